namespace Mirelune;

/// <summary>Tells the listener group's self-check that it was called.</summary>
public sealed class Test_ListenerGroup_Listener : SceneComponent, ITestListenerGroupEventListener
{
    public required Test_ListenerGroup TestListenerGroup { get; init; }

    public void EventOccurred(Test_ListenerGroup_Event testEvent) => TestListenerGroup.EventOccurred(this);
}

namespace Mirelune;

/// <summary>Hears the event of the listener group's self-check.</summary>
public interface ITestListenerGroupEventListener
{
    void EventOccurred(Test_ListenerGroup_Event testEvent);
}

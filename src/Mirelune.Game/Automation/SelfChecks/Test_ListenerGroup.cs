/*
 * Raises one event to four listeners in six scenarios, each of which changes the group while it is
 * being walked. OnEnable builds the event and the listeners, so it has to run before RunTest.
 * RunScenario registers them all and raises the event; each listener reports back to
 * EventOccurred, which records the call and makes the change that the scenario asks for. The
 * recorded names are then compared with the matching row of Correct.
 */
namespace Mirelune;

/// <summary>Checks whom a listener group calls when listeners leave and join in the middle of a pass.</summary>
public sealed class Test_ListenerGroup : Test_Run_Slime
{
    private const int NumListeners = 4;

    /// <summary>The listeners that each scenario must call, in order.</summary>
    private static readonly int[][] Correct =
    [
        [3, 2, 1, 0],
        [3, 2, 0],
        [3, 0],
        [3, 2, 1, 0],
        [3, 2, 1, 0],
        [3, 2, 1],
    ];

    private readonly List<Test_ListenerGroup_Listener> listeners = [];
    private readonly List<Test_ListenerGroup_Listener> called = [];
    private Test_ListenerGroup_Event testEvent = new();
    /// <summary>
    /// The scenario's number, counted from 1. It is the loop counter of RunTest as well as what
    /// EventOccurred and LeaveAndRejoin act on during the pass.
    /// </summary>
    private int test;

    public void EventOccurred(Test_ListenerGroup_Listener listener)
    {
        Logging.Log(this, "Event Occurred " + listener.Name);
        called.Add(listener);
        switch (test)
        {
            case 1:
                // Leaving during one's own call must not make the pass skip anyone, so all four
                // are expected.
                testEvent.UnregisterListener(listener);
                break;
            case 2:
                // Listener 3 is called first and already removes listener 1, which must then not
                // be called. The later calls repeat a removal that has been done.
                testEvent.UnregisterListener(listeners[1]);
                break;
            case 3:
                testEvent.UnregisterListener(listeners[1]);
                testEvent.UnregisterListener(listeners[2]);
                break;
            // Acts only in the first call, while listener 0 is still to come. It must be called
            // once in scenarios 4 and 5, and not at all in 6, where it leaves for good.
            case >= 4 when listener == listeners[3]:
                LeaveAndRejoin(listeners[0]);
                break;
        }
    }

    protected override void RunTest()
    {
        for (test = 1; test <= Correct.Length; test++)
            RunScenario([.. Correct[test - 1].Select(index => listeners[index].Name)]);
        DidFinishTest();
    }

    protected override void OnEnable()
    {
        // The children are copied to an array first, because destroying them changes the
        // collection being walked.
        foreach (Transform child in Transform.Children.ToArray())
            child.SceneObject.Destroy();
        SceneObject.With(new SceneObject("Test Event").With(testEvent = new()));
        listeners.Clear();
        for (int i = 0; i < NumListeners; i++)
        {
            listeners.Add(new() { TestListenerGroup = this });
            SceneObject.With(new SceneObject($"Test Listener {i}").With(listeners[i]));
        }
    }

    protected override void OnDisable() => listeners.ForEach(testEvent.UnregisterListener);

    private void RunScenario(string[] correct)
    {
        called.Clear();
        listeners.ForEach(testEvent.RegisterListener);
        testEvent.Raise();
        // Listeners that stayed are taken out, so that the next scenario starts with an empty
        // group and registers them in the same order.
        listeners.ForEach(testEvent.UnregisterListener);

        if (Check_List($"Test {test}", correct, called.ConvertAll(listener => listener.Name)))
            Logging.Log(this, "Test Succeeded", Logging.LogType.Success);
        else
            Fail("Test Failed");
        Index.Log(called, $"Test {test}");
    }

    private void LeaveAndRejoin(Test_ListenerGroup_Listener listener)
    {
        testEvent.UnregisterListener(listener);
        testEvent.RegisterListener(listener);
        if (test == 5)
            testEvent.RegisterListener(listener);
        else if (test == 6)
            testEvent.UnregisterListener(listener);
    }
}

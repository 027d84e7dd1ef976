/*
 * Probes whether a stored callback still counts as alive once the object that owns it is
 * destroyed. Each Create method spawns a Test_Action_1, which calls back into a Request method
 * here; that keeps the owner and the callback and invokes the callback once. The Check methods can
 * then log the state of what is held.
 */
namespace Mirelune;

/// <summary>Holds a callback of a <see cref="Test_Action_1"/>, and logs what is left of it and of its owner.</summary>
public sealed class Test_Action_2 : SceneComponent
{
    private Action? response;
    /// <summary>
    /// Shared by both kinds of callback, so the latest request decides which object
    /// DestroyAndCheckResponse destroys.
    /// </summary>
    private SceneObject? owner;
    private ITest_Action_Interface? interfaceResponse;

    public void CreateTestLambda() => Create("Test - Lambda").GetResponseLambda(this);

    public void CreateTestMethod() => Create("Test - Method").GetResponseMethod(this);

    public void CreateTestInterface() => Create("Test - Interface").GetResponseInterface(this);

    public void RequestResponse(SceneObject go, Action callback)
    {
        (owner, response) = (go, callback);
        InvokeResponse();
    }

    public void RequestInterfaceResponse(SceneObject go, ITest_Action_Interface callback)
    {
        (owner, interfaceResponse) = (go, callback);
        InvokeInterfaceResponse();
    }

    public void InvokeResponse() => response?.Invoke();

    public void InvokeInterfaceResponse() => interfaceResponse?.Action_Response();

    public void DestroyAndCheckResponse()
    {
        owner?.Destroy();
        CheckResponse();
    }

    public void CheckResponse()
    {
        Report("Response", "Null", response is null);
        Report("Response", "Null Or Destroyed", response.IsNullOrDestroyed());
        Report("GameObject", "Null", owner.IsNullOrDestroyed());
        Report("GameObject", "Null Or Destroyed", owner.IsNullOrDestroyed());
    }

    public void CheckInterfaceResponse()
    {
        Report("Interface Response", "Null", interfaceResponse is null);
        Report("Interface Response", "Null Or Destroyed", interfaceResponse.IsNullOrDestroyed());
    }

    private static Test_Action_1 Create(string name) => new SceneObject(name).Spawn().Add(new Test_Action_1());

    /// <summary>
    /// A state that holds is logged as an error. A callback that is still there gives "Response Is
    /// Not Null" as a success.
    /// </summary>
    private void Report(string subject, string state, bool holds) =>
        Logging.Log(
            this,
            $"{subject} Is {(holds ? "" : "Not ")}{state}",
            holds ? Logging.LogType.Error : Logging.LogType.Success
        );
}

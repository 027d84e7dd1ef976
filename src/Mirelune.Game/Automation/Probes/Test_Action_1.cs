namespace Mirelune;

/// <summary>Hands out callbacks of three kinds, for <see cref="Test_Action_2"/> to watch once their owner is gone.</summary>
public sealed class Test_Action_1 : SceneComponent, ITest_Action_Interface
{
    /// <summary>The closure shares its variables with this method, and so sees what happens to them afterwards.</summary>
    public void GetResponseLambda(Test_Action_2 t2)
    {
        int i = 1;
        SceneObject? captured = SceneObject;
        t2.RequestResponse(SceneObject, () => Received($"Lambda - {captured} - {i}"));
        captured = null;
        i++;
    }

    public void GetResponseMethod(Test_Action_2 t2) => t2.RequestResponse(SceneObject, Response);

    public void GetResponseInterface(Test_Action_2 t2) => t2.RequestInterfaceResponse(SceneObject, this);

    public void Response() => Received("Method");

    public void Action_Response() => Received("Interface");

    private void Received(string kind) => Logging.Log(this, "Response Received - " + kind, Logging.LogType.Success);
}

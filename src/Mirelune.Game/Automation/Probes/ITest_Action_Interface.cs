namespace Mirelune;

/// <summary>A callback in the form of an interface.</summary>
public interface ITest_Action_Interface
{
    void Action_Response();
}

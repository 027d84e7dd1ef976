namespace Quorvane.Core;

/// <summary>Hears how a run has ended.</summary>
public interface ITestRunListener
{
    void DidFinishTest(Test_Run run, Test_Run.Result result);
}

/*
 * Compares expected with actual values and records the outcome in the run. Every check turns its
 * values into text for the log and hands them, with its own verdict, to LogResult. LogResult has
 * LogTestResult log a pass or call Fail, and returns the verdict to the caller.
 */
using System.Globalization;

namespace Quorvane.Core;

// Each check answers whether it passed. One that fails marks the run, which goes on.
public abstract partial class Test_Run
{
    public bool Check_Bool(string description, bool expected, bool actual) =>
        LogResult("Bool", description, expected.ToString(), actual.ToString(), expected == actual);

    /// <summary>
    /// The comparison is by exact characters, so case matters; two nulls pass.
    /// </summary>
    public bool Check_String(string description, string? expected, string? actual) =>
        LogResult("String", description, expected, actual, expected == actual);

    public bool Check_Int(string description, int expected, int actual) =>
        LogResult("Int", description, Written(expected), Written(actual), expected == actual);

    /// <summary>
    /// The verdict allows for rounding, so a check can pass although the two logged texts differ.
    /// </summary>
    public bool Check_Float(string description, float expected, float actual) =>
        LogResult("Float", description, Written(expected), Written(actual), Maths.Approximately(expected, actual));

    /// <summary>
    /// Order and length count: "a", "b" does not match "b", "a". The items are compared, not the
    /// joined text.
    /// </summary>
    public bool Check_List(string description, IReadOnlyList<string> expected, IReadOnlyList<string> actual) =>
        LogResult("List", description, Written(expected), Written(actual), expected.SequenceEqual(actual));

    /// <summary>
    /// The saved texts are compared, so a different order of properties fails. A null actual gives
    /// null text and fails too.
    /// </summary>
    public bool Check_JsonSaveString(string description, ISaveable_Json expected, ISaveable_Json? actual)
    {
        string expectedText = expected.Save().ToJsonString();
        string? actualText = actual?.Save().ToJsonString();
        return LogResult("Json", description, expectedText, actualText, expectedText == actualText);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine, as in "0.5".
    /// </summary>
    private static string Written(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// Each item gets a leading comma: "a" and "b" become ", a, b", and an empty list gives empty
    /// text.
    /// </summary>
    private static string Written(IEnumerable<string> items) => string.Concat(items.Select(item => ", " + item));

    private bool LogResult(string type, string description, string? expected, string? actual, bool passed)
    {
        string message = $"{type} - {description}";
        LogTestResult(message, expected, actual, passed);
        // A passing check writes its values only when debugging; a failing one always does.
        if (!passed || IsDebugging())
        {
            Logging.Log(this, $"{message} - Expect - {expected}");
            Logging.Log(this, $"{message} - Actual - {actual}");
        }
        return passed;
    }

    private void LogTestResult(string message, string? expected, string? actual, bool passed)
    {
        if (passed)
        {
            Logging.Log(this, "Passed - " + message, Logging.LogType.Success);
            return;
        }
        // One failed check calls Fail twice, first with the expected value and then with the
        // actual one.
        Fail($"Failed - {message} - Expect - {expected}");
        Fail($"Failed - {message} - Actual - {actual}");
    }
}

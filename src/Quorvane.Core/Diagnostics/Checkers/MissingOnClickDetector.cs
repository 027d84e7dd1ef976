/*
 * Walks the scene objects that the census finds and looks up each button's authored callbacks by
 * reflection, without invoking them. SearchForMissingOnClickFunctions hands each button to
 * DetectButtonError, which counts it and logs one message for each fault that FaultOf returns. The
 * two counters only go up, so repeated searches on one detector add up.
 */
using System.Reflection;

namespace Quorvane.Core;

/// <summary>Reports buttons whose authored calls name a target, a class or a public method that is not there.</summary>
public sealed class MissingOnClickDetector : SceneComponent
{
    private const string Advice = "Please check if this script still exist or has been renamed";

    public int ButtonsChecked { get; private set; }
    public int Findings { get; private set; }

    /// <summary>
    /// Searches the assemblies loaded in the app domain; the name must include its namespace, and
    /// null gives false.
    /// </summary>
    public static bool ClassExist(string? className) =>
        className is not null
        && AppDomain.CurrentDomain.GetAssemblies().Any(assembly => assembly.GetType(className) is not null);

    public static bool FunctionExistAsPublicInTarget(object target, string functionName) =>
        Has(target, functionName, BindingFlags.Public);

    public static bool FunctionExistAsPrivateInTarget(object target, string functionName) =>
        Has(target, functionName, BindingFlags.NonPublic);

    /// <summary>Checks every button in memory: active or not, in a scene or in a template's prototype.</summary>
    public void SearchForMissingOnClickFunctions()
    {
        foreach (SceneObject sceneObject in Census.All<SceneObject>())
            if (sceneObject.GetComponent<Button>() is { } button)
                DetectButtonError(button);
    }

    public void DetectButtonError(Button button)
    {
        ButtonsChecked++;
        // FaultOf gives null for a callback that resolves, and OfType drops those, so three
        // callbacks with one bad one add 1 to Findings.
        foreach (string fault in button.OnClick.Select(callback => FaultOf(button, callback)).OfType<string>())
        {
            Findings++;
            EngineConsole.Info(fault);
        }
    }

    private static string? FaultOf(Button button, Callback callback)
    {
        var (target, method, _) = callback;
        string missing =
            $"<color=cyan>Button \"{button.Name}\" is missing the script that has the supposed button callback function.";
        // Tested first because GetType below would throw on a null target.
        if (target.IsNullOrDestroyed())
            return $"{missing} {method} {Advice}</color>";

        string? className = target.GetType().FullName;
        if (!ClassExist(className))
            return $"{missing} {Advice}</color>";
        if (FunctionExistAsPublicInTarget(target, method))
            return null;
        // NonPublic also matches protected and internal methods, so those get the yellow message
        // too.
        return FunctionExistAsPrivateInTarget(target, method)
            ? $"<color=yellow>The registered Function \"{method}\" Exist as a private function. Please change \"{method}\" function from the \"{className}\" script to a public Access Modifier</color>"
            : $"<color=red>The \"{method}\" function Does NOT Exist in the \"{className}\" script</color>";
    }

    /// <summary>
    /// Matches on the name alone: parameters are not compared, and static methods are not found.
    /// </summary>
    private static bool Has(object target, string method, BindingFlags visibility) =>
        target.GetType().GetMember(method, MemberTypes.Method, BindingFlags.Instance | visibility).Length > 0;
}

namespace Quorvane.Engine;

/// <summary>An authored call. It names its target and method, so that a checker can tell when either is gone.</summary>
public sealed record Callback(object? Target, string MethodName, Action Invoke)
{
    /// <summary>A call of a method group, such as <c>Callback.To(window.Close)</c>.</summary>
    public static Callback To(Action method) => new(method.Target, method.Method.Name, method);
}

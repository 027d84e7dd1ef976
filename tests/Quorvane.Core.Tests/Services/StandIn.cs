using System.Reflection;

namespace Quorvane.Core.Tests;

/// <summary>Fills a service's slot with a function of each call's name and first argument.</summary>
public class StandIn : DispatchProxy
{
    private Func<string, object?, object?> answer = (_, _) => null;

    public static void For<T>(Func<string, object?, object?> answer)
        where T : class
    {
        T service = Create<T, StandIn>();
        ((StandIn)(object)service).answer = answer;
        Service<T>.Provider = service;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        answer(targetMethod!.Name, args?.FirstOrDefault());
}

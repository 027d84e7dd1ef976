namespace Mirelune;

/// <summary>The checks of a record's self-test, which report the first that fails.</summary>
internal static class SelfTest
{
    public static bool Passes(Action<string> log, params ReadOnlySpan<(bool Holds, string Failure)> checks)
    {
        foreach (var (holds, failure) in checks)
        {
            if (holds)
                continue;
            log(failure);
            return false;
        }
        return true;
    }
}

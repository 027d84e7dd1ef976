namespace Quorvane.Core;

/// <summary>The language that texts are chosen for.</summary>
public static class NativeLocalization
{
    public static string CurrentLanguageCode() => "en";
}

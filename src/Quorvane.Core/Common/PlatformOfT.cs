/*
 * Holds one value for each platform and picks between them. The look-up without an argument passes
 * on Platform.Type(), which is Android, so Ios is read only when a caller names that platform.
 */
namespace Quorvane.Core;

/// <summary>A setting with one value for each platform.</summary>
public class Platform<T>
{
    public T? Android { get; init; }
    public T? Ios { get; init; }

    public T? Platform_Value() => Platform_Value(Platform.Type());

    /// <summary>
    /// Undefined gives the default of T, false for a bool, just as an unset value does.
    /// </summary>
    public T? Platform_Value(PlatformType type) =>
        type switch
        {
            PlatformType.Undefined => default,
            PlatformType.Android => Android,
            PlatformType.Ios => Ios,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}

/// <inheritdoc/>
public sealed class Platform_Bool : Platform<bool>;

/// <inheritdoc/>
public sealed class Platform_String : Platform<string>;

/// <inheritdoc/>
public sealed class Platform_List_Strings : Platform<List<string>>;

using System.Reflection;

namespace Quorvane.Engine;

/// <summary>The running game's view of the program and the machine around it.</summary>
public static class Application
{
    /// <inheritdoc cref="StageOptions.IsDevelopment"/>
    public static bool IsDevelopment => Stage.Current.Options.IsDevelopment;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string ProductName { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;
    public static string Identifier { get; } = $"example.quorvane.{ProductName.ToLowerInvariant()}";

    /// <summary>The store that installed the game; a desktop copy comes from none.</summary>
    public static string InstallerName => "";
    public static IFileSystem Files => Stage.Current.Host.Files;

    /// <inheritdoc cref="IFileSystem.DataFolder"/>
    public static string DataFolder => Files.DataFolder;

    public static ISystem System => Stage.Current.Host.System;

    public static IImageCodec Images => Stage.Current.Host.Images;

    public static SceneSet Scenes => Stage.Current.Scenes;

    public static HostEvents Events => Stage.Current.Events;

    public static void Quit(int exitCode = 0) => Stage.Current.Quit(exitCode);
}

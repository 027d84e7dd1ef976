namespace Quorvane.Core;

/// <summary>The main scene's cameras, canvas and input layers, offered to everyone through the UI service.</summary>
public sealed class UI_Scene : SceneComponent
{
    public required Camera Camera_Game { get; init; }
    public required Camera Camera_UI { get; init; }
    public required Canvas Canvas_UI { get; init; }
    public required CanvasScaler CanvasScaler_UI { get; init; }
    public required RectTransform ScreenParent { get; init; }
    public required RectTransform ModalParent { get; init; }
    public required MyInput InputGame { get; init; }
    public required MyInput InputUI { get; init; }
    public required UI_CenterWorld UICenterWorld { get; init; }

    /// <summary>The devices whose banners can be simulated.</summary>
    public static UI_Device[] Devices() =>
        [
            new("Iphone 11 Pro Max", "Iphone - 6.5 in - 9:19", new(1242, 2688), 0, 132, 102, 195),
            new("Iphone 13 Pro", "Iphone - 6.1 in", new(1170, 2532), 0, 141, 102, 183),
            new("Iphone 7 Plus", "Iphone - 5.5 in - 9:16", new(1242, 2208), 40, 0, 0, 195),
            new("Iphone 8", "Iphone - 4.7 in", new(750, 1334), 40, 0, 0, 118),
            new("Ipad 12.9 Pro", "Ipad - 12.9 in - 9:12", new(2048, 2732), 48, 0, 40, 180),
            new("Ipad 11 Pro", "Ipad - 11 in", new(1668, 2388), 48, 0, 40, 180),
            new("Ipad Mini", "Ipad - 8.3 in", new(1488, 2266), 48, 0, 40, 180),
        ];

    /// <summary>The device of exactly this size, if one is listed.</summary>
    public static UI_Device? Device(Vector2Int pixels) => Devices().FirstOrDefault(device => device.Pixels == pixels);

    protected override void OnEnable() => Service_UI.Required.SetUIScene(this);
}

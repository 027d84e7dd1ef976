using static Mirelune.Content.Pieces;

namespace Mirelune.Content;

/// <summary>How slimes and gifts are shown in cells and windows: about the origin, with a radius of 1.</summary>
internal static class ItemDisplays
{
    public static SceneObject Jar(Global_Properties global)
    {
        JarModel jar = JarModel.Filled(global);
        jar.Root.With(GroundShadow(2.45f, JarModel.Bottom - 0.02f));
        return Around(jar.Root, middle: (JarModel.Bottom + JarModel.Top) / 2, scale: 0.455f);
    }

    public static SceneObject Gift(Global_Properties global)
    {
        var gift = new GiftBoxModel(global);
        gift.Root.With(GroundShadow(4, GiftBoxModel.Bottom - 0.02f));
        return Around(gift.Root, middle: 1.25f, scale: 0.265f, yaw: 45);
    }

    /// <summary>A display's root is reset whenever it is placed, so what the model holds moves into a child that keeps its fit.</summary>
    private static SceneObject Around(SceneObject model, float middle, float scale, float yaw = 0)
    {
        SceneObject fit = new SceneObject("Fit").Fitted(middle, scale).Rotated(0, yaw, 0);
        foreach (SceneObject piece in model.GetChildren())
            piece.Transform.SetParent(fit.Transform, keepWorldPosition: false);
        return model.With(fit);
    }
}

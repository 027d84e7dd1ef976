using static Mirelune.Content.Pieces;

namespace Mirelune.Content;

/// <summary>How slimes and gifts are shown in cells and windows: about the origin, with a radius of 1.</summary>
internal static class ItemDisplays
{
    public static SceneObject Jar(Global_Properties global, bool labelled = true)
    {
        JarModel jar = JarModel.Filled(global);
        jar.Label.With(new SteadyLabel(jar.Root.Transform)).SetActive(labelled);
        jar.Root.With(GroundShadow(2.45f, JarModel.Bottom - 0.02f));
        Fit(jar.Root, middle: (JarModel.Bottom + JarModel.Top) / 2, scale: 0.455f);
        return jar.Root;
    }

    public static SceneObject Gift(Global_Properties global)
    {
        var gift = new GiftBoxModel(global);
        gift.Root.With(GroundShadow(4, GiftBoxModel.Bottom - 0.02f));
        Fit(gift.Root, middle: 1.25f, scale: 0.265f).Rotated(0, 45, 0);
        return gift.Root;
    }

    /// <summary>A display's root is reset whenever it is placed, so what the model holds moves into a child that keeps its fit.</summary>
    private static SceneObject Fit(SceneObject model, float middle, float scale)
    {
        SceneObject fit = new SceneObject("Fit").At(0, -middle * scale).Scaled(scale);
        foreach (SceneObject piece in model.GetChildren())
            piece.Transform.SetParent(fit.Transform, keepWorldPosition: false);
        model.With(fit);
        return fit;
    }
}

namespace Mirelune;

/// <summary>The name labels on a jar: dark for a slime that glows, and hidden for one without a name.</summary>
public sealed class Slime_JarLabels : CommonBehaviour
{
    private bool? oldGlow;

    public WarpText[] Texts { get; init; } = [];

    /// <summary>The labels' backgrounds.</summary>
    public MeshRenderer[] Renderers { get; init; } = [];

    public void SetLabels(string newName, bool newGlow)
    {
        if (IsDebugging())
            DebugLog($"Name - {newName} - Glow - {newGlow}");
        foreach (WarpText text in Texts)
            text.SetText(newName, newGlow ? Color.White : Color.Black);
        if (oldGlow != newGlow)
            foreach (MeshRenderer renderer in Renderers)
                renderer.OwnMaterial.Color = newGlow ? Color.Black : Color.White;
        oldGlow = newGlow;
        ActivateIfNeeded(newName);
    }

    public void ActivateIfNeeded(string name)
    {
        foreach (MeshRenderer renderer in Renderers)
            renderer.SceneObject.SetActive(name != "");
    }
}

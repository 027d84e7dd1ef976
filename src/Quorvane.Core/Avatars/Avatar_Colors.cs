namespace Quorvane.Core;

/// <summary>Skin and hair colours that go together.</summary>
public sealed class Avatar_Colors : DataAsset
{
    public required Definition_Color[] Skin { get; init; }
    public required Definition_Color[] Hair { get; init; }
}

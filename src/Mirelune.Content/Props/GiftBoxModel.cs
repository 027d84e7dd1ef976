using static Mirelune.Content.Pieces;

namespace Mirelune.Content;

/// <summary>A wrapped box that holds a jar at the same origin. Each moving piece is in place at its own origin.</summary>
public sealed class GiftBoxModel
{
    public const float Width = 4.6f;
    public const float Bottom = -1.65f;

    /// <summary>Of the lid, without its bow.</summary>
    public const float Top = 2.85f;

    public GiftBoxModel(Global_Properties global)
    {
        Material paper = GiftMaterials.Wrap(Palette.Violet),
            satin = GiftMaterials.Ribbon(Palette.Pink);
        SceneObject bands = Piece("Ribbon", GiftBoxMeshes.BoxRibbon, satin),
            cross = Piece("Ribbon", GiftBoxMeshes.LidRibbon, satin);

        Bow = Piece(nameof(Bow), GiftBoxMeshes.Bow, satin);
        Box = Piece(nameof(Box), GiftBoxMeshes.Box, paper).With(bands);
        Lid = Piece(nameof(Lid), GiftBoxMeshes.Lid, paper)
            .With(cross, new SceneObject("Bow Seat").At(0, Top).With(Bow));
        Ribbons = [bands, cross, Bow];
        WrapChanger = Changer(Box, Lid);
        RibbonChanger = Changer(Ribbons);
        Cell = new()
        {
            Global = global,
            Ribbons = Ribbons,
            RibbonChanger = RibbonChanger,
            WrapChanger = WrapChanger,
        };
        Root = new SceneObject("Gift Box").With(Box, Lid, WrapChanger, RibbonChanger, Cell);
    }

    public SceneObject Root { get; }
    public SceneObject Box { get; }

    /// <summary>Carries its part of the ribbon, and the bow.</summary>
    public SceneObject Lid { get; }
    public SceneObject Bow { get; }
    public SceneObject[] Ribbons { get; }
    public Material_Changer WrapChanger { get; }
    public Material_Changer RibbonChanger { get; }
    public Definition_Cell_Gift Cell { get; }

    private static Material_Changer Changer(params SceneObject[] pieces) =>
        new() { MeshRenderers = [.. pieces.Select(piece => piece.GetComponent<MeshRenderer>()!)] };
}

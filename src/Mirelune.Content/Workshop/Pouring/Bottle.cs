/*
 * Builds the container of one supply from meshes that are made once and shared, and from materials
 * that are made anew for each bottle. Build hangs the contents, glass, cap and label under one
 * tipped object, which BottleMotion scales, turns and lifts. The stream stays outside that object,
 * so it keeps falling straight while the bottle tips. A single LiquidEffect links the parts: it
 * draws on the contents' renderer, the tilt component is given it, and BottleMotion reads its
 * level and tints the stream with it. Heights run up from the mouth near 0 to the base at 2.25.
 */
using static Mirelune.Content.Model;
using static Mirelune.Content.Pieces;
using static Mirelune.Content.PropMaterials;

namespace Mirelune.Content;

/// <summary>A labelled bottle or shaker, upside down with its mouth at the origin, and the stream that falls from it.</summary>
internal static class Bottle
{
    private const float Radius = 0.56f;
    private const float Middle = 1.5f;
    private const float Base = 2.25f;

    private static readonly Mesh Glass = Body(Radius, 0.52f, Base);
    /// <summary>
    /// Lies 0.04 inside the glass at the side and base and 0.03 at the neck (0.55 against 0.52), so
    /// that the two surfaces never coincide and flicker.
    /// </summary>
    private static readonly Mesh Contents = Body(Radius - 0.04f, 0.55f, Base - 0.04f);
    private static readonly Mesh Border = Sticker(0.5f, 0.255f, 0.006f);
    /// <summary>
    /// Is 0.035 smaller than the border all round and lifted 0.008 further off the glass, so the
    /// border shows as an even rim behind it.
    /// </summary>
    private static readonly Mesh Paper = Sticker(0.465f, 0.22f, 0.014f);
    /// <summary>
    /// The spout's cone runs from just below the origin up to 0.35, past the cap's lower edge at
    /// 0.33, so that no gap shows between them.
    /// </summary>
    private static readonly Mesh Nozzle = Ribbed(0.27f, 0.33f, 0.58f)
        .Add(Lathe.Turn(24, (0, -0.02f, 0), (0.075f, -0.02f, 0.03f), (0.19f, 0.35f, 0)), Matrix4x4.Identity)
        .Build();
    private static readonly Mesh Sieve = Ribbed(0.4f, 0.24f, 0.6f)
        .Add(Lathe.Turn(32, (0, 0, 0), (0.28f, 0, 0.14f), (0.36f, 0.26f, 0)), Matrix4x4.Identity)
        .Build();

    /// <summary>A tube of radius 1, which its shader stretches and shapes.</summary>
    private static readonly Mesh Tube = new MeshBuilder()
        .AddSurface(20, 90, (u, v) => Lathe.Around(u, 1, v - 1))
        .Build("Stream");

    public static Shader ContentsShader => ShaderLibrary.Load("prop-vertex", "bottle-contents");
    public static Shader StreamShader => ShaderLibrary.Load("stream-vertex", "stream-fragment");

    public static SceneObject Build(Supply supply, Global_Properties global, Func<(float Fall, float Heap)> landing)
    {
        // Made before the rest because the LiquidEffect needs the renderer that Piece puts on it.
        SceneObject contents = Piece("Contents", Contents, ContentsMaterial(supply));
        var liquid = new LiquidEffect { Renderer = contents.GetComponent<MeshRenderer>()!, Color = supply.Contents };
        var filling = new Slime_Bottle_Tilt
        {
            Global = global,
            LiquidEffect = liquid,
            Color_Clear = Supplies.Watery,
            Color_Oozy = Supplies.Ooze,
        };
        SceneObject tipped = new SceneObject("Tipped").With(
            contents,
            Piece("Glass", Glass, Vessel(Color.Hex(0x9F84F0), 0.42f)),
            Piece("Cap", supply.IsShaker ? Sieve : Nozzle, Plastic(supply.Cap)),
            Label(supply, filling)
        );
        // A shaker gets no stream, since its grains come from the emitters in Sprinkles; the same
        // null tells BottleMotion to shake the bottle harder and skip the flow.
        MeshRenderer? stream = supply.IsShaker ? null : new() { Mesh = Tube, SharedMaterial = StreamMaterial(supply) };
        // Facing turns by +26 degrees against the table's tilt of -26, so the bottle is seen
        // straight from the side, while the stream keeps to the tilted table's own vertical.
        return new SceneObject("Bottle").With(
            filling,
            new SceneObject("Facing").Rotated(MixingTable.LookDown, 0, 0).With(tipped),
            stream,
            new BottleMotion
            {
                Liquid = liquid,
                Tipped = tipped,
                Stream = stream,
                Landing = landing,
            },
            liquid
        );
    }

    private static SceneObject Label(Supply supply, Slime_Bottle_Tilt filling)
    {
        var text = new WorldLabel
        {
            Text = supply.Label,
            FontSize = 0.24f,
            MinFontSize = 0.12f,
            Size = new(0.86f, 0.43f),
            Color = Palette.Ink,
        };
        // Has the text drawn after the glass, which is transparent too and could otherwise cover
        // it.
        text.Material.Order = DrawOrder.Glass + 1;
        return new SceneObject("Label")
            .At(0, Middle)
            .With(
                Piece("Border", Border, Matte(supply.Cap)),
                Piece("Paper", Paper, Lit("prop-paper", Color.White)),
                new SceneObject("Text").At(0, 0, -Radius - 0.03f).Rotated(0, 0, 90).With(text),
                supply.Label is null ? new ColorName(filling, text) : null
            );
    }

    private static Material ContentsMaterial(Supply supply) =>
        new Material(ContentsShader)
        {
            Name = "Bottle contents",
            Blend = BlendMode.Transparent,
            Order = DrawOrder.ClearDecoration,
            WritesDepth = true,
        }
            .Set("_Gloss", supply.IsShaker ? 0 : 0.5f)
            .Set("_Grain", supply.Grain)
            .Set("_Motley", supply.IsMotley ? 1 : 0)
            .Set("_RainbowLength", 1.4f);

    /// <summary>
    /// Holds what stays the same for a supply; BottleMotion sets the tint and the span on the
    /// renderer's own material in every late update. The tube has radius 1, so _Radius carries the
    /// real width, such as 0.1 for school glue.
    /// </summary>
    private static Material StreamMaterial(Supply supply) =>
        new Material(StreamShader)
        {
            Name = "Stream",
            WritesDepth = true,
            Blend = BlendMode.Transparent,
            Order = DrawOrder.ClearDecoration,
        }
            .Set("_Gloss", 1)
            .Set("_Radius", supply.Stream)
            .Set("_Lumpiness", supply.Lumpiness)
            .Set("_RainbowLength", 1.8f);

    private static Mesh Body(float radius, float neck, float end) =>
        Lathe.Turn(
            40,
            (0, neck, 0),
            (0.22f, neck, 0),
            (radius, neck + 0.18f, 0.24f),
            (radius, end, 0.22f),
            (0, end, 0)
        );

    /// <summary>
    /// The narrow neck is at the low end and the base at the high end, because the bottle is
    /// modelled upside down.
    /// </summary>
    private static MeshBuilder Ribbed(float radius, float from, float to)
    {
        // The cosine makes 16 ribs that swing 3.5% about the radius: 0.27 runs between about 0.261
        // and 0.279.
        Outline ribs = Outline.Polar(angle => radius * (1 + 0.035f * MathF.Cos(16 * angle)));
        return new MeshBuilder().Add(
            Biscuit(ribs, to - from, 128),
            Placed(new(0, (from + to) / 2, 0), Vector3.One, new(90, 0, 0))
        );
    }

    /// <summary>A rounded rectangle bent round the front of the bottle.</summary>
    private static Mesh Sticker(float halfLength, float halfWidth, float lift) =>
        new MeshBuilder()
            .AddSurface(
                24,
                2,
                (u, v) =>
                {
                    // The cosine crowds the columns towards both long edges, where the rounded
                    // corners need them.
                    float across = -float.CosPi(u) * halfWidth,
                        corner = halfWidth * 0.45f;
                    // Zero between the corners, rising to the corner's radius at the edge. For the
                    // border the corner is 0.255 * 0.45, about 0.115, so the half length falls
                    // from 0.5 in the middle to about 0.385 at the edge. The inner Max keeps
                    // rounding errors from putting a negative number under the root.
                    float inCorner = MathF.Max(MathF.Abs(across) - halfWidth + corner, 0);
                    float length =
                        halfLength - corner + MathF.Sqrt(MathF.Max(corner * corner - inCorner * inCorner, 0));
                    // Follows the glass cylinder, so a sticker's half width must stay below Radius
                    // or the root has no real value.
                    return new(across, (2 * v - 1) * length, -MathF.Sqrt(Radius * Radius - across * across) - lift);
                }
            )
            .Build("Sticker");

    private sealed class ColorName(Slime_Bottle_Tilt filling, WorldLabel text) : SceneComponent
    {
        /// <summary>
        /// Reads the name afresh whenever the bottle is enabled, as the picked colour can differ
        /// from one pour to the next.
        /// </summary>
        protected override void OnEnable() => text.Text = filling.PickedColor()?.Name;
    }
}

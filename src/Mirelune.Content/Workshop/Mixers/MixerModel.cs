/*
 * Assembles the scene objects of one bowl or stand mixer from its MixerDesign. ForCell and
 * ForTable both go through Build, which puts the bowl together, adds the machine if the design has
 * one, and fills a Definition_Cell_Mixer with references to the parts; they differ in the slime
 * they pass, the scale and isActual. The spinner, the body and BowlTop are fields that go into the
 * tree being built, so one instance should serve for one build only.
 */
using static Mirelune.Content.Model;
using static Mirelune.Content.Pieces;
using static Mirelune.Content.PropMaterials;

namespace Mirelune.Content;

/// <summary>A glass bowl, alone or under a stand mixer, that stands on the origin.</summary>
internal sealed class MixerModel(MixerDesign design, Definition_Mixer mixer, Global_Properties global)
{
    /// <summary>
    /// Turns the slime alone: the wall, the rim and BowlTop sit outside it and stay still.
    /// </summary>
    private readonly SceneObject bowlSpinner = new("Bowl Spinner");
    /// <summary>
    /// Handed to Slime_Scaler as the object to scale. Its Z scale is the slime's height, which
    /// Fullness reads.
    /// </summary>
    private readonly SceneObject body = new("Body");

    /// <summary>Marks the middle of the rim.</summary>
    public SceneObject BowlTop { get; } = new SceneObject("Bowl Top").At(0, design.Bowl.Height);

    /// <summary>How high the slime has risen, from 0 to 1.</summary>
    public float Fullness => body.Transform.LocalScale.Z;

    private Slime_Material_Manager Materials => global.SlimeMaterialManager;

    /// <summary>With a sample in it, turned towards the viewer, and within a radius of 1.</summary>
    public SceneObject ForCell()
    {
        // The mixers keep their relative sizes in the cells: 0.42 * 0.87 = 0.365 for the Mini
        // Mixer, 0.42 * 1.06 = 0.445 for the Mega Mixer.
        float scale = design.IsMixer ? 0.42f * design.Size : 0.45f;
        // An empty object takes the live slime's place, and a plain mesh is put on the spinner
        // afterwards, so a cell holds no Slime_Mixer.
        SceneObject model = Build(
            new(Definition_Cell_Mixer.SlimeBowlName),
            isActual: false,
            out Definition_Cell_Mixer cell
        );
        bowlSpinner.With(Piece("Sample", design.Slime, Plastic(Color.Hex(0xFF74B1))).Rotated(90, 0, 0));
        if (!design.IsMixer)
            model.With(GroundShadow(0.9f * design.Bowl.Radius, 0));
        return new SceneObject(design.Name).With(
            cell,
            model.At(0, design.IsMixer ? -0.74f : -0.52f).Rotated(-20, 0, 0).Scaled(scale)
        );
    }

    /// <summary>With the current slime in it.</summary>
    public SceneObject ForTable(out Definition_Cell_Mixer cell) =>
        new SceneObject(design.Name).With(Build(Slime(), isActual: true, out cell).Scaled(design.Size), cell);

    private SceneObject Build(SceneObject slime, bool isActual, out Definition_Cell_Mixer cell)
    {
        SceneObject root = new SceneObject("Model").With(Bowl(slime, out MeshRenderer glass));
        Update_Viewer_Material_Color_Changer bowlColor = Recolored(root, glass, Materials.Mixer_And_Bowl_Clear);
        Slime_Mixer_TurnOn? motor = null;
        Update_Viewer_Material_Color_Changer? bodyColor = null;
        // A stand mixer's motor gets the spinner as its Bowl part, so only the plain bowl needs a
        // component that turns it. For the plain bowl, motor and bodyColor stay null, and the cell
        // receives those nulls.
        if (design.IsMixer)
        {
            root.With(StandMixer.Build(design, bowlSpinner, global, out MeshRenderer paint, out motor));
            bodyColor = Recolored(root, paint, Materials.Mixer_And_Bowl_Glossy);
        }
        else
            bowlSpinner.With(new Spin_Automatically { Parameters = new() { RPM = 3 } });

        cell = new()
        {
            Global = global,
            IsActualMixer = isActual,
            TurnOn = motor,
            MaterialChanger_Bowl = bowlColor.MaterialChanger,
            MaterialChanger_Mixer = bodyColor?.MaterialChanger,
            ViewerChanger_Bowl = bowlColor,
            ViewerChanger_Mixer = bodyColor,
        };
        return root;
    }

    /// <summary>
    /// On a stand mixer this runs twice with the same owner, which then carries two of each
    /// component. The returned reference is what tells the bowl's from the body's.
    /// </summary>
    private static Update_Viewer_Material_Color_Changer Recolored(
        SceneObject owner,
        MeshRenderer renderer,
        Material_Variation material
    )
    {
        renderer.SharedMaterial = material.NoRainbow;
        Material_Changer changer = owner.Add(new Material_Changer { MeshRenderers = [renderer] });
        return owner.Add(
            new Update_Viewer_Material_Color_Changer { MaterialChanger = changer, MaterialVariation = material }
        );
    }

    private SceneObject Bowl(SceneObject slime, out MeshRenderer glass)
    {
        BowlShape shape = design.Bowl;
        Material porcelain = Plastic(Color.Hex(0xF4EEFF));
        return new SceneObject("Bowl")
            .At(design.BowlPosition.X, design.BowlPosition.Y)
            .With(
                new MeshRenderer { Mesh = design.Wall }.As(out glass),
                Piece("Rim", Ring(shape.Radius, 0.14f), porcelain).At(0, shape.Height),
                BowlTop,
                bowlSpinner.With(slime)
            );
    }

    private SceneObject Slime()
    {
        // Turned so that the mesh's -Z points up: scaling body along Z then raises the surface.
        SceneObject upright = new SceneObject(Definition_Cell_Mixer.SlimeBowlName).Rotated(90, 0, 0);
        // Slime_Mixer and ColorStirring both get this one renderer, so they work on the same
        // slime.
        MeshRenderer renderer = body.Add(new MeshRenderer());
        return upright.With(
            body,
            new Slime_Mixer
            {
                Global = global,
                Data = new()
                {
                    Name = $"Slime In The {design.Name}",
                    Shape = Slime_Shape.Mixer,
                    ReferenceMesh = design.Slime,
                    Mixer = mixer,
                },
                MeshRenderer = renderer,
                SetupObject = upright,
                DisplayObject = body,
            },
            new Slime_Scaler
            {
                Global = global,
                SlimeObjectToScale = body,
                ScaledWidth = new() { Name = "Slime Width", Value = BowlShape.GrowthInWidth() },
            },
            new ColorStirring { Steps = global.Steps, Renderer = renderer }
        );
    }
}

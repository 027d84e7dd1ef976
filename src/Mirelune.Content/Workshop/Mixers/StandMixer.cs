/*
 * Builds the machine of a stand mixer and wires its moving parts to one Slime_Mixer_TurnOn. Build
 * takes the painted and trim meshes from the design, places the knob, gears, shaft and whisk
 * around them, and hands these to the motor together with the caller's bowl object. The body's
 * renderer goes back without a material, and the caller has to give it one.
 */
using static Mirelune.Content.Pieces;
using static Mirelune.Content.PropMaterials;
using static Mirelune.Content.StandMixerMeshes;

namespace Mirelune.Content;

/// <summary>The machine around a mixer's bowl: a body with a face, a knob, two gears and a whisk.</summary>
internal static class StandMixer
{
    private const int MotorTeeth = 7;
    private const int ShaftTeeth = 10;
    private const float MotorSpeed = 40;

    private static readonly Mesh MotorGear = Gear(MotorTeeth, Palette.Paper);
    private static readonly Mesh ShaftGear = Gear(ShaftTeeth, Palette.Sun);

    /// <param name="body">Takes the player's colour.</param>
    public static SceneObject Build(
        MixerDesign design,
        SceneObject bowl,
        Global_Properties global,
        out MeshRenderer body,
        out Slime_Mixer_TurnOn motor
    )
    {
        var (painted, trim) = design.Shell;
        Material plastic = Plastic(Color.White),
            steel = Metal(Color.Hex(0xE4E0F5));
        // The knob's seat leans first and the knob is then pushed out by HeadRadius along the
        // leaned axis, which sets it on the head's surface. The gear centres are 0.67 apart,
        // between the sum of the radii (0.238 + 0.34 = 0.578) and the reach of the tooth tips
        // (0.738), so the teeth interlock. The whisk hangs 0.2 off the shaft's axis and circles it
        // as the shaft turns.
        SceneObject root = new SceneObject("Machine").With(
            new MeshRenderer { Mesh = painted }.As(out body),
            Piece("Trim", trim, plastic),
            new SceneObject("Knob Seat")
                .At(1.4f, HeadHeight)
                .Rotated(FaceLean, 0, 0)
                .With(Piece("Knob", Knob, plastic).At(0, 0, -HeadRadius).As(out var knob)),
            Piece("Motor Gear", MotorGear, plastic).At(1.64f, 1.03f, -0.58f).As(out var motorGear),
            Piece("Shaft Gear", ShaftGear, plastic).At(1.52f, 1.69f, -0.58f).As(out var shaftGear),
            Piece("Shaft", Hub, steel)
                .At(BowlPosition.X, HeadHeight - HeadRadius)
                .As(out var shaft)
                .With(Piece("Whisk", Whisk, steel).At(0.2f, 0).As(out var whisk))
        );
        motor = root.Add(
            new Slime_Mixer_TurnOn
            {
                Global = global,
                Parameters = Speeds(),
                Knob = knob,
                Gear_Motor = new(motorGear),
                Gear_Shaft = new(shaftGear),
                Shaft = new(shaft),
                Tool = new(whisk),
                Bowl = new(bowl),
            }
        );
        return root;
    }

    /// <summary>
    /// The shaft gear runs against the motor gear, slower by the ratio of teeth: 40 * 7 / 10 = 28
    /// RPM. The product starts with the float MotorSpeed; 7 / 10 alone would be an integer division
    /// and give 0.
    /// </summary>
    private static Slime_Mixer_TurnOn_Parameters Speeds() =>
        new()
        {
            Name = "Mixer Speeds",
            Gear_Motor = new() { Spin = Vector3.UnitZ, RPM = MotorSpeed },
            Gear_Shaft = new() { Spin = -Vector3.UnitZ, RPM = MotorSpeed * MotorTeeth / ShaftTeeth },
            Shaft = new() { RPM = 45 },
            Tool = new() { Spin = -Vector3.UnitY, RPM = 130 },
            Bowl = new() { RPM = 12 },
            Knob_Duration = 0.35f,
            Knob_Position_Off = new(0, 0, 60),
            Knob_Position_On = new(0, 0, -60),
        };
}

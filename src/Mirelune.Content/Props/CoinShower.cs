/*
 * Describes the coin shower as a configuration: a dropper template, and one coin type tied to the
 * counter it is given. Both templates are built later, when they are instantiated. The dropper
 * sets a tall box above the canvas for coins to start in and a floor at its bottom edge for them
 * to land on. The coin's mesh is built on first use and then shared.
 */
namespace Mirelune.Content;

/// <summary>The coins that rain over the interface when the player earns some.</summary>
internal static class CoinShower
{
    /// <summary>Where coins appear, in the canvas's units. It is tall, so that they arrive one after another.</summary>
    private static readonly Vector3 Cloud = new(1040, 2200, 1200);

    /// <summary>One unit across, with a star on both faces.</summary>
    private static Mesh Coin => field ??= BuildCoin();

    public static Config_Coins Build(Variable_Int counter)
    {
        // Created outside the coin's template, so that coins from one configuration share a single
        // material.
        Material gold = PropMaterials.Lit("prop-coin", Color.White);
        return new()
        {
            Name = "Config_Coins",
            CoinDropperPrefab = new("Coin Dropper", Dropper),
            CoinTypes =
            [
                new()
                {
                    // Ties this coin type to the caller's variable.
                    Value = counter,
                    Prefab = new("Coin", () => Body(gold)),
                    Scale = 0.46f,
                },
            ],
        };
    }

    /// <summary>
    /// The collider is a sphere of radius 0.4, a little smaller than the coin's own 0.5, so coins
    /// may overlap slightly at their rims. Body and collision are made first because the last
    /// component refers to both.
    /// </summary>
    private static SceneObject Body(Material gold) =>
        Pieces
            .Piece(nameof(Coin), Coin, gold)
            .With(
                new SphereCollider { Radius = 0.4f },
                new RigidBody
                {
                    Bounciness = 0.45f,
                    Friction = 0.3f,
                    Tumbles = true,
                }.As(out var body),
                new Coin_Collision().As(out var collision),
                new Coin_Collider { MyRigidBody = body, Collision = collision }
            );

    /// <summary>
    /// The box is 2200 tall and centred 2200 / 2 + 60 = 1160 above the top edge, so its underside
    /// is 60 above the canvas and coins start out of sight. The floor is 400 tall and centred 200
    /// below the bottom edge, which puts its surface right on that edge. It is kinematic so that
    /// landing coins can't push it away.
    /// </summary>
    private static SceneObject Dropper() =>
        Group(
            "Coin Dropper",
            SceneObject
                .Rect("Sky")
                .Pin(Anchors.Top)
                .Sized(0, 0)
                .With(
                    new SceneObject("Drop Location")
                        .At(0, Cloud.Y / 2 + 60)
                        .With(
                            new MeshRenderer
                            {
                                Mesh = new MeshBuilder().Add(Primitives.Box, Matrix4x4.CreateScale(Cloud)).Build(),
                            }.As(out var location)
                        )
                ),
            SceneObject
                .Rect("Ground")
                .Pin(Anchors.Bottom)
                .Sized(0, 0)
                .With(
                    new SceneObject(Coin_Collision.FloorName)
                        .At(0, -200)
                        .As(out var floor)
                        .With(new BoxCollider { Size = new(3000, 400, 1) }, new RigidBody { IsKinematic = true })
                ),
            new Coin_Dropper { DropLocation = location, Floor = floor }
        );

    /// <summary>
    /// The builder's colour applies to what is added after it is set, so each colour must stay
    /// ahead of its parts. The rim reaches 0.06 from the middle and the field 0.03, which leaves
    /// each face sunk by 0.03.
    /// </summary>
    private static Mesh BuildCoin()
    {
        const float Rim = 0.06f,
            Field = 0.03f;
        // The lathe turns its profile about the vertical axis, and this quarter turn makes the
        // coin's faces look along z.
        var upright = Matrix4x4.CreateRotationX(MathF.PI / 2);
        var builder = new MeshBuilder { Color = Color.Hex(0xFFC53D) }.Add(
            Lathe.Turn(
                28,
                (0.35f, -Field, 0),
                (0.38f, -Rim, 0),
                (0.5f, -Rim, 0.04f),
                (0.5f, Rim, 0.04f),
                (0.38f, Rim, 0),
                (0.35f, Field, 0)
            ),
            upright
        );
        builder.Color = Color.Hex(0xF7A21B);
        builder.Add(Lathe.Turn(28, (0, -Field, 0), (0.36f, -Field, 0), (0.36f, Field, 0), (0, Field, 0)), upright);
        builder.Color = Color.Hex(0xFFEFA8);
        // Each star is scaled first and moved second, or its offset would shrink too. It is
        // centred at 0.03 + 0.01 = 0.04, above the field but below the rim.
        return builder
            .Add(
                DecorationMeshes.Star,
                Matrix4x4.CreateScale(0.31f, 0.31f, 0.01f) * Matrix4x4.CreateTranslation(0, 0, Field + 0.01f)
            )
            .Add(
                DecorationMeshes.Star,
                Matrix4x4.CreateScale(0.31f, 0.31f, 0.01f) * Matrix4x4.CreateTranslation(0, 0, -Field - 0.01f)
            )
            .Build(nameof(Coin));
    }
}

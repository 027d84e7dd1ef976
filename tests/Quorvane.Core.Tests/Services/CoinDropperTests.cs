/*
 * Checks the coin shower: how many coins fall, how large they are, how their bounces sound and
 * when the shower ends. The constructor sets up pooling and tween services, a spot in the sky and
 * a floor, and puts a recording Speaker in place of the audio service. Tests call DropCoins, run
 * frames and then count the coins in the scenes or read what the speaker noted. Sixty frames make
 * a second.
 */
namespace Quorvane.Core.Tests;

public sealed class CoinDropperTests : StageTest
{
    private readonly Speaker speaker = new();
    private readonly Coin_Dropper dropper;
    private readonly Coin_Type type;

    public CoinDropperTests()
    {
        SceneObject services = new SceneObject("Services").Spawn();
        services.Add(new ServiceProvider_Pooling()).MyEnable();
        services.Add(new ServiceProvider_Tween()).MyEnable();
        Service_Audio.Provider = speaker;

        var location = new MeshRenderer { Mesh = Primitives.Box };
        SceneObject floor = new SceneObject("Floor").With(
            new BoxCollider { Size = new(100, 1, 1) },
            new RigidBody { IsKinematic = true }
        );
        dropper = new() { DropLocation = location, Floor = floor };
        // The sky object is scaled by 2 on purpose: a coin that took over this scale would measure
        // 1 and not its own 0.5.
        new SceneObject("Dropper")
            .With(new SceneObject("Sky").At(0, 6).Scaled(2).With(location), floor, dropper)
            .Spawn();
        type = new()
        {
            Value = new(),
            Prefab = new("Coin", Coin),
            Scale = 0.5f,
        };
    }

    private int Falling => Stage.Scenes.FindAll<Coin_Collider>().Count();

    /// <summary>
    /// The cap applies to the coins alone. The collecting sound is played once whatever the number,
    /// even when no coin falls.
    /// </summary>
    [Theory]
    [InlineData(250, 100)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void AShowerHasAtMostAHundredCoinsOfTheirOwnSize(int asked, int dropped)
    {
        dropper.DropCoins(asked, type);

        Assert.Equal(dropped, Falling);
        Assert.All(Stage.Scenes.FindAll<Coin_Collider>(), coin => Assert.Equal(0.5f, coin.Transform.LossyScale.X, 3));
        Assert.Equal([("Collect Coins", 1f)], speaker.Played);
    }

    /// <summary>
    /// Each clink is e times softer than the one before: 1, 1 / e = 0.368, 1 / e² = 0.135. The
    /// second round proves that the count of bounces starts over, also for coins that have been
    /// used before.
    /// </summary>
    [Fact]
    public void EachBounceClinksMoreSoftlyAndANewShowerStartsLoudAgain()
    {
        for (int shower = 0; shower < 2; shower++)
        {
            // The list is emptied so that the first three clinks belong to this shower.
            speaker.Played.Clear();
            dropper.DropCoins(1, type);
            Stage.Step(280);

            Assert.Equal(
                [1, 0.368f, 0.135f],
                speaker
                    .Played.Where(sound => sound.Name == "Coins")
                    .Take(3)
                    .Select(sound => MathF.Round(sound.Volume, 3))
            );
        }
    }

    /// <summary>
    /// The first shower would end at frame 300. At 120 + 290 = 410 the three new coins are still
    /// there, so its timer no longer counts; theirs ends at 120 + 300 = 420, before the last check
    /// at 430.
    /// </summary>
    [Fact]
    public void ASecondShowerReplacesTheFirstAndLastsItsOwnFiveSeconds()
    {
        dropper.DropCoins(10, type);
        Stage.Step(120);
        dropper.DropCoins(3, type);
        Stage.Step(290);
        Assert.Equal(3, Falling);

        Stage.Step(20);
        Assert.Equal(0, Falling);
        Assert.False(dropper.Floor.ActiveSelf);
    }

    /// <summary>
    /// No frame is run after disabling, so the clean-up has to happen at once.
    /// </summary>
    [Fact]
    public void DisablingTheDropperEndsItsShower()
    {
        dropper.DropCoins(10, type);
        dropper.Enabled = false;

        Assert.Equal(0, Falling);
        Assert.False(dropper.Floor.ActiveSelf);
    }

    /// <summary>
    /// Called by the prefab for a new coin; the collider is given the body and collision of its own
    /// object, which the out variables have filled by then.
    /// </summary>
    private static SceneObject Coin() =>
        new SceneObject("Coin").With(
            new SphereCollider(),
            new RigidBody { Bounciness = 0.5f }.As(out var body),
            new Coin_Collision().As(out var collision),
            new Coin_Collider { MyRigidBody = body, Collision = collision }
        );

    private sealed class Speaker : IService_Audio
    {
        public List<(string Name, float Volume)> Played { get; } = [];
        /// <summary>
        /// Throws so that a test fails if the dropper starts to depend on the audio settings.
        /// </summary>
        public Config_Audio Config => throw new NotSupportedException();

        public int Play(string soundName, float volume = 1, float delay = 0)
        {
            Played.Add((soundName, volume));
            return Played.Count;
        }

        public void DidStop(Basic_Audio_Object audioObject) { }

        public bool IsDebugging() => false;

        public bool IsPlaying(string soundName) => false;

        public bool IsPlaying(int id) => false;

        public void SetVolume(string soundName, float volume) { }

        public void SetVolume(int id, float volume) { }

        public void Stop(string soundName, bool fadeOut) { }

        public void Stop(int id, bool fadeOut) { }
    }
}

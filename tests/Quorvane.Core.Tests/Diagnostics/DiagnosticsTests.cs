/*
 * Tests the diagnostic tools: detectors for broken button callbacks and empty references, a census
 * of textures in memory, and a simulated pointer. The detectors are checked by their counts and by
 * the lines they write to the host's console, the census by the difference between two readings,
 * and the pointer by the presses that a Target counts.
 */
namespace Quorvane.Core.Tests;

public sealed class DiagnosticsTests : StageTest
{
    [Theory]
    [InlineData(true, "Press", null)]
    [InlineData(false, "Press", "<color=cyan>Button \"Go\" is missing the script")]
    [InlineData(true, "Hidden", "<color=yellow>The registered Function \"Hidden\"")]
    [InlineData(true, "Renamed", "<color=red>The \"Renamed\" function Does NOT Exist")]
    public void AButtonIsReportedUnlessItCallsAPublicMethodOfALiveTarget(bool hasTarget, string method, string? report)
    {
        // The callback carries the method's name apart from the delegate it runs, so a test can
        // name a private or nonexistent method.
        var button = new Button { OnClick = { new Callback(hasTarget ? new Target() : null, method, () => { }) } };
        SceneObject.Rect("Go").With(button);
        var detector = new MissingOnClickDetector();

        detector.DetectButtonError(button);

        // The count matters because Assert.All passes on an empty console, which would let a
        // missing report go unnoticed.
        Assert.Equal(report is null ? 0 : 1, detector.Findings);
        Assert.All(Host.System.Console, line => Assert.StartsWith(report, line.Message));
    }

    [Fact]
    public void AComponentWithoutAMandatoryReferenceIsReportedByItsPath()
    {
        // B is inactive and must be searched all the same. Its second Text_FPS lacks the
        // reference, and positions count from 0, hence position 1.
        new SceneObject("A")
            .With(new SceneObject("B").Inactive().With(new Text_FPS { Text = new() }, new Text_FPS { Text = null! }))
            .Spawn();

        new MissingScriptDetector().FindInSelected();

        Assert.Equal(1, MissingScriptDetector.Counts.Missing);
        Assert.StartsWith("A/B has an empty script attached in position: 1", Host.System.Console[0].Message);
    }

    [Fact]
    public void TheCensusShowsWhatWasLeakedAndNotWhatWasDestroyed()
    {
        MemoryType<Texture> textures = new MemoryTotal().Textures;
        var old = new Texture(new Bitmap(1, 1));
        // The old texture exists before the baseline, so its destruction shows as removed. The 8
        // by 8 one is made and destroyed between the readings and must appear on neither side.
        textures.GetBaseLine();

        var leaked = new Texture(new Bitmap(500, 500));
        new Texture(new Bitmap(8, 8)).Destroy();
        old.Destroy();
        Stage.Step();
        textures.GetChanges();

        ObjectData added = Assert.Single(textures.Added);
        Assert.Same(leaked, added.Object);
        // 500 by 500 pixels at four bytes each are 1,000,000 bytes, so a megabyte here is a
        // million bytes.
        Assert.Equal(1, added.MegaBytes, 2);
        Assert.Same(old, Assert.Single(textures.Removed).Object);
    }

    [Fact]
    public void TheSimulatedPointerClicksWhatLiesUnderItInEveryFrame()
    {
        var target = new Target();
        new SceneObject("Views")
            .With(
                new SceneObject("Camera").At(0, 0, -50).With(new Camera().As(out var camera)),
                SceneObject
                    .Rect("Canvas")
                    .With(
                        new Canvas { Camera = camera },
                        SceneObject.Rect("Go").With(new Image(), new Button { OnClick = { target.Press } })
                    ),
                new FakeInput { Position = new(0.5f), Click = true }.As(out var pointer)
            )
            .Spawn();

        // At the centre the pointer lies over the button and clicks in both frames. At 0.1 it is
        // off the button, so the third frame adds nothing.
        Stage.Step(2);
        pointer.Position = new(0.1f);
        Stage.Step();

        Assert.Equal(2, target.Presses);
    }

    private sealed class Target
    {
        public int Presses { get; private set; }

        public void Press() => Hidden();

        /// <summary>
        /// Private on purpose of the "Hidden" case above, which finds this method by its name;
        /// renaming it or making it public would change that result.
        /// </summary>
        private void Hidden() => Presses++;
    }
}

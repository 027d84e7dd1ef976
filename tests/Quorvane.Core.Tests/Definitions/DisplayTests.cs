/*
 * Tests how definitions are put on screen: a creator that builds models, a cell that shows
 * pictures, and an avatar assembled from tinted layers. Each test builds a small scene, changes
 * the definition or the cell, and then inspects the resulting children or sprite.
 */
namespace Quorvane.Core.Tests;

public sealed class DisplayTests : InterfaceTest
{
    [Fact]
    public void ACreatorShowsItsDefinitionAfreshWhenThatIsRaised()
    {
        Definition definition = new Definition { Prefab = new("Model", () => new("Model")) }.Enabled();
        SceneObject tilt = new SceneObject("Tilt").With(new SceneObject("Spin").As(out var spin));
        var creator = new Definition_Creator
        {
            Tilt = tilt,
            Rotate = spin,
            Definition = definition,
        };
        tilt.With(creator).Spawn();
        SceneObject first = Assert.Single(spin.GetChildren(true));

        // Raising must replace the model: Single proves that the old one is gone, and NotSame that
        // the remaining one was built anew.
        definition.Raise();
        Assert.NotSame(first, Assert.Single(spin.GetChildren(true)));

        // Clearing the definition removes the model and also ends the link, so the raise that
        // follows must not bring one back.
        creator.Definition = null;
        definition.Raise();
        Assert.Empty(spin.GetChildren(true));
    }

    [Fact]
    public void APictureCellTakesDownOnlyWhatItPutUp()
    {
        Sprite authored = Sprite.FromBoxes("Authored");
        var cell = new Definition_Cell_Image { Image = new() { Sprite = authored } };
        Show(SceneObject.Rect("Cell").With(cell.Image, cell));

        // A colour has no picture to show, so the cell leaves the authored sprite alone.
        cell.SetupCell(new Definition_Color(), null);
        Assert.Same(authored, cell.Image.Sprite);

        cell.SetupCell(new Definition_Image { Texture = new(Bitmap.Filled(new(3, 2), Color.White)) }, null);
        Assert.Equal(new Vector2(3, 2), cell.Image.Sprite!.Size);
        // Deactivating the cell clears the sprite it made from the 3 by 2 texture; the authored
        // sprite does not return.
        cell.SceneObject.SetActive(false);
        Assert.Null(cell.Image.Sprite);
    }

    [Fact]
    public void ACoverIsReadForTheSizeThatItIsShownAtRestAsItGrows()
    {
        var cell = new Definition_Cell_Image { Image = new() };
        SceneObject grower = Show(
            SceneObject.Rect("Grower").With(SceneObject.Rect("Cell").Sized(120, 90).With(cell.Image, cell))
        );
        // The size is measured before the parent shrinks to a tenth. A cover read for the shrunken
        // size would be ten times too small in each direction.
        Vector2 atRest = cell.Image.RectTransform.ScreenRect(Service_UI.Scene.Camera_UI).Size;
        grower.Transform.LocalScale = new(0.1f);
        var video = new Recording();

        cell.SetupCell(video, null);
        Stage.Step();
        Assert.Equal(atRest.X, Assert.Single(video.ReadFor).X, 0.01f);
        Assert.Equal(atRest.Y, video.ReadFor[0].Y, 0.01f);
        // Guards the comparison above: with a size near zero, the shrunken and the full size could
        // both fall within the tolerance of 0.01.
        Assert.True(atRest.X > 100);
    }

    [Fact]
    public void AFaceHasItsBackgroundsFirstAndItsForegroundsUntinted()
    {
        Color skin = new(1, 0, 0),
            hair = new(0, 1, 0);
        // Each list offers one choice, so the random avatar has one possible outcome.
        var manager = new Avatar_Manager
        {
            Items =
            [
                new()
                {
                    Type = Avatar_Item_Type.Head,
                    Items = [new() { Sprite = Sprite.FromBoxes("Head"), SpriteFG = Sprite.FromBoxes("Cheeks") }],
                },
                new()
                {
                    Type = Avatar_Item_Type.Hair,
                    Items = [new() { Sprite = Sprite.FromBoxes("Fringe"), SpriteBG = Sprite.FromBoxes("Tail") }],
                },
            ],
            Colors = [new() { Skin = [new() { Color = skin }], Hair = [new() { Color = hair }] }],
            Shirt = [new()],
            White = new(),
        };
        SceneObject portrait = Show(SceneObject.Rect("Portrait"));
        Avatar_Image face = portrait.Add(new Avatar_Image { Parent = portrait.RectTransform, Manager = manager });

        face.CreateRandomAvatar();
        // The second call must replace the first avatar's layers, or eight would be found below in
        // place of four.
        face.CreateRandomAvatar();

        // The hair's background goes behind the head although Hair comes second in Items. Cheeks
        // is the head's foreground and stays white, while the other layers take the skin or hair
        // colour.
        Assert.Equal(
            [("Tail", hair), ("Head", skin), ("Cheeks", Color.White), ("Fringe", hair)],
            portrait
                .GetChildren(true)
                .Select(layer => layer.GetComponent<Image>()!)
                .Select(image => (image.Sprite!.Name, image.Color))
        );
    }

    /// <summary>
    /// Stands for a saved recording and notes each size that a cover is requested for, so the test
    /// can count the reads as well as compare the size.
    /// </summary>
    private sealed class Recording : Definition_Recording
    {
        public List<Vector2> ReadFor { get; } = [];
        public override List<string> Frames { get; set; } = [];
        public override Texture? Screenshot { get; set; }
        public override bool Saved => true;

        public override Texture CoverFor(Vector2 shown)
        {
            ReadFor.Add(shown);
            return new(Bitmap.Filled(new(64, 48), Color.White));
        }
    }
}

/*
 * Copies the default video and saves into it the first default slime at normal speed and medium
 * touch, with identical untouched frames and a drawing as its screenshot.
 */
namespace Mirelune.Content;

/// <summary>What generated videos are copies of: two seconds in which nobody touches the first slime.</summary>
public static class SampleVideo
{
    /// <summary>
    /// Two seconds at 60 frames a second.
    /// </summary>
    private const int FrameCount = 120;

    public static Definition_Video Build(Global_Properties global)
    {
        Definition_Video video = global.Defaults.Video.Copy();
        var slime = (Definition_Slime)global.Lists.DefaultSlimes.Definitions[0];
        video.Save(
            Global_Properties.DefaultSlimeShape,
            slime,
            global.GameStates.Slime_Speed_Normal.Name,
            global.GameStates.Slime_Touch_Medium.Name
        );
        // The empty input is saved once and that result repeated, so the frames are all equal.
        video.Frames = [.. Enumerable.Repeat(new MyInputFrame().SaveFrame([]), FrameCount)];
        video.Screenshot = new(Application.Images.RasterizeSvg(Drawings.Read("picture-logo"), new(256, 256)));
        return video;
    }
}

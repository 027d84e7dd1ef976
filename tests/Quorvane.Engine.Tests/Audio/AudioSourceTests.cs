/*
 * Steps a source whose delay and clip add up to one second while game time stands still: it must
 * play after 59 steps, be done after 61, and stop when its object is deactivated.
 */
namespace Quorvane.Engine.Tests;

public sealed class AudioSourceTests : StageTest
{
    [Fact]
    public void ASourcePlaysThroughPausedGameTimeAndStopsWithItsObject()
    {
        var source = new AudioSource { Clip = new AudioClip("Half a second", 0.5, _ => { }) };
        var holder = new SceneObject("Speaker").With(source).Spawn();
        Time.Scale = 0;

        source.Play(delay: 0.5);
        Stage.Step(59);
        Assert.True(source.IsPlaying);
        Stage.Step(2);
        Assert.False(source.IsPlaying);

        source.Play();
        holder.SetActive(false);
        Assert.False(source.IsPlaying);
    }
}

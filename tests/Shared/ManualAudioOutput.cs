namespace Quorvane.Engine;

/// <summary>A sound device that takes samples only when the test asks for them.</summary>
internal sealed class ManualAudioOutput : IAudioOutput
{
    private const int BlockSize = 512;

    private AudioMixer? mixer;

    public bool Open(AudioMixer mixer)
    {
        this.mixer = mixer;
        return true;
    }

    public void Close() => mixer = null;

    public float[] Listen(double seconds)
    {
        var heard = new float[(int)Math.Round(seconds * AudioMixer.SampleRate)];
        for (var at = 0; at < heard.Length; at += BlockSize)
            mixer!.Mix(heard.AsSpan(at, Math.Min(BlockSize, heard.Length - at)));
        return heard;
    }
}

namespace Morrowkettle.Engine.Audio;

/// <summary>Sums the playing voices into one stereo stream. Safe to use from several threads.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The most samples that one call of <see cref="Mix"/> takes.</summary>
    public const int BlockSize = 256 * Channels;

    private readonly Lock gate = new();
    private readonly List<AudioVoice> voices = [];
    private readonly float[] scratch = new float[BlockSize];

    public AudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new AudioVoice(clip, volume, loop);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    /// <summary>Overwrites the block with the next samples, left and right in turn, each from -1 to 1.</summary>
    public void Mix(Span<float> block)
    {
        block.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(block, scratch.AsSpan(0, block.Length)))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in block)
            sample = Math.Clamp(sample, -1f, 1f);
    }
}

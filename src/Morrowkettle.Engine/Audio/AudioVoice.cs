using NVorbis;

namespace Morrowkettle.Engine.Audio;

/// <summary>One playing of a clip. The game steers it from its own thread while the mixer reads it.</summary>
public sealed class AudioVoice
{
    // Volume changes and stops take up to 10 ms, since a sudden step is heard as a click.
    private const float GainStepPerSample = 1f / (0.01f * AudioMixer.SampleRate * AudioMixer.Channels);

    private readonly AudioClip clip;
    private readonly bool loop;
    private VorbisReader decoder;
    private volatile float volume;
    private volatile bool playing = true;
    private float gain;

    internal AudioVoice(AudioClip clip, float volume, bool loop)
    {
        this.clip = clip;
        this.loop = loop;
        decoder = clip.OpenDecoder();
        Volume = volume;
        gain = Volume;
    }

    /// <summary>From 0 to 1. At 0 the clip runs on unheard.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    public bool IsPlaying => playing;

    public void Stop() => playing = false;

    /// <summary>Adds the next samples to the output. False once there are no more to come.</summary>
    internal bool AddTo(Span<float> output, Span<float> scratch)
    {
        var count = Decode(scratch);
        var target = playing ? volume : 0f;
        for (var i = 0; i < count; i++)
        {
            gain = Math.Clamp(target, gain - GainStepPerSample, gain + GainStepPerSample);
            output[i] += scratch[i] * gain;
        }

        if (count == scratch.Length && (playing || gain > 0f))
            return true;

        playing = false;
        decoder.Dispose();
        return false;
    }

    private int Decode(Span<float> samples)
    {
        var count = decoder.ReadSamples(samples);
        while (loop && count < samples.Length)
        {
            // A fresh decoder, because seeking back to the start of a short clip does not land on its first sample.
            decoder.Dispose();
            decoder = clip.OpenDecoder();
            var read = decoder.ReadSamples(samples[count..]);
            if (read == 0)
                break;
            count += read;
        }

        return count;
    }
}

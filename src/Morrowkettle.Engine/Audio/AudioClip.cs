using NVorbis;

namespace Morrowkettle.Engine.Audio;

/// <summary>A sound, kept compressed in memory and decoded only as it plays.</summary>
public sealed class AudioClip
{
    private readonly byte[] ogg;

    /// <exception cref="InvalidDataException">The bytes are not Ogg Vorbis in the mixer's format.</exception>
    public AudioClip(string name, byte[] ogg)
    {
        Name = name;
        this.ogg = ogg;

        using var decoder = OpenDecoder();
        if (decoder.SampleRate != AudioMixer.SampleRate || decoder.Channels != AudioMixer.Channels)
            throw new InvalidDataException($"The sound '{name}' must be stereo at {AudioMixer.SampleRate} Hz.");
        Length = (float)decoder.TotalTime.TotalSeconds;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal VorbisReader OpenDecoder()
    {
        try
        {
            return new VorbisReader(new MemoryStream(ogg, writable: false));
        }
        catch (ArgumentException error)
        {
            throw new InvalidDataException($"The sound '{Name}' is not Ogg Vorbis.", error);
        }
    }
}

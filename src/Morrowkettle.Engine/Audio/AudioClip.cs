using NVorbis;

namespace Morrowkettle.Engine.Audio;

/// <summary>The sound in <c>audio/NAME.ogg</c>, kept compressed in memory and decoded only as it plays.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    private readonly byte[] ogg;

    /// <exception cref="ContentException">The bytes are not Ogg Vorbis in the mixer's format.</exception>
    public AudioClip(string name, byte[] ogg)
    {
        Name = name;
        this.ogg = ogg;

        using var decoder = OpenDecoder();
        if (decoder.SampleRate != AudioMixer.SampleRate || decoder.Channels != AudioMixer.Channels)
            throw new ContentException(PathOf(name), 0, $"a sound must be stereo at {AudioMixer.SampleRate} Hz");
        Length = (float)decoder.TotalTime.TotalSeconds;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public static AudioClip? Load(ContentLibrary library, string name) =>
        library.Has(PathOf(name)) ? new AudioClip(name, library.ReadBytes(PathOf(name))) : null;

    internal VorbisReader OpenDecoder()
    {
        try
        {
            return new VorbisReader(new MemoryStream(ogg, writable: false));
        }
        catch (ArgumentException)
        {
            throw new ContentException(PathOf(Name), 0, "this is not an Ogg Vorbis file");
        }
    }

    private static string PathOf(string name) => $"audio/{name}.ogg";
}

using Morrowkettle.Engine.Sdl;

namespace Morrowkettle.Engine.Audio;

/// <summary>Where a world's sounds go. Until it has a mixer the world is silent and nothing is decoded.</summary>
public sealed class AudioSystem : WorldSystem
{
    private SdlAudioOutput? output;

    public AudioMixer? Mixer { get; set; }

    /// <summary>Plays on the default device until the world ends; with no device the world stays silent.</summary>
    public void OpenDevice()
    {
        output ??= SdlAudioOutput.TryOpen();
        Mixer = output?.Mixer;
    }

    protected internal override void OnDetach() => output?.Dispose();
}

namespace Morrowkettle.Engine.Audio;

/// <summary>Plays clips in real time, whatever the time scale. Switching it off stops them all.</summary>
public sealed class AudioSource : Component
{
    private readonly List<AudioVoice> voices = [];
    private AudioVoice? clipVoice;

    [Authored]
    public AudioClip? Clip { get; set; }

    /// <summary>Read by <see cref="Play"/>; one-shots never loop.</summary>
    [Authored]
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; also reaches what is already playing. At 0 the clips run on unheard.</summary>
    [Authored]
    public float Volume
    {
        get;
        set
        {
            field = value;
            foreach (var voice in voices)
                voice.Volume = value;
        }
    } = 1f;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the one started before.</summary>
    public void Play()
    {
        clipVoice?.Stop();
        clipVoice = StartVoice(Clip, Loop);
    }

    /// <summary>Plays the clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip? clip) => StartVoice(clip, loop: false);

    public void Stop()
    {
        foreach (var voice in voices)
            voice.Stop();
        voices.Clear();
        clipVoice = null;
    }

    protected override void OnDisable() => Stop();

    private AudioVoice? StartVoice(AudioClip? clip, bool loop)
    {
        if (clip is null || !IsActiveAndEnabled || SceneWorld.Current.System<AudioSystem>().Mixer is not { } mixer)
            return null;

        voices.RemoveAll(static voice => !voice.IsPlaying);
        var started = mixer.Play(clip, Volume, loop);
        voices.Add(started);
        return started;
    }
}

namespace Morrowkettle.Game.Core;

/// <summary>
/// Holds the present set's clips and plays them by name, as music or as sounds, from a pool of sources.
/// </summary>
public sealed class AudioManager() : AssetRegistry<AudioManager, AudioClip>(AssetKinds.AudioClips)
{
    private readonly Queue<AudioSource> pooledSourceQueue = [];
    private readonly List<AudioSource> playingMusicList = [];
    private readonly List<AudioSource> playingSoundList = [];
    private float musicVolume = 0.5f;
    private float soundVolume = 0.5f;

    /// <summary>What a clip is played for.</summary>
    public enum AudioType
    {
        BGM = 0,
        ButtonClick = 1,
        EnemyHit = 2,
        PlayerHit = 3,
    }

    public bool MusicIsOn { get; private set; } = true;

    public bool SoundIsOn { get; private set; } = true;

    private float MusicLevel => MusicIsOn ? musicVolume : 0;

    private float SoundLevel => SoundIsOn ? soundVolume : 0;

    public static bool CanPlayAudio(string name) => true;

    public override List<string> GetAllKeyToDownlad() => [.. LobbyLabels];

    public void AddClip(AudioClip? clip) => Add(clip);

    public void AddClips(IEnumerable<AudioClip?> list) => AddRange(list);

    public AudioClip? GetClip(string name) => Get(name);

    /// <summary>Starts a piece of music, which keeps its source until <see cref="Stop"/> names it.</summary>
    public void Play(string name, bool loop)
    {
        var source = GetSourceFromQueue();
        source.Loop = loop;
        source.Clip = GetClip(name);
        source.Volume = MusicLevel;
        source.Play();
        playingMusicList.Add(source);
    }

    /// <summary>Stops the earliest started music of that name, if any is playing.</summary>
    public void Stop(string name)
    {
        if (playingMusicList.Find(source => source.Clip?.Name == name) is { } playing)
            Retire(playing, playingMusicList);
    }

    /// <summary>Plays a sound once. A name without a clip plays nothing.</summary>
    public void PlayOneShot(string name)
    {
        if (GetClip(name) is not { } clip)
            return;
        var source = GetSourceFromQueue();
        source.Volume = SoundLevel;
        source.PlayOneShot(clip);
        playingSoundList.Add(source);
        StartRoutine(EngineHelper.WaitForSeconds(clip.Length, () => Retire(source, playingSoundList)));
    }

    /// <summary>Music that is switched off plays on in silence.</summary>
    public void ToggleMusic(bool isOn)
    {
        MusicIsOn = isOn;
        foreach (var source in playingMusicList)
            source.Volume = MusicLevel;
    }

    public void ToggleSound(bool isOn)
    {
        SoundIsOn = isOn;
        foreach (var source in playingSoundList)
            source.Volume = SoundLevel;
    }

    /// <summary>Takes hold with the next piece or toggle.</summary>
    public void ChangeMusicVolume(float vol) => musicVolume = vol;

    /// <summary>Takes hold with the next sound or toggle.</summary>
    public void ChangeSoundVolume(float vol) => soundVolume = vol;

    protected override string NameOf(AudioClip asset) => asset.Name;

    protected override void OnEnable() => GamerServices.Instance?.OnUserReceived += HandleUserReceived;

    protected override void OnDisable() => GamerServices.Instance?.OnUserReceived -= HandleUserReceived;

    private void HandleUserReceived(object? sender, EventArgs e) => MainThreadDispatcher.Enqueue(() =>
    {
        var settings = GamerServices.Instance.User.Settings;
        if (settings.GetSetting((int)SettingData.SettingName.Music) is { } music)
            ToggleMusic(music.Value > 0);
        if (settings.GetSetting((int)SettingData.SettingName.Sound) is { } sound)
            ToggleSound(sound.Value > 0);
    });

    private AudioSource GetSourceFromQueue()
    {
        if (!pooledSourceQueue.TryDequeue(out var source))
            return new SceneObject("Audio", Transform).AddComponent<AudioSource>();
        source.SceneObject.SetActive(true);
        return source;
    }

    private void Enqueue(AudioSource source)
    {
        source.SceneObject.SetActive(false);
        pooledSourceQueue.Enqueue(source);
    }

    private void Retire(AudioSource source, List<AudioSource> playing)
    {
        playing.Remove(source);
        Enqueue(source);
    }
}

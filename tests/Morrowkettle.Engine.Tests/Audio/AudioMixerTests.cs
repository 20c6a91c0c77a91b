/*
 * Tests the mixer by pulling samples from it directly, with no sound device, and comparing them as
 * numbers. Listen advances the mixer and returns what it produced, so each call continues where
 * the last one stopped, and the order of calls is the timeline of a test. Peak reduces a stretch
 * to its loudest sample.
 */
using Morrowkettle.Engine.Audio;

namespace Morrowkettle.Engine.Tests;

public sealed class AudioMixerTests
{
    /// <summary>
    /// Counts single samples across the channels, not frames, as the buffers hold the channels
    /// interleaved.
    /// </summary>
    private const int Second = AudioMixer.SampleRate * AudioMixer.Channels;

    private readonly AudioMixer mixer = new();
    private readonly ContentLibrary sounds = new(new FolderSource(Path.Combine(AppContext.BaseDirectory, "Sounds")));

    [Theory]
    [InlineData("BGM_Lobby", 3_402_000)]
    [InlineData("BGM_Game", 3_326_400)]
    [InlineData("gui_026", 5_733)]
    public void ALoopRepeatsSampleForSampleAndJoinsWithoutAClick(string name, int frames)
    {
        var clip = sounds.Get<AudioClip>(name);
        var period = frames * AudioMixer.Channels;
        mixer.Play(clip, 1f, loop: true);

        // Two full rounds are taken, so that the second can be compared with the first; a common
        // prefix as long as the period means that no sample differs.
        var heard = Listen(2 * period);

        Assert.Equal((float)frames / AudioMixer.SampleRate, clip.Length, 0.001f);
        Assert.Equal(period, heard.AsSpan(0, period).CommonPrefixLength(heard.AsSpan(period)));
        // Stepping back by the number of channels compares the first sample after the join with
        // the one before it in the same channel; a large jump would be heard as a click.
        Assert.InRange(heard[period] - heard[period - AudioMixer.Channels], -0.03f, 0.03f);
        Assert.InRange(Peak(heard), 0.4f, 0.95f);
    }

    [Fact]
    public void AVoiceAtVolumeZeroIsSilentButKeepsItsPlace()
    {
        var music = sounds.Get<AudioClip>("BGM_Game");
        var loud = mixer.Play(music, 1f, loop: true);
        // Keeps the stretch from 1.5 to 2 seconds. The muted voice below plays one second in
        // silence and one aloud, so its last half second is the same stretch, if it kept moving
        // while silent.
        var expected = Listen(2 * Second)[^(Second / 2)..];
        loud.Stop();
        // Throws away 20 milliseconds after the stop, so that an end of the first voice cannot
        // spoil the silence check.
        Listen(Second / 50);

        var muted = mixer.Play(music, 0f, loop: true);
        Assert.Equal(0f, Peak(Listen(Second)));
        muted.Volume = 1f;

        Assert.Equal(expected, Listen(Second)[^(Second / 2)..]);
    }

    [Fact]
    public void SoundsAddUpWithoutOverflowingAndEndByThemselves()
    {
        var click = sounds.Get<AudioClip>("gui_026");
        AudioVoice[] voices = [mixer.Play(click, 1f, loop: false), mixer.Play(click, 1f, loop: false)];

        // A peak of exactly 1 shows that the sum of the two clicks is held at the limit. The next
        // fifth of a second must be silent, with neither voice stopped by hand.
        Assert.Equal(1f, Peak(Listen(Second / 5)));
        Assert.Equal(0f, Peak(Listen(Second / 5)));
        Assert.DoesNotContain(voices, voice => voice.IsPlaying);
    }

    [Fact]
    public void ASourceIsHeardOnlyWhileItIsOnAndTurnedUp()
    {
        using var world = new SceneWorld(sounds);
        world.System<AudioSystem>().Mixer = mixer;
        var source = new SceneObject("Audio").AddComponent<AudioSource>();
        source.Clip = sounds.Get<AudioClip>("BGM_Lobby");
        source.Play();
        // A clip and a one-shot sound together, so a volume of 0 has to silence both.
        source.PlayOneShot(sounds.Get<AudioClip>("BGM_Game"));
        Assert.True(IsHeard());

        source.Volume = 0f;
        Assert.False(IsHeard());
        source.Volume = 0.5f;
        Assert.True(IsHeard());

        source.SceneObject.SetActive(false);
        // Playing on an object that is switched off must stay silent.
        source.Play();
        Assert.False(IsHeard());

        // Only the second half of each fifth of a second is judged, which gives a change of volume
        // or state time to take effect.
        bool IsHeard() => Peak(Listen(Second / 5)[^(Second / 10)..]) > 0f;
    }

    [Fact]
    public void AFileThatIsNotASoundIsRefusedByName()
    {
        var error = Assert.Throws<ContentException>(() => new AudioClip("Noise", new byte[100]));
        Assert.Contains("Noise", error.Message);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Asks for at most BlockSize samples at a time, with a shorter last block when count is not a
    /// multiple of it.
    /// </summary>
    private float[] Listen(int count)
    {
        var samples = new float[count];
        for (var at = 0; at < count; at += AudioMixer.BlockSize)
            mixer.Mix(samples.AsSpan(at, Math.Min(AudioMixer.BlockSize, count - at)));
        return samples;
    }
}

/*
 * Tests the shared services one by one, each in a freshly booted game on small content:
 * singletons, the main thread queue, the object pool, test mode, sound, and helpers for logging,
 * angles and distance. Most of them act only when the game is stepped, so a test sets something
 * up, runs the game for a while and then looks at the result.
 */
namespace Morrowkettle.Game.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly SmallContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void ADuplicateManagerDestroysItselfAndTheFirstStays()
    {
        using var game = content.Boot();
        var first = new SceneObject("First").AddComponent<SpawnHandler>();
        var second = new SceneObject("Second").AddComponent<SpawnHandler>();

        game.Step();
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(first, SpawnHandler.Instance);

        // Destroying the holder frees the singleton, though only the next step is relied on to
        // carry it out.
        first.SceneObject.Destroy();
        game.Step();
        Assert.False(SpawnHandler.HasInstance);
    }

    [Fact]
    public void QueuedActionsRunInOrderInOneFramePastOneThatThrows()
    {
        using var game = content.Boot();
        game.ExpectError("on purpose");
        var ran = new List<int>();
        Task? failing = null;
        var worker = new Thread(() =>
        {
            // The inner action is queued while the queue is being emptied, so it lands behind the
            // others yet still runs in the same step; hence 3 comes last.
            MainThreadDispatcher.Enqueue(() => MainThreadDispatcher.Enqueue(() => ran.Add(3)));
            MainThreadDispatcher.Enqueue(() => ran.Add(1));
            MainThreadDispatcher.Enqueue(() => throw new InvalidOperationException("on purpose"));
            // The exception of an awaited action goes into its task and not into the log, which is
            // why only "on purpose" is expected as an error.
            failing = MainThreadDispatcher.EnqueueAsync(() => throw new FormatException());
            MainThreadDispatcher.Enqueue(() => ran.Add(2));
        });
        worker.Start();
        worker.Join();
        // The worker has ended and nothing has run, so Enqueue does not call the action on the
        // caller's thread.
        Assert.Empty(ran);

        game.Step();

        Assert.Equal([1, 2, 3], ran);
        Assert.IsType<FormatException>(failing!.Exception!.InnerException);
    }

    [Fact]
    public void NothingOfOneRunReachesTheNext()
    {
        // The first run ends with tables loaded and an action still queued. Statics live as long
        // as the process, so both have to be cleared between games.
        using (content.Boot().LoadLobbyAssets())
            MainThreadDispatcher.Enqueue(() => Debug.LogError("left over"));

        using var next = content.Boot();

        Assert.False(DataManagerClient.Instance.IsReady);
    }

    [Fact]
    public void ADelayedDespawnWaitsOnGameTimeAndSparesAnInstanceThatWasReused()
    {
        using var game = content.Boot().LoadBattleAssets();
        var pooler = ObjectPooler.Instance;
        pooler.Add(TemplateManager.Instance.Get("Shot"), 1);
        var shot = pooler.Spawn("Shot", Vector2.One)!;

        pooler.Despawn(shot, 1.5f);
        // With time stopped, three seconds pass without the despawn; once time runs again the full
        // 1.5 seconds are still to go.
        GameTime.Scale = 0;
        game.Run(3);
        GameTime.Scale = 1;
        Assert.Equal(1.5f, game.RunUntil(() => !shot.IsActive), tolerance: 0.05f);

        Assert.Same(shot, pooler.Spawn("Shot", Vector2.One));
        // The delayed despawn is overtaken by an immediate one, and the same object is then
        // spawned again. The old delay runs out during the two seconds below and must not take the
        // new use away.
        pooler.Despawn(shot, 1);
        pooler.Despawn(shot);
        Assert.Same(shot, pooler.Spawn("Shot", Vector2.One));
        game.Run(2);
        Assert.True(shot.IsActive);

        pooler.Reset();
        // After a reset the pool no longer knows the object, so despawning destroys it instead of
        // keeping it for later.
        pooler.Despawn(shot);
        game.Step();
        Assert.True(shot.IsDestroyed);
    }

    [Theory]
    [InlineData("", "anything", false)]
    [InlineData("", "", false)]
    [InlineData("open sesame", "open", false)]
    [InlineData("open sesame", "user7 open sesame", true)]
    public void TestModeNeedsAPhrase(string phrase, string typed, bool accepted)
    {
        using var game = content.Boot(settings => settings with { TestPhrase = phrase });
        // An empty phrase turns test mode off altogether: even empty input is refused. Otherwise
        // the whole phrase must be typed, though other text may stand before it.
        Assert.Equal(accepted, Test.IsAccessText(typed));
        Assert.False(Test.IsTest());

        var test = new SceneObject("Test").AddComponent<Test>();
        // An inactive Test object still counts, so the result depends only on the phrase and on
        // the object being there.
        test.SceneObject.SetActive(false);

        Assert.Equal(phrase != "", Test.IsTest());
    }

    [Fact]
    public void MusicPlaysOnInSilenceWhenOffAndSourcesAreReused()
    {
        using var game = content.Boot().LoadLobbyAssets();
        var audio = AudioManager.Instance;
        IEnumerable<float> Playing() => audio.GetComponentsInChildren<AudioSource>().Select(source => source.Volume);

        audio.ToggleMusic(false);
        audio.Play("BGM_Lobby", loop: true);
        audio.Play("BGM_Lobby", loop: true);
        audio.PlayOneShot("gui_026");
        // Music that is switched off still takes up a source each time, at volume 0; the effect
        // keeps its own volume.
        Assert.Equal([0, 0, 0.5f], Playing());

        // Ends one of the two copies, which leaves a single source at the end. Stopping BGM_Game,
        // which is not playing, does nothing, and the volume set while music is off is used once
        // it is on again.
        audio.Stop("BGM_Lobby");
        audio.Stop("BGM_Game");
        audio.ChangeMusicVolume(0.8f);
        audio.ToggleMusic(true);
        game.Run(audio.GetClip("gui_026")!.Length + 0.1f);
        Assert.Equal([0.8f], Playing());

        audio.PlayOneShot("gui_026");
        // Three sources were needed at once before, so the new sound takes a free one and no
        // fourth child is made.
        Assert.Equal(3, audio.Transform.ChildCount);
    }

    [Fact]
    public void AMessageIsNotBuiltWhileNobodyListens()
    {
        var built = 0;

        // The increment sits inside the interpolated string, so it runs only if the message is
        // really put together.
        Debug.Log($"{++built}");
        Debug.LogError($"{++built}");

        Assert.Equal(0, built);
    }

    /// <summary>
    /// WrapAngle brings 270 down to -90 but leaves -270 alone; UnwrapAngle lifts -270 to 90 but
    /// leaves 540 alone, and turns -360 into 360 rather than 0.
    /// </summary>
    [Theory]
    [InlineData(270, -90, 270)]
    [InlineData(540, 180, 540)]
    [InlineData(-270, -270, 90)]
    [InlineData(-360, 0, 360)]
    public void AnglesFoldOnlyOneWay(float angle, float wrapped, float unwrapped) =>
        Assert.Equal((wrapped, unwrapped), (EngineHelper.WrapAngle(angle), EngineHelper.UnwrapAngle(angle)));

    [Fact]
    public void TheFirstOfTheNearestAcceptedElementsIsFound()
    {
        Spot[] spots = [new(new(0, 5)), new(new(0, 2)), new(new(2, 0)), new(new(1, 0))];

        // The nearest spot is refused by the filter. The next two are both 2 away, and the earlier
        // one wins.
        Assert.Same(spots[1], EngineHelper.FindNearest(spots, Vector2.Zero, spot => spot != spots[3]));
        Assert.Null(EngineHelper.FindNearest(spots, Vector2.Zero, _ => false));
    }

    private sealed record Spot(Vector2 Position) : IPosition;
}

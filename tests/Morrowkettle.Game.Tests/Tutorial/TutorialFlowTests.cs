/*
 * Plays the shipped tutorial from sign-in to the lobby, with a TutorialPupil doing what a player
 * would. Most tests loop on AwaitStep, which gives null when no step is left, and Complete each
 * step; others use PlayUpTo to reach a named step and then disturb it by a skip, a stop, wandering
 * or early kills. Nearly all finish in AssertLobbyRuns, since the risk is a player who is stuck
 * between tutorial and lobby. Games that share a data folder share the account.
 */
using Morrowkettle.Game.Tutorial;

namespace Morrowkettle.Game.Tests;

/// <summary>The shipped tutorial, played from the title screen against the real server.</summary>
public sealed class TutorialFlowTests
{
    /// <summary>
    /// Looked up on each use, because the manager is gone once the lobby runs.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.Instance;

    public static TheoryData<string> StepNames => [.. StepsInTheScene()];

    [Fact]
    public void ANewAccountPlaysItOnceAndEverySentenceFitsInEveryLanguage()
    {
        using var data = new TempFolder();
        var options = new HeadlessOptions { DataFolder = data.Path };
        using (var game = TestGame.Online(options))
        {
            var pupil = new TutorialPupil(game);
            // A copy, so that steps can be struck off without touching the manager's own list.
            var unplayed = Tutorial.Steps.ToList();
            while (pupil.AwaitStep() is { } step)
            {
                unplayed.Remove(step);
                game.CheckTexts();
                pupil.Complete(step);
            }

            Assert.Empty(unplayed);
            AssertLobbyRuns(game);
        }

        // The same options mean the same data folder, so this is the same account coming back, and
        // its first scene must be the lobby.
        using var again = TestGame.Online(options);
        Assert.True(LobbyManager.HasInstance);
    }

    [Theory]
    [MemberData(nameof(StepNames))]
    public void SkippingReachesARunningLobby(string stepName)
    {
        using var game = TestGame.Online(PreparedAccount.New);
        new TutorialPupil(game).PlayUpTo(stepName);
        Assert.Equal(stepName, Tutorial.CurrentStep!.Name);

        // The step's own stop, where it has one, comes in the second between the skip and the lobby.
        game.Click("Skip");
        game.Click("Skip");

        AssertLobbyRuns(game);
        // Two clicks, but the tutorial may be reported as done only once.
        Assert.Single(game.Messages, message => message.Contains("HandleTutorial :: Success: True"));
    }

    [Fact]
    public void ASkipEndsAStopAndOutlivesADelayedOne()
    {
        using var game = TestGame.Online(PreparedAccount.New);
        new TutorialPupil(game).PlayUpTo("Call");
        Tutorial.Slow(1);
        // Skips only once the clock stands still; the lobby check then demands a scale of 1 again.
        game.RunUntil(() => GameTime.Scale == 0);

        game.Click("Skip");

        AssertLobbyRuns(game);
    }

    [Fact]
    public void TheScriptedHeartCostsWhatARealOneDoes()
    {
        using var game = TestGame.Online(PreparedAccount.New);
        var price = DataManager.Instance.GetData<IOrganData>(HeartId)!.GetStats().GetStatsBaseOnLevel(1).BuildCost;
        var pupil = new TutorialPupil(game);
        pupil.PlayUpTo("Build");
        // Read before the step is completed, as completing it spends the price.
        var vitamins = Tutorial.Player.Vitamin.Amount;

        Assert.Equal($"{price}", game.Text("Build/Price/Amount"));
        pupil.Complete(Tutorial.CurrentStep!);
        Assert.Equal(vitamins - price, Tutorial.Player.Vitamin.Amount);
    }

    [Fact]
    public void AStopEndsByItselfButOnlyInFocus()
    {
        using var game = TestGame.Online(PreparedAccount.New);
        Tutorial.Slow(0);
        // RunUntil returns the seconds it took, which go on counting while the game's clock is
        // stopped. A stop that had not begun at once would give about 0 and fail the range.
        Assert.InRange(game.RunUntil(() => GameTime.Scale == 1), 12, 13.5f);

        Tutorial.Slow(0);
        game.Host.Input.SetFocus(false);
        // Longer than the 13.5 seconds a stop may last in focus, so only the missing focus can be
        // holding it.
        game.Run(20);
        Assert.Equal(0, GameTime.Scale);
        game.Host.Input.SetFocus(true);
        game.RunUntil(() => GameTime.Scale == 1, limit: 1.1f);
    }

    [Fact]
    public void AStepWithAStartDelayBeginsAfterIt()
    {
        using var game = TestGame.Online(PreparedAccount.New);
        var pupil = new TutorialPupil(game);
        pupil.PlayUpTo("Sweep");
        pupil.Complete(Tutorial.CurrentStep!);
        game.RunUntil(() => Tutorial.CurrentStep is not null);
        var delay = Tutorial.CurrentStep!.StartDelay;

        // With a delay of zero the next check would prove nothing.
        Assert.True(delay > 0);
        Assert.Equal(delay, game.RunUntil(() => UIInspector.Find("Guide") is not null), 0.05f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    [InlineData(3, 12)]
    public void NeitherWanderingOffNorWaitingStrandsAStep(int seed, float wanderSeconds)
    {
        using var game = TestGame.Online(new HeadlessOptions { Seed = seed });
        var pupil = new TutorialPupil(game);
        var whim = new Chance(seed);
        var farthest = 0f;
        while (pupil.AwaitStep() is { } step)
        {
            // Each turn holds one random key for 3 seconds, so 12 seconds make four turns and 0
            // makes none. It breaks off when the step changes.
            for (var second = 0; second < wanderSeconds && TutorialPupil.Step == step; second += 3)
            {
                var key = whim.Pick<Key>([Key.W, Key.A, Key.S, Key.D]);
                game.Host.Input.PressKey(key);
                game.Run(3);
                game.Host.Input.ReleaseKey(key);
                // The tutorial may have ended during the run, leaving no instance to ask.
                farthest = MathF.Max(farthest, MathF.Abs(TutorialManager.Instance?.Player.Position.X ?? 0));
            }

            // Idles for up to 30 seconds, in case waiting alone moves the step on or breaks it.
            for (var second = 0; second < 30 && TutorialPupil.Step == step; second++)
                game.Run(1);
            pupil.Complete(step);
        }

        // Shows that the wandering seeds really strayed more than 11 from the middle; without
        // wandering the value stays 0.
        Assert.Equal(wanderSeconds > 0, farthest > 11);
        AssertLobbyRuns(game);
    }

    [Fact]
    public void KillingEverythingOnSightStrandsNoStep()
    {
        using var game = TestGame.Online(PreparedAccount.New);
        var pupil = new TutorialPupil(game);
        while (pupil.AwaitStep() is { } step)
        {
            KillAll();
            pupil.Complete(step);
            // Again after the step, for viruses that appeared while it was being played.
            KillAll();
        }

        AssertLobbyRuns(game);

        void KillAll() =>
            game.World.FindAll<TutorialVirus>().ForEach(virus => virus.Require<TutorialDamage>().TakeDamage(9999));
    }

    /// <summary>
    /// Reads the names from the scene file, so the test cases can be listed without starting a
    /// game, and a new step gets its own case.
    /// </summary>
    private static IEnumerable<string> StepsInTheScene() =>
        new ContentLibrary(new FolderSource(TestGame.ContentFolder))
            .ReadYaml("scenes/Tutorial.yaml")["Steps"]!["children"]!.Entries.Select(step => step.Key);

    private static void AssertLobbyRuns(TestGame game)
    {
        game.RunUntil(() => LobbyManager.HasInstance, limit: 3);
        // Two more seconds let a late stop or leftover tutorial object show itself before the
        // checks.
        game.Run(2);
        Assert.Equal(1, GameTime.Scale);
        Assert.False(TutorialManager.HasInstance);
        Assert.NotNull(UIInspector.PressPoint(game.Widget("Play")));
    }
}

/*
 * Plays the tutorial from a new account, one step at a time, until no further step comes, and then
 * waits for the lobby. Each step is left up for a reading pause and photographed halfway through
 * it before the pupil acts.
 */
namespace Morrowkettle.Playtest;

/// <summary>A new account plays the whole tutorial, reading each sentence before it acts.</summary>
internal sealed class TutorialScenario() : Scenario("tutorial", "The tutorial, without skipping, to the lobby.")
{
    private const float ReadingSeconds = 2.5f;

    protected override HeadlessOptions Prepare(HeadlessOptions options) =>
        options with { Account = PreparedAccount.New };

    protected override void Play(PlaytestGame game)
    {
        game.RunToFirstScene();
        var began = GameTime.UnscaledNow;
        var pupil = new TutorialPupil(game);
        var steps = 0;
        while (pupil.AwaitStep() is { } step)
        {
            // Set before the first half of the wait, so picture and pause together take 2.5
            // seconds, not 3.75.
            var readAt = GameTime.UnscaledNow + ReadingSeconds;
            game.Run(ReadingSeconds / 2);
            game.Shot($"tutorial-{++steps:00}-{step.Name}");
            // Stops waiting early if the tutorial moves on by itself.
            game.RunUntil(() => TutorialPupil.Step != step || GameTime.UnscaledNow > readAt);
            pupil.Complete(step);
        }

        game.RunUntil(() => LobbyManager.HasInstance);
        Report["outcome"] = "clear";
        Report["steps"] = steps;
        Report["gameSeconds"] = Math.Round(GameTime.UnscaledNow - began, 1);
        game.Run(1);
        game.Shot("tutorial-lobby");
    }
}

/*
 * Fills a battle with viruses through a Siege component, lets it run for a minute of game time,
 * and then measures in two passes. The first times bare updates and counts the bytes they
 * allocate; the second times the counting of draw calls. Keeping them apart leaves drawing out of
 * the update times. The fight goes on through both, since the siege replaces the fallen.
 */
using System.Diagnostics;

namespace Morrowkettle.Playtest;

/// <summary>A benchmark, and the one scenario that sets its own scene. Times are the update without drawing.</summary>
internal sealed class StressScenario() : Scenario("stress", "Measures a fight against very many viruses.")
{
    /// <summary>Game time in which the pools fill, the crowd settles and the runtime optimises.</summary>
    private const float WarmUpSeconds = 60;

    private const int DrawnFrames = 300;

    private readonly Option<int> viruses = new("--viruses") { DefaultValueFactory = _ => 300 };

    private readonly Option<int> seconds = new("--seconds")
    {
        Description = "The game time that is measured.",
        DefaultValueFactory = _ => 60,
    };

    private readonly Option<int> height = new("--height")
    {
        Description = "The pixels of the window whose draw calls are counted.",
        DefaultValueFactory = _ => Display.Height,
    };

    protected override IEnumerable<Option> Options => [viruses, seconds, height];

    protected override HeadlessOptions Prepare(HeadlessOptions options) =>
        options with { Account = PreparedAccount.TutorialDone };

    protected override void Play(PlaytestGame game)
    {
        game.RunToFirstScene();
        new LobbyBot(game).PressPlay();
        // Siege places the hero and takes over his organs as it is created, so the local player
        // has to exist first.
        game.RunUntil(() => GameManager.Instance.LocalPlayer is not null);
        game.Step();
        var siege = new SceneObject(nameof(Siege)).AddComponent(new Siege(Value(viruses)));
        game.Run(WarmUpSeconds);

        Report["viruses"] = Value(viruses);
        var spawned = siege.Spawned;
        // At 60 frames a second the default of 60 seconds gives 3600 samples. Zero or a negative
        // number still gives 60, so there is something to divide by and to rank.
        MeasureUpdates(game, Math.Max(1, Value(seconds)) * 60);
        // The siege spawns only while the count is below its target, so on a full field each new
        // virus stands for one that fell.
        Report["fallen"] = siege.Spawned - spawned;
        MeasureDrawing(game);
        game.Shot("stress");
    }

    /// <summary>
    /// Sorts the caller's list in place and takes an existing sample, without interpolating. The
    /// index is cut to a whole number: of 300 samples, 0.5 picks index 149. The list must not be
    /// empty.
    /// </summary>
    private static double Percentile(List<double> samples, double share)
    {
        samples.Sort();
        return Math.Round(samples[(int)(share * (samples.Count - 1))], 3);
    }

    private void MeasureUpdates(PlaytestGame game, int frames)
    {
        var physics = game.World.System<PhysicsSystem>();
        // Given their full size at once, so that growing lists do not add to the bytes counted
        // below.
        var (updates, floors) = (new List<double>(frames), new List<double>(frames));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var (steps, solverTime, began) = (physics.StepCount, physics.SolverTime, Stopwatch.GetTimestamp());
            game.Host.Step();
            updates.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            // A frame may pass without a physics step. Its zero would drag the median down, so it
            // is left out.
            if (physics.StepCount > steps)
                floors.Add((physics.SolverTime - solverTime).TotalMilliseconds);
        }

        Report["bytesPerFrame"] = (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames;
        Report["frameMsP50"] = Percentile(updates, 0.5);
        Report["frameMsP99"] = Percentile(updates, 0.99);
        Report["physicsFloorMs"] = Percentile(floors, 0.5);
    }

    private void MeasureDrawing(PlaytestGame game)
    {
        // Multiplies before dividing, as whole-number division of the two display sizes would lose
        // the ratio.
        var width = Value(height) * Display.Width / Display.Height;
        var (most, times) = (0, new List<double>(DrawnFrames));
        for (var i = 0; i < DrawnFrames; i++)
        {
            // Stepped before the clock starts, so the update is not part of the drawing time.
            game.Step();
            var began = Stopwatch.GetTimestamp();
            most = Math.Max(most, game.Host.CountDrawCalls(width, Value(height)));
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        Report["drawCalls"] = most;
        Report["drawListMsP50"] = Percentile(times, 0.5);
    }
}

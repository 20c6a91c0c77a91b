/*
 * Start runs a routine to its first wait at once; Resume advances the live ones and recycles the
 * runners of those that have ended.
 */
namespace Morrowkettle.Engine.Timing;

/// <summary>Resumes a world's routines once a frame, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<RoutineRunner> running = [];
    private readonly Stack<RoutineRunner> spare = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var runner = spare.TryPop(out var used) ? used : new RoutineRunner();
        runner.Begin(owner, steps);
        // Listed before its first steps run, so that routines they start come after it.
        running.Add(runner);
        var handle = new Routine(runner);
        runner.Advance(SceneWorld.Current.Clock, starting: true);
        return handle;
    }

    public void Resume()
    {
        var clock = SceneWorld.Current.Clock;
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var runner = running[i];
            if (runner.IsAlive)
            {
                runner.Advance(clock, starting: false);
                // Closes gaps in order: if the second of three has ended, the third moves to index
                // 1 and the tail is cut.
                running[kept++] = runner;
            }
            else
            {
                runner.Clear();
                spare.Push(runner);
            }
        }

        running.RemoveRange(kept, running.Count - kept);
    }
}

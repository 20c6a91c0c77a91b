namespace Morrowkettle.Engine.Timing;

/// <summary>
/// A handle on a started routine. It never needs clearing: the default, like one that has ended, is not running.
/// </summary>
public readonly struct Routine
{
    private readonly RoutineRunner? runner;
    private readonly int run;

    internal Routine(RoutineRunner runner)
    {
        this.runner = runner;
        run = runner.Run;
    }

    public bool IsRunning => runner is not null && runner.Run == run && runner.IsAlive;

    /// <summary>Ends the routine where it waits; called from inside, at its next wait.</summary>
    public void Stop()
    {
        if (IsRunning)
            runner!.Stop();
    }
}

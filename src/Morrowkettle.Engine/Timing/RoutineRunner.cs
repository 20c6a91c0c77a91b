namespace Morrowkettle.Engine.Timing;

/// <summary>Steps one routine, and is then used again for another.</summary>
internal sealed class RoutineRunner
{
    // Forgives the rounding of summed frame times, so that a wait of 0.1 s takes six 60 Hz frames and not seven.
    private const double Slack = 1e-5;

    private readonly Stack<IEnumerator<Wait>> steps = [];
    private Component? owner;
    private int ownerEpoch;
    private Wait wait;
    private int waitFrame;
    private double due;

    /// <summary>Counts the routines this runner has served, which tells their handles apart.</summary>
    public int Run { get; private set; }

    public bool IsAlive => owner is not null && owner.RoutineEpoch == ownerEpoch;

    public void Begin(Component component, IEnumerator<Wait> first)
    {
        Run++;
        owner = component;
        ownerEpoch = component.RoutineEpoch;
        steps.Push(first);
    }

    public void Stop() => owner = null;

    public void Clear()
    {
        owner = null;
        wait = default;
        steps.Clear();
    }

    /// <summary>Runs to the next wait if the present one is over.</summary>
    public void Advance(Clock clock, bool starting)
    {
        var source = owner;
        try
        {
            if (starting || IsDue(clock))
                RunToNextWait(clock);
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure, source);
        }
    }

    private bool IsDue(Clock clock) => clock.Frame > waitFrame && wait.Why switch
    {
        Wait.Reason.GameTime => clock.Now >= due,
        Wait.Reason.UnscaledTime => clock.UnscaledNow >= due,
        Wait.Reason.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void RunToNextWait(Clock clock)
    {
        while (IsAlive && steps.TryPeek(out var top))
        {
            if (!top.MoveNext())
            {
                steps.Pop();
                continue;
            }

            wait = top.Current;
            if (wait.Why == Wait.Reason.Steps)
            {
                steps.Push((IEnumerator<Wait>)wait.Subject!);
                continue;
            }

            waitFrame = clock.Frame;
            due = (wait.Why == Wait.Reason.GameTime ? clock.Now : clock.UnscaledNow) + wait.Duration - Slack;
            return;
        }

        Stop();
    }
}

/*
 * Checks when routines, waits, awaited tasks and tweens move on, in frames of 1/60 second and with
 * GameTime.Scale at zero as the pause. The host probe runs the routines and lends its transform to
 * the tweens. The laps field counts rounds of the endless Laps routine or, in the punch test,
 * finished tweens; xUnit builds a new instance for each case, so it starts at zero.
 */
namespace Morrowkettle.Engine.Tests;

public sealed class TimingTests : WorldTest
{
    private readonly Probe host;
    private int laps;

    public TimingTests() => host = new SceneObject("host").AddComponent<Probe>();

    [Fact]
    public void ARoutineOutlivesItsComponentsSwitchButNotItsObjects()
    {
        var routine = host.StartRoutine(Laps(Wait.Frame));
        Assert.Equal(1, laps);

        // Disabling the component leaves the routine running, but switching its object off ends
        // it, and switching the object on again does not revive it.
        host.Enabled = false;
        Frames(2);
        Assert.Equal(3, laps);

        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        Frames(2);
        Assert.Equal(3, laps);
        Assert.False(routine.IsRunning);

        // The ended routine's runner is used again, and its old handle must not stop the new one.
        var next = host.StartRoutine(Laps(Wait.Frame));
        routine.Stop();
        Assert.True(next.IsRunning);
    }

    /// <summary>
    /// One lap runs at the start. Sixty frames then add 60 for a frame wait, or 10 for a 0.1 second
    /// wait, giving 61 and 11. A scaled wait at scale 0 never ends, so its count stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 61)]
    [InlineData(0, 0, 61)]
    [InlineData(1, 1, 11)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 2, 11)]
    public void OnlyWaitsForGameTimeAreHeldByAPause(float scale, int wait, int lapsInASecond)
    {
        Wait[] waits = [Wait.Frame, Wait.Seconds(0.1f), Wait.UnscaledSeconds(0.1f)];
        GameTime.Scale = scale;
        host.StartRoutine(Laps(waits[wait]));
        Frames(60);

        Assert.Equal(lapsInASecond, laps);
    }

    [Fact]
    public void AnAwaitResumesOnTheMainThreadInALaterFrame()
    {
        var source = new TaskCompletionSource();
        var resumedOn = 0;
        async Task Listen()
        {
            await source.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }

        // The await begins inside World.Enter so that its continuation waits for a frame of this
        // world.
        using (World.Enter())
            _ = Listen();
        var worker = new Thread(source.SetResult);
        worker.Start();
        worker.Join();
        // The worker has completed the source and ended, so a zero here shows that the rest of
        // Listen did not run on it.
        Assert.Equal(0, resumedOn);

        Frames();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void PunchesDoNotAddUpAndUnscaledOnesEndDuringAPause()
    {
        GameTime.Scale = 0;
        for (var i = 0; i < 3; i++)
        {
            // Three frames last 0.05 seconds, so each punch of 0.25 seconds meets one still
            // running. Adding up would pass the 1.25 limit, and only the last punch may reach its
            // Then.
            Tween.Punch(host.Transform, new Vector2(0.2f), 0.25f).Unscaled().Then(() => laps++);
            Frames(3);
            Assert.InRange(host.Transform.LocalScale.X, 1.05f, 1.25f);
        }

        Frames(20);
        Assert.Equal((Vector2.One, 1), (host.Transform.LocalScale, laps));
    }

    private IEnumerator<Wait> Laps(Wait wait)
    {
        while (true)
        {
            laps++;
            yield return wait;
        }
    }
}

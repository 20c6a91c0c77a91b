/*
 * Drives the game through a scripted session and times it. Script is an iterator whose yielded
 * conditions are polled once a frame by OnBeginFrame; when one holds, the script runs on to its
 * next yield, and when it ends the world quits. The longest frame is tracked between polls, and
 * EndLeg files it with the leg's duration and starts it over. Clicks go through ClickUntil, which
 * also remembers when the last one was made.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Morrowkettle.Engine.Input;
using Morrowkettle.Engine.Scenes;
using Morrowkettle.Engine.UI;
using Morrowkettle.Game.App;
using Morrowkettle.Game.Battle;

namespace Morrowkettle.Desktop.Trials;

/// <summary>
/// Clicks from the title into a battle, prints what each leg took as JSON, and quits. On a new data folder it only
/// skips the tutorial, so that the next run starts in the lobby.
/// </summary>
internal sealed class Timekeeper : WorldSystem
{
    private const double IdleSeconds = 5;
    private const double BattleSeconds = 10;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<(string Name, double Value)> figures = [];
    private IEnumerator<Func<bool>>? script;
    private double lastFrame;
    private double lastClick = double.NegativeInfinity;
    private double longestFrame;

    private double Now => clock.Elapsed.TotalSeconds;

    protected override void OnBeginFrame()
    {
        // The first frame only starts the script, as there is no earlier frame to measure from.
        if (script is null)
            (script = Script()).MoveNext();
        else
            longestFrame = Math.Max(longestFrame, Now - lastFrame);
        lastFrame = Now;
        // At most one step is taken per frame. The check for a requested quit keeps the finished
        // script from being polled again.
        if (!World.QuitRequested && script.Current() && !script.MoveNext())
            World.Quit();
    }

    private IEnumerator<Func<bool>> Script()
    {
        // Wall-clock time, because it is compared with the start time of the process, which lies
        // before this object's stopwatch began.
        var windowOpened = DateTime.Now;
        yield return () => AppManager.Instance.IsRunning;
        var lobbyShown = DateTime.Now;
        if (!LobbyManager.HasInstance)
        {
            // Leaving the tutorial ends the script, so a run on a new data folder prints no
            // figures.
            yield return () => ClickUntil("Skip", LobbyManager.HasInstance);
            yield break;
        }

        using var process = Process.GetCurrentProcess();
        figures.Add(("windowSeconds", (windowOpened - process.StartTime).TotalSeconds));
        EndLeg("launch", (lobbyShown - process.StartTime).TotalSeconds);
        yield return After(IdleSeconds);

        // Drops the longest frame of the settling time just waited out, so that the idle leg
        // starts clean.
        longestFrame = 0;
        var (began, busy) = (Now, MainThreadTime());
        yield return After(IdleSeconds);
        // Processor time over elapsed time: 0.25 seconds of work in 5 seconds gives 5 percent.
        figures.Add(("idleMainThreadPercent", 100 * (MainThreadTime() - busy).TotalSeconds / (Now - began)));
        EndLeg("idle", Now - began);

        // IsLoading is read inside the lambda and so afresh at each poll; read outside, it would
        // never change.
        yield return () => ClickUntil("Play", LobbyManager.Instance.IsLoading);
        // Clicks may be repeated, so the leg counts from the last one made, not from the first
        // attempt.
        began = lastClick;
        yield return () => GameManager.HasInstance;
        EndLeg("play", Now - began);

        yield return After(BattleSeconds);
        EndLeg("battle", BattleSeconds);
        // A Process object caches what it has read, so without a refresh the peak could be an old
        // value.
        process.Refresh();
        figures.Add(("peakMB", process.PeakWorkingSet64 / 1e6));
        // The forced collection leaves out garbage, and comes after the battle leg has ended so
        // that its pause is not taken for a slow frame.
        figures.Add(("managedMB", GC.GetTotalMemory(forceFullCollection: true) / 1e6));
        Console.WriteLine(new JsonObject(figures.Select(
            figure => KeyValuePair.Create(figure.Name, (JsonNode?)Math.Round(figure.Value, 2)))).ToJsonString());
    }

    // The whole process would count a software display driver's threads too.
    private static TimeSpan MainThreadTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.Threads[0].TotalProcessorTime;
    }

    /// <summary>
    /// The end is fixed when this is called, not at the first poll.
    /// </summary>
    private Func<bool> After(double seconds)
    {
        var end = Now + seconds;
        return () => Now >= end;
    }

    private void EndLeg(string name, double seconds)
    {
        figures.Add(($"{name}Seconds", seconds));
        figures.Add(($"{name}LongestFrameMs", Math.Round(longestFrame * 1000)));
        longestFrame = 0;
    }

    // Again every second, since a click is lost when another window takes the focus.
    private bool ClickUntil(string path, bool done)
    {
        // The first click needs no wait, since lastClick starts at negative infinity. While the
        // widget is missing or has no point to press, nothing is clicked and the next frame tries
        // again.
        if (!done && Now > lastClick + 1 && UIInspector.Find(path) is { } widget
            && UIInspector.PressPoint(widget) is { } pixel)
        {
            World.System<InputSystem>().State.Click(pixel);
            lastClick = Now;
        }

        // The value was read before the click, so the effect of a click shows at a later poll at
        // the earliest.
        return done;
    }
}

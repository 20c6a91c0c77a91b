namespace Morrowkettle.Game.Battle;

/// <summary>
/// Plays a chapter's timeline and runs the actions reserved for its entries. The stage flow never starts it.
/// </summary>
public sealed class TimelineManager : Singleton<TimelineManager>
{
    private readonly Dictionary<int, List<Action>> reserved = [];
    private List<ITimeline> timelines = [];
    private bool started;
    private bool stopped;

    public event EventHandler<TimelineManagerEventArgs>? TimelineApplied;

    public ITimeline? PrevTimeline { get; set; }

    public ITimeline? NextTimeline { get; set; }

    public int NextTimelineIndex { get; set; }

    public float TimeElapsed { get; set; }

    public float NextTime { get; private set; }

    public int NextTimelineNumber => NextTimelineIndex + 1;

    public int TimelineCount => timelines.Count;

    public bool IsLastTimeline => NextTimelineIndex - 1 >= timelines.Count;

    public void LoadTimeline(int chapter) => SetTimeline(ScriptableManager.Instance
        .GetAll(asset => asset.Name.Contains($"Chapter{chapter}", StringComparison.Ordinal)).OfType<ITimeline>());

    /// <summary>Entries that are due together keep their order.</summary>
    public void SetTimeline(IEnumerable<ITimeline> entries) => timelines = [.. entries.OrderBy(entry => entry.Time)];

    public void StartTimeline()
    {
        started = true;
        TimeElapsed = 0;
        MoveTo(0);
    }

    public void StopTimeline() => stopped = true;

    public void ResumeTimeline() => stopped = false;

    /// <summary>Counted from 1; null when there is no such entry.</summary>
    public ITimeline? GetTimeline(int number) =>
        number >= 1 && number <= timelines.Count ? timelines[number - 1] : null;

    public ITimeline? GetNextTimeline() => GetTimeline(NextTimelineNumber);

    public ITimeline? GetPreviousTimeline() => GetTimeline(NextTimelineIndex);

    public float GetLeftTimeToNext() => GetNextTimeline()?.Time - TimeElapsed ?? 0;

    public ITimeline? GetNextBigWaveTimeline() =>
        timelines.Skip(NextTimelineIndex).FirstOrDefault(entry => entry.BigWave);

    /// <summary>Ignored when that entry has been applied.</summary>
    public void Reserve(int timelineNumber, Action action)
    {
        if (timelineNumber >= NextTimelineNumber && !reserved.TryAdd(timelineNumber, [action]))
            reserved[timelineNumber].Add(action);
    }

    public void CancelReserve(int timelineNumber, Action action) =>
        reserved.GetValueOrDefault(timelineNumber)?.Remove(action);

    /// <summary>Applies the next entry now, if there is one.</summary>
    public void ApplyTimeline()
    {
        if (GetNextTimeline() is not { } entry)
            return;

        var number = NextTimelineNumber;
        MoveTo(number);
        if (reserved.Remove(number, out var actions))
            actions.ForEach(action => action());
        TimeElapsed = entry.Time;
        PrevTimeline = entry;
        TimelineApplied?.Invoke(this, new TimelineManagerEventArgs(number, entry));
    }

    /// <summary>Applies up to that many entries, stopping short of a big wave.</summary>
    public void ApplyTimelineUntil(int number)
    {
        for (var i = 0; i < number && GetNextTimeline() is { BigWave: false }; i++)
            ApplyTimeline();
    }

    /// <summary>Goes on from behind a coming entry, without running what is reserved up to it.</summary>
    public void SkipToThisTimeline(ITimeline timeline)
    {
        var index = timelines.IndexOf(timeline, Math.Min(NextTimelineIndex, timelines.Count));
        if (index < 0)
            return;

        MoveTo(index + 1);
        TimeElapsed = timeline.Time;
    }

    protected override void OnUpdate()
    {
        if (started && !stopped && NextTimelineIndex < timelines.Count && NextTime <= (TimeElapsed += GameTime.Delta))
            ApplyTimeline();
    }

    private void MoveTo(int index)
    {
        NextTimelineIndex = index;
        NextTimeline = GetNextTimeline();
        NextTime = NextTimeline?.Time ?? 0;
    }
}

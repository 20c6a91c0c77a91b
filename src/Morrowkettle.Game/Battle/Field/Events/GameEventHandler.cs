namespace Morrowkettle.Game.Battle;

/// <summary>Keeps the running stage's events listening, and withdraws them when it ends.</summary>
public sealed class GameEventHandler : Component
{
    private readonly List<IGameEventContainer> events = [];

    public bool IsTrigger { get; set; }

    /// <summary>Does nothing: events belong to stages.</summary>
    public void OnChapterStarted(ChapterSo chapter) { }

    public void OnStageStarted(StageEvents? stageEvents) =>
        CreateEvents(stageEvents?.GetComponentsInChildren<StageEvent>(includeInactive: true) ?? []);

    public void CreateEvents(IEnumerable<StageEvent> stageEvents)
    {
        foreach (var stageEvent in stageEvents)
        {
            if (stageEvent.CreateEventContainer() is not { } container)
                continue;

            if (container.StartDelay > 0)
                StartRoutine(EngineHelper.WaitForSeconds(container.StartDelay, () => Register(container)));
            else
                Register(container);
        }
    }

    public void OnStageClear() => ClearEvents();

    /// <summary>Withdraws every event, also those still waiting for their start delay.</summary>
    public void ClearEvents()
    {
        StopAllRoutines();
        foreach (var container in events)
            container.Unregister();
        events.Clear();
    }

    private void Register(IGameEventContainer container)
    {
        container.Register();
        events.Add(container);
    }
}

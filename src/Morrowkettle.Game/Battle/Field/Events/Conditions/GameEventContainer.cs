namespace Morrowkettle.Game.Battle;

/// <summary>What all conditions share: the actions, and firing them once.</summary>
public abstract class GameEventContainer : IGameEventContainer
{
    private bool fired;

    public float StartDelay { get; set; }

    protected static StageEntities Entities => StageManager.Instance.StageEntities;

    protected List<IGameEvent> Actions { get; } = [];

    public abstract void Register();

    public abstract void Unregister();

    public void AddGameEvent(IGameEvent gameEvent) => Actions.Add(gameEvent);

    /// <summary>Withdraws first, because an action may well meet the condition again.</summary>
    protected void Fire()
    {
        // An event that is being raised still reaches listeners that have left meanwhile.
        if (fired)
            return;

        fired = true;
        Unregister();
        foreach (var action in Actions)
            action.Trigger();
    }
}

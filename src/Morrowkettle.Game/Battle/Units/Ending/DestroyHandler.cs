/*
 * Takes a dead object from HandleDead to End, at once or through EndLater after its delay. End
 * switches it off and queues it to respawn, hands it to the pool, or destroys it. HandleRespawn
 * queues by timer or by stage number, and both ways finish in Respawn. Steps that run later
 * compare the lease taken at the start, so they skip an object whose lease has run out meanwhile.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Ends every object of a battle, once: it comes back later, returns to its pool or is destroyed.</summary>
public sealed class DestroyHandler : Singleton<DestroyHandler>
{
    private readonly Dictionary<int, List<Waiting>> respawnsByStage = [];
    /// <summary>
    /// An entry blocks a second death only while its lease is current, so a stale one does not stop
    /// a reused object from ending.
    /// </summary>
    private readonly Dictionary<SceneObject, Lease> ending = [];
    private readonly HashSet<IRespawnable> waiting = [];
    private StageManager? stages;

    /// <summary>Ends the object after its own delay. One that is ending or has ended already is left alone.</summary>
    public void HandleDead(IDestroyable? destroyable)
    {
        if (destroyable?.SceneObject is not { IsDestroyed: false, IsInPool: false } target
            || (ending.TryGetValue(target, out var lease) && lease.IsCurrent))
            return;

        // Asked once, at the time of death; the answer holds through the delay.
        var respawnable = destroyable is IRespawnable candidate && candidate.CanRespawn() ? candidate : null;
        if (destroyable.DestroyDelay > 0)
        {
            ending[target] = target.Lease;
            StartRoutine(EndLater(destroyable, respawnable, target.Lease));
        }
        else
        {
            End(destroyable, respawnable);
        }
    }

    public void HandleRespawn(IRespawnable? respawnable)
    {
        if (respawnable is null || !waiting.Add(respawnable))
            return;

        // An object that is no Component has a null lease, which Respawn accepts.
        var entry = new Waiting(respawnable, (respawnable as Component)?.SceneObject.Lease);
        if (respawnable.RespawnType == RespawnType.Time)
        {
            StartRoutine(EngineHelper.WaitForSeconds(respawnable.RespawnTime, () => Respawn(entry)));
            return;
        }

        // Dying in stage 3 with a RespawnStage of 2 files the entry under 5; 0 files it under the
        // current stage.
        var stage = StageManager.Instance.CurrentStageNumber + respawnable.RespawnStage;
        if (!respawnsByStage.TryGetValue(stage, out var list))
            respawnsByStage[stage] = list = [];
        list.Add(entry);
    }

    /// <summary>Cancels everything pending, for leaving the battle.</summary>
    public void Disable() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        stages = StageManager.Instance;
        stages?.OnStageFinished += HandleStageFinished;
    }

    protected override void OnDisable() => stages?.OnStageFinished -= HandleStageFinished;

    private IEnumerator<Wait> EndLater(IDestroyable destroyable, IRespawnable? respawnable, Lease lease)
    {
        yield return Wait.Seconds(destroyable.DestroyDelay);
        if (!lease.IsCurrent)
            yield break;

        // Must go before the object can come back: a respawn leaves the lease current, so a
        // leftover entry would make HandleDead ignore the next death.
        ending.Remove(destroyable.SceneObject);
        End(destroyable, respawnable);
    }

    private void End(IDestroyable destroyable, IRespawnable? respawnable)
    {
        var target = destroyable.SceneObject;
        if (respawnable is not null)
        {
            target.SetActive(false);
            HandleRespawn(respawnable);
        }
        else if (destroyable is IPoolable)
        {
            // If it stayed in the set, HandleRespawn would turn the object away in its next use.
            if (destroyable is IRespawnable retired)
                waiting.Remove(retired);
            (destroyable as ISpawnable)?.OnDespawnInField();
            (destroyable as IReset)?.Reset();
            ObjectPooler.Instance.Despawn(target);
        }
        else
        {
            target.Destroy();
        }
    }

    private void Respawn(Waiting entry)
    {
        if (entry.Lease is not { IsCurrent: false } && waiting.Remove(entry.Respawnable))
            entry.Respawnable.Respawn();
    }

    private void HandleStageFinished(object? sender, EventArgs args)
    {
        // Taking the list out first means that an object queued again during the loop goes into a
        // new list.
        if (!respawnsByStage.Remove(StageManager.Instance.CurrentStageNumber, out var list))
            return;

        foreach (var entry in list)
            Respawn(entry);
    }

    private readonly record struct Waiting(IRespawnable Respawnable, Lease? Lease);
}

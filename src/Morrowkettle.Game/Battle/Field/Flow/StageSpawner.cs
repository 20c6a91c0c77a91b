/*
 * Fills the field for a stage and takes back whatever has not appeared yet when the stage ends.
 * StageManager calls OnStageStarted, which places organs and obstacles at once, while viruses come
 * later from routines: marked spawn points, timed waves, and pending groups released as the virus
 * count falls. Stage objects are made through Create and entered in StageEntities, and the Dead
 * and Destroyed handlers take viruses, organs and obstacles out again. ClearStage calls Disable
 * and then OnStageClear, and Enable must follow before another stage can be filled.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Puts the hero, viruses, organs, obstacles and zones into the field and registers them.</summary>
public sealed partial class StageSpawner : Component
{
    /// <summary>Seconds from a spawn point's effect to its virus.</summary>
    private const float SpawnDelay = 0.7f;

    /// <summary>
    /// Seconds before the pending groups are loaded. It exceeds SpawnDelay, so the first viruses,
    /// due at 0.7, are counted before a low count can release a group at 1.
    /// </summary>
    private const float ArmingDelay = 1;

    private readonly List<StagePendingSpawn> pendingSpawns = [];

    /// <summary>Holds back the stage's clear. It takes both a pending spawn and a running wave.</summary>
    public bool IsSpawning => pendingSpawns.Count > 0 && isWaving;

    private static StageEntities Entities => StageManager.Instance.StageEntities;

    private static Transform Field => GameManager.Instance.DynamicContainer;

    public void Enable() => SceneObject.SetActive(true);

    /// <summary>Drops everything that was still to be spawned.</summary>
    public void Disable()
    {
        // Emptied by hand, because the lists and the wave flag would outlive the deactivation.
        DropSpawns();
        SceneObject.SetActive(false);
    }

    public void OnStageStarted(Stage stage)
    {
        StartSpawns(stage.StageSpawns);
        SpawnOrgans(stage.StageOrgans);
        SpawnObstacles(stage.StageObstacles);
        StartWaves(stage.StageWaves);
        StartRoutine(EngineHelper.WaitForSeconds(ArmingDelay, () =>
            stage.StagePendingSpawns?.SceneObject.GetComponentsInChildren(pendingSpawns, includeInactive: true)));
        // Paired with the removal in OnStageClear; a second subscription would run the handler
        // twice per change.
        Entities.VirusChanged += HandleVirusChanged;
    }

    public void OnStageClear()
    {
        // In ClearStage the lists are already empty from Disable, so virus changes during the
        // sweep release nothing although the handler is still attached.
        DropSpawns();
        Entities.VirusChanged -= HandleVirusChanged;
    }

    public Player? SpawnPlayer(int playerId, Vector2 point, Transform? parent) =>
        Create<Character>(playerId, point, parent) as Player;

    /// <summary>Creates a virus of the kind, mutated if the kind is, at the global virus level.</summary>
    public Virus? SpawnVirus(int id, Vector2 point, bool rush, bool randOffset, Transform? parent)
    {
        // Kinds come from the chapter's virus list, so an id outside it creates nothing.
        if (StageManager.Instance.StageStats.GetVirusStats(id) is not { } kind)
        {
            Debug.LogError($"SpawnVirus :: id: {id}");
            return null;
        }

        if (randOffset)
            point += Chance.Game.InsideUnitBall();
        // Once kind 12 has mutated into 112, a request for either id creates 112. Without data for
        // the mutated form the requested id stands.
        var recordId = kind is { Variety: true, VarietyData: { } variety } ? variety.Id : id;
        if (Create<Character>(recordId, point, parent) is not Virus virus)
            return null;

        if (rush)
            virus.CharacterStateMachine?.ReplaceStatesTo(StatesType.Rush);
        virus.SynthesisLevel.SetLevel(StageStats.VirusStats.Level);
        Entities.AddVirus(virus);
        virus.Dead += HandleVirusDead;
        return virus;
    }

    /// <summary>Marks each of the container's spawn points with an effect, and fills it a moment later.</summary>
    public void StartSpawns(StageSpawns? spawns)
    {
        if (spawns is not null)
            StartRoutine(Spawn(PlacementsIn(spawns.Transform)));
    }

    /// <summary>
    /// Builds start organs for the local player. They are not stage organs, and stay out of the registry.
    /// </summary>
    public void SpawnOrgans(OrganSpawn[]? spawns, Transform? parent)
    {
        foreach (var spawn in spawns ?? [])
        {
            // The boss is built among the start organs, and is recognised by its type here so that
            // StageManager can drive it.
            if (BuildManager.Instance.Build(spawn.Id, spawn.Point, GameManager.Instance.LocalPlayer) is BossTumor boss)
                StageManager.Instance.BossTumor = boss;
        }
    }

    public void SpawnOrgans(StageOrgans? organs)
    {
        foreach (var placement in PlacementsIn(organs?.Transform))
            SpawnOrgan(placement, Field);
    }

    /// <summary>Does nothing while the organ last made from the placement lives.</summary>
    public void SpawnOrgan(Placement placement, Transform? parent)
    {
        // The tests run in order, so nothing is created for a placement without an organ model or
        // with a living organ. The InstanceId set below is what ties the organ to its placement.
        if (placement.Model<Organ>() is not { } model || Entities.GetOrgan(placement.InstanceId) is not null
            || Create<Organ>(model.OrganId, placement.Position, parent) is not { } organ)
            return;

        organ.InstanceId = placement.InstanceId;
        // A preset comes before the level, so that a wall placed captured holds out as at level 1.
        var preset = placement.GetComponent<OrganPreset>();
        if (preset is not null)
            organ.UpdateByPreset(preset);
        organ.SetLevel(StageStats.VirusStats.Level);
        organ.Dead += HandleOrganDead;
        Entities.AddOrgan(organ);
        // A preset replaces the model's settings. The copy comes last because it may order a death
        // or an infection, and by now the handler and the registry entry exist.
        if (preset is null)
            CopySettings(model, organ);
    }

    public void SpawnObstacles(StageObstacles? obstacles)
    {
        // A shared set from the chapter adds to the container's own placements: 4 shared and 2 own
        // give 6 obstacles.
        var shared = obstacles is { FromObstacle: true }
            ? StageManager.Instance.Chapter.GetObstacle(obstacles.ObstacleRefIndex)
            : null;
        foreach (var placement in PlacementsIn(shared).Concat(PlacementsIn(obstacles?.Transform)))
            SpawnObstacle(placement, Field);
    }

    /// <summary>Does nothing while the obstacle last made from the placement lives.</summary>
    public void SpawnObstacle(Placement placement, Transform? parent)
    {
        if (placement.Model<Obstacle>() is not { } model || Entities.GetObstacle(placement.InstanceId) is not null
            || Create<Obstacle>(model.ObstacleId, placement.Position, parent) is not { } obstacle)
            return;

        obstacle.InstanceId = placement.InstanceId;
        obstacle.Destroyed += HandleObstacleDestroyed;
        Entities.AddObstacle(obstacle);
        if (placement.GetComponent<ObstaclePreset>() is { } preset)
            obstacle.UpdateByPreset(preset);
        else
            CopySettings(model, obstacle);
    }

    public void SpawnZones(ZoneSpawn[]? spawns, Transform? parent)
    {
        foreach (var spawn in spawns ?? [])
        {
            if (Create<Zone>(spawn.Id, spawn.Point, parent) is not { } zone)
                continue;

            if (spawn.Disappear)
                ReserveDeath(zone, spawn.TimelineNumber);
            Entities.AddZone(zone);
        }
    }

    private static T? Create<T>(int id, Vector2 point, Transform? parent) where T : Component =>
        FactoryManager.Instance.CreateSceneInstance<T>(id, point, 0, parent);

    /// <summary>
    /// A missing container gives an empty list, so callers need no null check. Inactive placements
    /// count too.
    /// </summary>
    private static List<Placement> PlacementsIn(Transform? container) =>
        container?.SceneObject.GetComponentsInChildren<Placement>(includeInactive: true) ?? [];

    private static void CopySettings(Organ model, Organ organ)
    {
        organ.ToDestroy = model.ToDestroy;
        // A stage limit outranks a timer: with 2 stages and 10 seconds only the stages are copied,
        // while with 0 and 10 the timer is stored and the delayed death ordered at once.
        if (model.StageToDestroy > 0)
            organ.StageToDestroy = model.StageToDestroy;
        else if (model.TimerToDestroy > 0)
            organ.Die(organ.TimerToDestroy = model.TimerToDestroy);
        if (model.IsInfected)
            organ.OnInfect(model.InfectorId);
    }

    private static void CopySettings(Obstacle model, Obstacle obstacle)
    {
        obstacle.ToDestroy = model.ToDestroy;
        if (model.StageToDestroy > 0)
            obstacle.StageToDestroy = model.StageToDestroy;
        else if (model.TimerToDestroy > 0)
            obstacle.Die(obstacle.TimerToDestroy = model.TimerToDestroy);
        // Only tumors carry an infection, which is replayed through OnInfect.
        if (model is Tumor { IsInfected: true } infected)
            (obstacle as Tumor)?.OnInfect(infected.InfectorId);
    }

    private static void ReserveDeath(Zone zone, int timelineNumber)
    {
        TimelineManager.Instance.Reserve(timelineNumber, zone.Die);
        // A zone that goes early must withdraw its reservation, or the timeline would still call
        // Die on it. Both zone.Die delegates compare equal, having the same target and method.
        zone.Destroyed += Cancel;

        void Cancel(object? sender, EventArgs e)
        {
            zone.Destroyed -= Cancel;
            TimelineManager.Instance.CancelReserve(timelineNumber, zone.Die);
        }
    }

    /// <summary>
    /// Static and detached after one death, so it keeps the registry right even while the spawner
    /// is disabled.
    /// </summary>
    private static void HandleVirusDead(object? sender, EventArgs e)
    {
        var virus = (Virus)sender!;
        virus.Dead -= HandleVirusDead;
        Entities.RemoveVirus(virus);
    }

    private static void HandleOrganDead(object? sender, EventArgs e)
    {
        var organ = (Organ)sender!;
        organ.Dead -= HandleOrganDead;
        Entities.RemoveOrgan(organ);
    }

    private static void HandleObstacleDestroyed(object? sender, EventArgs e)
    {
        var obstacle = (Obstacle)sender!;
        obstacle.Destroyed -= HandleObstacleDestroyed;
        Entities.RemoveObstacle(obstacle);
    }

    private IEnumerator<Wait> Spawn(List<Placement> points)
    {
        foreach (var point in points)
        {
            if (point.Model<Character>() is { } model)
                Effect.Create(model.SpawnEffectId, point.Position);
        }

        yield return Wait.Seconds(SpawnDelay);
        // Read after the wait and once, so the whole group follows the rush state of the moment it
        // appears.
        var rush = Entities.IsRush;
        foreach (var point in points)
        {
            if (point.Model<Character>() is { } model)
                SpawnVirus(model.CharacterId, point.Position, rush, randOffset: false, Field);
        }
    }

    private void HandleVirusChanged(object? sender, EventArgs e)
    {
        var count = Entities.VirusCount;
        // Runs backwards because RemoveAt shifts later entries. At a count of 4, a group with
        // VirusCount 5 is released and one with 2 waits. Released viruses arrive only after
        // SpawnDelay, so one pass may release several groups.
        for (var i = pendingSpawns.Count - 1; i >= 0; i--)
        {
            if (count > pendingSpawns[i].VirusCount)
                continue;

            StartSpawns(pendingSpawns[i]);
            pendingSpawns.RemoveAt(i);
        }
    }

    private void DropSpawns()
    {
        // Stops spawn points, waves and the arming delay alike. Stopped waves never reach
        // OnWaveFinished, so their list and flag are reset here; a flag left set would let pending
        // groups hold back the next stage's clear.
        StopAllRoutines();
        waves.Clear();
        isWaving = false;
        pendingSpawns.Clear();
    }
}

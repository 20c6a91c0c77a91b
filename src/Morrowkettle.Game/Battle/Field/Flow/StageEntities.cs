namespace Morrowkettle.Game.Battle;

/// <summary>
/// The registry of the live field: viruses, infected hosts, and the stages' obstacles, organs and zones.
/// </summary>
public sealed class StageEntities : Component
{
    /// <summary>Seconds from the start of a stage with clean tumours until its viruses rush.</summary>
    private const float RushDelay = 3;

    private readonly List<Character> virusInField = [];
    private readonly List<Infectable> infectableInField = [];
    private readonly OrderedDictionary<int, Obstacle> obstacles = [];
    private readonly OrderedDictionary<int, Organ> organs = [];
    private readonly List<Tumor> tumors = [];
    private readonly List<Zone> zonesInField = [];

    public event EventHandler? VirusChanged;

    public event EventHandler<ObstacleEventArgs>? ObstacleChanged;

    public event EventHandler<OrganEventArgs>? OrganChanged;

    public event EventHandler<InfectableEventArgs>? InfectableChanged;

    /// <summary>Viruses that appear at spawn points rush at once.</summary>
    public bool IsRush { get; private set; }

    public int VirusCount => virusInField.Count;

    public bool IsEnemyZero => virusInField.Count == 0 && infectableInField.Count == 0;

    public IReadOnlyList<Infectable> InfectableInField => infectableInField;

    public IReadOnlyList<Tumor> TumorList => tumors;

    /// <summary>The live list, in the order of arrival.</summary>
    public IReadOnlyList<Character> GetAllVirus() => virusInField;

    public Obstacle? GetObstacle(int instanceId) => obstacles.GetValueOrDefault(instanceId);

    public Organ? GetOrgan(int instanceId) => organs.GetValueOrDefault(instanceId);

    public int GetNormalTumorCount() => tumors.Count(tumor => !tumor.Infectable.IsInfected);

    public void AddVirus(Character virus)
    {
        virusInField.Add(virus);
        VirusChanged?.Invoke(this, EventArgs.Empty);
    }

    public void RemoveVirus(Character virus)
    {
        virusInField.Remove(virus);
        VirusChanged?.Invoke(this, EventArgs.Empty);
    }

    public void AddInfectable(Infectable infectable)
    {
        infectableInField.Add(infectable);
        InfectableChanged?.Invoke(this, new InfectableEventArgs(infectable, Added: true));
    }

    public void RemoveInfectable(Infectable infectable)
    {
        infectableInField.Remove(infectable);
        InfectableChanged?.Invoke(this, new InfectableEventArgs(infectable, Added: false));
    }

    /// <summary>A second organ under the same instance id is not registered.</summary>
    public void AddOrgan(Organ organ)
    {
        if (organs.TryAdd(organ.InstanceId, organ))
            OrganChanged?.Invoke(this, new OrganEventArgs(organ, Added: true, organ.InstanceId));
    }

    public void RemoveOrgan(Organ organ)
    {
        if (Take(organs, organ) is { } instanceId)
            OrganChanged?.Invoke(this, new OrganEventArgs(organ, Added: false, instanceId));
    }

    /// <summary>A second obstacle under the same instance id is not registered.</summary>
    public void AddObstacle(Obstacle obstacle)
    {
        if (!obstacles.TryAdd(obstacle.InstanceId, obstacle))
            return;

        if (obstacle is Tumor tumor)
            tumors.Add(tumor);
        ObstacleChanged?.Invoke(this, new ObstacleEventArgs(obstacle, Added: true, obstacle.InstanceId));
    }

    public void RemoveObstacle(Obstacle obstacle)
    {
        if (Take(obstacles, obstacle) is not { } instanceId)
            return;

        if (obstacle is Tumor tumor)
            tumors.Remove(tumor);
        ObstacleChanged?.Invoke(this, new ObstacleEventArgs(obstacle, Added: false, instanceId));
    }

    public void AddZone(Zone zone) => zonesInField.Add(zone);

    public void RemoveZone(Zone zone) => zonesInField.Remove(zone);

    /// <summary>Setting it turns every live virus to rushing; clearing it leaves them as they are.</summary>
    public void ChangeToRush(bool isRush)
    {
        IsRush = isRush;
        if (!isRush)
            return;

        foreach (var virus in virusInField)
            (virus as Virus)?.CharacterStateMachine?.ReplaceStatesTo(StatesType.Rush);
    }

    /// <summary>Does nothing: the registry starts empty.</summary>
    public void OnChapterStarted(ChapterSo chapter) { }

    public void OnStageStarted()
    {
        if (GetNormalTumorCount() > 0)
            StartRoutine(EngineHelper.WaitForSeconds(RushDelay, () => ChangeToRush(true)));
        else
            IsRush = false;
    }

    public void OnStageClear()
    {
        StopAllRoutines();
        IsRush = false;
        ClearViruses();
        ClearInfectables();
        DestroyObstaclesByStage();
        DestroyOrgansByStage();
        if (!StageManager.Instance.IsBigWave)
            return;

        ClearObstacles();
        ClearZones();
    }

    public void ClearViruses()
    {
        foreach (var virus in virusInField.ToArray())
            virus.Die();
        virusInField.Clear();
    }

    public void ClearInfectables()
    {
        foreach (var infectable in infectableInField.ToArray())
            infectable.Destroy();
        infectableInField.Clear();
        InfectableChanged?.Invoke(this, new InfectableEventArgs(null, Added: false));
    }

    public void ClearObstacles()
    {
        // Until none is left, since one obstacle's end may fire an event that places another.
        while (obstacles.Count > 0)
        {
            var obstacle = obstacles.GetAt(0).Value;
            obstacle.Die(true);
            RemoveObstacle(obstacle);
        }
    }

    /// <summary>Ends every zone but the permanent ones.</summary>
    public void ClearZones()
    {
        for (var i = zonesInField.Count - 1; i >= 0; i--)
        {
            var zone = zonesInField[i];
            if (zone.Permanent)
                continue;

            zonesInField.RemoveAt(i);
            zone.Die();
        }
    }

    /// <summary>Ends the obstacles that must be gone before the next stage.</summary>
    public void DestroyObstaclesByStage()
    {
        var next = StageManager.Instance.CurrentStageNumber + 1;
        foreach (var (id, obstacle) in obstacles.ToArray())
        {
            if (obstacle.ToDestroy && obstacle.StageToDestroy == next && obstacles.ContainsKey(id))
                obstacle.Die(true);
        }
    }

    /// <summary>Ends the organs that must be gone before the next stage.</summary>
    public void DestroyOrgansByStage()
    {
        var next = StageManager.Instance.CurrentStageNumber + 1;
        foreach (var (id, organ) in organs.ToArray())
        {
            if (organ.ToDestroy && organ.StageToDestroy == next && organs.ContainsKey(id))
                organ.Die(true);
        }
    }

    // Goes by the object and not by its id: what dies without delay is back in its pool, id wiped, before it says so.
    private static int? Take<T>(OrderedDictionary<int, T> live, T gone) where T : class
    {
        foreach (var (id, candidate) in live)
        {
            if (candidate == gone && live.Remove(id))
                return id;
        }

        return null;
    }
}

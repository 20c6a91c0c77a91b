/*
 * Keeps one research per virus kind unlocked by the level and turns finished ones into targets for
 * two called cells. UpdateResearches fills the list, ResearchAntibody pays for an entry and
 * completes it, and SpawnAntibody calls the cells with the antigens completed so far. The first
 * cell governs the call: while it lives no other call is possible, and its death ends the second
 * and starts the cooldown if the stage still runs and the laboratory stands. The antigen drop
 * share is handed to the owner and reset in StandDown.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>
/// Researches antibodies against the chapter's viruses, and calls two antibody cells that shoot only those.
/// </summary>
public sealed class Laboratory : AbilityOrgan
{
    public const int ANTIGEN_MAX = 500;

    private readonly List<AntibodyResearch> researches = [];

    [Authored] private int antibodyWbcId = 1201;

    private AntibodyWbc? first;
    private AntibodyWbc? second;

    public event EventHandler? OnResearchCompleted;

    public event EventHandler? AntigenDropPropChanged;

    /// <summary>Raised for each cell of a call, with the cell as the sender.</summary>
    public event EventHandler? AntibodyCalled;

    /// <summary>One for each virus kind that the level unlocks, in the order they were unlocked.</summary>
    public IReadOnlyList<AntibodyResearch> Researches => researches;

    /// <summary>
    /// Counts completions, not kinds: a kind researched in its base form and again after mutating
    /// adds 2.
    /// </summary>
    public int CompletedResearchCount { get; private set; }

    /// <summary>Seconds that the called cells stay.</summary>
    public float Persistency { get; private set; }

    public float AntigenDropProp { get; set; }

    public CooldownSystem AntibodyCooldown => Cooldown;

    public LaboratoryData? LabData => Data as LaboratoryData;

    protected override bool HasAbility => first is null && HasCompletedResearch();

    public LaboratoryStats GetStats() => LabData!.Stats.GetStatsOnLevel(Level);

    public int GetAntigenMax() => ANTIGEN_MAX;

    public float GetProgress() => Cooldown.NormalizedProgress;

    public bool HasCompletedResearch() => CompletedResearchCount > 0;

    /// <summary>A mutated kind costs the base form's price too, unless that was researched in time.</summary>
    public int GetVitaminCost(AntibodyResearch research)
    {
        // With a base price of 30 and a mutated price of 20, the mutated form costs 50, or 20 if
        // the base form was completed; the base form costs 30.
        var kind = research.VirusStats;
        var baseCost = kind.Data!.Stats.VitaminCost;
        return kind.Variety
            ? kind.VarietyData!.Stats.VitaminCost + (research.IsResearchComplete ? 0 : baseCost)
            : baseCost;
    }

    public bool ResearchAntibody(int index)
    {
        // Payment is the last test, so an unknown index or a finished research takes no vitamins.
        if (researches.ElementAtOrDefault(index) is not { } research || research.IsResearchCompleted()
            || !Owner.TryPay(GetVitaminCost(research)))
            return false;

        research.Complete();
        CompletedResearchCount++;
        OnResearchCompleted?.Invoke(this, EventArgs.Empty);
        return true;
    }

    public void UpdateResearches()
    {
        var stages = StageManager.Instance;
        foreach (var info in stages.Chapter.StagePreset.StageSettings.VirusInfo)
        {
            // The index given is the list's length before adding, so it equals the entry's
            // position, which ResearchAntibody looks up. Entries are only appended or cleared
            // together; removing a single one would break that match.
            if (Level >= info.RequiredLabLevelForResearch
                && !researches.Exists(known => known.VirusStats.Id == info.VirusId)
                && stages.StageStats.GetVirusStats(info.VirusId) is { } kind)
                researches.Add(new AntibodyResearch(researches.Count, kind));
        }
    }

    public void ClearResearches() => researches.Clear();

    public void SpawnAntibody()
    {
        // Without a first cell the call ends here and the cooldown stays as it was. A missing
        // second cell is tolerated.
        if (!HasAbility || Owner is null || (first = CallCell(Owner, 0)) is null)
            return;

        second = CallCell(Owner, 1);
        // The counting is started in HandleWbcDead, once the first cell is gone, not here.
        Cooldown.Reset();
        first.Dead += HandleWbcDead;
        second?.Dead += HandleSecondWbcDead;
    }

    public void HandleAntibodyClicked(object? sender, ButtonEventArgs e)
    {
        if (Cooldown.IsFull)
            SpawnAntibody();
    }

    public override void SetOwner(Player owner)
    {
        base.SetOwner(owner);
        owner.IncreaseAntigenDropProp(AntigenDropProp);
    }

    public override void RecoverFromInfect()
    {
        base.RecoverFromInfect();
        // StandDown reset the owner's share on capture, so it has to be given again.
        Owner?.IncreaseAntigenDropProp(AntigenDropProp);
    }

    public override void Reset()
    {
        ClearResearches();
        CompletedResearchCount = 0;
        // Detached before the fields are cleared, since the handlers dereference them and a cell
        // may outlive this use of the organ.
        first?.Dead -= HandleWbcDead;
        second?.Dead -= HandleSecondWbcDead;
        first = second = null;
        base.Reset();
    }

    protected override void Initialize()
    {
        base.Initialize();
        UpdateResearches();
        OrganUI = Hud?.AntibodyUI;
        BindButton(Hud?.AntibodyCooldownUI, HandleAntibodyClicked);
    }

    protected override void OnLevelChanged()
    {
        // Runs before the base raises OnLvChanged, so listeners already find the newly unlocked
        // kinds.
        UpdateResearches();
        base.OnLevelChanged();
    }

    protected override void UpdateStats()
    {
        base.UpdateStats();
        var stats = GetStats();
        Cooldown.SetCooldownTime(stats.Cooldown);
        Persistency = stats.Persistency;
        AntigenDropProp = stats.AntigenDropProp;
        AntigenDropPropChanged?.Invoke(this, EventArgs.Empty);
        Owner?.IncreaseAntigenDropProp(AntigenDropProp);
    }

    protected override void StandDown()
    {
        base.StandDown();
        Owner?.ResetAntigenDropProp();
    }

    protected override void HandleStageFinished(object? sender, EventArgs e)
    {
        // The second cell goes with it through HandleWbcDead.
        first?.Die(instantly: true);
        base.HandleStageFinished(sender, e);
    }

    private AntibodyWbc? CallCell(Player owner, int point)
    {
        var called = FactoryManager.Instance.CreateSceneInstance<Character>(antibodyWbcId, owner.Position, 0, null);
        if (called is not AntibodyWbc cell)
            return null;

        cell.SynthesisLevel.SetLevel(1);
        // Persistency and the targets are fixed at the call; a later level or research does not
        // reach cells already out.
        cell.SetLifetime(Persistency);
        cell.SetFollow(owner.GetAntibodyPoint(point));
        // Tests the form the kind has now, so one that has mutated since its base research drops
        // out until the mutated form is researched.
        foreach (var research in researches.Where(research => research.IsResearchCompleted()))
            cell.AddTargetAntigen(research.VirusStats.GetData()!.Stats.AntigenType);
        AntibodyCalled?.Invoke(cell, EventArgs.Empty);
        return cell;
    }

    private void HandleWbcDead(object? sender, EventArgs e)
    {
        first!.Dead -= HandleWbcDead;
        first = null;
        second?.Die(instantly: true);
        if (StageManager.Instance.IsStageProgress && !Damageable.IsDead)
            Cooldown.StartCooldown();
    }

    private void HandleSecondWbcDead(object? sender, EventArgs e)
    {
        second!.Dead -= HandleSecondWbcDead;
        second = null;
    }

    /// <summary>What is known about one virus kind. Its mutated form needs a research of its own.</summary>
    public sealed class AntibodyResearch(int index, StageStats.VirusStats virusStats)
    {
        public int Index => index;

        public StageStats.VirusStats VirusStats => virusStats;

        public bool IsResearchComplete { get; private set; }

        public bool IsVarietyResearchComplete { get; private set; }

        /// <summary>For the form that the kind has now.</summary>
        public bool IsResearchCompleted() => virusStats.Variety ? IsVarietyResearchComplete : IsResearchComplete;

        internal void Complete()
        {
            if (virusStats.Variety)
                IsVarietyResearchComplete = true;
            else
                IsResearchComplete = true;
        }
    }
}

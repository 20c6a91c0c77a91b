namespace Morrowkettle.Game.Battle;

/// <summary>A battle's statistics: how far each virus kind has come, and what the player has done.</summary>
public sealed class StageStats : Component
{
    private readonly Dictionary<int, VirusStats> virusStats = [];

    public PlayerStat PlayerStats { get; } = new();

    public void OnChapterStarted(ChapterSo chapter)
    {
        PlayerStats.StartTime = GameTime.Now;
        foreach (var info in chapter.StagePreset.StageSettings.VirusInfo)
            AddVirusStat(info.VirusId);
    }

    /// <summary>Registers a kind under its own id and that of its mutated form.</summary>
    public void AddVirusStat(int id)
    {
        var stats = new VirusStats(id);
        if (virusStats.TryAdd(id, stats) && stats.VarietyData is { } variety)
            virusStats.TryAdd(variety.Id, stats);
    }

    /// <summary>Takes a kind's id or its mutated form's; null for a kind that the chapter does not know.</summary>
    public VirusStats? GetVirusStats(int id)
    {
        if (!virusStats.TryGetValue(id, out var stats))
            Debug.Log($"StageManager :: GetStat :: Add new stat Id: {id}");
        return stats;
    }

    public IReadOnlyDictionary<int, VirusStats> GetVirusAllStats() => virusStats;

    /// <summary>One virus kind, which mutates once it has captured enough hosts.</summary>
    public sealed class VirusStats
    {
        public const int MAX_INFECT_EXP = 3;

        public VirusStats(int id)
        {
            Id = id;
            Data = Record(id);
            VarietyData = Data is null ? null : Record(Data.Stats.VarietyId);
        }

        public static event EventHandler? LevelChanged;

        public event EventHandler? VarietyChanged;

        /// <summary>The level of every virus and stage organ. The boss sets it back to 1 as a battle begins.</summary>
        public static int Level { get; set; } = 1;

        public int Id { get; }

        public VirusData? Data { get; }

        public VirusData? VarietyData { get; }

        /// <summary>The hosts that the kind has captured.</summary>
        public int InfectExp { get; private set; }

        /// <summary>The kind has mutated.</summary>
        public bool Variety { get; private set; }

        public static void LevelUp()
        {
            if (Level >= VirusData.MaxSynthesisLevel)
                return;

            Level++;
            LevelChanged?.Invoke(null, EventArgs.Empty);
        }

        public VirusData? GetData() => Variety ? VarietyData : Data;

        public void AddInfectExp(int exp)
        {
            InfectExp += exp;
            if (Variety || InfectExp < MAX_INFECT_EXP)
                return;

            Variety = true;
            Debug.Log($"HandleVariety :: Id: {Id}, New Variety, InfectExp: {InfectExp}");
            VarietyChanged?.Invoke(this, EventArgs.Empty);
        }

        private static VirusData? Record(int id) => DataManager.Instance.GetData<ICharacterData>(id) as VirusData;
    }

    /// <summary>The player's tally.</summary>
    public sealed class PlayerStat
    {
        public int KillCount { get; private set; }

        /// <summary>The game time at which the chapter started.</summary>
        public float StartTime { get; set; }

        public void AddKillCount() => KillCount++;
    }
}

namespace Morrowkettle.Game.Battle;

/// <summary>A lobby research: a bonus, by level, for the organs of one kind. Named like its record.</summary>
public abstract class Research : DesignerAsset, IResearch
{
    [Authored] public int Id { get; private set; }

    [Authored] public int LevelMax { get; private set; } = 5;

    [Authored] public StatModifierType StatModifierType { get; private set; }

    /// <summary>One value for each level, from 1.</summary>
    public abstract IReadOnlyList<float> Values { get; }

    public bool IsLevelValid(int level) => level > 0 && level <= LevelMax;

    public ResearchInstance CreateInstance() => new(this);

    /// <summary>
    /// Puts the bonus on an organ that has entered the field, if it is of the right kind. Returns how to stop, or null.
    /// </summary>
    protected abstract Action? Attach(Organ organ, int level);

    /// <summary>Applies a bonus now, and again each time the organ's stats are written afresh.</summary>
    protected static Action KeepInForce(Organ organ, Action apply)
    {
        void Reapply(object? sender, EventArgs e) => apply();

        apply();
        organ.StatsRefreshed += Reapply;
        return () => organ.StatsRefreshed -= Reapply;
    }

    protected float Improve(float amount, float value) => StatModifierType switch
    {
        StatModifierType.Flat => amount + value,
        StatModifierType.PercentAdd => amount + amount * value,
        StatModifierType.PercentMult => amount * value,
        _ => amount,
    };

    protected int Improve(int amount, float value) => StatModifierType switch
    {
        StatModifierType.Flat => amount + (int)value,
        StatModifierType.PercentAdd => amount + (int)(amount * value),
        _ => (int)Improve((float)amount, value),
    };

    protected void Improve(CharacterStat stat, float value) => stat.SetMaxAndBaseValue(Improve(stat.MaxValue, value));

    /// <summary>
    /// The research at the account's level, in force exactly once on each organ for as long as that is in the field.
    /// </summary>
    public sealed class ResearchInstance(Research research)
    {
        private readonly Dictionary<Organ, Action> attached = [];

        public Research Research => research;

        public int Level { get; set; }

        public void Start()
        {
            Organ.SpawnInField += HandleSpawnInField;
            Organ.DespawnInField += HandleDespawnInField;
        }

        public void Stop()
        {
            Organ.SpawnInField -= HandleSpawnInField;
            Organ.DespawnInField -= HandleDespawnInField;
            foreach (var detach in attached.Values)
                detach();
            attached.Clear();
        }

        private void HandleSpawnInField(object? sender, EventArgs e)
        {
            var organ = (Organ)sender!;
            if (research.IsLevelValid(Level) && research.Attach(organ, Level) is { } detach)
                attached[organ] = detach;
        }

        private void HandleDespawnInField(object? sender, EventArgs e)
        {
            if (attached.Remove((Organ)sender!, out var detach))
                detach();
        }
    }
}

namespace Morrowkettle.Playtest;

/// <summary>What happened in one battle, stage by stage, and a fingerprint of all of it.</summary>
internal sealed class BattleLog
{
    private const ulong HashPrime = 1099511628211;

    private readonly float began = GameTime.Now;
    private float lastHealth;
    private float lastTime;

    public List<StageRecord> Stages { get; } = [];

    public bool IsClear { get; private set; }

    /// <summary>The stage that the battle has reached, from 1.</summary>
    public int Stage => Stages.Count;

    /// <summary>Game time, which stands still under a popup.</summary>
    public float Seconds { get; private set; }

    public int Deaths { get; private set; }

    public ulong Hash { get; private set; } = 14695981039346656037;

    /// <summary>The hero's genes, organs and cells, each with its level.</summary>
    public static string DescribeBuild(Player hero) => string.Join(' ', hero.GeneSystem!.GetAcquiredGenes()
        .Select(gene => $"{DataManager.Instance.GetData<GeneData>(gene.Key)?.Name}{gene.Value.Level}")
        .Concat(hero.ControlledOrgans.Organs.Select(organ => $"[{organ.Data?.Name}{organ.Level}]"))
        .Concat(hero.ControlledCells.Cells.Select(cell => $"({cell.Data?.Name}{cell.SynthesisLevel.Level})")));

    public void Note(Player hero)
    {
        var stages = StageManager.Instance;
        var health = hero.Damageable.Health / hero.Damageable.HealthMax;
        if (stages.CurrentStageNumber > Stages.Count)
            Stages.Add(new StageRecord(stages.CurrentStage!.Name, hero.Vitamin.Amount));
        if (stages.IsStageProgress && !GameManager.Instance.HasEnded)
        {
            var stage = Stages[^1];
            stage.Seconds += GameTime.Now - lastTime;
            stage.Health = health;
            stage.Gauge = MathF.Max(stage.Gauge, stages.BossTumor.InfectSystem.InfectStat.NormalizedValue);
        }

        Deaths += lastHealth > 0 && health <= 0 ? 1 : 0;
        (lastHealth, lastTime) = (health, GameTime.Now);
        (Seconds, IsClear) = (GameTime.Now - began, GameManager.Instance.IsClear);

        Mix(hero.Position.X, hero.Position.Y, health, hero.Vitamin.Amount);
        foreach (var virus in stages.StageEntities.GetAllVirus())
            Mix(virus.Position.X, virus.Position.Y, virus.Damageable.Health);
    }

    /// <summary>Books a hit on the hero. Hazards, the gauge, tentacles and the boss's burn name no dealer.</summary>
    public void NoteHit(object? sender, DamageableBaseEventArgs hit)
    {
        if (Stages is not [.., var stage] || sender is not DamageableBase health)
            return;
        var (source, share) = (hit.Dealer?.Owner?.Name ?? "field", health.DamageToTake / health.HealthMax);
        stage.HurtBy[source] = stage.HurtBy.GetValueOrDefault(source) + share;
    }

    private void Mix(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            Hash = (Hash ^ BitConverter.SingleToUInt32Bits(value)) * HashPrime;
    }

    /// <summary>One stage. Health and the gauge are shares of their maximum.</summary>
    public sealed record StageRecord(string Name, int Vitamins)
    {
        public float Seconds { get; set; }

        public Dictionary<string, float> HurtBy { get; } = [];

        public float HealthLost => HurtBy.Values.Sum();

        public float Health { get; set; }

        /// <summary>The highest that the boss's gauge stood.</summary>
        public float Gauge { get; set; }

        public override string ToString() => $"{Name,-28} {Seconds,4:0} s   lost {100 * HealthLost,3:0}%   "
            + $"left {100 * Health,3:0}%   gauge {100 * Gauge,3:0}%   unspent {Vitamins,3}   "
            + string.Join(", ", HurtBy.Select(source => $"{source.Key} {100 * source.Value:0}%"));
    }
}

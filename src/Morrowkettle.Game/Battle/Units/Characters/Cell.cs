namespace Morrowkettle.Game.Battle;

/// <summary>An allied cell. Experience levels it, but never past the generator that fielded it.</summary>
public class Cell : Character
{
    public Generator? Generator { get; set; }

    public CellData? CellData => Data as CellData;

    public CharacterStateMachine? CharacterStateMachine => CharacterController as CharacterStateMachine;

    public bool CanLevelUp => Generator is { Damageable.IsDead: false, Infectable: not { IsInfected: true } }
        && SynthesisLevel.CanLevelUp && SynthesisLevel.Level < Generator.Level;

    public override void OnSpawnInField()
    {
        base.OnSpawnInField();
        Damageable.HealthBar.Hide();
    }

    /// <summary>While the cell is held back it keeps no more than its next level takes.</summary>
    public void AcquireExperience(int amount)
    {
        if (SynthesisLevel.IsLevelMax)
            return;

        if (CanLevelUp)
            SynthesisLevel.AddExp(amount);
        else
            SynthesisLevel.SetExp(Math.Min(SynthesisLevel.GetMaxExpForLevel(), SynthesisLevel.Exp + amount));
    }

    public override void Reset()
    {
        Generator = null;
        base.Reset();
    }

    protected override void Initialize()
    {
        base.Initialize();
        SynthesisLevel.SetMaxExpForLevel(((CellStats)Stats).RequiredExp);
        LevelBar?.SetLevel(SynthesisLevel);
        LevelBar?.Show();
    }

    protected override void UpdateStats() => LoadStats(CardLevel);
}

/*
 * Clones the cells of the owner's ControlledCells into DividedCells when the HUD button is clicked
 * on a full cooldown. HandleDivisionClicked checks the cooldown, and Divide does the copying and
 * then restarts it. The cooldown time and Persistency come from the level's stats each time
 * UpdateStats runs.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Copies every cell that the player holds; the copies fight until the stage is cleared.</summary>
public sealed class Divider : AbilityOrgan
{
    private const float Scatter = 3;

    public CooldownSystem DivisionCooldown => Cooldown;

    public float Persistency { get; private set; }

    public DividerData? DividerData => Data as DividerData;

    protected override bool HasAbility => HasCell();

    public DividerStats GetStats() => DividerData!.Stats.GetStatsOnLevel(Level);

    public bool HasCell() => Owner?.ControlledCells.Cells.Count > 0;

    /// <summary>
    /// Does not look at the cooldown itself, so a caller other than the button handler can divide
    /// early. With no cells held it returns before the cooldown is touched.
    /// </summary>
    public void Divide()
    {
        if (!HasCell())
            return;

        var healthShare = GetStats().StartHealthPct;
        foreach (var source in Owner!.ControlledCells.Cells)
            Owner.DividedCells.Add(Copy(source, healthShare));
        Cooldown.Reset();
        Cooldown.StartCooldown();
    }

    public void HandleDivisionClicked(object? sender, ButtonEventArgs e)
    {
        if (Cooldown.IsFull)
            Divide();
    }

    protected override void Initialize()
    {
        base.Initialize();
        OrganUI = Hud?.CellDivisionUI;
        BindButton(Hud?.DivisionCooldownUI, HandleDivisionClicked);
    }

    protected override void UpdateStats()
    {
        base.UpdateStats();
        var stats = GetStats();
        Cooldown.SetCooldownTime(stats.Cooldown);
        Persistency = stats.Persistency;
    }

    private static Cell? Copy(Cell source, float healthShare)
    {
        var point = source.Position + Chance.Game.InsideUnitCircle() * Scatter;
        var field = GameManager.Instance.DynamicContainer;
        if (FactoryManager.Instance.CreateSceneInstance<Character>(source.Data!.Id, point, 0, field) is not Cell copy)
            return null;

        // The level is set before the health, because the share is taken of HealthMax as it stands
        // at that moment: 200 with a share of 0.5 leaves a maximum of 100.
        copy.SynthesisLevel.SetLevel(source.SynthesisLevel.Level);
        copy.Damageable.HealthSys.SetMaxAndBaseValue(copy.Damageable.HealthMax * healthShare);
        copy.Damageable.Enable();
        copy.CharacterStateMachine?.ReplaceStatesTo(StatesType.CellDefault);
        copy.LevelUI.Show();
        copy.LevelBar?.Hide();
        return copy;
    }
}

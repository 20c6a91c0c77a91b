namespace Morrowkettle.Game.UI;

/// <summary>The marker of one captured object in the field.</summary>
public sealed class BattleInfectSlot : GroupView
{
    public Infectable? Infectable { get; set; }

    public void UpdateUI() => this.ShowIf(Infectable is not null);
}

namespace Morrowkettle.Game.Battle;

/// <summary>The battle's currency: a pick-up, and the hero's purse.</summary>
public sealed class Vitamin : Item
{
    public override bool Interact(Player player)
    {
        if (!IsDisappear)
            player.Vitamin.AddAmount(Amount);
        return base.Interact(player);
    }
}

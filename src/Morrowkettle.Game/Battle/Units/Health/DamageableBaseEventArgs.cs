namespace Morrowkettle.Game.Battle;

/// <summary>Who dealt the damage; nobody for a hazard.</summary>
public readonly record struct DamageableBaseEventArgs(IDamageDealer? Dealer);

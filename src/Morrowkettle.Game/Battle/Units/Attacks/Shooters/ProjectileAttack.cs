namespace Morrowkettle.Game.Battle;

/// <summary>The shooter of units and turrets, to which shot genes add their patterns.</summary>
public class ProjectileAttack : ShooterAttack;

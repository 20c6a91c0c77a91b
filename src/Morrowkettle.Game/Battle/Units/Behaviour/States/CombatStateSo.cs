namespace Morrowkettle.Game.Battle;

/// <summary>Settings of <see cref="CombatState"/>.</summary>
public sealed class CombatStateSo : StateSo
{
    /// <summary>Seconds between new destinations while the last is not reached.</summary>
    [Authored] public float RefreshTime { get; private set; } = 1;

    /// <summary>How far beyond its attack range the unit notices an enemy.</summary>
    [Authored] public float AggroOffset { get; private set; } = 3;

    [Authored] public float MaxAggroRange { get; private set; } = 20;

    [Authored] public float WaypointAngle { get; private set; } = 45;

    [Authored] public float UpdateTargetInterval { get; private set; } = 3;

    [Authored] public bool Unpredictable { get; private set; }

    public CombatState CreateInstance(Character owner) =>
        Unpredictable ? new UnpredictableDestCombatState(owner) : new CombatState(owner);
}

namespace Morrowkettle.Game.Battle;

/// <summary>What the rest of the battle may do with a unit's movement.</summary>
public interface IMovable : IComponent
{
    Body? Rb { get; }

    bool IsMoving { get; }

    /// <summary>World units per second.</summary>
    Vector2 Velocity { get; }

    /// <summary>The game time of the last frame in which the unit moved.</summary>
    float LastMoveTime { get; }

    bool CanBeKnockback { get; }

    void Enable();

    void Disable();

    void SetDestination(Vector2 point);

    void Stop();
}

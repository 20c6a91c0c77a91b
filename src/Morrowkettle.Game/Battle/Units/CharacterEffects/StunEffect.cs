namespace Morrowkettle.Game.Battle;

/// <summary>Stops a unit's movement for a while; it can still attack.</summary>
public sealed class StunEffect : CEffect
{
    [Authored] private float stunPct = 0.01f;

    /// <summary>Not read: the status's own object is what is seen of it.</summary>
    [Authored] public SceneObject? StunEffectGo { get; private set; }

    /// <summary>Rolls for a stun. It is asked of the template, before any instance is made.</summary>
    public bool IsHappen() => Chance.Game.Value() < stunPct;

    public override void OnAdded(Character character)
    {
        base.OnAdded(character);
        character.Dead += HandleDead;
        character.Movable.Disable();
        StartRoutine(EngineHelper.WaitForSeconds(Duration, End));
    }

    public override void OnRemoved()
    {
        // The object lasts until the end of the frame, in which its wait could still end the stun that replaced it.
        StopAllRoutines();
        Character.Dead -= HandleDead;
        if (!Character.HasDied)
            Character.Movable.Enable();
        base.OnRemoved();
    }

    private void End() => Character.CharacterStatus.Remove(EffectType);

    private void HandleDead(object? sender, EventArgs args) => End();
}

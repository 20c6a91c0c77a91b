namespace Morrowkettle.Game.Battle;

/// <summary>A unit's aim: its up axis follows the target, and so does whatever hangs under it.</summary>
public class Weapon : Component, IReset
{
    [Authored] public bool DoRotation { get; set; } = true;

    public Transform? Target { get; set; }

    public virtual void Initialize() { }

    public virtual void Enable() => Enabled = true;

    public virtual void Disable() => Enabled = false;

    public virtual void Reset()
    {
        Enabled = true;
        Target = null;
    }

    /// <summary>Turns to the target now, for an attack that starts in the frame in which it got its target.</summary>
    public void Aim()
    {
        if (DoRotation && Enabled)
            Transform.Rotation = Target is null ? 0 : (Target.Position - Transform.Position).Angle() - 90;
    }

    protected override void OnUpdate() => Aim();
}

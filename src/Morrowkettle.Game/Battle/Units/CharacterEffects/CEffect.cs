namespace Morrowkettle.Game.Battle;

/// <summary>A status that sits under a unit, held by its <see cref="CharacterStatus"/>.</summary>
public abstract class CEffect : Component
{
    /// <summary>The key under which a unit holds a status.</summary>
    public enum Type
    {
        Stun,
    }

    [Authored] public float Duration { get; private set; }

    [Authored] public Type EffectType { get; private set; }

    /// <summary>The unit it sits on, once it has been added.</summary>
    protected Character Character { get; private set; } = null!;

    public virtual void OnAdded(Character character)
    {
        Character = character;
        Transform.SetParent(character.EffectContainer, keepWorldPose: false);
        Transform.LocalPosition = Vector2.Zero;
        Transform.LocalRotation = 0;
    }

    public virtual void OnRemoved() => SceneObject.Destroy();
}

namespace Morrowkettle.Game.Battle;

/// <summary>Shrinks the damage that a unit is about to take. Its object is what is seen of it under the unit.</summary>
public abstract class DefenseEffect(DefenseEffect.DefenseEffectType defaultType) : Component
{
    /// <summary>The key under which a unit holds an effect.</summary>
    public enum DefenseEffectType
    {
        Wall,
        Mirror,
        Shield,
    }

    /// <summary>The effect is used up.</summary>
    public event EventHandler? OnFinished;

    [Authored] public DefenseEffectType EffectType { get; private set; } = defaultType;

    public virtual void OnAdded(IDamageable damageable) { }

    public virtual void OnRemoved() => SceneObject.Destroy();

    /// <summary>May lower <see cref="IDamageable.DamageToTake"/>.</summary>
    public virtual void ProcessEffect(IDamageable damageable, IDamageDealer? dealer) { }

    public void Finish() => OnFinished?.Invoke(this, EventArgs.Empty);
}

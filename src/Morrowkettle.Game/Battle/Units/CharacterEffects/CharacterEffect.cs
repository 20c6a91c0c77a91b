namespace Morrowkettle.Game.Battle;

/// <summary>A timed boon that a gene fires again and again. A unit holds at most one of each type.</summary>
public abstract class CharacterEffect : DesignerAsset
{
    /// <summary>The key under which a unit holds an effect.</summary>
    public enum EffectType
    {
        NoSet,
        Deluge,
        Anger,
        Dash,
        Reclamation,
        Hiding,
    }

    [Authored] public EffectType Type { get; private set; }

    /// <summary>The visual effect shown on the unit meanwhile; 0 for none.</summary>
    [Authored] public int EffectId { get; private set; }

    /// <summary>Null for every kind: a run keeps its state in its routine.</summary>
    public virtual CharacterEffectInstance? CreateInstance() => null;

    /// <summary>
    /// Runs the boon once. The callback comes when it has run its course, and never if the unit dies first.
    /// </summary>
    public abstract void ProcessEffect(Character character, Action? callback);

    protected Effect? ShowOn(Character character) =>
        Effect.Create(EffectId, character.Position + Vector2.UnitY, character.Transform);
}

namespace Morrowkettle.Game.Battle;

/// <summary>
/// A character effect as one unit would hold it. No kind needs one: each keeps its state in its routine.
/// </summary>
public sealed record CharacterEffectInstance(CharacterEffect CharacterEffect)
{
    public void ProcessEffect() { }
}

namespace Morrowkettle.Game.Battle;

/// <summary>Does nothing and never calls back, so a gene's cycle ends with it.</summary>
public sealed class HidingEffect : CharacterEffect
{
    [Authored] public float Duration { get; private set; } = 10;

    public override void ProcessEffect(Character character, Action? callback) { }

    /// <summary>Steps that make the unit's model vanish for the duration. Nothing in a battle starts them.</summary>
    public IEnumerator<Wait> Hiding(Character character)
    {
        character.GfxMesh?.Enabled = false;
        yield return Wait.Seconds(Duration);
        character.GfxMesh?.Enabled = true;
    }
}

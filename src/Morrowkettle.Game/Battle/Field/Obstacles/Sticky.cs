namespace Morrowkettle.Game.Battle;

/// <summary>Slime that slows the hero and the cells. A unit in several patches is slowed by one of them.</summary>
public sealed class Sticky : Obstacle, ITriggerStayListener, ITriggerExitListener
{
    private static readonly HashSet<Character> Slowed = [];

    private readonly Dictionary<Character, CharacterStatModifier> modifierDict = [];

    [Authored] private float slowPct = 0.8f;

    public StickyData? StickyData => Data as StickyData;

    public static void Clear() => Slowed.Clear();

    public void AddSlow(Character character)
    {
        if (character.HasDied || !Slowed.Add(character))
            return;

        var modifier = modifierDict[character] = new CharacterStatModifier(-slowPct, StatModifierType.PercentMult);
        character.Movable.MoveSpeed.AddModifier(modifier);
        character.Dead += HandleCharacterDead;
    }

    public void RemoveSlow(Character character)
    {
        if (!modifierDict.Remove(character, out var modifier))
            return;

        Slowed.Remove(character);
        character.Movable.MoveSpeed.RemoveModifier(modifier);
        character.Dead -= HandleCharacterDead;
    }

    // Not only on entry: a pool is laid from small patches, and the next must take over from the last.
    public void OnTriggerStayed(Collider other)
    {
        if (Enabled && Wader(other) is { } character)
            AddSlow(character);
    }

    public void OnTriggerExited(Collider other)
    {
        if (Wader(other) is { } character)
            RemoveSlow(character);
    }

    protected override void Initialize() => slowPct = StickyData!.GetStats(1)!.SlowPct;

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var character in modifierDict.Keys)
            RemoveSlow(character);
    }

    private static Character? Wader(Collider other) =>
        other.SceneObject.Tag is EngineHelper.Tag.Player or EngineHelper.Tag.Cell
            ? other.GetComponent<Character>()
            : null;

    private void HandleCharacterDead(object? sender, EventArgs e) => RemoveSlow((Character)sender!);
}

namespace Morrowkettle.Game.Battle;

/// <summary>Holds a type's place without doing anything.</summary>
public sealed class MirrorEffect() : DefenseEffect(DefenseEffectType.Mirror);

namespace Morrowkettle.Game.Battle;

/// <summary>Names the unit that character effects act on. The unit keeps the effects themselves.</summary>
public sealed record CharacterEffectHandler(Character Character);

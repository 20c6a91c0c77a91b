namespace Morrowkettle.Game.Battle;

/// <summary>A virus kind that gains a level. The battle does not read it.</summary>
public sealed class LevelUp
{
    public int CharacterId;
}

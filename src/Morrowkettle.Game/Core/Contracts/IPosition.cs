namespace Morrowkettle.Game.Core;

/// <summary>Something that has a place in the world.</summary>
public interface IPosition
{
    Vector2 Position { get; }
}

namespace Morrowkettle.Engine.Graphics;

/// <summary>An asset whose sprites a window rasterises as soon as it is loaded.</summary>
internal interface IArtwork
{
    IEnumerable<Sprite> Sprites { get; }
}

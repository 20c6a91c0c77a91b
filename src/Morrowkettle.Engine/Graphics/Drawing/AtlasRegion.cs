namespace Morrowkettle.Engine.Graphics;

/// <summary>
/// A bitmap's place in the <see cref="TextureAtlas"/>. Drawing a region that is not valid draws nothing.
/// </summary>
public readonly struct AtlasRegion
{
    private readonly int generation;
    private readonly Vector2 origin;
    private readonly Vector2 extent;

    internal AtlasRegion(AtlasPage page, int x, int y, int width, int height)
    {
        Page = page;
        generation = page.Generation;
        origin = new Vector2(x, y + height) / page.Size;
        extent = new Vector2(width, -height) / page.Size;
    }

    /// <summary>False for the default value and once the atlas has been emptied: add the bitmap again.</summary>
    public bool IsValid => Page is not null && Page.Generation == generation;

    internal AtlasPage? Page { get; }

    /// <summary>Turns a point of the region (0 to 1, y up) into one of its page (0 to 1, y down).</summary>
    internal Vector2 ToPage(Vector2 uv) => origin + uv * extent;
}

namespace Morrowkettle.Engine.Graphics;

/// <summary>Collects one frame's shapes, back to front. Coordinates pass through <see cref="Transform"/>.</summary>
public sealed partial class DrawList
{
    // Up to this scale, as on a 1080-line display, a screen's art fits pages of 16 MB instead of 64.
    private const float SmallWindowScale = 0.6f;

    private static readonly Rect WholeRegion = new(0, 0, 1, 1);

    private readonly RasterCache rasters;
    private readonly Stack<Rect> outerClips = new();
    private Matrix3x2 transform;
    private Matrix3x2 canvasToDevice;
    private Matrix3x2 toDevice;
    private Rect canvasArea;
    private Rect clip;

    /// <param name="rasteriseInBackground">False leaves missing sprites until the host finishes them.</param>
    internal DrawList(bool rasteriseInBackground)
    {
        RasterQueue = new RasterQueue(rasteriseInBackground);
        rasters = new RasterCache(RasterQueue);
    }

    public TextureAtlas Atlas { get; } = new();

    /// <summary>Device pixels to one canvas pixel.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>From the caller's coordinates to canvas pixels (origin at the bottom left, y up).</summary>
    public Matrix3x2 Transform
    {
        get => transform;
        set
        {
            transform = value;
            toDevice = value * canvasToDevice;
        }
    }

    /// <summary>The camera's view in this frame.</summary>
    public Matrix3x2 WorldToCanvas { get; internal set; }

    /// <summary>Canvas pixels to one of the caller's units.</summary>
    public float Scale => MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));

    /// <summary>A region of plain white for untextured shapes. Fetch it anew for each shape.</summary>
    public AtlasRegion White => Mesh.CurrentPage?.White ?? Atlas.White;

    public int DrawCalls => Mesh.Batches.Length;

    internal Mesh Mesh { get; } = new();
    internal RasterQueue RasterQueue { get; }

    /// <summary>Confines drawing to the upright box round a rectangle, within any outer clip.</summary>
    public void PushClip(Rect rect)
    {
        outerClips.Push(clip);
        var box = Geometry.BoxAround(rect, toDevice);
        clip = clip.Intersect(new Rect(Vector2.Round(box.Min), Vector2.Round(box.Max)));
    }

    public void PopClip() => clip = outerClips.Pop();

    public void Fill(Rect rect, Color color) => Quad(White, rect, color);

    public void Quad(in AtlasRegion region, Rect rect, Color color, Material? material = null) =>
        Quad(region, rect, color, WholeRegion, material);

    /// <summary>Draws the part <paramref name="uv"/> (0 to 1, y up) of a region.</summary>
    public void Quad(in AtlasRegion region, Rect rect, Color color, Rect uv, Material? material = null)
    {
        if (color.A <= 0)
            return;
        var tint = Premultiply(color, material);
        Vector2 min = rect.Min, max = rect.Max, uvMin = region.ToPage(uv.Min), uvMax = region.ToPage(uv.Max);
        Add(region,
        [
            new(Vector2.Transform(min, toDevice), tint, uvMin),
            new(Vector2.Transform(new(max.X, min.Y), toDevice), tint, new(uvMax.X, uvMin.Y)),
            new(Vector2.Transform(max, toDevice), tint, uvMax),
            new(Vector2.Transform(new(min.X, max.Y), toDevice), tint, new(uvMin.X, uvMax.Y)),
        ]);
    }

    /// <summary>Draws four corners given in order round the shape.</summary>
    public void Quad(
        in AtlasRegion region, in Vertex a, in Vertex b, in Vertex c, in Vertex d, Material? material = null) =>
        Add(region,
        [
            Place(region, a, material), Place(region, b, material),
            Place(region, c, material), Place(region, d, material),
        ]);

    public void Triangle(in AtlasRegion region, in Vertex a, in Vertex b, in Vertex c, Material? material = null) =>
        Add(region, [Place(region, a, material), Place(region, b, material), Place(region, c, material)]);

    /// <summary>Starts a frame whose canvas fills that part of the device.</summary>
    internal void Begin(Viewport viewport)
    {
        PixelScale = viewport.Scale;
        if (rasters.SetPixelScale(PixelScale))
            Atlas.Clear();
        rasters.BeginFrame();
        Atlas.PageSize = PixelScale <= SmallWindowScale ? AtlasPage.MaxSize / 2 : AtlasPage.MaxSize;
        Atlas.BeginFrame();
        Mesh.Clear();
        canvasToDevice = viewport.CanvasToDevice;
        canvasArea = viewport.Area;
        Reset(Matrix3x2.Identity);
    }

    /// <summary>Drops whatever clips the last drawer left behind.</summary>
    internal void Reset(in Matrix3x2 toCanvas)
    {
        clip = canvasArea;
        outerClips.Clear();
        Transform = toCanvas;
    }

    // With premultiplied blending, light that covers nothing is added: glows need no draw call of their own.
    private static Vector4 Premultiply(Color color, Material? material)
    {
        if (material is not null)
            color *= material.Color;
        var straight = Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return (straight * straight.W) with { W = material is { IsAdditive: true } ? 0 : straight.W };
    }

    private Mesh.Corner Place(in AtlasRegion region, in Vertex vertex, Material? material) => new(
        Vector2.Transform(vertex.Position, toDevice), Premultiply(vertex.Color, material), region.ToPage(vertex.Uv));

    private void Add(in AtlasRegion region, ReadOnlySpan<Mesh.Corner> shape)
    {
        if (!region.IsValid)
            return;
        Vector2 min = shape[0].Position, max = min;
        foreach (ref readonly var corner in shape[1..])
        {
            min = Vector2.Min(min, corner.Position);
            max = Vector2.Max(max, corner.Position);
        }

        if (!clip.Intersect(new Rect(min, max)).IsEmpty)
            Mesh.Add(region.Page!, clip, shape);
    }
}

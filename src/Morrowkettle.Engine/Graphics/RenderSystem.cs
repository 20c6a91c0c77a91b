/*
 * Holds a world's enabled drawables, its overlays and the screenshots asked for, and turns what is
 * visible into a draw list. Drawables add and remove themselves as they are enabled and disabled.
 * When a host calls Draw, SortVisible culls and orders them; those before the Screen layer are
 * drawn first, then the overlays, then the rest. With screenshots waiting, the host renders the
 * list and hands the picture to SaveScreenshots.
 */
using System.Runtime.InteropServices;

namespace Morrowkettle.Engine.Graphics;

/// <summary>Knows all that can be seen in a world, and puts it in order when a host wants a frame.</summary>
public sealed class RenderSystem : WorldSystem
{
    private static readonly Rect Canvas = new(Vector2.Zero, Display.Size);

    /// <summary>
    /// In no useful order, but each drawable's Slot must equal its index here, since Remove and
    /// Draw look it up that way.
    /// </summary>
    private readonly List<Drawable> drawables = [];
    /// <summary>
    /// Rebuilt for each Draw, because the slots it holds are good only until a drawable is added or
    /// removed.
    /// </summary>
    private readonly List<Place> places = [];
    private readonly List<IOverlay> orderedOverlays = [];

    public static RenderSystem Current => SceneWorld.Current.System<RenderSystem>();

    public List<IOverlay> Overlays { get; } = [];

    /// <summary>The most frames a second that a window shows; 0 or less follows the display.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Whether a window waits for the display before it shows a frame.</summary>
    public bool VerticalSync { get; set; } = true;

    internal List<Camera> Cameras { get; } = [];

    /// <summary>The files that the host is to save the next frame to.</summary>
    internal Queue<string> Screenshots { get; } = new();

    /// <summary>Has this frame saved as a PNG file once it is drawn.</summary>
    public void SaveScreenshot(string path) => Screenshots.Enqueue(path);

    internal void Add(Drawable drawable)
    {
        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        // The last drawable fills the gap, so nothing else has to shift: removing slot 1 of 4
        // moves slot 3 to 1. If the removed one is itself last, it is written over itself and then
        // dropped.
        var last = drawables[^1];
        drawables[last.Slot = drawable.Slot] = last;
        drawables.RemoveAt(drawables.Count - 1);
    }

    internal void Draw(DrawList list, Viewport viewport)
    {
        list.Begin(viewport);
        while (list.RasterQueue.Errors.TryDequeue(out var error))
            Log.Write(LogLevel.Error, error.Message);

        var camera = Camera.Main;
        // Without a main camera the world is still drawn, through a default view.
        list.WorldToCanvas = camera?.WorldToCanvas ?? Camera.Projection(Vector2.Zero, Camera.NaturalSize);
        if (camera is not null && camera.Background != Color.Black)
            list.Fill(Canvas, camera.Background);

        SortVisible(list.WorldToCanvas);
        var next = 0;
        // Places are sorted by layer first, so one index can stop at the Screen layer and carry on
        // after the overlays.
        while (next < places.Count && places[next].Layer != SortingLayer.Screen)
            Draw(list, drawables[places[next++].Slot]);
        DrawOverlays(list);
        while (next < places.Count)
            Draw(list, drawables[places[next++].Slot]);
    }

    /// <summary>Writes the screenshots that were asked for; one that cannot be written is only logged.</summary>
    internal void SaveScreenshots(Bitmap frame)
    {
        // A path leaves the queue before it is tried, so a failed one is not tried again with the
        // next frame.
        while (Screenshots.TryDequeue(out var path))
        {
            try
            {
                frame.SavePng(path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Write(LogLevel.Error, $"The screenshot {path} was not saved: {failure.Message}");
            }
        }
    }

    /// <summary>
    /// The offset is added to the finished matrix, so it is in world units, neither turned nor
    /// scaled by the object. The left matrix applies first: object to world, then world to canvas.
    /// </summary>
    private static Matrix3x2 ToCanvas(Transform transform, in Matrix3x2 worldToCanvas)
    {
        var matrix = transform.Matrix;
        matrix.Translation += transform.TotalDrawOffset;
        return matrix * worldToCanvas;
    }

    /// <summary>
    /// Resetting for each drawable undoes what the one before did to the transform, as LineRenderer
    /// does. An exception costs only that drawable, not the frame.
    /// </summary>
    private static void Draw(DrawList list, Drawable drawable)
    {
        list.Reset(ToCanvas(drawable.Transform, list.WorldToCanvas));
        try
        {
            drawable.Draw(list);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, drawable);
        }
    }

    private void SortVisible(in Matrix3x2 worldToCanvas)
    {
        places.Clear();
        foreach (var drawable in drawables)
        {
            if (drawable.Bounds is { } bounds
                && !Geometry.BoxAround(bounds, ToCanvas(drawable.Transform, worldToCanvas)).Overlaps(Canvas))
                continue;
            // Members of a group share its four outer keys, so nothing with other outer keys can
            // come between them; their own order and sequence only rank them inside it.
            var outer = drawable.SortedAs;
            places.Add(new Place(
                outer.SortingLayer, outer.SortingOrder, outer.Depth, outer.Sequence,
                drawable.SortingOrder, drawable.Sequence, drawable.Slot));
        }

        // This sort does not keep equal items in order, so the sequence keys must settle what
        // order and depth leave tied.
        CollectionsMarshal.AsSpan(places).Sort();
    }

    private void DrawOverlays(DrawList list)
    {
        // An insertion sort into a second list, which leaves Overlays as its users arranged it.
        // Only a strictly greater order is passed, so equals keep their turn: orders 2, 1, 2
        // become 1, then the first 2, then the second.
        orderedOverlays.Clear();
        foreach (var overlay in Overlays)
        {
            var index = orderedOverlays.Count;
            while (index > 0 && orderedOverlays[index - 1].Order > overlay.Order)
                index--;
            orderedOverlays.Insert(index, overlay);
        }

        foreach (var overlay in orderedOverlays)
        {
            list.Reset(Matrix3x2.Identity);
            try
            {
                overlay.Draw(list);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, overlay);
            }
        }
    }

    private readonly record struct Place(
        SortingLayer Layer, int Order, float Depth, long Sequence, int InnerOrder, long InnerSequence, int Slot)
        : IComparable<Place>
    {
        /// <summary>
        /// Whatever compares lower is drawn earlier and so lies behind. Each key counts only when
        /// those before it are equal. Slot is left out, as it changes when other drawables are
        /// removed.
        /// </summary>
        public int CompareTo(Place other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Sequence != other.Sequence ? Sequence.CompareTo(other.Sequence)
            : InnerOrder != other.InnerOrder ? InnerOrder.CompareTo(other.InnerOrder)
            : InnerSequence.CompareTo(other.InnerSequence);
    }
}

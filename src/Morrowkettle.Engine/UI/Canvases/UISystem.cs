namespace Morrowkettle.Engine.UI;

/// <summary>Lays out and draws the screen canvases, and hands them the pointer.</summary>
public sealed class UISystem : WorldSystem, IOverlay
{
    // Back to front.
    private readonly List<Canvas> canvases = [];
    private PointerRouter router = null!;

    public static UISystem Current => SceneWorld.Current.System<UISystem>();

    /// <summary>The canvases that are showing, back to front.</summary>
    public IEnumerable<Canvas> Canvases => canvases.Where(canvas => canvas.IsShowing);

    int IOverlay.Order => 0;

    /// <summary>After the input has been read, and after whatever else moves things late in the frame.</summary>
    protected internal override int Order => 100;

    /// <summary>
    /// The object that a press at this canvas pixel would land on, or null when it would reach the world.
    /// </summary>
    public SceneObject? TopmostAt(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].IsShowing && HitTest.Topmost(UIRect.Of(canvases[i]), point, router.Held) is { } hit)
                return hit;
        }

        return null;
    }

    void IOverlay.Draw(DrawList list)
    {
        foreach (var canvas in canvases)
        {
            if (canvas.IsShowing)
                CanvasPainter.Draw(list, UIRect.Of(canvas), canvas.Transform.Matrix);
        }
    }

    internal void LayOut()
    {
        foreach (var canvas in canvases)
            UIRect.Of(canvas).LayOut();
    }

    internal void Add(Canvas canvas)
    {
        var inFront = canvases.FindIndex(canvas.IsBehind);
        canvases.Insert(inFront < 0 ? canvases.Count : inFront, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    protected internal override void OnAttach()
    {
        router = new PointerRouter(this);
        World.System<InputSystem>();
        World.System<RenderSystem>().Overlays.Add(this);
    }

    protected internal override void OnBeginFrame() => router.Update();

    protected internal override void OnLateUpdate() => LayOut();
}

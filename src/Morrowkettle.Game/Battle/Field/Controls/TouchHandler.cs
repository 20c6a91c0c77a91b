namespace Morrowkettle.Game.Battle;

/// <summary>
/// Lets an object of the field be selected and dragged by whatever reports touches. Positions are the world's.
/// </summary>
public sealed class TouchHandler : Component
{
    [Authored] private bool isDraggable = true;

    /// <summary>The handler is null for a touch on empty ground.</summary>
    public static event Action<TouchHandler?, Vector2>? Touched;

    public event Action? Selected;

    public event Action? Deselected;

    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? DragEnded;

    public bool IsDraggable { get; set; }

    public static void OnTouched(TouchHandler? handler, Vector2 position) => Touched?.Invoke(handler, position);

    public void Select() => Selected?.Invoke();

    public void Deselect() => Deselected?.Invoke();

    public void OnBeginDrag(Vector2 position) { }

    public void OnDrag(Vector2 position) => Dragged?.Invoke(position);

    public void OnEndDrag(Vector2 position) => DragEnded?.Invoke(position);

    protected override void OnEnable() => IsDraggable = isDraggable;

    protected override void OnDisable() => IsDraggable = false;
}

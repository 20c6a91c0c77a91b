namespace Morrowkettle.Engine.Input;

/// <summary>
/// Where the window, a bot or a test reports what the player does, and where the next frame reads it.
/// A press and its release never share a frame, so code that polls misses no click however short.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = 256;

    private readonly Queue<Report> reports = new();
    private readonly bool[] held = new bool[KeyCount];
    private readonly KeyChange[] changes = new KeyChange[KeyCount];

    /// <summary>Raised at the start of a frame with whether the window now has the focus.</summary>
    public event Action<bool>? FocusChanged;

    private enum Kind { Move, Press, Release, Wheel, KeyDown, KeyUp, Text, FocusGained, FocusLost }

    private enum KeyChange : byte { None, Pressed, Repeated, Released }

    /// <summary>In canvas pixels from the bottom left corner.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerIsDown { get; private set; }
    public bool PointerWasPressed { get; private set; }
    public bool PointerWasReleased { get; private set; }

    /// <summary>Notches turned this frame; y is positive away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>The characters typed this frame.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Set while a text field is being edited, so that the window turns keys into characters.</summary>
    public bool WantsText { get; set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether everything reported has reached a frame.</summary>
    public bool IsIdle => reports.Count == 0;

    public bool IsDown(Key key) => held[(byte)key];

    public bool WasPressed(Key key) => changes[(byte)key] == KeyChange.Pressed;

    public bool WasReleased(Key key) => changes[(byte)key] == KeyChange.Released;

    /// <summary>Pressed this frame, or repeating because it is held.</summary>
    public bool WasTyped(Key key) => changes[(byte)key] is KeyChange.Pressed or KeyChange.Repeated;

    public void MovePointer(Vector2 position) => reports.Enqueue(new(Kind.Move, position));

    public void PressPointer(Vector2 position) => reports.Enqueue(new(Kind.Press, position));

    public void ReleasePointer(Vector2 position) => reports.Enqueue(new(Kind.Release, position));

    /// <summary>A press in the next frame and its release in the one after.</summary>
    public void Click(Vector2 position)
    {
        PressPointer(position);
        ReleasePointer(position);
    }

    public void TurnWheel(Vector2 notches) => reports.Enqueue(new(Kind.Wheel, notches));

    public void PressKey(Key key) => reports.Enqueue(new(Kind.KeyDown, Key: key));

    public void ReleaseKey(Key key) => reports.Enqueue(new(Kind.KeyUp, Key: key));

    /// <summary>A press in the next frame and its release in the one after.</summary>
    public void TapKey(Key key)
    {
        PressKey(key);
        ReleaseKey(key);
    }

    public void Type(string text) => reports.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Losing the focus lets go of the pointer and of every key.</summary>
    public void SetFocus(bool focused) => reports.Enqueue(new(focused ? Kind.FocusGained : Kind.FocusLost));

    /// <summary>Takes in as many reports as one frame can show; the rest wait for the next.</summary>
    public void BeginFrame()
    {
        Array.Clear(changes);
        PointerWasPressed = PointerWasReleased = false;
        Wheel = Vector2.Zero;
        Text = "";
        while (reports.TryPeek(out var report) && !WouldHideAChange(report))
            Apply(reports.Dequeue());
    }

    private bool WouldHideAChange(in Report report) => report.Kind switch
    {
        Kind.Move or Kind.Press or Kind.Release or Kind.FocusLost => PointerWasPressed || PointerWasReleased,
        Kind.KeyDown or Kind.KeyUp => changes[(byte)report.Key] != KeyChange.None,
        _ => false,
    };

    private void Apply(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                PointerPosition = report.Vector;
                break;
            case Kind.Press or Kind.Release:
                PointerPosition = report.Vector;
                SetPointer(report.Kind == Kind.Press);
                break;
            case Kind.Wheel:
                Wheel += report.Vector;
                break;
            case Kind.KeyDown or Kind.KeyUp:
                SetKey((byte)report.Key, report.Kind == Kind.KeyDown);
                break;
            case Kind.Text:
                Text += report.Text;
                break;
            default:
                ChangeFocus(report.Kind == Kind.FocusGained);
                break;
        }
    }

    private void SetPointer(bool down)
    {
        PointerWasPressed = down && !PointerIsDown;
        PointerWasReleased = !down && PointerIsDown;
        PointerIsDown = down;
    }

    private void SetKey(int key, bool down)
    {
        if (down)
            changes[key] = held[key] ? KeyChange.Repeated : KeyChange.Pressed;
        else if (held[key])
            changes[key] = KeyChange.Released;
        held[key] = down;
    }

    private void ChangeFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        if (!focused)
        {
            SetPointer(false);
            for (var key = 0; key < KeyCount; key++)
                SetKey(key, false);
        }

        FocusChanged?.Invoke(focused);
    }

    private readonly record struct Report(Kind Kind, Vector2 Vector = default, Key Key = Key.None, string? Text = null);
}

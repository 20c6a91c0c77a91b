/*
 * Turns keyboard input into one line of text while an edit is under way. A usable click or
 * BeginEdit opens the edit, OnUpdate then applies typing frame by frame, and SetEditing closes it.
 * Text changes go through the Text setter, which cleans the value, refreshes the label and raises
 * TextChanged. Disabling the field also closes the edit, but without raising EditEnded.
 */
namespace Morrowkettle.Engine.UI;

/// <summary>One line of typed text. A click starts editing; Enter or a press elsewhere ends it.</summary>
public sealed class InputField : Control, IClickHandler
{
    private const float BlinkSeconds = 0.5f;

    [Authored] private Label label = null!;

    /// <summary>Shown while the field is empty and not being edited.</summary>
    [Authored] private SceneObject? placeholder;

    /// <summary>Blinks while editing. It follows the label in a row.</summary>
    [Authored] private Graphic? caret;

    [Authored] private int maxLength = 64;

    private string text = "";
    private float editedAt;

    public event Action<string>? TextChanged;

    public event Action<string>? EditEnded;

    public string Text
    {
        get => text;
        set
        {
            // Drops control characters such as line breaks and tabs, and counts the limit in
            // runes, so a surrogate pair uses up one place and is never cut in half.
            value = string.Concat(value.EnumerateRunes().Where(rune => rune.Value >= ' ').Take(maxLength));
            if (text == value)
                return;

            text = value;
            Show();
            TextChanged?.Invoke(value);
        }
    }

    public bool IsEditing { get; private set; }

    public void BeginEdit() => SetEditing(true);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            BeginEdit();
    }

    protected override void OnCreate() => Show();

    protected override void OnUpdate()
    {
        if (!IsEditing)
            return;

        // Lit for the first half of each second since the last Show: on at 0.2 s, off at 0.7 s.
        caret?.Enabled = (GameTime.UnscaledNow - editedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        if (Keyboard.Text.Length > 0)
            Text += Keyboard.Text;
        // A rune stored as a surrogate pair loses both chars at once.
        if (Keyboard.WasTyped(Key.Backspace) && text.Length > 0)
            Text = text[..^(char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        var pressedElsewhere = Mouse.WasPressed && !UIRect.Of(this).ScreenRect.Contains(Mouse.Position);
        if (pressedElsewhere || Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.KeypadEnter))
        {
            SetEditing(false);
            EditEnded?.Invoke(text);
        }
    }

    protected override void OnDisable() => SetEditing(false);

    private void SetEditing(bool editing)
    {
        // Without this return, disabling an idle field would clear the shared Keyboard.WantsText
        // under another field being edited.
        if (IsEditing == editing)
            return;

        Keyboard.WantsText = IsEditing = editing;
        Show();
    }

    private void Show()
    {
        editedAt = GameTime.UnscaledNow;
        label.Text = text;
        placeholder?.SetActive(text.Length == 0 && !IsEditing);
        caret?.Enabled = IsEditing;
    }
}

/*
 * Checks that input arriving between frames is spread over the following frames, so that none of
 * it is lost. Tests queue events on InputState, and Watch then runs frames and notes what Mouse
 * and Keyboard report in each.
 */
namespace Morrowkettle.Engine.Tests;

public sealed class InputTests : WorldTest
{
    private readonly InputState input;

    public InputTests() => input = InputSystem.Current;

    [Fact]
    public void ClicksShorterThanAFrameAreEachSeenWhereTheyWereMade()
    {
        input.Click(new Vector2(1, 0));
        input.MovePointer(new Vector2(2, 0));
        input.Click(new Vector2(3, 0));

        // Each press and each release gets a frame of its own. The move to 2 gets none, as the
        // click at 3 overtakes it.
        var seen = Watch(5, () => $"{Mouse.Position.X}{(Mouse.WasPressed ? "v" : Mouse.WasReleased ? "^" : "")}");

        Assert.Equal("1v 1^ 3v 3^ 3", seen);
    }

    [Fact]
    public void AHeldKeyRepeatsForTypingButIsPressedOnce()
    {
        input.PressKey(Key.Backspace);
        input.PressKey(Key.Backspace);
        input.ReleaseKey(Key.Backspace);

        var seen = Watch(3, () => $"{Keyboard.WasPressed(Key.Backspace)}/{Keyboard.WasTyped(Key.Backspace)}");

        Assert.Equal("True/True False/True False/False", seen);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfEverything()
    {
        var focus = new List<bool>();
        input.FocusChanged += focus.Add;
        input.PressKey(Key.W);
        input.PressPointer(Vector2.One);
        input.SetFocus(false);
        // Repeated on purpose: FocusChanged must fire once for the two calls. The W press still
        // shows for one frame before it is let go.
        input.SetFocus(false);

        Assert.Equal("True/True False/False", Watch(2, () => $"{Keyboard.IsDown(Key.W)}/{Mouse.IsDown}"));
        Frames();
        Assert.Equal([false], focus);
    }

    private string Watch(int frames, Func<string> look) => string.Join(' ', Enumerable.Range(0, frames).Select(_ =>
    {
        Frames();
        return look();
    }));
}

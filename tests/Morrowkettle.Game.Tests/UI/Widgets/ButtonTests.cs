/*
 * Tests buttons, lockable buttons, group-hidden views, the floating stick and form controls with
 * simulated pointer and key input. Each test builds a small screen from YAML with Game.ShowYaml,
 * sends input through Game or its host, and then checks recorded clicks, widget state or captured
 * pixels. Lists from ClicksOn must be made before the input, since the tests read them afterwards
 * to count the clicks.
 */
namespace Morrowkettle.Game.Tests;

public sealed class ButtonTests : ScreenTest
{
    private static readonly Vector2 Middle = Display.Size / 2;

    /// <summary>
    /// An expected 1 means that the click passes through the cover to the button below. A plain
    /// image lets it through, while a disabled button still blocks it. The mask is 9 units wide at
    /// the top, so its huge child doesn't count in the middle. With an alpha threshold of 0.5, the
    /// ring's hollow centre lets the click through and the solid circle stops it.
    /// </summary>
    [Theory]
    [InlineData("Image: {}", 1)]
    [InlineData("Image: { blocksPointer: true }", 0)]
    [InlineData("Button: { interactable: false }", 0)]
    [InlineData("Button: {}, CanvasGroup: { blocksPointer: false }", 1)]
    [InlineData("ClipMask: {}, UIRect: { anchor: Top, size: 9 }, children: [{ UIRect: { size: 4e3 }, Button: {} }]", 1)]
    [InlineData("SlicedFilledImage: { sprite: Kit/Ring, blocksPointer: true, alphaHitTestMinimumThreshold: 0.5 }", 1)]
    [InlineData("SlicedFilledImage: { sprite: Kit/Circle, blocksPointer: true, alphaHitTestMinimumThreshold: 0.5 }", 0)]
    public void OnlyTheTopmostSolidThingGetsAClick(string cover, int expected)
    {
        Game.ShowYaml($"children: {{ Under: {{ extends: KitButton }}, Cover: {{ {cover} }} }}");
        var clicks = ClicksOn("Under");
        Game.Click(Middle);
        Assert.Equal(expected, clicks.Count);
    }

    [Fact]
    public void APressShrinksWhilePausedAndClicksOnlyWhereItBegan()
    {
        Game.ShowYaml("children: { A: {}, B: {}, C: { extends: KitButton } }");
        // With game time stopped, the press animation must still run.
        GameTime.Scale = 0;
        var clicks = ClicksOn("C");
        var edge = Middle + new Vector2(198, 0);
        float ScaleAt(Vector2 point)
        {
            Game.MovePointer(point);
            Game.Run(0.15f);
            return Game.Widget("C").Transform.LocalScale.X;
        }

        Game.Host.Input.PressPointer(edge);
        // One held press is followed: shrunk on the button, full size once the pointer leaves, and
        // shrunk again on return. Releasing there gives one click.
        Assert.Equal([0.9f, 1, 0.9f], new[] { ScaleAt(edge), ScaleAt(Vector2.One), ScaleAt(edge) });
        Game.Release();
        Assert.Equal([2], clicks);

        // A press released 400 units away must not click. The next one is held until focus is
        // lost, which must cancel it and restore the full size.
        Game.Drag("C", new Vector2(0, 400));
        Game.Drag("C", Vector2.Zero, hold: true);
        Game.Host.Input.SetFocus(false);
        Game.Step();
        Assert.Single(clicks);
        Assert.Equal(1, ScaleAt(Middle));
    }

    [Theory]
    [InlineData("Show")]
    [InlineData("Gray")]
    [InlineData("Dimed")]
    public void ALockedButtonLooksItAndTakesNoClicks(string lockType)
    {
        // Dim starts inactive, and the doubled braces insert the lock type while single braces
        // stay part of the YAML.
        var button = Game.ShowYaml($$"""
            extends: KitLockableButton
            LockableButton: { lockType: {{lockType}}, dimedImg: Dim }
            children: { Dim: { active: false, Image: { color: "#000000aa" } } }
            """).Require<LockableButton>();
        var clicks = ClicksOn("Screen");
        (byte, byte, byte, byte) Look() => Game.Host.Capture(108, 192)[54, 96];
        // Kept from before the lock: the middle pixel of a small capture has to change when locked
        // and return to this exact value.
        var unlocked = Look();

        button.Lock();
        Game.Click(Middle);
        Assert.Empty(clicks);
        Assert.NotEqual(unlocked, Look());

        button.Unlock();
        Game.Click(Middle);
        Assert.Single(clicks);
        Assert.Equal(unlocked, Look());
    }

    [Fact]
    public void AViewHiddenByItsGroupStaysActiveAndTakesNoClicks()
    {
        // The view hides through its own CanvasGroup instead of being deactivated, so IsShown
        // stays true after Hide while clicks are refused.
        var view = Game.ShowYaml("""
            CanvasGroup:
            UIBase: { baseCg: ., showByCanvasGroup: true }
            children: { Go: { extends: KitButton } }
            """).Require<UIBase>();
        var clicks = ClicksOn("Go");
        view.Hide();
        Game.Click(Middle);
        Assert.True(view.IsShown);
        view.Show();
        Game.Click(Middle);
        Assert.Single(clicks);
    }

    [Fact]
    public void TheFloatingStickJumpsToThePressAndCanBeLetGoFromCode()
    {
        var stick = Game.ShowYaml("extends: KitFloatingStick").Require<FloatingStick>();
        // The background jumps to where the press began. A pull of 65 units gives half deflection,
        // so full deflection is at 130.
        Game.Drag("Screen", new Vector2(65, 0), hold: true);
        Assert.Equal(Middle, RectOf("Background").Center);
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);

        // 900 units is far past full deflection, so the direction is held to length 1.
        Game.MovePointer(Middle - new Vector2(0, 900));
        Assert.Equal(-Vector2.UnitY, stick.Direction);

        // Reset comes while the pointer is still down; later movement must be ignored and the
        // background returns to its resting place.
        stick.Reset();
        Game.MovePointer(Vector2.One);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(new Vector2(540, 400), RectOf("Background").Center);
    }

    [Fact]
    public void TheFormControlsFollowPointerAndKeys()
    {
        Game.ShowYaml("""
            Column:
            children: { Slider: { extends: KitSlider }, Field: { extends: KitInput } }
            """);
        // 106 units to the right set the value to 0.75, and the 300 units of vertical travel must
        // not disturb the drag.
        Game.Drag("Slider", new Vector2(106, 300));
        Assert.Equal(0.75f, Game.Widget<Slider>("Slider").Value, 0.001f);

        var field = Game.Widget<InputField>("Field");
        var ended = new List<string>();
        field.EditEnded += ended.Add;
        // Nothing has focus yet, so this text must not reach the field.
        Game.Host.Input.Type("ignored");
        Game.Click("Field");
        // The tab is dropped, and one Backspace removes the whole emoji although it takes two
        // UTF-16 units, leaving the two syllables and the x.
        Game.Host.Input.Type("세포\tx😀");
        Game.Tap(Key.Backspace);
        // Clicking another control ends the edit, which raises EditEnded once and stops the
        // request for text input.
        Game.Click("Slider");
        Assert.Equal(["세포x"], ended);
        Assert.False(Keyboard.WantsText);
    }
}

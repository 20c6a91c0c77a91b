/*
 * Checks scrolling by drag, wheel and code, and how a drag is shared between a button, a list and
 * nested views. ShowList builds a 600 by 600 list with buttons B0, B1 and so on; 20 of them
 * overflow it, while 2 fit. Content's anchored Y is 0 at the start of the list and grows as it
 * scrolls on, whereas VerticalNormalizedPosition runs from 1 at the start to 0 at the end.
 */
namespace Morrowkettle.Game.Tests;

public sealed class ScrollTests : ScreenTest
{
    [Fact]
    public void ADragFromAButtonScrollsWithoutClickingButASlipStillClicks()
    {
        var list = ShowList(buttons: 20);
        var clicks = ClicksOn("B1");
        // Ten pixels count as a slip of the finger: the button clicks and the list stays put. The
        // drag of 100 below scrolls, and the click count stays at one.
        Game.Drag("B1", new Vector2(0, 10));
        Assert.Single(clicks);
        Assert.Equal(0, list.Content.AnchoredPosition.Y);

        Game.Drag("B1", new Vector2(0, 100), frames: 4);
        Assert.Single(clicks);
        Assert.InRange(list.Content.AnchoredPosition.Y, 100, 130);

        Game.Run(4);
        // The list coasts on well beyond the 100 it was dragged, then comes to a full stop with B0
        // out of reach.
        Assert.InRange(list.Content.AnchoredPosition.Y, 300, 1000);
        Assert.Equal(Vector2.Zero, list.Velocity);
        Assert.Null(UIInspector.PressPoint(Game.Widget("B0")));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(20)]
    public void AListPulledPastItsStartResistsAndSpringsBack(int buttons)
    {
        var list = ShowList(buttons);
        // Holding the pointer down lets the stretched position be read before the spring acts: 500
        // pixels of pull move the content by 200 at most.
        Game.Drag("B0", new Vector2(0, -500), hold: true);
        Assert.InRange(list.Content.AnchoredPosition.Y, -200, -50);
        Game.Release();
        Game.Run(1);
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void TheWheelAndCentringStopAtTheEnds()
    {
        var list = ShowList(buttons: 20);
        Game.Host.Input.TurnWheel(new Vector2(0, -99));
        Game.MovePointer(Display.Size / 2);
        Assert.Equal(0, list.VerticalNormalizedPosition, 0.001f);

        list.ScrollToCeneterVertically(Game.Widget<UIRect>("B9"));
        Assert.Equal(960, RectOf("B9").Center.Y, 0.01f);
        // B0 cannot reach the middle without a gap above it, so the list stops at its start.
        list.ScrollToCeneterVertically(Game.Widget<UIRect>("B0"));
        Assert.Equal(1, list.VerticalNormalizedPosition, 0.001f);

        var fitting = ShowList(buttons: 2);
        fitting.ScrollToCeneterVertically(Game.Widget<UIRect>("B1"));
        Assert.Equal(Vector2.Zero, fitting.Content.AnchoredPosition);
    }

    /// <summary>
    /// The larger part of the movement picks the axis, and a tie goes to the vertical one: (-100,
    /// 100) moves whichever view is vertical, (-100, 50) the horizontal one.
    /// </summary>
    [Theory]
    [InlineData(false, -100, 100, true)]
    [InlineData(false, -100, 50, false)]
    [InlineData(true, -100, 100, false)]
    [InlineData(true, -100, 50, true)]
    public void ANestedDragGoesToTheViewWhoseAxisItFollows(bool outerIsHorizontal, float x, float y, bool movesOuter)
    {
        var outer = Game.ShowYaml($$"""
            ScrollView: { content: Sheet, horizontal: {{outerIsHorizontal}}, vertical: {{!outerIsHorizontal}} }
            children:
              Sheet:
                UIRect: { size: 4000 }
                children:
                  Inner:
                    UIRect: { size: 600 }
                    NestedScroll:
                      { content: Strip, horizontal: {{!outerIsHorizontal}}, vertical: {{outerIsHorizontal}} }
                    children: { Strip: { UIRect: { size: 3000 } } }
            """).Require<ScrollView>();
        var inner = Game.Widget<ScrollView>("Inner");
        Game.Drag("Inner", new Vector2(x, y));
        Assert.Equal(movesOuter, outer.Content.AnchoredPosition != Vector2.Zero);
        Assert.Equal(!movesOuter, inner.Content.AnchoredPosition != Vector2.Zero);
        Assert.False(outer.IsDragging || inner.IsDragging);
    }

    [Fact]
    public void ASwipeIsNamedAgainstTheFinger()
    {
        Game.ShowYaml("{ SwipeDetector: {}, Button: {} }");
        var swipes = new List<SwipeDetector.SwipeDirection>();
        void Note(SwipeDetector.SwipeDirection direction, Vector2 end, Vector2 start) => swipes.Add(direction);
        // The event is static and outlives this game, so the handler is taken off again below. It
        // is raised for sideways swipes too; a drag upwards is named Down and one to the right
        // Left.
        SwipeDetector.SwipeUp += Note;
        Game.Drag("Screen", new Vector2(0, 200));
        Game.Drag("Screen", new Vector2(200, 0));
        SwipeDetector.SwipeUp -= Note;
        Assert.Equal([SwipeDetector.SwipeDirection.Down, SwipeDetector.SwipeDirection.Left], swipes);
    }

    private static string ButtonYaml(int number) => $"B{number}: {{ extends: KitButton }}";

    /// <summary>
    /// The buttons are joined into one YAML flow mapping, as in { B0: { extends: KitButton }, B1: {
    /// extends: KitButton } }.
    /// </summary>
    private ScrollView ShowList(int buttons) => Game.ShowYaml($$"""
        extends: KitScrollList
        UIRect: { size: 600 }
        children:
          Content:
            children: { {{string.Join(", ", Enumerable.Range(0, buttons).Select(ButtonYaml))}} }
        """).Require<ScrollView>();
}

/*
 * Checks the widgets that pick one thing out of several: tabs with their pages, a switch,
 * selection and show groups, and panel groups. Each test builds its widgets from YAML, drives them
 * by clicks or direct calls, and then reads both the events and what is visible. Slides take time,
 * so the tests look once right after the input and again after Game.Run has let the slide finish.
 * Member, at the end, is a minimal group member that records what the groups do to it.
 */
namespace Morrowkettle.Game.Tests;

public sealed class NavigationWidgetTests : ScreenTest
{
    [Fact]
    public void TabsWidenAndSlideTheirPagesUnlessLocked()
    {
        Game.ShowYaml("""
            children:
              Pages: { children: { P0: {}, P1: {}, P2: {} } }
              Bar:
                extends: KitTabBar
                Row: ~
                TabGroup:
                  { containerToSwap: Pages, tween: true, changeAnchorOnSelect: true, selectedTargetAnchorX: 0.5 }
                children:
                  T0: { extends: KitTab }
                  T1: { extends: KitTab, TabButton: { isLocked: true } }
                  T2: { extends: KitTab }
            """);
        var group = Game.Widget<TabGroup>("Bar");
        var pages = Game.Widget("Pages").Transform.Children.ToArray();
        var changes = 0;
        // Subscribed after the screen is up, so selections made while it was built are not
        // counted.
        group.TabChanged += (_, _) => changes++;
        group.OnTabSelected(group.GetTab(0));
        Game.Click("T1");
        Game.Click("T2");
        // No frames have been run explicitly since the click, so the slide is still under way and
        // pages on their way out must stay active to be seen.
        Assert.All(pages, page => Assert.True(page.SceneObject.IsActive));

        Game.Run(0.3f);
        // Pages stand 1200 apart, more than the screen's 1080, so with P2 at 0 the others are at
        // -1200 and -2400, out of sight, and can be switched off.
        Assert.Equal([-2400, -1200, 0], pages.Select(page => UIRect.Of(page).AnchoredPosition.X));
        Assert.Equal([false, false, true], pages.Select(page => page.SceneObject.IsActive));
        // The selected tab takes half of the bar and the other two a quarter each, widened by 0.01
        // so that they overlap their right neighbour.
        Assert.Equal(
            [(0, 0.26f), (0.25f, 0.51f), (0.5f, 1)],
            UIInspector.Shown<TabButton>().Select(UIRect.Of).Select(tab => (tab.AnchorMin.X, tab.AnchorMax.X)));
        Assert.Null(UIInspector.Find("T0/Selected"));

        Game.Click("T2");
        Assert.Equal(3, changes);
        Assert.NotNull(UIInspector.Find("T2/Selected"));
    }

    [Fact]
    public void ASwitchSlidesAndReportsOnlyChanges()
    {
        var toggle = Game.ShowYaml("extends: KitSwitch").Require<ToggleButton>();
        var states = new List<bool>();
        toggle.OnValueChanged += (_, change) => states.Add(change.IsOn);
        // The switch starts on, so this changes nothing and must not be reported; the click then
        // turns it off, which gives the single false.
        toggle.Toggle(true);
        Game.Click("Screen");
        Assert.InRange(RectOf("Knob").Min.X - RectOf("Screen").Min.X, 10, 80);

        Game.Run(0.2f);
        Assert.Equal(RectOf("Screen").Min.X, RectOf("Knob").Min.X);
        Assert.Null(UIInspector.Find("On"));
        Assert.Equal([false], states);
    }

    [Fact]
    public void GroupsKeepOneMemberSelectedOrShownWhileTheyAreEnabled()
    {
        // The root starts inactive so that the members can be added before the groups wake and
        // look for them.
        var root = Game.Define("Groups", """
            active: false
            SelectableGroup: { container: . }
            ShowGroup:
            children: { A: {}, B: {}, C: { active: false } }
            """).Instantiate();
        var members = root.Transform.Children.ToArray()
            .Select(child => child.SceneObject.AddComponent<Member>()).ToArray();
        root.SetActive(true);
        members[0].Show();
        members[2].Show();
        Assert.Equal([(false, false), (false, false), (true, true)], members.Select(m => (m.IsShown, m.IsSelected)));

        var group = root.Require<SelectableGroup>();
        // C now comes first among the siblings, so after Refresh it has index 0, and A and B move
        // up to 1 and 2.
        members[2].Transform.SiblingIndex = 0;
        group.Refresh();
        Assert.Equal([1, 2, 0], members.Select(member => member.SelectIndex));

        root.SetActive(false);
        // The member still raises its events, but the disabled groups must not react by selecting
        // it or hiding the current one.
        members[1].Show();
        Assert.Same(members[2], group.CurrentSelectable);
        Assert.True(members[2].IsShown);
    }

    [Fact]
    public void APanelGroupMovesToValidPanelsAndBackHidesOne()
    {
        var group = Game.ShowYaml("""
            PanelGroup: { offset: 100 }
            children:
              First: { Panel: {} }
              Second: { Panel: { backBtn: Back }, children: { Back: { extends: KitButton } } }
            """).Require<PanelGroup>();
        // Only indices 0 and 1 exist, so 2 and -1 are ignored and the group stays moved by 1 * 100
        // to the left.
        foreach (var index in new[] { 1, 2, -1 })
            group.ChangePanel(index);
        Assert.Equal(-100, RectOf("Second").Min.X);

        Game.Click("Back");
        Assert.Null(UIInspector.Find("Second"));
    }

    private sealed class Member : Component, ISelectable, IShow
    {
        public event EventHandler? OnSelected;

        public event EventHandler? Shown;

        public event EventHandler? Hidden;

        public int SelectIndex { get; set; }

        public bool IsSelected { get; private set; }

        public bool IsShown { get; private set; }

        public void Select() => IsSelected = true;

        public void Deselect() => IsSelected = false;

        /// <summary>
        /// Raises both events, so one call drives the show group and the selectable group.
        /// IsSelected is left alone: it turns true only when something calls Select.
        /// </summary>
        public void Show()
        {
            IsShown = true;
            Shown?.Invoke(this, EventArgs.Empty);
            OnSelected?.Invoke(this, EventArgs.Empty);
        }

        public void Hide()
        {
            IsShown = false;
            Hidden?.Invoke(this, EventArgs.Empty);
        }
    }
}

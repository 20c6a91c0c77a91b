namespace Morrowkettle.Game.UI;

/// <summary>Selects one of its tab buttons, and shows the page that has the same position among its siblings.</summary>
public sealed class TabGroup : UIBase
{
    private const float SlideSeconds = 0.25f;

    [Authored] private Transform? tabContainer;
    [Authored] private Transform? containerToSwap;

    /// <summary>Slides the pages instead of switching them.</summary>
    [Authored] private bool tween;
    [Authored] private float deltaXBetPage = 1200;

    /// <summary>Widens the selected button, to the share of the bar given next.</summary>
    [Authored] private bool changeAnchorOnSelect;
    [Authored] private float selectedTargetAnchorX = 0.244f;

    /// <summary>How far the other buttons reach under their neighbours, as a share of the bar.</summary>
    [Authored] private float unselectedAnchorOffsetX = 0.01f;

    private readonly List<TabButton> tabs = [];
    private Tween? sequence;

    public event EventHandler? TabChanged;

    public TabButton? SelectedTab { get; set; }

    public TabButton? GetTab(int index) => index >= 0 && index < tabs.Count ? tabs[index] : null;

    /// <summary>
    /// Selects the tab, even if it is selected already, unless it is locked or not one of this group's.
    /// </summary>
    public void OnTabSelected(TabButton? tab)
    {
        if (tab is null || tab.IsLocked || !tabs.Contains(tab))
            return;

        SelectedTab?.Deselect();
        SelectedTab = tab;
        tab.Select();
        foreach (var other in tabs)
        {
            if (other != tab)
                other.Reset();
        }

        var index = tab.Transform.SiblingIndex;
        if (changeAnchorOnSelect)
            ChangeWidths(index);
        if (containerToSwap is not null)
            SwapPages([.. containerToSwap.Children], index);
        TabChanged?.Invoke(this, EventArgs.Empty);
    }

    public void OnTabEnter(TabButton tab) => tab.Hover();

    /// <summary>There is no hover look to take back.</summary>
    public void OnTabExit(TabButton tab) { }

    protected override void Initialize()
    {
        foreach (var child in tabContainer is null ? [] : tabContainer.Children)
        {
            if (child.SceneObject.GetComponent<TabButton>() is not { } tab)
                continue;

            tab.TabGroup ??= this;
            tabs.Add(tab);
        }
    }

    private static void ShowOnly(Transform[] pages, int index)
    {
        for (var i = 0; i < pages.Length; i++)
            pages[i].SceneObject.SetActive(i == index);
    }

    private void ChangeWidths(int selected)
    {
        var narrow = (1 - selectedTargetAnchorX) / Math.Max(1, tabs.Count - 1);
        var x = 0f;
        for (var i = 0; i < tabs.Count; i++)
        {
            var rect = UIRect.Of(tabs[i]);
            rect.AnchorMin = rect.AnchorMin with { X = i > selected ? x - unselectedAnchorOffsetX : x };
            x += i == selected ? selectedTargetAnchorX : narrow;
            rect.AnchorMax = rect.AnchorMax with { X = i < selected ? x + unselectedAnchorOffsetX : x };
        }
    }

    private void SwapPages(Transform[] pages, int newIndex)
    {
        if (!tween)
        {
            ShowOnly(pages, newIndex);
            return;
        }

        // Switching the pages off first makes each of them refresh itself as it comes on again.
        if (sequence is not null)
        {
            sequence.Stop();
            ShowOnly(pages, -1);
        }

        foreach (var page in pages)
            page.SceneObject.SetActive(true);
        var rects = Array.ConvertAll(pages, UIRect.Of);
        var starts = Array.ConvertAll(rects, rect => rect.AnchoredPosition);
        sequence = Tween.Value(SceneObject, 0, 1, SlideSeconds, Slide).Then(() => ShowOnly(pages, newIndex));

        void Slide(float t)
        {
            for (var i = 0; i < rects.Length; i++)
            {
                var x = float.Lerp(starts[i].X, deltaXBetPage * (i - newIndex), t);
                rects[i].AnchoredPosition = starts[i] with { X = x };
            }
        }
    }
}

namespace Morrowkettle.Game.UI;

/// <summary>
/// The carousel of chapters. The card it comes to rest on becomes the account's chapter, unless it is locked.
/// </summary>
public sealed class LobbyChapterSelectionUI : LobbyView, IDragHandler, IWheelHandler
{
    private const float SnapSeconds = 0.1f;

    // In canvas pixels, in the direction of the fling.
    private const float LookAhead = 200;

    [Authored] private ScrollView scroll = null!;
    [Authored] private Transform content = null!;
    [Authored] private LobbyChapterInfoUI chapterInfo = null!;
    [Authored] private LockableButton playBtn = null!;
    [Authored] private ButtonUI previousBtn = null!;
    [Authored] private ButtonUI nextBtn = null!;

    private Row lg = null!;
    private List<LobbyChapterSlot> slots = [];
    private float contentSizeX = 540;
    private bool scrolling;
    private int currentSlotIndex;
    private Vector2 lastScrollVelocity;
    private Tween? motion;

    /// <summary>The cards' group. They are centred as they are drawn, so it never has to hide them.</summary>
    [Authored] public CanvasGroup? ContentCg { get; private set; }

    public override void UpdateUI()
    {
        foreach (var slot in slots)
            slot.Bind(slot.Item! with { Item = User.Chapters.GetChapter(slot.Item.Data.Id) });

        scrolling = false;
        MoveTo(slots.FindIndex(slot => slot.Item!.Data.Id == User.Chapters.SelectedChapterId), smooth: false);
    }

    public void MoveTo(int index, bool smooth)
    {
        if (index < 0 || index >= slots.Count)
            return;

        currentSlotIndex = index;
        motion?.Stop();
        if (smooth)
            motion = scroll.ScrollToCeneterHorizontallySmoothly(UIRect.Of(slots[index]), SnapSeconds);
        else
            scroll.ScrollToCeneterHorizontally(UIRect.Of(slots[index]));

        TakeCentredChapter();
        foreach (var slot in slots)
            slot.ResetScale();
        previousBtn.SetActive(index > 0);
        nextBtn.SetActive(index < slots.Count - 1);
    }

    /// <summary>
    /// Describes the chapter at rest in the middle, and asks for it if it is open and not yet the account's.
    /// </summary>
    public void TakeCentredChapter()
    {
        if (scrolling || slots.ElementAtOrDefault(currentSlotIndex) is not { Item.Data: var chapter } slot)
            return;

        if (slot.IsLocked)
        {
            chapterInfo.UpdateUI(chapter.Id);
            playBtn.Lock();
            return;
        }

        if (User.Chapters.SelectedChapterId != chapter.Id)
            Services.ChapterProcessor.RequestChangeChapter(User, chapter);
        chapterInfo.UpdateUI();
        playBtn.Unlock();
    }

    /// <summary>The card nearest to a point that far ahead of the content; -1 when there are no cards.</summary>
    public int FindNearestSlotIndex(float offset)
    {
        var heading = scroll.Content.AnchoredPosition.X + (lastScrollVelocity.X > 0 ? offset : -offset);
        var (nearest, least) = (-1, float.MaxValue);
        for (var i = 0; i < slots.Count; i++)
        {
            var distance = MathF.Abs(heading + i * (lg.Spacing + contentSizeX));
            if (distance < least)
                (nearest, least) = (i, distance);
        }

        return nearest;
    }

    public void BeginScrolling()
    {
        motion?.Stop();
        scrolling = true;
    }

    public void EndScrolling()
    {
        scrolling = false;
        MoveTo(currentSlotIndex, smooth: true);
    }

    public void OnDrag(PointerEvent pointer) => BeginScrolling();

    public void OnEndDrag(PointerEvent pointer) => HoldThenSnap();

    public void OnScroll(PointerEvent pointer)
    {
        BeginScrolling();
        // The wheel moves the content without giving it a speed.
        lastScrollVelocity = new Vector2(pointer.Wheel.Y - pointer.Wheel.X, 0);
        HoldThenSnap();
    }

    protected override void FindComponents()
    {
        lg = content.SceneObject.Require<Row>();
        slots = content.SceneObject.GetComponentsInChildren<LobbyChapterSlot>();
    }

    protected override void Initialize()
    {
        var chapters = Services.ChapterProcessor.GetAll().Values;
        Deal(slots, chapters.OrderBy(data => data.Id).Select(data => new SlotItem(data)));
        if (slots.Count > 0)
            contentSizeX = UIRect.Of(slots[0]).Size.X;
    }

    protected override void OnEnable()
    {
        Listen.ToClick(previousBtn, () => MoveTo(currentSlotIndex - 1, smooth: true));
        Listen.ToClick(nextBtn, () => MoveTo(currentSlotIndex + 1, smooth: true));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        motion?.Stop();
    }

    protected override void OnUpdate()
    {
        if (!scrolling)
            return;

        if (scroll.Velocity != Vector2.Zero)
            lastScrollVelocity = scroll.Velocity;
        currentSlotIndex = FindNearestSlotIndex(LookAhead);
        for (var i = 0; i < slots.Count; i++)
        {
            if (i == currentSlotIndex)
                slots[i].ResetScale();
            else
                slots[i].Scaledown();
        }
    }

    private void HoldThenSnap()
    {
        var held = scroll.HorizontalNormalizedPosition;
        motion?.Stop();
        motion = Tween.Value(SceneObject, held, held, SnapSeconds, at => scroll.HorizontalNormalizedPosition = at)
            .Then(EndScrolling);
    }

    /// <summary>A chapter, and the account's progress in it.</summary>
    public sealed record SlotItem(ChapterData Data, ChapterSerializable? Item = null);
}

/*
 * Draws a chapter's picture, clear mark and lock, and shrinks or restores the card as the carousel
 * moves. Binding an item redraws the card, and the carousel reads IsLocked to decide whether the
 * chapter may be taken.
 */
namespace Morrowkettle.Game.UI;

/// <summary>One chapter's card in the carousel. It takes no clicks.</summary>
public sealed class LobbyChapterSlot : ItemView<LobbyChapterSelectionUI.SlotItem>
{
    public const int MAX_CHAPTER_ID = 102;

    private const float ScaleSeconds = 0.1f;
    private const float SmallScale = 0.8f;

    [Authored] private CanvasGroup cg = null!;
    [Authored] private Image iconImg = null!;
    [Authored] private ButtonUI? btn;
    [Authored] private SceneObject lockGo = null!;
    [Authored] private SceneObject clearGo = null!;

    private List<GreyOut> effects = [];
    private float targetScale = 1;
    private Tween? scaling;

    /// <summary>
    /// Outside test mode a card is locked when it has no item, no progress, progress not yet
    /// unlocked, or an id above the limit: chapter 103 stays locked even if the account has it
    /// unlocked.
    /// </summary>
    public bool IsLocked => !Test.IsTest() && Item?.Item is not { Unlocked: true, Id: <= MAX_CHAPTER_ID };

    public void Lock() => SetLocked(true);

    public void Unlock() => SetLocked(false);

    public void ResetScale() => ScaleTo(1);

    public void Scaledown() => ScaleTo(SmallScale);

    protected override void FindComponents() => effects = GetComponentsInChildren<GreyOut>(includeInactive: true);

    protected override void Initialize() => btn?.Enabled = false;

    protected override void Draw(LobbyChapterSelectionUI.SlotItem value)
    {
        cg.SetShown(true);
        iconImg.Sprite = Icons.Chapter(value.Data);
        clearGo.SetActive(value.Item is { IsClear: true });
        SetLocked(IsLocked);
    }

    protected override void DrawEmpty() => cg.SetShown(false);

    private void SetLocked(bool locked)
    {
        effects.SetEnabled(locked);
        lockGo.SetActive(locked);
    }

    private void ScaleTo(float scale)
    {
        // The carousel asks for a scale on each update while scrolling; without this check the
        // tween would be stopped and started anew each time.
        if (scale == targetScale)
            return;

        targetScale = scale;
        scaling?.Stop();
        scaling = Tween.Scale(Transform, new Vector2(scale), ScaleSeconds);
    }
}

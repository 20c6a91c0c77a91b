/*
 * Gives derived cards their shared look and click handling. A derived Draw is expected to call
 * DrawCard with the icon and level, while an empty binding hides the card through its canvas
 * group. A click only raises OnSelected; the border changes when Select or Deselect is called from
 * outside.
 */
namespace Morrowkettle.Game.UI;

/// <summary>
/// A card that a click selects. It is grey until the account has a level in it, and keeps its place when empty.
/// </summary>
public abstract class CardView<T> : ItemView<T>, ISelectable where T : class
{
    [Authored] private CanvasGroup cg = null!;
    [Authored] private Image iconImg = null!;
    [Authored] private Label levelTxt = null!;
    [Authored] private SceneObject borderGo = null!;

    private List<GreyOut> effects = [];

    public event EventHandler? OnSelected;

    [Authored] public ButtonUI SlotBtn { get; private set; } = null!;

    public int SelectIndex { get; set; }

    public void Select() => borderGo.SetActive(true);

    public void Deselect() => borderGo.SetActive(false);

    public override void Show() => cg.SetShown(true);

    public override void Hide() => cg.SetShown(false);

    public void Lock() => SetLocked(true);

    public void Unlock() => SetLocked(false);

    protected override void FindComponents() => effects = GetComponentsInChildren<GreyOut>(includeInactive: true);

    protected override void OnEnable() => Listen.ToClick(SlotBtn, HandleSlotClicked);

    protected override void DrawEmpty() => Hide();

    protected void DrawCard(Sprite? icon, int? level)
    {
        Show();
        iconImg.Sprite = icon;
        levelTxt.ShowLevel(level);
        // A null level means not owned. This comes after ShowLevel because SetLocked also switches
        // the level text, and the later call decides.
        SetLocked(level is null);
    }

    protected virtual void SetLocked(bool locked)
    {
        effects.SetEnabled(locked);
        levelTxt.SetActive(!locked);
    }

    /// <summary>
    /// The card passes itself as sender, so a listener can tell which one was clicked.
    /// </summary>
    private void HandleSlotClicked() => OnSelected?.Invoke(this, EventArgs.Empty);
}

namespace Morrowkettle.Game.UI;

/// <summary>
/// Shows a level as that many pips: the slots under <c>container</c> or, without one, <c>levelIcons</c>.
/// </summary>
public sealed class BattleLevelUI : UIBase, IReset
{
    [Authored] private Image[] levelIcons = [];
    [Authored] private Transform? container = null;
    [Authored] private CanvasGroup? cg = null;

    private List<BattleLevelSlot> slots = [];
    private LevelSystem? level;

    /// <summary>Does nothing while the view is inactive.</summary>
    public void UpdateLevel(int pips)
    {
        if (!SceneObject.IsActive)
            return;

        for (var i = 0; container is null && i < levelIcons.Length; i++)
            levelIcons[i].SceneObject.SetActive(i < pips);
        for (var i = 0; i < slots.Count; i++)
        {
            if (i < pips)
                slots[i].Show();
            else
                slots[i].Hide();
        }
    }

    public void SetLevel(LevelSystem? levelSystem)
    {
        level?.LevelChanged -= HandleLevelChanged;
        level = levelSystem;
        level?.LevelChanged += HandleLevelChanged;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (level is not null)
            UpdateLevel(level.Level);
    }

    public override void Show()
    {
        SceneObject.SetOpaque(true, cg);
        UpdateUI();
    }

    public override void Hide() => SceneObject.SetOpaque(false, cg);

    public void Reset()
    {
        SetLevel(null);
        Enabled = true;
        Show();
    }

    protected override void FindComponents()
    {
        base.FindComponents();
        if (container is not null)
            slots = container.SceneObject.GetComponentsInChildren<BattleLevelSlot>();
    }

    private void HandleLevelChanged(object? sender, LevelSystemEventArgs args) => UpdateUI();
}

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
        if (SceneObject.IsActive)
            ShowPips(pips);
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

    /// <summary>Unbinds and clears the pips, so that a unit from the pool shows nothing of its last life.</summary>
    public void Reset()
    {
        SetLevel(null);
        ShowPips(0);
        Enabled = true;
        Show();
    }

    protected override void FindComponents()
    {
        base.FindComponents();
        if (container is not null)
            slots = container.SceneObject.GetComponentsInChildren<BattleLevelSlot>();
    }

    private void ShowPips(int pips)
    {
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

    private void HandleLevelChanged(object? sender, LevelSystemEventArgs args) => UpdateUI();
}

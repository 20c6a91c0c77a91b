namespace Morrowkettle.Game.UI;

/// <summary>Sells a cell of the deck or, to a hero who has it, its next level. It shows the level to be had.</summary>
public sealed class BattleSpawnSlot : PurchaseSlot
{
    [Authored] private Image iconImg = null!;
    [Authored] private Label costTxt = null!;
    [Authored] private SceneObject priceGo = null!;
    [Authored] private SceneObject dimedGo = null!;
    [Authored] private BattleLevelUI levelUI = null!;

    public ICharacterData? Data { get; private set; }

    public Generator? Generator { get; private set; }

    public void SetData(ICharacterData? data, Generator? generator) => (Data, Generator) = (data, generator);

    public void Lock() => SetLocked(true);

    public void Unlock() => SetLocked(false);

    public override void UpdateUI()
    {
        if (Data is null || Generator?.Owner?.ControlledCells is not { } cells)
        {
            Hide();
            return;
        }

        var cell = cells.GetCell(Data.Id);
        if (!this.ShowIf(cell is not { SynthesisLevel.IsLevelMax: true }))
            return;

        // No price is shown for what the generator would refuse to sell.
        SetLocked(cell is null ? cells.Cells.Count >= Generator.GetMaxCell() : !cell.CanLevelUp);
        var level = (cell?.SynthesisLevel.Level ?? 0) + 1;
        iconImg.Sprite = Icons.Portrait(Data);
        costTxt.SetPrice(Generator.GetSpawnCost(level), Color.White);
        levelUI.UpdateLevel(level);
    }

    protected override void OnClicked()
    {
        if (Data is not null)
            Generator?.Spawn(Data.Id);
    }

    private void SetLocked(bool locked)
    {
        dimedGo.SetActive(locked);
        priceGo.SetActive(!locked);
        Btn.Enabled = !locked;
    }
}

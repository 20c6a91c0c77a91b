/*
 * Pairs each slot with the cell data at the same index in the generator's spawnable list and
 * redraws them when a cell spawns, while the base class handles binding and level changes.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The generator's panel, which also sells the cells of the deck and their levels.</summary>
public sealed class BattleGeneratorUI : BattleOrganUI
{
    [Authored] private Transform spawnContainer = null!;

    public Generator? Generator => Organ as Generator;

    private List<BattleSpawnSlot> Slots => field ??= spawnContainer.Slots<BattleSpawnSlot>();

    protected override void UpdateWares()
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            // Slots past the end of the list get null and hide.
            Slots[i].SetData(Generator?.CurrentSpawnableCells.ElementAtOrDefault(i), Generator);
            Slots[i].UpdateUI();
        }
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        Generator?.OnCellSpawn += HandleCellSpawn;
    }

    protected override void Unsubscribe()
    {
        // Runs while Generator is still the old organ, so the handler leaves the right one.
        base.Unsubscribe();
        Generator?.OnCellSpawn -= HandleCellSpawn;
    }

    private void HandleCellSpawn(object? sender, EventArgs e) => UpdateUI();
}

/*
 * Pairs each slot with the laboratory's research at the same index and redraws all of them when a
 * research completes, while the base class handles binding and level changes.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The laboratory's panel, which also sells an antibody research for each virus kind.</summary>
public sealed class BattleAntibodyUI : BattleOrganUI
{
    [Authored] private Transform antibodyContainer = null!;

    public Laboratory? Laboratory => Organ as Laboratory;

    private List<BattleAntibodySlot> Slots => field ??= antibodyContainer.Slots<BattleAntibodySlot>();

    protected override void UpdateWares()
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            // With two researches and three slots, the third gets null and hides itself.
            Slots[i].SetResearch(Laboratory?.Researches.ElementAtOrDefault(i), Laboratory);
            Slots[i].UpdateUI();
        }
    }

    protected override void Subscribe()
    {
        // Laboratory reads the bound organ, so this must run after the organ is set.
        base.Subscribe();
        Laboratory?.OnResearchCompleted += HandleResearchCompleted;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Laboratory?.OnResearchCompleted -= HandleResearchCompleted;
    }

    private void HandleResearchCompleted(object? sender, EventArgs e) => UpdateUI();
}

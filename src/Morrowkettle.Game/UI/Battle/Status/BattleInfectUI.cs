/*
 * Copies the captured objects into the slots by position, on enable and on each InfectableChanged
 * until disabled.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Shows a marker for each captured object in the field, as far as its slots go.</summary>
public sealed class BattleInfectUI : UIBase
{
    private List<BattleInfectSlot> slots = [];
    private StageEntities? entities;

    public void UpdateUI()
    {
        for (var i = 0; i < slots.Count; i++)
        {
            // Past the last object, or without entities, this is null, and the slot then hides
            // itself.
            slots[i].Infectable = entities?.InfectableInField.ElementAtOrDefault(i);
            slots[i].UpdateUI();
        }
    }

    protected override void FindComponents() => slots = Transform.Slots<BattleInfectSlot>();

    protected override void OnEnable()
    {
        // Kept in a field so that OnDisable unsubscribes from this same object, even if the
        // manager holds another by then.
        entities = StageManager.Instance?.StageEntities;
        entities?.InfectableChanged += HandleInfectableChanged;
        UpdateUI();
    }

    protected override void OnDisable() => entities?.InfectableChanged -= HandleInfectableChanged;

    private void HandleInfectableChanged(object? sender, InfectableEventArgs e) => UpdateUI();
}

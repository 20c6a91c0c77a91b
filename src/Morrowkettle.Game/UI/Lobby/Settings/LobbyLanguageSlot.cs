/*
 * Applies its language and redraws the lobby before raising OnSelected, so that the listeners of
 * the selection run with the new language in force.
 */
namespace Morrowkettle.Game.UI;

/// <summary>One display language; a click applies it at once.</summary>
public sealed class LobbyLanguageSlot : LobbyView, ISelectable
{
    [Authored] private ButtonUI btn = null!;
    [Authored] private Image activeImg = null!;

    public event EventHandler? OnSelected;

    [Authored] public SettingData.LanguageType Language { get; private set; }

    public int SelectIndex { get; set; }

    public void Select() => activeImg.SetActive(true);

    public void Deselect() => activeImg.SetActive(false);

    protected override void OnEnable() => Listen.ToClick(btn, HandleSlotClicked);

    private void HandleSlotClicked()
    {
        // The cast relies on both enums giving a language the same number.
        LanguagePreference.Apply((Language)Language);
        Lobby.UpdateUI();
        OnSelected?.Invoke(this, EventArgs.Empty);
    }
}

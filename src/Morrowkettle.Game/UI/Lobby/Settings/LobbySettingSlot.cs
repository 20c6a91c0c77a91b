/*
 * Draws one setting as a switch or as a link, and passes on what the player does with it. A switch
 * rewrites its state text and asks the setting processor to store 1 or 0. A link opens the
 * language list or a web page. A row without an item hides and ignores input.
 */
namespace Morrowkettle.Game.UI;

/// <summary>One row of the settings: a switch, or a button that leads elsewhere.</summary>
public sealed class LobbySettingSlot : ItemView<LobbySettingsUI.SlotItem>
{
    [Authored] private ButtonUI? btn;
    [Authored] private ToggleButton? toggle;
    [Authored] private TextUI? nameTxt;
    [Authored] private TextUI contentTxt = null!;

    protected override void OnEnable()
    {
        Listen.ToClick(btn, HandleButtonClicked);
        Listen.To<ToggleEventArgs>(
            h => toggle?.OnValueChanged += h, h => toggle?.OnValueChanged -= h, HandleValueChanged);
    }

    protected override void Draw(LobbySettingsUI.SlotItem value)
    {
        Show();
        // A switch has its name in nameTxt and its state in contentTxt. A link shows its name in
        // contentTxt, so nameTxt is hidden.
        nameTxt.SetActive(value.Data.IsToggle);
        if (!value.Data.IsToggle)
        {
            contentTxt.SetText(value.Data.NameKr);
            return;
        }

        // Everything is on until the account says otherwise.
        var isOn = value.Item is not { Value: <= 0 };
        // A missing record or a value of 1 arrives here as on, and 0 or less as off.
        nameTxt?.SetText(value.Data.NameKr);
        toggle?.Toggle(isOn);
        WriteState(isOn);
    }

    protected override void DrawEmpty() => Hide();

    private void WriteState(bool isOn) => contentTxt.SetText(isOn ? "켬" : "끔");

    private void HandleValueChanged(ToggleEventArgs args)
    {
        if (Item?.Data is not { } setting)
            return;

        WriteState(args.IsOn);
        // Music and sound are switched only after the request has been accepted.
        if (!Services.SettingProcessor.RequestChangeSettings(User, setting, args.IsOn ? 1 : 0))
            return;

        if (setting.IsSetting(SettingData.SettingName.Music))
            AudioManager.Instance.ToggleMusic(args.IsOn);
        else if (setting.IsSetting(SettingData.SettingName.Sound))
            AudioManager.Instance.ToggleSound(args.IsOn);
    }

    private void HandleButtonClicked()
    {
        if (Item?.Data is not { } setting)
            return;

        // The whole item is handed on, because the language list needs its setting record to store
        // the choice.
        if (setting.IsSetting(SettingData.SettingName.Language))
            Open<LobbyLanguageUI>(Popup.PopupType.LobbyLanguage)?.Bind(Item);
        else if (setting.IsSetting(SettingData.SettingName.TermsofService))
            EngineHelper.OpenTermsofServiceURL();
        else if (setting.IsSetting(SettingData.SettingName.Privacy))
            EngineHelper.OpenPrivacyURL();
    }
}

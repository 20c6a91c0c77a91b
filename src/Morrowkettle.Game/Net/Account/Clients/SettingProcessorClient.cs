using Serializable;

namespace Morrowkettle.Game.Net;

/// <summary>Changes settings. Unlike the others it changes the account first; the server only confirms.</summary>
public sealed class SettingProcessorClient(AccountLink link) : SettingProcessor
{
    public event EventHandler? OnSettingChanged;

    /// <summary>The value is clamped to the setting's range; false when that leaves nothing to change.</summary>
    public bool RequestChangeSettings(UserSerializable? user, SettingData? data, int value)
    {
        if (data is null || user?.Settings.GetSetting(data.Id) is not { } setting)
            return false;
        var settable = data.GetSettableValue(value);
        if (settable == -1 || settable == setting.Value)
            return false;
        setting.Value = settable;
        return link.Send(Requests.ChangeSetting(data.Id, settable));
    }

    public void ChangeFPS(int fps) => RenderSystem.Current.TargetFrameRate = fps;

    /// <summary>Turns vertical sync off. The levels differ only in cast shadows, which are not drawn.</summary>
    public void ChangeQuality(SettingData.QualityLevel level) => RenderSystem.Current.VerticalSync = false;

    public void HandleChangeSetting(Packet packet, IChannel? channel) => Answer.Apply(
        packet, SettingResponse.GetRootAsSettingResponse, _ => OnSettingChanged?.Invoke(this, EventArgs.Empty));
}

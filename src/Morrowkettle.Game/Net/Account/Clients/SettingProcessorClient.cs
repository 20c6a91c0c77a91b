using Serializable;

namespace Morrowkettle.Game.Net;

/// <summary>Changes settings. Unlike the others it changes the account first; the server only confirms.</summary>
public sealed class SettingProcessorClient(AccountLink link) : SettingProcessor
{
    // Changes sent and not yet answered, oldest first; also the lock.
    private readonly List<SettingSerializable> unanswered = [];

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
        var change = new SettingSerializable(data.Id, settable);
        lock (unanswered)
            unanswered.Add(change);
        return link.Send(new SendPacket(Requests.ChangeSetting(data.Id, settable))
        {
            Answered = _ => Forget(change),
            Dropped = _ => Forget(change),
        });
    }

    public void ChangeFPS(int fps) => RenderSystem.Current.TargetFrameRate = fps;

    /// <summary>Turns vertical sync off. The levels differ only in cast shadows, which are not drawn.</summary>
    public void ChangeQuality(SettingData.QualityLevel level) => RenderSystem.Current.VerticalSync = false;

    public void HandleChangeSetting(Packet packet, IChannel? channel) => Answer.Apply(
        packet, SettingResponse.GetRootAsSettingResponse, _ => OnSettingChanged?.Invoke(this, EventArgs.Empty));

    /// <summary>
    /// The account that midnight brings unasked was made before the server read the changes still on their way, so
    /// they are made again. What was lost with a connection is forgotten: the server never had it.
    /// </summary>
    internal void HandleUserReceived()
    {
        lock (unanswered)
        {
            if (!link.IsAwaiting(PacketType.ChangeSettingRequest))
                unanswered.Clear();
            foreach (var change in unanswered)
                link.User.Settings.GetSetting(change.Id)?.Value = change.Value;
        }
    }

    private void Forget(SettingSerializable change)
    {
        lock (unanswered)
            unanswered.Remove(change);
    }
}

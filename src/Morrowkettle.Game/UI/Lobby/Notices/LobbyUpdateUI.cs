namespace Morrowkettle.Game.UI;

/// <summary>Says that this version is too old. Its button opens the store page, and the notice stays.</summary>
public sealed class LobbyUpdateUI : NoticeUI
{
    protected override void Confirm() => EngineHelper.OpenStoreURL();
}

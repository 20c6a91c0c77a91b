namespace Morrowkettle.Game.UI;

/// <summary>Says that the server cannot be reached.</summary>
public sealed class LobbyConnectionErrorUI : NoticeUI;

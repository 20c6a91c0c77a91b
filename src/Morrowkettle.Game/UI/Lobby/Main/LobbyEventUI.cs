namespace Morrowkettle.Game.UI;

/// <summary>The event page, which only says that there are none.</summary>
public sealed class LobbyEventUI : LobbyView;

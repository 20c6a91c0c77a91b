namespace Morrowkettle.Game.UI;

/// <summary>The page that holds the <see cref="LobbyOrganUI"/>.</summary>
public sealed class LobbyResearchUI : LobbyView;

namespace Morrowkettle.Game.UI;

/// <summary>The lobby's root: the top bar, the tab bar and one page for each tab.</summary>
public sealed class LobbyUI : UIBase;

namespace Morrowkettle.Game.UI;

/// <summary>A holder for chapter views that are shown away from the main page.</summary>
public sealed class LobbySelectChapterUI : LobbyView;

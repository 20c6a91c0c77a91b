namespace Morrowkettle.Game.UI;

/// <summary>Marks the place where a chapter is chosen. It has no behaviour.</summary>
public sealed class LobbySelectChapterUI : LobbyView;

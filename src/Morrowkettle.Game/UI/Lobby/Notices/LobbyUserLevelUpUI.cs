namespace Morrowkettle.Game.UI;

/// <summary>A notice of a new account level that nothing opens: the battle's result announces the level.</summary>
public sealed class LobbyUserLevelUpUI : UIBase;

namespace Morrowkettle.Game.UI;

/// <summary>Reserved for a notice of a new account level; the battle's result announces it for now.</summary>
public sealed class LobbyUserLevelUpUI : UIBase;

namespace Morrowkettle.Game.UI;

/// <summary>Says that the server cannot be played on: for maintenance, unless it is given other texts.</summary>
public sealed class LobbyServerClosedUI : NoticeUI
{
    [Authored] private TextUI titleTxt = null!;
    [Authored] private TextUI msgTxt = null!;

    /// <summary>Both are localization keys.</summary>
    public void SetMsg(string title, string msg)
    {
        titleTxt.SetText(title);
        msgTxt.SetText(msg);
    }
}

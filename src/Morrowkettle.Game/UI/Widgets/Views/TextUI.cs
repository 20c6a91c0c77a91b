namespace Morrowkettle.Game.UI;

/// <summary>A text view that takes what it is given as a localization key, unless it is told not to.</summary>
public sealed class TextUI : UIBase
{
    [Authored] private bool localize = true;

    public Label Txt => field ??= Require<Label>();

    public void SetText(string text)
    {
        if (localize)
            Txt.Key = text;
        else
            Txt.Text = text;
    }
}

namespace Morrowkettle.Game.UI;

/// <summary>Names the chapter and the last stage that was cleared.</summary>
public sealed class BattleResultChapterUI : UIBase
{
    [Authored] private Label chapterNumberTxt = null!;
    [Authored] private Label stageTxt = null!;

    public void UpdateUI()
    {
        var stages = StageManager.Instance;
        chapterNumberTxt.Text = GamerServices.Instance.ChapterProcessor.Get(stages.Chapter.ChapterId)?.NumberStr ?? "";
        stageTxt.SetNumber(stages.GetClearStageNumber(), "STAGE ");
    }
}

namespace Morrowkettle.Game.UI;

/// <summary>A chapter's number, name and best record.</summary>
public sealed class LobbyChapterInfoUI : LobbyView
{
    [Authored] private Label chapterNumberTxt = null!;
    [Authored] private TextUI chapterNameTxt = null!;
    [Authored] private TextUI descriptionTxt = null!;
    [Authored] private Label bestRecordTxt = null!;

    /// <summary>Shows the account's selected chapter.</summary>
    public override void UpdateUI()
    {
        if (User.Chapters.GetChapter(User.Chapters.SelectedChapterId) is not { } progress)
            return;

        UpdateUI(progress.Id);
        if (progress.IsClear)
            bestRecordTxt.Text = "CLEAR!";
    }

    public void UpdateUI(int chapterId)
    {
        if (Services.ChapterProcessor.Get(chapterId) is not { } chapter)
            return;

        chapterNumberTxt.Text = chapter.NumberStr;
        chapterNameTxt.SetText(chapter.NameKr);
        descriptionTxt.SetText(chapter.NameKr + "_설명");
        bestRecordTxt.Text = $"{User.Chapters.GetChapter(chapterId)?.RecordStage ?? 0}/{chapter.Stage}";
    }
}

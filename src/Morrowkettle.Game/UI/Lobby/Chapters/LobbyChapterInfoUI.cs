/*
 * Describes either the account's selected chapter, with its clear state, or any chapter given by
 * id, such as a locked one in the carousel. The first form builds on the second.
 */
namespace Morrowkettle.Game.UI;

/// <summary>A chapter's number, name and best record.</summary>
public sealed class LobbyChapterInfoUI : LobbyView
{
    [Authored] private Label chapterNumberTxt = null!;
    [Authored] private TextUI chapterNameTxt = null!;
    [Authored] private TextUI descriptionTxt = null!;
    [Authored] private SceneObject bestCaptionGo = null!;
    [Authored] private Label bestRecordTxt = null!;

    /// <summary>Shows the account's selected chapter.</summary>
    public override void UpdateUI()
    {
        if (User.Chapters.GetChapter(User.Chapters.SelectedChapterId) is not { } progress)
            return;

        UpdateUI(progress.Id);
        // Must follow the call above, which turns the caption on and writes the stage count; a
        // cleared chapter then replaces both.
        bestCaptionGo.SetActive(!progress.IsClear);
        if (progress.IsClear)
            bestRecordTxt.Text = "CLEAR!";
    }

    public void UpdateUI(int chapterId)
    {
        if (Services.ChapterProcessor.Get(chapterId) is not { } chapter)
            return;

        var progress = User.Chapters.GetChapter(chapterId);
        chapterNumberTxt.Text = chapter.NumberStr;
        chapterNameTxt.SetText(chapter.NameKr);
        descriptionTxt.SetText(progress is { Unlocked: true } ? chapter.NameKr + "_설명" : "챕터 잠김 안내");
        bestCaptionGo.SetActive(true);
        // Without progress the record counts as 0; a record of 7 in a chapter of 20 stages reads
        // "7/20".
        bestRecordTxt.Text = $"{progress?.RecordStage ?? 0}/{chapter.Stage}";
    }
}

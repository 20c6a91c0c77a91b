/*
 * Writes the chapter's texts once at the start, or hides at once if there is no stage manager or
 * chapter. After that, each frame moves the alpha up while there is no hero and down once there is
 * one, until the view hides itself.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Names the chapter during the camera's opening move, and goes when the hero enters the field.</summary>
public sealed class BattleOpeningUI : UIBase
{
    private const float FadeSeconds = 0.3f;

    [Authored] private CanvasGroup cg = null!;
    [Authored] private Label numberTxt = null!;
    [Authored] private Label nameTxt = null!;
    [Authored] private Label descriptionTxt = null!;

    protected override void OnStart()
    {
        if (StageManager.Instance is not { } stages
            || GamerServices.Instance.ChapterProcessor.Get(stages.Chapter.ChapterId) is not { } chapter)
        {
            Hide();
            return;
        }

        numberTxt.Text = chapter.NumberStr;
        nameTxt.Key = chapter.NameKr;
        descriptionTxt.Key = chapter.NameKr + "_설명";
    }

    protected override void OnUpdate()
    {
        var isOver = BattleViews.Hero is not null;
        // The clamp makes the test for exactly 0 below reliable. A frame of 0.03 seconds moves the
        // alpha by 0.1.
        cg.Alpha = Math.Clamp(cg.Alpha + (isOver ? -1 : 1) * GameTime.Delta / FadeSeconds, 0, 1);
        if (isOver && cg.Alpha == 0)
            Hide();
    }
}

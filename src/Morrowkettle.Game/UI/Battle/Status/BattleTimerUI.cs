/*
 * Polls the timer on each update for the text, and uses its start and finish events to switch the
 * label's parent object.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Shows a running countdown in minutes and seconds, in red when it is nearly over.</summary>
public sealed class BattleTimerUI : UIBase
{
    private const int HurrySeconds = 10;

    [Authored] private Label timeTxt = null!;

    private Battle.Timer? timer;

    public void SetTimer(Battle.Timer? value)
    {
        // Both handlers leave the old timer before the field changes, so the handler can rely on a
        // timer being set.
        timer?.CountdownStarted -= HandleCountdownChanged;
        timer?.CountdownFinished -= HandleCountdownChanged;
        timer = value;
        timer?.CountdownStarted += HandleCountdownChanged;
        timer?.CountdownFinished += HandleCountdownChanged;
    }

    protected override void OnUpdate()
    {
        if (!this.ShowIf(timer is { IsCountdown: true }))
            return;

        // The cast drops the fraction: 75.9 reads "1:15", and red starts once the time is below
        // 10.
        var seconds = (int)timer!.CountdownTime;
        // The stack buffer avoids a new string on each update; 16 characters hold any int of
        // seconds in this format.
        Span<char> text = stackalloc char[16];
        text.TryWrite($"{seconds / 60:0}:{seconds % 60:00}", out var length);
        timeTxt.Enabled = true;
        timeTxt.SetText(text[..length]);
        timeTxt.Color = seconds < HurrySeconds ? Color.Red : Color.White;
    }

    private void HandleCountdownChanged(object? sender, EventArgs e) =>
        timeTxt.Transform.Parent?.SceneObject.SetActive(this.ShowIf(timer!.IsCountdown));
}

namespace Morrowkettle.Game.UI;

/// <summary>The game's own advert. It closes by itself when its time is up; closed sooner, it earns nothing.</summary>
public sealed class AdvertCard : PlatformDialog
{
    [Authored] private SlicedFilledImage timeFill = null!;
    [Authored] private Label secondsTxt = null!;

    public void Play(float seconds) => StartRoutine(DoCountDown(seconds));

    // Unscaled, because a battle is paused behind its adverts.
    private IEnumerator<Wait> DoCountDown(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += GameTime.UnscaledDelta)
        {
            timeFill.FillAmount = elapsed / seconds;
            secondsTxt.SetNumber((int)MathF.Ceiling(seconds - elapsed));
            yield return Wait.Frame;
        }

        Finish(true);
    }
}

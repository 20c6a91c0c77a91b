namespace Morrowkettle.Playtest;

/// <summary>Takes one picture of each screen that stays up for a moment, and proofreads all that passes.</summary>
internal sealed class Album(Proofreader proofreader)
{
    private const float GlanceSeconds = 0.45f;

    private PlaytestGame game = null!;
    private string? lastSubject;
    private float glanceAt;

    public HashSet<string> Names { get; } = [];

    /// <summary>The screen, told apart further by the tutorial's step or the organ that a site offers.</summary>
    public static string Subject =>
        TutorialPupil.Step is { TutorialClearCondition.IsChecking: true } step ? $"{Screen.Tutorial}-{step.Name}"
        : Screen.IsAsking ? Screen.Name
        : UIInspector.Shown<BattleBuildZoneSlot>().FirstOrDefault()?.BuildZone is { } site
            ? $"{site.OrganData.Name}Site"
        : Screen.Name;

    public void Follow(PlaytestGame next)
    {
        (game, lastSubject, glanceAt) = (next, null, 0);
        game.FrameEnded += Glance;
    }

    public void Take(string name)
    {
        proofreader.Read();
        if (Names.Add(name))
            game.Shot(name);
    }

    private void Glance()
    {
        if (GameTime.UnscaledNow < glanceAt)
            return;

        glanceAt = GameTime.UnscaledNow + GlanceSeconds;
        var subject = Subject;
        if (subject == lastSubject)
            Take(subject);
        lastSubject = subject;
    }
}

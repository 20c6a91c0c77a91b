/*
 * Subscribes to Shown on every IShow found below it while enabled, and answers by hiding all but
 * the sender.
 */
namespace Morrowkettle.Game.UI;

/// <summary>Keeps one of the panels below it visible: showing one hides the others.</summary>
public sealed class ShowGroup : UIBase
{
    private List<IShow> shows = [];

    /// <summary>
    /// Inactive ones are included because a hidden panel must already be known when it is shown
    /// later.
    /// </summary>
    protected override void FindComponents() => shows = GetComponentsInChildren<IShow>(includeInactive: true);

    protected override void OnEnable()
    {
        foreach (var show in shows)
            show.Shown += HandleShown;
    }

    protected override void OnDisable()
    {
        foreach (var show in shows)
            show.Shown -= HandleShown;
    }

    private void HandleShown(object? sender, EventArgs args)
    {
        foreach (var show in shows)
        {
            if (show != sender)
                show.Hide();
        }
    }
}

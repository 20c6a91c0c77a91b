namespace Morrowkettle.Game.UI;

/// <summary>Plays the interface's click when the button on its object is clicked.</summary>
public sealed class ClickSound : Component
{
    private const string Clip = "gui_026";

    public static void Play() => AudioManager.Instance?.PlayOneShot(Clip);

    protected override void OnCreate() => Require<ButtonUI>().Button.Clicked += Play;
}

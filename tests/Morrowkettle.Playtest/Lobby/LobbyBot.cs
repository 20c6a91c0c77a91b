namespace Morrowkettle.Playtest;

/// <summary>Works the lobby as a player would.</summary>
internal sealed class LobbyBot(PlaytestGame game)
{
    /// <summary>Starts the selected chapter from the main page, and runs until its battle has loaded.</summary>
    public void PressPlay()
    {
        game.Hands.Click("Play");
        game.RunUntil(() => GameManager.HasInstance);
    }
}

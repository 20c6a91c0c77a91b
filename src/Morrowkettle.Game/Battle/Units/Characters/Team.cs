namespace Morrowkettle.Game.Battle;

/// <summary>The side that one unit or organ is on.</summary>
public sealed class Team(Team.TeamInfo team)
{
    /// <summary>The sides of a battle; the player's is <see cref="Cell"/>.</summary>
    public enum TeamInfo
    {
        Cell = 0,
        Virus = 1,
        Neutral = 2,
    }

    public event EventHandler? TeamChanged;

    public TeamInfo MyTeam { get; private set; } = team;

    public void ChangeTeam(TeamInfo newTeam)
    {
        if (newTeam == MyTeam)
            return;

        MyTeam = newTeam;
        TeamChanged?.Invoke(this, EventArgs.Empty);
    }

    public TeamInfo GetEnemyTeam() => MyTeam == TeamInfo.Cell ? TeamInfo.Virus : TeamInfo.Cell;
}

namespace Morrowkettle.Game.Battle;

/// <summary>Settings of <see cref="RushState"/>.</summary>
public sealed class RushStateSo : StateSo
{
    public enum Target
    {
        NoSet = 0,

        /// <summary>The infect zone, behind the player's base.</summary>
        Cell = 1,
        Boss = 2,
    }

    [Authored] public Target RushTarget { get; private set; }
}

namespace Morrowkettle.Harness;

/// <summary>How far the player has come when a run begins.</summary>
public enum PreparedAccount
{
    /// <summary>Whatever the data folder holds; in an empty one, a first run, which opens the tutorial.</summary>
    New,

    /// <summary>A new account that has finished the tutorial.</summary>
    TutorialDone,

    /// <summary>Every card at level 5, every research at 2, three chapters cleared and something to spend.</summary>
    Mid,

    /// <summary>Everything owned, cleared and at its top level.</summary>
    Max,
}

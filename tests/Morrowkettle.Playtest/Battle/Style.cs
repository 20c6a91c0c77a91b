namespace Morrowkettle.Playtest;

/// <summary>How a bot is told to play.</summary>
internal sealed record Style
{
    /// <summary>Answers popups and presses Next, but never moves, builds or trades.</summary>
    public bool Idle { get; init; }

    /// <summary>The name of the only organ to spend on; a name that no organ has means none.</summary>
    public string? Organ { get; init; }

    /// <summary>The name of a gene to take whenever it is offered.</summary>
    public string? Gene { get; init; }
}

namespace Morrowkettle.Game.Battle;

/// <summary>One of a chapter's virus kinds.</summary>
public sealed class VirusInfo
{
    [Authored] public int VirusId { get; init; }

    /// <summary>The laboratory level from which antibodies against the kind can be researched.</summary>
    [Authored] public int RequiredLabLevelForResearch { get; init; }
}

namespace Morrowkettle.Game.Battle;

/// <summary>What a chapter starts with, and the virus kinds it knows.</summary>
public sealed class StageSettings : Component
{
    /// <summary>The start organs, the boss among them.</summary>
    [Authored] public OrganSpawn[] OrganSpawns { get; private set; } = [];

    /// <summary>Not read: the zones are those of <see cref="StageSettingsGlobal"/>.</summary>
    [Authored] public ZoneSpawn[] ZoneSpawns { get; private set; } = [];

    [Authored] public VirusInfo[] VirusInfo { get; private set; } = [];
}

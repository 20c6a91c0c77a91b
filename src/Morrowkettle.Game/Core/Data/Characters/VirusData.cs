namespace Morrowkettle.Game.Core;

/// <summary>The record of a virus, or of its mutated form.</summary>
public sealed class VirusData : CharacterDataBase<VirusStats>;

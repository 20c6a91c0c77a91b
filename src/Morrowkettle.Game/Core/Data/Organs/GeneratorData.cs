namespace Morrowkettle.Game.Core;

/// <summary>The record of the generator.</summary>
public sealed class GeneratorData : OrganDataBase<GeneratorStats>;

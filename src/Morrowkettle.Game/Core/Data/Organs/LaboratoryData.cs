namespace Morrowkettle.Game.Core;

/// <summary>The record of the laboratory.</summary>
public sealed class LaboratoryData : OrganDataBase<LaboratoryStats>;

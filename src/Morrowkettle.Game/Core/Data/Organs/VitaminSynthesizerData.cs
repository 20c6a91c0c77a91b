namespace Morrowkettle.Game.Core;

/// <summary>The record of the vitamin synthesizer.</summary>
public sealed class VitaminSynthesizerData : OrganDataBase<VitaminSynthesizerStats>;

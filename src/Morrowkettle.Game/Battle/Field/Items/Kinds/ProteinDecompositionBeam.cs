namespace Morrowkettle.Game.Battle;

/// <summary>A beam that breaks down protein. It has no effect of its own.</summary>
public sealed class ProteinDecompositionBeam : Item;

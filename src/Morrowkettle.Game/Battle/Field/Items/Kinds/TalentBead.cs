namespace Morrowkettle.Game.Battle;

/// <summary>A talent bead. It has no effect of its own.</summary>
public sealed class TalentBead : Item;

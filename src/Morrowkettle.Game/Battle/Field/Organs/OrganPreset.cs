namespace Morrowkettle.Game.Battle;

/// <summary>Says when the organ of a stage's placement goes away again.</summary>
public class OrganPreset : RemovalPreset;

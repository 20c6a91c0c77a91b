namespace Morrowkettle.Game.Battle;

/// <summary>A stage organ entered or left the registry, where its key is or was the instance id.</summary>
public readonly record struct OrganEventArgs(Organ Organ, bool Added, int InstanceId);

namespace Morrowkettle.Game.UI;

/// <summary>A switch's new state.</summary>
public readonly record struct ToggleEventArgs(bool IsOn);

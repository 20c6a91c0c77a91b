namespace Morrowkettle.Engine.Graphics;

/// <summary>The window could not be opened or drawn to.</summary>
public sealed class DisplayException(string? reason) : Exception($"The game's window cannot be shown: {reason}.");

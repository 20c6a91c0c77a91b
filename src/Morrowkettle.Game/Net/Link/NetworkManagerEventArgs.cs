namespace Morrowkettle.Game.Net;

/// <summary>Whether an attempt to connect opened a channel.</summary>
public readonly record struct NetworkManagerEventArgs(bool Success);

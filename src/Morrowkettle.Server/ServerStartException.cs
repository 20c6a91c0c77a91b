namespace Morrowkettle.Server;

/// <summary>The server cannot start. The message names the file or port and is fit to show to the player.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);

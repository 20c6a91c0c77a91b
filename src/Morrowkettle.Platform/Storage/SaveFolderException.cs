namespace Morrowkettle.Platform;

/// <summary>The game cannot start on its data folder. The message is meant for the player.</summary>
public sealed class SaveFolderException(string message) : Exception(message);

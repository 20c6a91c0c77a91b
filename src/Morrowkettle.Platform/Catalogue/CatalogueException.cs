namespace Morrowkettle.Platform;

/// <summary>The catalogue could not deliver something, or delivered something that must not be used.</summary>
public sealed class CatalogueException(string message, Exception? cause = null) : Exception(message, cause);

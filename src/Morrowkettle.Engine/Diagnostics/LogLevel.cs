namespace Morrowkettle.Engine;

/// <summary>How much a message matters. An unexpected <see cref="Error"/> fails a test or a playtest.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

namespace Morrowkettle.Engine;

/// <summary>The one channel for diagnostics. Without a <see cref="Sink"/> no message is even built.</summary>
public static class Log
{
    /// <summary>Receives every message, from any thread.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    public static bool IsOn => Sink is not null;

    public static void Write(LogLevel level, string message) => Sink?.Invoke(level, message);

    public static void Write(LogLevel level, ref LogMessage message) => Sink?.Invoke(level, message.Finish());

    /// <summary>Reports a failure that was caught so that the frame can go on.</summary>
    public static void Exception(Exception failure, object? source = null) =>
        Write(LogLevel.Error, $"{source} :: exception: {failure}");
}

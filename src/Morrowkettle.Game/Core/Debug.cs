using System.Globalization;
using Sink = Morrowkettle.Engine.Log;

namespace Morrowkettle.Game.Core;

/// <summary>
/// The game's diagnostics, worded "Class :: Method :: details". They are discarded unless a sink is attached to the
/// engine's log, and an interpolated message is then not even built. Credentials are never logged.
/// </summary>
public static class Debug
{
    public static void Log(object? message) => Write(LogLevel.Info, message);

    public static void Log(ref LogMessage message) => Sink.Write(LogLevel.Info, ref message);

    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);

    public static void LogWarning(ref LogMessage message) => Sink.Write(LogLevel.Warning, ref message);

    public static void LogError(object? message) => Write(LogLevel.Error, message);

    public static void LogError(ref LogMessage message) => Sink.Write(LogLevel.Error, ref message);

    public static void LogError(object? message, SceneObject context) => LogError($"{message} ({context})");

    public static void LogFormat(string format, params ReadOnlySpan<object?> args) =>
        Log($"{string.Format(CultureInfo.InvariantCulture, format, args)}");

    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args) =>
        LogError($"{string.Format(CultureInfo.InvariantCulture, format, args)}");

    private static void Write(LogLevel level, object? message) => Sink.Write(level, $"{message}");
}

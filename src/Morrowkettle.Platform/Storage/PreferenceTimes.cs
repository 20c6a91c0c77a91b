using System.Globalization;

namespace Morrowkettle.Platform;

/// <summary>Moments kept in the preferences, in a form that a change of locale or time zone leaves right.</summary>
public static class PreferenceTimes
{
    private const string RoundTrip = "O";

    /// <summary>Null when the key is missing or its text cannot be read.</summary>
    public static DateTimeOffset? GetTime(this IPreferences preferences, string key) =>
        Parse(preferences.GetString(key));

    public static DateTimeOffset? Parse(string? text) =>
        DateTimeOffset.TryParseExact(text, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : null;

    public static void SetTime(this IPreferences preferences, string key, DateTimeOffset time) =>
        preferences.SetString(key, time.ToString(RoundTrip, CultureInfo.InvariantCulture));
}

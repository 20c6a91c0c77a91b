/*
 * Collects a log message's text only if a sink is set when the message begins; Log.Write then
 * takes the result through Finish.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Morrowkettle.Engine;

/// <summary>An interpolated string whose holes are not evaluated while logging is off.</summary>
[InterpolatedStringHandler]
public ref struct LogMessage
{
    private DefaultInterpolatedStringHandler text;

    /// <summary>
    /// When wanted comes out false, the caller skips the append calls along with the expressions in
    /// the holes, and text stays unset.
    /// </summary>
    public LogMessage(int literalLength, int formattedCount, out bool wanted)
    {
        wanted = Log.IsOn;
        if (wanted)
            text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}

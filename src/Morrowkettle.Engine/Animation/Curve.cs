namespace Morrowkettle.Engine.Animation;

/// <summary>Values at moments from 0 to 1, joined by lines or by a smooth curve that never overshoots them.</summary>
internal sealed class Curve
{
    private readonly float[] times;
    private readonly float[] values;
    private readonly float[]? slopes;

    /// <param name="values">At least two.</param>
    /// <param name="times">Rising, one for each value; null spreads them evenly.</param>
    /// <param name="linear">Join the values by straight lines.</param>
    /// <param name="loops">The end runs on into the start.</param>
    public Curve(float[] values, float[]? times, bool linear, bool loops)
    {
        this.values = values;
        this.times = times ?? [.. values.Select((_, i) => i / (values.Length - 1f))];
        if (linear)
            return;
        var last = values.Length - 1;
        slopes = new float[values.Length];
        for (var i = 1; i < last; i++)
            slopes[i] = Between(Rise(i - 1), Rise(i));
        slopes[0] = slopes[last] = loops ? Between(Rise(last - 1), Rise(0)) : 0;

        float Rise(int i) => (values[i + 1] - values[i]) / (this.times[i + 1] - this.times[i]);

        static float Between(float before, float after) =>
            before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    public float At(float time)
    {
        var i = 0;
        while (i < times.Length - 2 && time > times[i + 1])
            i++;
        var span = times[i + 1] - times[i];
        var t = Math.Clamp((time - times[i]) / span, 0, 1);
        if (slopes is null)
            return float.Lerp(values[i], values[i + 1], t);
        return float.Lerp(values[i], values[i + 1], t * t * (3 - 2 * t))
            + span * t * (1 - t) * (slopes[i] * (1 - t) - slopes[i + 1] * t);
    }
}

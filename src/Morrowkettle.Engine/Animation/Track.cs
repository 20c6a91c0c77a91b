namespace Morrowkettle.Engine.Animation;

/// <summary>
/// What a clip does to one bone or child object. Every list of values is a departure from rest over time.
/// </summary>
internal sealed class Track
{
    /// <summary>When each value is reached, from 0 at the clip's start to 1 at its end.</summary>
    [Authored] private float[]? times = null;

    /// <summary>On a bone in heights of its rig; on an object in its parent's units.</summary>
    [Authored] private float[]? x = null, y = null;

    [Authored] private float[]? rotation = null, scale = null, scaleX = null, scaleY = null, alpha = null;
    [Authored] private Color[]? color = null;

    /// <summary>
    /// Degrees of rotation for each unit by which <see cref="parameter"/> exceeds <see cref="neutral"/>.
    /// </summary>
    [Authored] private float[]? turn = null;

    [Authored] private string? parameter = null;
    [Authored] private float neutral = 0;

    /// <summary>How often the values repeat within the clip, and how far into them it starts.</summary>
    [Authored] private float cycles = 1, phase = 0;

    [Authored] private bool linear = false;

    private (Channel Channel, Curve Curve)[] curves = [];
    private int parameterId;

    private enum Channel { X, Y, Rotation, Turn, Scale, ScaleX, ScaleY, Red, Green, Blue, Alpha }

    /// <summary>A bone's name, a path to a child object, or "root".</summary>
    [Authored] public string Target { get; private set; } = null!;

    public void Prepare(bool loops, ContentNode where)
    {
        if (times is not null && times.Zip(times.Skip(1)).Any(pair => pair.First >= pair.Second))
            throw where.Error("times must rise");
        if ((turn is null) != (parameter is null))
            throw where.Error("turn and parameter go together");
        parameterId = Animator.Id(parameter ?? "");
        (Channel Channel, float[]? Values)[] channels =
        [
            (Channel.X, x), (Channel.Y, y), (Channel.Rotation, rotation), (Channel.Turn, turn),
            (Channel.Scale, scale), (Channel.ScaleX, scaleX), (Channel.ScaleY, scaleY), (Channel.Alpha, alpha),
            (Channel.Red, Part(c => c.R)), (Channel.Green, Part(c => c.G)), (Channel.Blue, Part(c => c.B)),
        ];
        var given = channels.Where(list => list.Values is not null);
        curves = [.. given.Select(list => (list.Channel, Join(list.Values!)))];

        float[]? Part(Func<Color, float> pick) => color?.Select(pick).ToArray();

        Curve Join(float[] values) => values.Length >= 2 && values.Length == (times ?? values).Length
            ? new Curve(values, times, linear, loops)
            : throw where.Error("each list needs at least two values, and as many as there are times");
    }

    /// <param name="share">How much of the clip has played, 0 to 1.</param>
    /// <param name="parameters">The animator's floats, by id.</param>
    public Pose At(float share, Dictionary<int, float> parameters)
    {
        var time = share * cycles + phase;
        if (time is < 0 or > 1)
            time -= MathF.Floor(time);
        var (offset, angle, size, tint) = Pose.Rest;
        foreach (var (channel, curve) in curves)
        {
            var value = curve.At(time);
            switch (channel)
            {
                case Channel.X: offset.X = value; break;
                case Channel.Y: offset.Y = value; break;
                case Channel.Rotation: angle += value; break;
                case Channel.Turn: angle += value * Excess(parameters); break;
                case Channel.Scale: size *= value; break;
                case Channel.ScaleX: size.X *= value; break;
                case Channel.ScaleY: size.Y *= value; break;
                default: tint[channel - Channel.Red] = value; break;
            }
        }

        return new Pose(offset, angle, size, tint);
    }

    private float Excess(Dictionary<int, float> floats) => floats.GetValueOrDefault(parameterId, neutral) - neutral;
}

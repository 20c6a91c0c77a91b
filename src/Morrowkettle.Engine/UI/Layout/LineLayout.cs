namespace Morrowkettle.Engine.UI;

/// <summary>
/// Lines its children up. Along the line a child without a size takes that of its content, or else shares what is left;
/// across the line it stretches. When room is short, the children that are sized by their content give way.
/// </summary>
public abstract class LineLayout : Layout
{
    [Authored] public float Spacing { get; set; }

    /// <summary>
    /// Turns the members' natural lengths into their lengths in the room, and returns the line's length.
    /// </summary>
    private protected float Share(ReadOnlySpan<UIRect> members, Span<float> lengths, int axis, float room)
    {
        float used = Gaps(members), growth = 0, yielding = 0;
        for (var i = 0; i < members.Length; i++)
        {
            used += lengths[i];
            growth += GrowthOf(members[i], lengths[i]);
            yielding += members[i].FixedSize[axis] == 0 ? lengths[i] : 0;
        }

        var spare = room - used;
        var total = Gaps(members);
        for (var i = 0; i < members.Length; i++)
        {
            if (spare > 0 && growth > 0)
                lengths[i] += spare * GrowthOf(members[i], lengths[i]) / growth;
            else if (spare < 0 && yielding > 0 && members[i].FixedSize[axis] == 0)
                lengths[i] *= MathF.Max(0, 1 + spare / yielding);
            total += lengths[i];
        }

        return total;
    }

    private protected float Gaps(ReadOnlySpan<UIRect> members) => Spacing * Math.Max(0, members.Length - 1);

    // An empty label is not a spacer, though it has no length either.
    private static float GrowthOf(UIRect member, float length) =>
        member.Grow > 0 ? member.Grow : length == 0 && member.GetComponent<IContentSize>() is null ? 1 : 0;
}

/*
 * Lines children up from the left, with Measure settling their widths both for the height query
 * and for the placing, so that the two agree for the same width.
 */
namespace Morrowkettle.Engine.UI;

/// <summary>A layout from left to right.</summary>
public sealed class Row : LineLayout
{
    public override float PreferredWidth()
    {
        var members = GatherMembers();
        var width = Padding.Total.X + Gaps(members);
        foreach (var member in members)
            width += member.NaturalWidth();
        return width;
    }

    public override float PreferredHeight(float width)
    {
        var members = GatherMembers();
        Span<float> widths = stackalloc float[members.Length];
        // A member's height can depend on its width, so it is asked for at the shared-out width
        // and not at the natural one.
        Measure(members, widths, width - Padding.Total.X);
        var height = 0f;
        for (var i = 0; i < members.Length; i++)
            height = MathF.Max(height, members[i].NaturalHeight(widths[i]));
        return height + Padding.Total.Y;
    }

    private protected override void Arrange(Rect area)
    {
        var members = GatherMembers();
        Span<float> widths = stackalloc float[members.Length];
        var align = Align.ToPoint();
        // Measure fills widths as it returns the line's length, so it has to run before the loop
        // reads them.
        var x = area.Min.X + (area.Width - Measure(members, widths, area.Width)) * align.X;
        for (var i = 0; i < members.Length; i++)
        {
            var member = members[i];
            // FixedSize.Y is also 0 for a member that fits its height, so Fit has to be tested as
            // well.
            var stretches = member.FixedSize.Y == 0 && (member.Fit & Fit.Height) == 0;
            var height = stretches ? area.Height : member.NaturalHeight(widths[i]);
            member.Place(new Rect(x, area.Min.Y + (area.Height - height) * align.Y, widths[i], height));
            x += widths[i] + Spacing;
        }
    }

    private float Measure(ReadOnlySpan<UIRect> members, Span<float> widths, float room)
    {
        // Growing members start at 0 and live on spare room alone: in a room of 400 without
        // spacing, beside a fixed 100, Grow 1 and 2 become 100 and 200.
        for (var i = 0; i < members.Length; i++)
            widths[i] = members[i].Grow > 0 ? 0 : members[i].NaturalWidth();
        return Share(members, widths, 0, room);
    }
}

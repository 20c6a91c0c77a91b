/*
 * Stacks children downwards by measuring each at the width it will get, letting Share fit those
 * heights to the room, and then placing them from a falling y.
 */
namespace Morrowkettle.Engine.UI;

/// <summary>A layout from top to bottom.</summary>
public sealed class Column : LineLayout
{
    public override float PreferredWidth()
    {
        var width = 0f;
        foreach (var member in GatherMembers())
            width = MathF.Max(width, member.NaturalWidth());
        return width + Padding.Total.X;
    }

    public override float PreferredHeight(float width)
    {
        var members = GatherMembers();
        var height = Padding.Total.Y + Gaps(members);
        foreach (var member in members)
            height += member.NaturalHeight(WidthOf(member, width - Padding.Total.X));
        return height;
    }

    private protected override void Arrange(Rect area)
    {
        var members = GatherMembers();
        Span<float> heights = stackalloc float[members.Length];
        for (var i = 0; i < members.Length; i++)
            heights[i] = members[i].Grow > 0 ? 0 : members[i].NaturalHeight(WidthOf(members[i], area.Width));

        var align = Align.ToPoint();
        // Share rewrites heights here, before the loop reads them. As y points up, the stack
        // starts at the top edge less its part of the free room: with 140 free and Align at
        // Center, it starts 70 lower.
        var y = area.Max.Y - (area.Height - Share(members, heights, 1, area.Height)) * (1 - align.Y);
        for (var i = 0; i < members.Length; i++)
        {
            var width = WidthOf(members[i], area.Width);
            members[i].Place(new Rect(area.Min.X + (area.Width - width) * align.X, y - heights[i], width, heights[i]));
            y -= heights[i] + Spacing;
        }
    }

    /// <summary>
    /// FixedSize.X is 0 whenever Fit has Width, so a fitted member reaches the second case even if
    /// it was given a size.
    /// </summary>
    private static float WidthOf(UIRect member, float room) =>
        member.FixedSize.X > 0 ? member.FixedSize.X
        : (member.Fit & Fit.Width) != 0 ? MathF.Min(room, member.NaturalWidth())
        : room;
}

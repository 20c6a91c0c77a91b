/*
 * Sizes and places equal cells by first settling a column count, from which the rows, the block's
 * size and each cell's corner follow.
 */
namespace Morrowkettle.Engine.UI;

/// <summary>A layout of equal cells in rows, from the top left.</summary>
public sealed class Grid : Layout
{
    public Grid() => Align = Anchor.Top;

    [Authored] public Vector2 CellSize { get; set; } = new(200);

    [Authored] public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit.</summary>
    [Authored] public int Columns { get; set; }

    /// <summary>A short last row is centred instead of starting at the left.</summary>
    [Authored] public bool CenterLastRow { get; set; }

    public override float PreferredWidth() => Span(Columns > 0 ? Columns : GatherMembers().Length, 0) + Padding.Total.X;

    public override float PreferredHeight(float width) =>
        Span(RowsOf(GatherMembers().Length, ColumnsIn(width - Padding.Total.X)), 1) + Padding.Total.Y;

    private protected override void Arrange(Rect area)
    {
        var members = GatherMembers();
        var columns = ColumnsIn(area.Width);
        var block = new Vector2(Span(columns, 0), Span(RowsOf(members.Length, columns), 1));
        // As y points up, the first cell's lower corner lies one cell height below the block's
        // top, and later rows go down from there.
        var first = area.Min + (area.Size - block) * Align.ToPoint() + new Vector2(0, block.Y - CellSize.Y);
        for (var i = 0; i < members.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Positive only for a short last row: 7 members in 3 columns leave 9 - 7 = 2 empty
            // cells there, an indent of 1 cell.
            var indent = CenterLastRow ? Math.Max(0, (row + 1) * columns - members.Length) / 2f : 0;
            var corner = first + new Vector2(column + indent, -row) * (CellSize + Spacing);
            members[i].Place(new Rect(corner, corner + CellSize));
        }
    }

    private static int RowsOf(int count, int columns) => (count + columns - 1) / columns;

    /// <summary>
    /// A row has one gap fewer than cells, so one Spacing.X is added: a width of 620 with cells of
    /// 200 and gaps of 10 gives 630.01 / 210, so 3. The 0.01 absorbs rounding, and the minimum of 1
    /// keeps RowsOf from dividing by zero.
    /// </summary>
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private float Span(int cells, int axis) => MathF.Max(0, cells * (CellSize[axis] + Spacing[axis]) - Spacing[axis]);
}

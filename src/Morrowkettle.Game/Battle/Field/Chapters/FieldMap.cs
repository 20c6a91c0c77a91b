/*
 * Turns the drawn rows into cells with field positions, grouped by symbol. The bottom value is the
 * y of the last row, and each row above lies two units higher. A row must hold thirteen symbols,
 * with dots for empty squares.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>A picture of the field in characters, one for each square of two units.</summary>
internal static class FieldMap
{
    public const int Columns = 13;
    public const float CellSize = 2;

    private const float DefaultBottom = 46;
    private const float LowestRow = 40;
    private const float HighestRow = 86;

    /// <summary>The cells that are not empty, by symbol, in reading order.</summary>
    public static ILookup<char, Cell> Read(ContentNode? map, ContentNode? bottom)
    {
        var rows = map.Lines().ToList();
        var low = bottom?.AsNumber<float>() ?? DefaultBottom;
        // Three rows on the default bottom give 46 + 2 * 2 = 50, so they lie at 50, 48 and 46.
        var high = low + (rows.Count - 1) * CellSize;
        // With neither map nor bottom, low is 46 and high 44, which passes and gives an empty
        // lookup. A failure therefore has a node to report.
        if (low < LowestRow || high > HighestRow)
            throw (map ?? bottom)!.Error(
                $"the rows lie at y {low} to {high}; the field has room from {LowestRow} to {HighestRow}");

        return rows.SelectMany((row, index) => ReadRow(row, high - index * CellSize)).ToLookup(cell => cell.Symbol);
    }

    private static IEnumerable<Cell> ReadRow(ContentNode row, float y)
    {
        // Spaces are only for legibility and do not count as cells. Column 0 lies at x -12, column
        // 6 at 0 and column 12 at 12.
        var symbols = row.Text.Replace(" ", "");
        return symbols.Length == Columns
            ? symbols.Select(
                (symbol, column) => new Cell(symbol, new Vector2((column - Columns / 2) * CellSize, y), row))
                .Where(cell => cell.Symbol != '.')
            : throw row.Error($"this row has {symbols.Length} cells, not {Columns}");
    }

    internal sealed record Cell(char Symbol, Vector2 Position, ContentNode Row);
}

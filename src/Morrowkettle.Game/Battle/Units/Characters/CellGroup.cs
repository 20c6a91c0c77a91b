/*
 * Passes one destination on to the cells listed at that moment; a cell added later is not sent
 * after them.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Cells that are sent somewhere together.</summary>
public sealed class CellGroup
{
    private readonly List<Cell> cells = [];

    public void Add(Cell cell) => cells.Add(cell);

    public void Remove(Cell cell) => cells.Remove(cell);

    public void SetDestination(Vector2 destination)
    {
        foreach (var cell in cells)
            cell.Movable.SetDestination(destination);
    }
}

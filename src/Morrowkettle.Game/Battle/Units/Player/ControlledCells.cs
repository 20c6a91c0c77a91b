/*
 * Holds a capped list of cells and keeps it in step with their deaths by listening to each cell's
 * Dead event from Add until Remove or DestroyAll. CellChanged follows a real change of the list,
 * and also every DestroyAll.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Up to so many living cells; one that dies leaves by itself.</summary>
public sealed class ControlledCells(int max)
{
    private readonly List<Cell> cells = [];

    public event EventHandler? CellChanged;

    public IReadOnlyList<Cell> Cells => cells;

    public bool CanAdd => cells.Count < max;

    public Cell? GetCell(int characterId) => cells.Find(cell => cell.Data?.Id == characterId);

    public void Add(Cell? cell)
    {
        if (cell is null || !CanAdd)
            return;

        cells.Add(cell);
        cell.Dead += HandleCellDead;
        CellChanged?.Invoke(this, EventArgs.Empty);
    }

    public void Remove(Cell? cell)
    {
        // A cell that is not held changes nothing, so no event is raised for it.
        if (cell is null || !cells.Remove(cell))
            return;

        cell.Dead -= HandleCellDead;
        CellChanged?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Ends every cell, and announces it once.</summary>
    public void DestroyAll()
    {
        foreach (var cell in cells.ToArray())
        {
            // Unhooked before Die, or each death would come back through Remove and raise
            // CellChanged once per cell.
            cell.Dead -= HandleCellDead;
            cell.SceneObject.SetActive(false);
            cell.Die();
        }

        cells.Clear();
        CellChanged?.Invoke(this, EventArgs.Empty);
    }

    private void HandleCellDead(object? sender, EventArgs args) => Remove(sender as Cell);
}

namespace Morrowkettle.Game.Battle;

/// <summary>
/// Fields and levels the player's white blood cells. Its own level bounds both how many and how high.
/// </summary>
public sealed class Generator : Organ
{
    public const int DECK = 4;

    private readonly List<ICharacterData> spawnableCells = [];

    [Authored] private Transform exitPoint = null!;

    /// <summary>A cell was made or levelled.</summary>
    public event EventHandler? OnCellSpawn;

    public IReadOnlyList<ICharacterData> CurrentSpawnableCells => spawnableCells;

    public GeneratorData? GeneratorData => Data as GeneratorData;

    public GeneratorStats GetStats() => GeneratorData!.Stats.GetStatsOnLevel(Level);

    public int GetMaxCell() => Math.Min(Level, DECK);

    /// <summary>The price of a cell reaching that level; one past the list cannot be paid.</summary>
    public int GetSpawnCost(int level) => GeneratorData!.Stats.GetCost(level)?.Value ?? int.MaxValue;

    /// <summary>Buys the cell of that record or, if the player holds it, its next level.</summary>
    public bool Spawn(int id)
    {
        if (Owner is null || !spawnableCells.Exists(record => record.Id == id))
            return false;

        var bought = Owner.ControlledCells.GetCell(id) is { } cell ? BuyLevel(cell) : BuyCell(Owner, id);
        if (bought)
            OnCellSpawn?.Invoke(this, EventArgs.Empty);
        return bought;
    }

    public override void Reset()
    {
        spawnableCells.Clear();
        base.Reset();
    }

    protected override void Initialize()
    {
        base.Initialize();
        foreach (var card in UserManager.Instance.ItemHandler!.GetCellItems())
        {
            if (DataManager.Instance.GetData<ICharacterData>(card.Id) is { } record)
                spawnableCells.Add(record);
        }

        OrganUI = Hud?.GeneratorUI;
        Hud?.CellStatus?.SetGenerator(this);
    }

    private bool BuyLevel(Cell cell) =>
        cell.CanLevelUp && Owner.TryPay(GetSpawnCost(cell.SynthesisLevel.Level + 1)) && cell.SynthesisLevel.LevelUp();

    private bool BuyCell(Player owner, int id)
    {
        if (owner.ControlledCells.Cells.Count >= GetMaxCell() || owner.Vitamin.Amount < GetSpawnCost(1))
            return false;

        var point = exitPoint.Position + Chance.Game.InsideUnitCircle();
        var field = GameManager.Instance.DynamicContainer;
        if (FactoryManager.Instance.CreateSceneInstance<Character>(id, point, 0, field) is not Cell cell)
            return false;

        owner.TryPay(GetSpawnCost(1));
        cell.CreateSpawnEffect();
        cell.SynthesisLevel.SetLevel(1);
        cell.Damageable.Disable();
        cell.Generator = this;
        cell.CharacterStateMachine?.ReplaceStatesTo(StatesType.CellDefault);
        owner.ControlledCells.Add(cell);
        return true;
    }
}

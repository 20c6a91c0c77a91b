/*
 * Ties the hero's economy, levels and markers to the life cycle of a pooled character. Initialize
 * builds a fresh purse, gene level, inventory and cell lists, and Reset lets go of the purse, the
 * markers and the level handler. In between, experience feeds GeneLevel, whose LevelChanged event
 * shows a text and, after a short delay, opens the gene choice and may raise the synthesis level.
 * The markers exist only after OnLocalPlayerSet, so the code that uses them allows for null.
 */
using Serializable;

namespace Morrowkettle.Game.Battle;

/// <summary>The hero that the person playing steers, with everything it earns and commands in a battle.</summary>
public partial class Player : Character
{
    public const int CONTROL_MAX = 4;

    private const int SelectIndicatorId = 1002;
    private const float GenePickDelay = 0.1f;
    private const float LevelUpTextSeconds = 0.5f;

    [Authored] private int indicatorId = 1004;
    [Authored] private Transform antibodyPointContainer = null!;

    private Vitamin? vitamin;
    private TargetIndicator? targetMarker;
    private Indicator? selectMarker;

    public bool IsLocalPlayer { get; private set; }

    /// <summary>The purse; only a hero in the field has one.</summary>
    public Vitamin Vitamin
    {
        // Throws before Initialize has made the purse and after Reset has dropped it, so code that
        // may run outside that span must use the field instead.
        get => vitamin ?? throw new InvalidOperationException($"{this} is not in the field.");
        protected set => vitamin = value;
    }

    public LevelSystem GeneLevel { get; private set; } = new(1, 1, hasExp: true);

    public AntigenInventory AntigenInventory { get; private set; } = new();

    /// <summary>The cells that generators have fielded.</summary>
    public ControlledCells ControlledCells { get; private set; } = new(CONTROL_MAX);

    /// <summary>
    /// The limit is the largest int, so in practice CanAdd does not refuse a cell here, unlike in
    /// ControlledCells.
    /// </summary>
    public ControlledCells DividedCells { get; private set; } = new(int.MaxValue);

    public ControlledOrgan ControlledOrgans { get; private set; } = new();

    /// <summary>A fraction added to every gain of vitamins.</summary>
    public float AdditionalVitaminPct { get; set; }

    /// <summary>A fraction added to every gain of experience.</summary>
    public float AdditionalExperiencePct { get; set; }

    /// <summary>A fraction added to every virus's chance of dropping antigens.</summary>
    public float AntigenDropProp { get; private set; }

    public PlayerData? PlayerData => Data as PlayerData;

    private PlayerStats PlayerStats => (PlayerStats)Stats;

    public override void OnSpawnInField()
    {
        base.OnSpawnInField();
        // Reads the purse through the throwing property, so Initialize must have run by now.
        Vitamin.Hide();
        Damageable.HealthBar.Show();
        LevelBar?.Show();
        LevelUI.Show();
    }

    /// <summary>Makes this the hero that the markers and the HUD follow.</summary>
    public void OnLocalPlayerSet()
    {
        IsLocalPlayer = true;
        var factory = FactoryManager.Instance;
        var field = GameManager.Instance.DynamicContainer;
        // The cast gives null when the indicator is of another kind, and the hero then simply has
        // no target marker.
        targetMarker = factory.CreateSceneInstance<Indicator>(indicatorId, Position, 0, field) as TargetIndicator;
        targetMarker?.Hide();
        // Parented to the hero, so it moves along; the target marker lies in the field's container
        // because it has to follow other units.
        selectMarker = factory.CreateSceneInstance<Indicator>(SelectIndicatorId, Position, 0, Transform);

        var hud = BattleUIManager.Instance?.BattleUI;
        hud?.VitaminStatus?.SetPlayer(this);
        hud?.CellStatus?.SetPlayer(this);
    }

    public virtual void AcquireVitamin(int amount) => Vitamin.AddAmount(WithBonus(amount, AdditionalVitaminPct));

    /// <summary>The generators' cells each gain the same.</summary>
    public void AcquireExperience(int amount)
    {
        // The bonus is applied once, here, and the cells receive the raised amount: 20 at a bonus
        // of 0.5 gives 30 to the hero and 30 to each cell. DividedCells get nothing from this
        // call.
        amount = WithBonus(amount, AdditionalExperiencePct);
        GeneLevel.AddExp(amount);
        foreach (var cell in ControlledCells.Cells)
            cell.AcquireExperience(amount);
    }

    public Transform GetAntibodyPoint(int index) => antibodyPointContainer.GetChild(index);

    public float GetAntigenDropProp(AntigenType antigen) => AntigenDropProp;

    /// <summary>Replaces the bonus; it does not add to it.</summary>
    public void IncreaseAntigenDropProp(float prop) => AntigenDropProp = prop;

    public void ResetAntigenDropProp() => AntigenDropProp = 0;

    public override void Show()
    {
        base.Show();
        ShowLevels();
    }

    public override void CreateSpawnEffect()
    {
        base.CreateSpawnEffect();
        BattleUIManager.Instance?.BattleUI.Hide();
    }

    public override void Reset()
    {
        // Goes through the field, since the property would throw for a hero that has no purse.
        vitamin?.Die(instantly: true);
        vitamin = null;
        targetMarker?.Destroy();
        selectMarker?.Destroy();
        targetMarker = null;
        selectMarker = null;
        // Must come off this very LevelSystem while it is still at hand, because Initialize puts a
        // new one in its place.
        GeneLevel.LevelChanged -= HandleGeneLevelChanged;
        base.Reset();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Attackable.TargetChanged += HandleTargetChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Attackable.TargetChanged -= HandleTargetChanged;
    }

    protected override void Initialize()
    {
        base.Initialize();
        var settings = StageManager.Instance.Settings;
        var purse = FactoryManager.Instance.CreateSceneInstance<Item>(Virus.VitaminItemId, Vector2.Zero, 0, Transform);
        vitamin = purse as Vitamin;
        Vitamin.SetAmount(settings.StartVitamin);
        Vitamin.SetMaxAmount(settings.MaxVitamin);

        // RequiredExp holds one entry for each step between levels, so 9 entries make 10 levels.
        GeneLevel = new LevelSystem(PlayerStats.RequiredExp.Length + 1, 1, hasExp: true);
        GeneLevel.SetMaxExpForLevel(PlayerStats.RequiredExp);
        GeneLevel.LevelChanged += HandleGeneLevelChanged;
        LevelBar?.SetLevel(GeneLevel);

        // New objects rather than cleared ones, so a reused hero starts empty; whoever kept a
        // reference from before still sees the old ones.
        AntigenInventory = new AntigenInventory();
        ControlledCells = new ControlledCells(CONTROL_MAX);
        DividedCells = new ControlledCells(int.MaxValue);
        ControlledOrgans = new ControlledOrgan();
    }

    protected override void UpdateStats() => LoadStats(CardLevel);

    protected override void FinishSpawnEffect()
    {
        base.FinishSpawnEffect();
        // The hero can die while the effect is still playing, and a dead one must not get its bar
        // back.
        if (!HasDied)
            Damageable.HealthBar.Show();
        BattleUIManager.Instance?.BattleUI.Show();
    }

    // The hero's level bar shows its gene level, so it stays when the synthesis level tops out.
    protected override void HandleSynthLevelChanged(object? sender, LevelSystemEventArgs args) =>
        UpdateStatsBySynthesis(args.OldLevel);

    /// <summary>
    /// The bonus is cut to a whole number before it is added: 10 at 0.25 gives 12, and 3 at 0.25
    /// stays 3. A pct of zero or below leaves the amount as it is, so it cannot turn a gain into a
    /// loss.
    /// </summary>
    private static int WithBonus(int amount, float pct) => pct > 0 ? amount + (int)(pct * amount) : amount;

    private void ShowLevels()
    {
        LevelUI.Show();
        // At the top level there is no further progress to show.
        if (GeneLevel.IsLevelMax)
            LevelBar?.Hide();
        else
            LevelBar?.Show();
    }

    private void HandleTargetChanged(object? sender, EventArgs args)
    {
        // The event also comes when the target is lost, and the marker is then hidden rather than
        // left on the last unit.
        if (Attackable.Target is { } target)
        {
            targetMarker?.SetTarget(target.Transform);
            targetMarker?.Show();
        }
        else
        {
            targetMarker?.Hide();
        }
    }

    private void HandleGeneLevelChanged(object? sender, LevelSystemEventArgs args)
    {
        var text = TextPopup.Create(TextPopup.LevelUp, Position + 2 * Vector2.UnitY);
        text?.SetLifetime(LevelUpTextSeconds);
        text?.SetMoveVector(0, TextPopup.RandomRise());

        // Several levels can be bought in one pause, and each must be rewarded as the level it was.
        var level = GeneLevel.Level;
        StartRoutine(EngineHelper.WaitForSeconds(GenePickDelay, () => RewardGeneLevel(level)));
        if (GeneLevel.IsLevelMax)
            LevelBar?.Hide();
    }

    private void RewardGeneLevel(int level)
    {
        // A load may have begun during the delay; the gene choice and the synthesis step are then
        // both dropped.
        if (GameManager.Instance.IsLoading)
            return;

        var popup = PopupManager.Instance.OpenPopup(Popup.PopupType.BattleGeneSelection);
        // Without a gene system or a selection panel the choice is skipped, yet the synthesis step
        // below still counts.
        if (GeneSystem is not null && popup?.GetComponentInChildren<BattleGeneSelectionUI>() is { } pick)
        {
            pick.SetGeneSystem(GeneSystem);
            pick.UpdateUI();
        }

        var step = PlayerStats.SynthesisLevelUpStep;
        // With a step of 3, gene levels 4, 7 and 10 each raise the synthesis level. A step of 0
        // turns this off and also keeps the remainder from dividing by zero.
        if (step > 0 && (level - 1) % step == 0)
            SynthesisLevel.LevelUp();
    }
}

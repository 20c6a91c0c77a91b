/*
 * Collects the HUD's views and sticks in FindComponents by searching the hierarchy under it, and
 * exposes the views as properties for the battle's objects. SetJoystick chooses which stick is
 * visible and hands the same one to InputManager, so what is seen and what steers stay in step.
 * While enabled, the HUD also turns clicks on the pause button into the pause popup.
 */
namespace Morrowkettle.Game.UI;

/// <summary>The root of the HUD. The battle's objects bind its views to themselves; a view it lacks is null.</summary>
public sealed class BattleUI : UIBase
{
    private Joystick? fixedStick;
    private FloatingStick? floatingStick;

    public enum StickKind
    {
        Fixed = 0,
        Floating = 1,
        Dynamic = 2,
    }

    [Authored] public ButtonUI PauseBtn { get; private set; } = null!;
    [Authored] public ButtonUI NextBtn { get; private set; } = null!;
    [Authored] public CooldownButtonUI? AntibodyCooldownUI { get; private set; }
    [Authored] public CooldownButtonUI? DivisionCooldownUI { get; private set; }

    /// <summary>Null until a kind has been chosen.</summary>
    public Joystick? ActiveStick { get; private set; }

    /// <summary>
    /// FindComponents fills this and the views below, so until it has run they are null even if the
    /// HUD has them.
    /// </summary>
    public BattleVitaminUI? VitaminStatus { get; private set; }
    public BattleResearchPointUI? ResearchPointStatus { get; private set; }
    public BattleCellStatusUI? CellStatus { get; private set; }
    public BattleStageUI? Stage { get; private set; }
    public BattleInfectBar? InfectBar { get; private set; }
    public BattleBuildZoneUI? BuildZoneUI { get; private set; }
    public BattleHeartUI? HeartUI { get; private set; }
    public BattleAntibodyUI? AntibodyUI { get; private set; }
    public BattleGeneratorUI? GeneratorUI { get; private set; }
    public BattleCellDivisionUI? CellDivisionUI { get; private set; }
    public BattleVitaminSynthesizerUI? VitaminSynthesizerUI { get; private set; }
    public BattleCellWallUI? CellWallUI { get; private set; }
    public BattleDiseaseUI? DiseaseUI { get; private set; }
    public BattleHitScreenUI? BattleHitScreenUI { get; private set; }

    /// <summary>Also lets go of the stick, so that it does not go on steering unseen.</summary>
    public override void Hide()
    {
        base.Hide();
        floatingStick?.Reset();
    }

    /// <summary>Steers the hero with that stick. There is no dynamic one: asking for it changes nothing.</summary>
    public void SetJoystick(StickKind kind)
    {
        // Leaving before any assignment keeps the current stick, so asking for Dynamic first
        // leaves ActiveStick null.
        if (kind is not (StickKind.Fixed or StickKind.Floating))
            return;

        // Null if the HUD lacks the chosen stick; InputManager then receives null as well, and the
        // other stick is still switched off.
        ActiveStick = kind == StickKind.Fixed ? fixedStick : floatingStick;
        fixedStick?.SceneObject.SetActive(kind == StickKind.Fixed);
        floatingStick?.SceneObject.SetActive(kind == StickKind.Floating);
        InputManager.Instance.Joystick = ActiveStick;
    }

    /// <summary>
    /// Needs a StageManager instance at the time of the click.
    /// </summary>
    public void HandleAdClicked(object? sender, ButtonEventArgs e) => StageManager.Instance.OpenBonusPopup();

    protected override void FindComponents()
    {
        // A FloatingStick is a Joystick too, so it has to be excluded; otherwise the first match
        // could be the floating one, and both fields would hold the same stick.
        fixedStick = GetComponentsInChildren<Joystick>(includeInactive: true).Find(stick => stick is not FloatingStick);
        floatingStick = Find<FloatingStick>();
        VitaminStatus = Find<BattleVitaminUI>();
        ResearchPointStatus = Find<BattleResearchPointUI>();
        CellStatus = Find<BattleCellStatusUI>();
        Stage = Find<BattleStageUI>();
        InfectBar = Find<BattleInfectBar>();
        BuildZoneUI = Find<BattleBuildZoneUI>();
        HeartUI = Find<BattleHeartUI>();
        AntibodyUI = Find<BattleAntibodyUI>();
        GeneratorUI = Find<BattleGeneratorUI>();
        CellDivisionUI = Find<BattleCellDivisionUI>();
        VitaminSynthesizerUI = Find<BattleVitaminSynthesizerUI>();
        CellWallUI = Find<BattleCellWallUI>();
        DiseaseUI = Find<BattleDiseaseUI>();
        BattleHitScreenUI = Find<BattleHitScreenUI>();
    }

    /// <summary>
    /// Relies on FindComponents having run: with Stage still null the call would do nothing, and
    /// the view would stay as it was.
    /// </summary>
    protected override void Initialize() => Stage?.Hide();

    /// <summary>
    /// Paired with OnDisable, so that switching the HUD off and on does not stack handlers and open
    /// the popup more than once per click.
    /// </summary>
    protected override void OnEnable() => PauseBtn.OnButtonClicked += HandlePauseClicked;

    protected override void OnDisable() => PauseBtn.OnButtonClicked -= HandlePauseClicked;

    /// <summary>
    /// Searches inactive objects too, so a view that starts out hidden is still found; gives null
    /// if there is none.
    /// </summary>
    private T? Find<T>() where T : class => GetComponentInChildren<T>(includeInactive: true);

    private void HandlePauseClicked(object? sender, ButtonEventArgs e) =>
        PopupManager.Instance.OpenPopup(Popup.PopupType.BattlePause);
}

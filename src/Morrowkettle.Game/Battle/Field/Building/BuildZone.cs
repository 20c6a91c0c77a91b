/*
 * Offers its owner one organ to build, opening and closing with the stages. Once spawned it
 * listens to the StageManager: a finished stage enables the collider and places a preview, and a
 * ready stage takes both back. The owner entering or leaving the collider shows or hides the
 * panel. SetOrgan ends this cycle by filling BuildOrgan, which the handlers check, and Reset
 * empties it again.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>
/// The site of one organ. Between stages it shows a preview and, when the hero steps on it, the build panel.
/// </summary>
public sealed class BuildZone : Zone, ITriggerEnterListener, ITriggerExitListener
{
    /// <summary>What is seen of the empty site.</summary>
    [Authored] private SceneObject marker = null!;

    private Collider collider = null!;
    private SceneObject? preview;
    private BattleBuildZoneUI? panel;

    [Authored] public int BuildId { get; private set; }

    public IOrganData OrganData { get; private set; } = null!;

    /// <summary>Once set, the site never opens again.</summary>
    public Organ? BuildOrgan { get; private set; }

    /// <summary>
    /// This is the same level 1 price that BuildManager charges, so the two must change together.
    /// </summary>
    public int GetBuildCost() => OrganData.GetStats().GetStatsBaseOnLevel(1).BuildCost;

    public override void Initialize()
    {
        OrganData = DataManager.Instance.GetData<IOrganData>(BuildId)!;
        Owner = GameManager.Instance.LocalPlayer;
        panel = BattleUIManager.Instance?.BattleUI.BuildZoneUI;
    }

    public override void OnSpawnInField()
    {
        base.OnSpawnInField();
        StageManager.Instance.OnStageReady += HandleStageReady;
        StageManager.Instance.OnStageFinished += HandleStageFinished;
    }

    public override void OnDespawnInField()
    {
        StageManager.Instance.OnStageReady -= HandleStageReady;
        StageManager.Instance.OnStageFinished -= HandleStageFinished;
    }

    /// <summary>
    /// The flag and the collider switch together, so a closed site gets no trigger calls from the
    /// hero.
    /// </summary>
    public override void Enable() => Enabled = collider.Enabled = true;

    public override void Disable() => Enabled = collider.Enabled = false;

    public override void Reset()
    {
        DestroyPreview();
        marker.SetActive(true);
        // Initialize fills Owner and panel again. Until it has run, ShowUI and HideUI do nothing.
        Owner = null;
        BuildOrgan = null;
        panel = null;
        Enable();
    }

    public void SetOrgan(Organ? organ)
    {
        // Null only empties the field; the site then opens at the next finished stage.
        BuildOrgan = organ;
        if (organ is null)
            return;

        organ.ShowGrowth();
        Disable();
        marker.SetActive(false);
        DestroyPreview();
    }

    public void ShowUI()
    {
        if (BuildOrgan is null)
            panel?.Show(this);
    }

    public void HideUI() => panel?.Hide(this);

    public void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject == Owner?.SceneObject)
            ShowUI();
    }

    public void OnTriggerExited(Collider other)
    {
        if (other.SceneObject == Owner?.SceneObject)
            HideUI();
    }

    protected override void FindComponents() => collider = Require<Collider>();

    private void HandleStageReady(object? sender, EventArgs e)
    {
        if (BuildOrgan is null)
            Disable();
        DestroyPreview();
    }

    private void HandleStageFinished(object? sender, EventArgs e)
    {
        if (BuildOrgan is not null)
            return;

        Enable();
        // A preview that still stands is kept, so two finished stages in a row do not stack a
        // second one. An organ without a "_Build" template simply has no preview.
        preview ??= TemplateManager.Instance.Get(OrganData.Name + "_Build")
            ?.Instantiate(Transform.Position, 0, GameManager.Instance.DynamicContainer);
    }

    private void DestroyPreview()
    {
        preview?.Destroy();
        preview = null;
    }
}

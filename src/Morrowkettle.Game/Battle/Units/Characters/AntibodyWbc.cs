/*
 * Wraps a carried tower in the unit lifecycle: enabling, disabling, resetting and the team are all
 * passed on to the Tower, whose Attackable supplies the shooter and the detector. Antigens come in
 * through AddTargetAntigen, which hands each one on to the detector. SetLifetime ends the unit
 * through the instant death, with neither animation nor death effect.
 */
using Serializable;

namespace Morrowkettle.Game.Battle;

/// <summary>A short-lived turret that rides with the hero and shoots only viruses of the researched antigens.</summary>
public sealed class AntibodyWbc : Character
{
    private readonly List<AntigenType> targetAntigens = [];

    public Tower Tower { get; private set; } = null!;

    public IReadOnlyList<AntigenType> TargetAntigens => targetAntigens;

    public AntibodyShooter? AntibodyShooter => Tower.Attackable as AntibodyShooter;

    public AntigenTargetDetector? TargetDetector => Tower.Attackable.TargetDetector as AntigenTargetDetector;

    /// <summary>
    /// A repeated antigen is listed again here, while the detector keeps a single entry for it. The
    /// shooter gets an inventory only when there is a local player.
    /// </summary>
    public void AddTargetAntigen(AntigenType antigen)
    {
        targetAntigens.Add(antigen);
        TargetDetector?.AddTargetAntigen(antigen);
        if (GameManager.Instance.LocalPlayer is { } player)
            AntibodyShooter?.SetAntigenInventory(player.AntigenInventory);
    }

    public void SetFollow(Transform point)
    {
        Transform.SetParent(point);
        Transform.LocalPosition = Vector2.Zero;
        Transform.LocalRotation = 0;
    }

    public void SetLifetime(float seconds) =>
        StartRoutine(EngineHelper.WaitForSeconds(seconds, () => Die(instantly: true)));

    public override void Enable()
    {
        Enabled = true;
        Tower.Enable();
        LevelUI.Show();
    }

    public override void Disable()
    {
        Enabled = false;
        Tower.Disable();
        LevelUI.Hide();
    }

    public override void Reset()
    {
        Enabled = true;
        Tower.Reset();
        targetAntigens.Clear();
        ResetLooks();
    }

    protected override void FindComponents()
    {
        base.FindComponents();
        Tower = Require<Tower>();
    }

    protected override void Initialize()
    {
        base.Initialize();
        Tower.Initialize();
    }

    /// <summary>
    /// The base version asks for movement and damage components, which this unit lacks, so only the
    /// tower is waited for.
    /// </summary>
    protected override bool IsReadyForLateInit() => Tower.IsInitialized;

    protected override void LateInitialize()
    {
        base.LateInitialize();
        Tower.SetTeam(Team);
    }

    protected override void UpdateStats() => LoadStats(1);
}

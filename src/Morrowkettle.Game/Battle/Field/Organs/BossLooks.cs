/*
 * Follows the boss's events, switching the rage and shadow objects to match and shaking the camera
 * at each rage and at death. It listens only while enabled, so the boss has to raise Leaving
 * before it hides its visuals.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Marks a boss's rage, retreat and death. It sits on the boss's visuals.</summary>
public sealed class BossLooks : Component
{
    [Authored] private SceneObject rageGo = null!;
    [Authored] private SceneObject shadowGo = null!;
    [Authored] private int leaveEffectId = 0;

    /// <summary>
    /// Looked up on first use and then kept; the parent object must carry the boss.
    /// </summary>
    private BossTumor Boss => field ??= Transform.Parent!.SceneObject.Require<BossTumor>();

    protected override void OnEnable()
    {
        // Death switches the shadow off, so enabling has to bring it back.
        shadowGo.SetActive(true);
        Boss.OnRage += HandleRage;
        Boss.OnExtremeRage += HandleRage;
        Boss.Dead += HandleDead;
        Boss.Leaving += HandleLeaving;
    }

    protected override void OnDisable()
    {
        Boss.OnRage -= HandleRage;
        Boss.OnExtremeRage -= HandleRage;
        Boss.Dead -= HandleDead;
        Boss.Leaving -= HandleLeaving;
    }

    private void HandleRage(object? sender, EventArgs e)
    {
        rageGo.SetActive(true);
        CameraRigHelper.Instance?.Shake();
    }

    private void HandleDead(object? sender, EventArgs e)
    {
        rageGo.SetActive(false);
        shadowGo.SetActive(false);
        CameraRigHelper.Instance?.Shake();
    }

    private void HandleLeaving(object? sender, EventArgs e)
    {
        // Tested before the mark goes off below. A boss that leaves without rage, as when it is
        // first hidden at spawn, makes no effect.
        if (rageGo.IsActive)
            Effect.Create(leaveEffectId, Transform.Position + 3 * Vector2.UnitY);
        rageGo.SetActive(false);
    }
}

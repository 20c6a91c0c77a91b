namespace Morrowkettle.Game.Battle;

// What is seen of a hit: the number, the spark, the flash and the bar.
public partial class DamageableBase
{
    private static readonly Color OwnSideHurt = Color.FromRgb(0xffb3c0);

    [Authored] private HealthBar? healthBar;
    [Authored] private bool healthBarIsShown = false;
    [Authored] private bool hasPopup = true;
    [Authored] private Vector2 damagedPopupOffset = new(0, 5);
    [Authored] private bool hasEffect = false;
    [Authored] private int hitEffectId = 0;
    [Authored] private bool hasFlash = true;
    [Authored] private Material? oldMat = null;
    [Authored] private Material flashMat = Material.Flash;
    [Authored] private float flashDuration = 0.1f;

    private Skeleton? skeleton;
    private Routine flash;

    // Found on first use, since a host sets up its infected form before that has ever been active.
    public HealthBar HealthBar => healthBar ??= GetComponentInChildren<HealthBar>(includeInactive: true)
        ?? throw new InvalidOperationException($"{SceneObject} has no health bar.");

    public bool IsFlashing => flash.IsRunning;

    public void StopFlash()
    {
        flash.Stop();
        skeleton?.RemoveMaterialOverride(oldMat);
    }

    protected virtual void FindComponents() => skeleton = GetComponentInChildren<Skeleton>(includeInactive: true)
        ?? Transform.Parent?.SceneObject.GetComponentInChildren<Skeleton>();

    private void ShowDamage(int amount, bool isCritical)
    {
        if (!hasPopup || TextPopup.Create(TextPopup.Damage, Transform.Position + damagedPopupOffset) is not { } popup)
            return;

        popup.SetAmount(amount, isCritical);
        if (Team?.MyTeam == Team.TeamInfo.Cell)
            popup.SetColor(OwnSideHurt);
    }

    private void ShowHit()
    {
        if (hasEffect)
            Effect.Create(hitEffectId, Transform.Position + Vector2.UnitY + 2 * Chance.Looks.InsideUnitCircle());
        if (hasFlash && !flash.IsRunning)
            flash = StartRoutine(DoFlash());
        HealthBar.Show();
    }

    private IEnumerator<Wait> DoFlash()
    {
        skeleton?.SetMaterialOverride(oldMat, flashMat);
        yield return Wait.Seconds(flashDuration);
        skeleton?.RemoveMaterialOverride(oldMat);
    }
}

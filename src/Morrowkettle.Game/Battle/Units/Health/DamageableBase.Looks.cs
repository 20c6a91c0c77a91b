namespace Morrowkettle.Game.Battle;

// What is seen of a hit: the number, the spark, the flash and the bar.
public partial class DamageableBase
{
    /// <summary>How long a number is in the way of the next.</summary>
    private const float CrowdedSeconds = 1;

    private static readonly int[] PopupLanes = [0, -1, 1];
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

    /// <summary>Seconds after a flash in which no other starts, so that what is under fire keeps its colours.</summary>
    [Authored] private float flashRest = 0;

    /// <summary>Hits this soon after a number appeared are added to it instead of being written over it.</summary>
    [Authored] private float popupMergeTime = 0;

    /// <summary>Numbers appear in turn in the middle, this far to the left and this far to the right.</summary>
    [Authored] private float popupSpread = 0;

    private Skeleton? skeleton;
    private Routine flash;
    private float nextFlashTime;
    private TextPopup? lastPopup;
    private float lastPopupTime;
    private int popupLane;

    // Found on first use, since a host sets up its infected form before that has ever been active.
    public HealthBar HealthBar => healthBar ??= GetComponentInChildren<HealthBar>(includeInactive: true)
        ?? throw new InvalidOperationException($"{SceneObject} has no health bar.");

    public bool IsFlashing => flash.IsRunning;

    public void StopFlash()
    {
        flash.Stop();
        nextFlashTime = 0;
        skeleton?.RemoveMaterialOverride(oldMat);
    }

    protected virtual void FindComponents() => skeleton = GetComponentInChildren<Skeleton>(includeInactive: true)
        ?? Transform.Parent?.SceneObject.GetComponentInChildren<Skeleton>();

    private void ShowDamage(int amount, bool isCritical)
    {
        if (!hasPopup)
            return;

        var sinceLast = GameTime.Now - lastPopupTime;
        if (lastPopup is { IsActiveAndEnabled: true } && sinceLast < popupMergeTime)
        {
            lastPopup.AddAmount(amount);
            return;
        }

        popupLane = lastPopup is not null && sinceLast < CrowdedSeconds ? (popupLane + 1) % PopupLanes.Length : 0;
        var place = Transform.Position + damagedPopupOffset + new Vector2(PopupLanes[popupLane] * popupSpread, 0);
        (lastPopup, lastPopupTime) = (TextPopup.Create(TextPopup.Damage, place), GameTime.Now);
        if (lastPopup is not { } popup)
            return;

        popup.SetAmount(amount, isCritical);
        if (Team?.MyTeam == Team.TeamInfo.Cell)
            popup.SetColor(OwnSideHurt);
    }

    private void ShowHit()
    {
        if (hasEffect)
            Effect.Create(hitEffectId, Transform.Position + Vector2.UnitY + 2 * Chance.Looks.InsideUnitCircle());
        if (hasFlash && !flash.IsRunning && GameTime.Now >= nextFlashTime)
            flash = StartRoutine(DoFlash());
        HealthBar.Show();
    }

    private IEnumerator<Wait> DoFlash()
    {
        skeleton?.SetMaterialOverride(oldMat, flashMat);
        yield return Wait.Seconds(flashDuration);
        nextFlashTime = GameTime.Now + flashRest;
        skeleton?.RemoveMaterialOverride(oldMat);
    }
}

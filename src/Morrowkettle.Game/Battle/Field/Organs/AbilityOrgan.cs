namespace Morrowkettle.Game.Battle;

/// <summary>An organ that gives the player a HUD button, on a cooldown that runs only during stages.</summary>
public abstract class AbilityOrgan : Organ
{
    private CooldownButtonUI? button;
    private EventHandler<ButtonEventArgs>? clicked;

    protected CooldownSystem Cooldown { get; private set; } = null!;

    /// <summary>Whether there is anything to offer in the stage that has just been announced.</summary>
    protected abstract bool HasAbility { get; }

    public override void Reset()
    {
        Cooldown.Reset();
        button?.Btn.OnButtonClicked -= clicked;
        button = null;
        base.Reset();
    }

    protected void BindButton(CooldownButtonUI? hudButton, EventHandler<ButtonEventArgs> onClicked)
    {
        Cooldown = new CooldownSystem(this);
        (button, clicked) = (hudButton, onClicked);
        button?.SetCooldown(Cooldown);
        button?.Btn.OnButtonClicked += clicked;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Cooldown?.StopCooldown();
    }

    protected override void StandDown()
    {
        Cooldown.Reset();
        button?.Hide();
    }

    protected override void HandleStageReady(object? sender, EventArgs e)
    {
        base.HandleStageReady(sender, e);
        if (Damageable.IsDead || !HasAbility)
            return;

        Cooldown.StartCooldown();
        button?.Show();
    }

    protected override void HandleStageFinished(object? sender, EventArgs e)
    {
        base.HandleStageFinished(sender, e);
        Cooldown.StopCooldown();
        button?.Hide();
    }
}

namespace Morrowkettle.Game.Battle;

/// <summary>Roams about the hero.</summary>
public sealed class BossRunState(BossTumor owner) : StateBase<BossTumor>(owner)
{
    private float enterTime;
    private float lastUpdateDestTime;
    private Player? target;

    private BossRunStateSo Settings => (BossRunStateSo)StateSo;

    public override void Enter()
    {
        enterTime = GameTime.Now;
        target = GameManager.Instance?.LocalPlayer;
    }

    public override void Update() => UpdateDest();

    public bool CanNOTExit() => false;

    public bool IsTimeToAttack() => GameTime.Now - enterTime > Settings.AttackInterval;

    private void UpdateDest()
    {
        if (target is null || GameTime.Now - lastUpdateDestTime <= Settings.UpdateInterval)
            return;

        // Squaring the vertical share sends the boss wide to the sides but keeps it near the hero's height.
        lastUpdateDestTime = GameTime.Now;
        var spot = Chance.Game.InsideUnitCircle();
        spot.Y *= MathF.Abs(spot.Y);
        Owner.Movable.SetDestination(target.Position + spot * Settings.MoveRadius);
    }
}

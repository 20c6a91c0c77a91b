namespace Morrowkettle.Playtest;

/// <summary>Plays a stage: picks whom to go for, gets a clear shot, aims, dodges and uses the abilities.</summary>
internal sealed class Fighter(PlaytestGame game, Terrain terrain, WayMap way, Eyes eyes, Footwork footwork)
{
    private const float PlanSeconds = 0.4f;
    private const float AimSeconds = 0.6f;
    private const int AimFrames = 3;

    /// <summary>Seconds for which a person keeps to a run, and to a stand, before the keys can change again.</summary>
    private static readonly (float Least, float Most) RunSeconds = (0.1f, 0.3f);
    private static readonly (float Least, float Most) StandSeconds = (0.25f, 0.6f);

    /// <summary>Seconds without hurting the quarry after which the player tries from nearer.</summary>
    private const float Patience = 5;

    // What standing still is worth to the footwork.
    private const float ShotWorth = 2;
    private const float WaitWorth = 0.6f;

    /// <summary>For each second without a shot, since a player who only runs loses to the gauge.</summary>
    private const float ItchWorth = 3;
    private const float LongestItch = 3;

    // A foe's urgency is the units by which it counts as nearer than it is; the rates are for a second.
    private const float LeastUrgency = 4;
    private const float MostUrgency = 35;
    private const float HostUrgencyRate = 2;
    private const float BossUrgencyRate = 0.3f;

    /// <summary>A virus as near as this comes before everything else.</summary>
    private const float SelfDefence = 4;

    private const float RetreatHealth = 0.3f;
    private const float RestedHealth = 0.6f;

    /// <summary>Where shots leave the hero, when it faces right.</summary>
    private static readonly Vector2 Muzzle = new(1, 1.3f);
    private static readonly Vector2 Midfield = new(0, 50);

    private readonly float favouriteRange = game.Whim.Range(0.72f, 0.9f);
    private readonly List<Foe> foes = [];
    private DamageableBase? quarry;
    private float quarryHealth;
    private float lastProgressTime;
    private float nextPlanTime;
    private float nextAimTime;
    private float nextMoveTime;
    private Vector2 heading;
    private float hostUrgency;
    private float bossUrgency;
    private bool resting;

    private static StageManager Stages => StageManager.Instance;

    /// <summary>While shots come to nothing, every other second goes to moving instead.</summary>
    private bool IsFrustrated => quarry is not null && GameTime.Now - lastProgressTime > Patience
        && (int)(GameTime.Now - lastProgressTime) % 2 == 1;

    /// <summary>Decides what the hands do until the next call.</summary>
    public void Act(Player hero)
    {
        if (GameTime.Now >= nextPlanTime || quarry is { IsDead: true })
            Plan(hero);
        eyes.Look(hero);
        if (GameTime.Now >= nextMoveTime)
            Move(hero);
        UseAbilities(hero);
    }

    private void Move(Player hero)
    {
        var attack = hero.Attackable;
        var hasShot = attack.Target is { } target && CanHit(hero.Position, target.Transform.Position);
        var itch = ItchWorth * MathF.Min(LongestItch, GameTime.Now - attack.LastAttackTime);
        var worth = !hasShot || IsFrustrated ? 0 : attack.CanAttack() ? ShotWorth + itch : WaitWorth;
        var direction = footwork.Choose(hero, worth);
        if (direction == Vector2.Zero)
            Aim(hero);
        game.Hands.Steer(direction);

        if (direction != heading)
        {
            var (least, most) = direction == Vector2.Zero ? StandSeconds : RunSeconds;
            (heading, nextMoveTime) = (direction, GameTime.Now + game.Whim.Range(least, most));
        }
    }

    private void Plan(Player hero)
    {
        nextPlanTime = GameTime.Now + PlanSeconds;
        terrain.Survey();
        ListFoes(hero);
        if (TryRest(hero))
            return;

        foreach (var foe in foes)
        {
            if (TryGoFor(hero, foe.Health))
                return;
        }

        // Whatever is out of reach is let out by stepping somewhere.
        quarry = null;
        foreach (var zone in foes.Count > 0 ? SceneWorld.Current.FindAll<EventZone>() : [])
        {
            if (TryLead(hero, zone.Transform.Position, 1))
                return;
        }

        way.Lead(Midfield, 8);
    }

    private void ListFoes(Player hero)
    {
        foes.Clear();
        foreach (var virus in Stages.StageEntities.GetAllVirus())
        {
            var isLeaking = virus.Position.Y < MathF.Min(hero.Position.Y, 40);
            var isUpon = Vector2.Distance(virus.Position, hero.Position) < SelfDefence;
            List(virus.Damageable, isUpon ? MostUrgency : isLeaking ? LeastUrgency : 0);
        }

        // Hosts and the boss send viruses without end: the longer they stand, the farther a player goes for them.
        var (hosts, boss) = (Stages.StageEntities.InfectableInField, Stages.BossTumor);
        hostUrgency = Grow(hostUrgency, hosts.Count > 0, HostUrgencyRate);
        bossUrgency = Grow(bossUrgency, boss is { Damageable.IsActiveAndEnabled: true }, BossUrgencyRate);
        foreach (var host in hosts)
            List(host.Damageable, hostUrgency);
        List(boss.Damageable, boss.IsExtremeRage ? LeastUrgency : bossUrgency);
        foes.Sort(static (a, b) => a.Remoteness.CompareTo(b.Remoteness));

        void List(DamageableBase health, float urgency)
        {
            if (health is not { IsActiveAndEnabled: true, IsDead: false })
                return;
            var distance = Vector2.Distance(health.Transform.Position, hero.Position);
            foes.Add(new Foe(health, distance - urgency - (health == quarry ? 3 : 0)));
        }
    }

    private static float Grow(float urgency, bool stands, float rate) =>
        stands ? Math.Clamp(urgency + rate * PlanSeconds, LeastUrgency, MostUrgency) : LeastUrgency;

    private bool TryRest(Player hero)
    {
        var health = hero.Damageable.Health / hero.Damageable.HealthMax;
        resting = health < (resting ? RestedHealth : RetreatHealth)
            && Stages.BossTumor.InfectSystem.InfectStat.NormalizedValue < 0.75f;
        var heart = hero.ControlledOrgans.Organs.OfType<Heart>().FirstOrDefault();
        if (!resting || heart is not { HealZone.Enabled: true })
            return false;

        (quarry, lastProgressTime) = (foes.Count > 0 ? foes[0].Health : null, GameTime.Now);
        return TryLead(hero, heart.Transform.Position, heart.HealZone.Range - 1);
    }

    private bool TryGoFor(Player hero, DamageableBase foe)
    {
        var isNew = foe != quarry || foe.Health < quarryHealth;
        var place = foe.Transform.Position;
        var reach = hero.Attackable.AttackRange.Value;
        var stalled = isNew ? 0 : MathF.Floor((GameTime.Now - lastProgressTime) / Patience);
        var range = MathF.Max(4, reach * favouriteRange * MathF.Pow(0.7f, stalled % 4));
        if (!TryLead(hero, place, range, spot => CanHit(spot, place))
            && !TryLead(hero, place, reach, spot => CanHit(spot, place)))
            return false;

        (quarry, quarryHealth) = (foe, foe.Health);
        if (isNew)
            lastProgressTime = GameTime.Now;
        return true;
    }

    private bool TryLead(Player hero, Vector2 center, float radius, Func<Vector2, bool>? accepts = null)
    {
        way.Lead(center, radius, accepts);
        return way.DistanceFrom(hero.Position) < WayMap.NoWay;
    }

    private bool CanHit(Vector2 from, Vector2 foe)
    {
        var muzzle = from + Muzzle with { X = foe.X < from.X ? -Muzzle.X : Muzzle.X };
        var length = Vector2.Distance(muzzle, foe) - 1;
        return terrain.FreeFlight(muzzle, (foe - muzzle).Normalized(), length) >= length;
    }

    // The hero shoots at whatever lies nearest to the way it last ran, so aiming is a tap of the keys.
    private void Aim(Player hero)
    {
        var target = hero.Attackable.Target;
        if (quarry is null || target is null || target == quarry || GameTime.Now < nextAimTime)
            return;
        var line = quarry.Transform.Position - hero.Position;
        if (line.Length() > hero.Attackable.AttackRange.Value)
            return;

        nextAimTime = GameTime.Now + AimSeconds;
        game.Hands.Steer(line);
        game.Step(AimFrames);
    }

    private void UseAbilities(Player hero)
    {
        if (foes.Count == 0)
            return;
        var hud = BattleUIManager.Instance.BattleUI;
        foreach (var organ in hero.ControlledOrgans.Organs)
        {
            var button = organ switch
            {
                Laboratory { AntibodyCooldown.IsFull: true } when hero.Attackable.Target is not null =>
                    hud.AntibodyCooldownUI,
                Divider { DivisionCooldown.IsFull: true } => hud.DivisionCooldownUI,
                _ => null,
            };
            if (game.Hands.TryClick(button?.Btn.SceneObject))
                return;
        }
    }

    private readonly record struct Foe(DamageableBase Health, float Remoteness);
}

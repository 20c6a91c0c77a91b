/*
 * Turns the scene into two lists of threats, rebuilt on each Look: moving shots, and ground to
 * keep off. Fighter calls Look before it moves, and BattleBot calls Forget between stages. Shots,
 * alarms and beams pass through HasNoticed, which holds each back until its own delay has run out.
 * Those delays live in two dictionaries that swap roles on each Look, so what is still in view
 * keeps its delay and what has gone drops out.
 */
using Layer = Morrowkettle.Game.Core.EngineHelper.Layer;

namespace Morrowkettle.Playtest;

/// <summary>The dangers that the player has noticed. Each takes a person's reaction time to sink in.</summary>
internal sealed class Eyes(Terrain terrain, Chance whim)
{
    private const float QuickestReaction = 0.22f;
    private const float SlowestReaction = 0.4f;

    /// <summary>The share of dangers that come while the player is looking elsewhere.</summary>
    private const float LapseShare = 0.15f;
    private const float LapseSeconds = 0.5f;

    /// <summary>Degrees by which a shot's course may be misjudged.</summary>
    private const float Misjudgement = 9;

    /// <summary>The most shots that can be watched at once.</summary>
    private const int Attention = 4;

    private const float ShotSight = 18;
    private const float BeamHalfWidth = 0.3f;

    /// <summary>What a standing boss scorches round itself.</summary>
    private const float BurnRadius = 5;
    private static readonly Vector2 BurnOffset = new(0, 1.5f);

    private readonly List<Collider> nearby = [];
    private Dictionary<Component, Glimpse> glimpses = [];
    private Dictionary<Component, Glimpse> earlierGlimpses = [];

    /// <summary>Shots and clouds in flight.</summary>
    public List<Threat> Shots { get; } = [];

    /// <summary>Ground that is about to be struck.</summary>
    public List<Threat> Warnings { get; } = [];

    public void Look(Player hero)
    {
        (glimpses, earlierGlimpses) = (earlierGlimpses, glimpses);
        // After the swap this holds the glimpses from two looks ago. HasNoticed refills it from
        // the previous look's, so a danger missed for one whole look gets a new delay and error
        // when it returns.
        glimpses.Clear();
        Forget();

        nearby.Clear();
        PhysicsQuery.OverlapCircle(hero.Position, ShotSight, LayerMask.All, nearby);
        foreach (var collider in nearby)
        {
            // HasNoticed must come last: it stores the glimpse whose Error turns the velocity
            // below.
            if (collider is CircleCollider { Body: { } body } circle && body.GetComponent<Projectile>() is { } shot
                && shot.TargetMask.Contains(Layer.CellHitBox) && HasNoticed(shot))
                SeeShot(circle, body.Velocity.Rotated(glimpses[shot].Error));
        }

        if (Shots.Count > Attention)
        {
            // Greatest depth first, so the cut below drops the shallowest. Warnings have no such
            // limit.
            Shots.Sort((a, b) => b.Depth(hero.Position, 0.3f).CompareTo(a.Depth(hero.Position, 0.3f)));
            Shots.RemoveRange(Attention, Shots.Count - Attention);
        }

        foreach (var gauge in SceneWorld.Current.FindAll<AlarmGauge>())
            SeeAlarm(gauge);
        foreach (var virus in StageManager.Instance.StageEntities.GetAllVirus())
        {
            if (virus.Attackable is LaserAttack { IsAttacking: true }
                && virus.GetComponentInChildren<LineIndicator>()?.GetComponentInChildren<LineRenderer>() is { } line
                && HasNoticed(line))
                SeeBeam(line.GetPosition(0), line.GetPosition(1));
        }

        // The burn skips HasNoticed and counts at once.
        if (StageManager.Instance.BossTumor is { IsExtremeRage: true } boss)
            Warnings.Add(new Threat(boss.Transform.Position + BurnOffset, BurnRadius));
    }

    /// <summary>
    /// Leaves the glimpses alone, so a danger already noticed needs no second reaction.
    /// </summary>
    public void Forget()
    {
        Shots.Clear();
        Warnings.Clear();
    }

    private void SeeShot(CircleCollider shot, Vector2 velocity)
    {
        var speed = velocity.Length();
        // Anything this slow is treated as ground to avoid, which also keeps the divisions below
        // away from zero.
        if (speed < 1)
        {
            Warnings.Add(new Threat(shot.Center, shot.Radius));
            return;
        }

        // Looks one second ahead, plus one unit. At speed 10 with 4 units free, the threat lasts
        // (4 + 1) / 10 = 0.5 s.
        var flight = terrain.FreeFlight(shot.Center, velocity / speed, speed) + 1;
        Shots.Add(new Threat(shot.Center, shot.Radius) { Velocity = velocity, Lasts = flight / speed });
    }

    // A warning is known by its picture: our own side's are white rings.
    private void SeeAlarm(AlarmGauge gauge)
    {
        var picture = gauge.GetComponent<SpriteRenderer>()?.Sprite?.Name ?? "";
        if (picture.EndsWith("Ally", StringComparison.Ordinal) || !HasNoticed(gauge))
            return;

        // Scale is the full size and may be negative when mirrored; a scale of 6 gives a radius of
        // 3.
        var (place, halfSize) = (gauge.Transform, Vector2.Abs(gauge.Transform.Scale) / 2);
        Warnings.Add(picture.EndsWith("Lane", StringComparison.Ordinal)
            ? new Threat(place.Position, 0) { HalfSize = halfSize, Up = place.Up }
            : new Threat(place.Position, halfSize.X));
    }

    /// <summary>
    /// A beam from (0, 0) to (0, 10) becomes a box centred on (0, 5), reaching 0.3 sideways and 5
    /// along Up.
    /// </summary>
    private void SeeBeam(Vector2 from, Vector2 to) => Warnings.Add(new Threat((from + to) / 2, 0)
    {
        HalfSize = new Vector2(BeamHalfWidth, Vector2.Distance(from, to) / 2),
        Up = (to - from).Normalized(),
    });

    private bool HasNoticed(Component danger)
    {
        if (!glimpses.TryGetValue(danger, out var glimpse) && !earlierGlimpses.TryGetValue(danger, out glimpse))
        {
            // Drawn once for each danger: 0.22 to 0.4 s, or 0.72 to 0.9 s in a lapse.
            var delay = whim.Range(QuickestReaction, SlowestReaction) + (whim.Value() < LapseShare ? LapseSeconds : 0);
            glimpse = new Glimpse(GameTime.Now + delay, whim.Range(-Misjudgement, Misjudgement));
        }

        glimpses[danger] = glimpse;
        return GameTime.Now >= glimpse.NoticeTime;
    }

    private readonly record struct Glimpse(float NoticeTime, float Error);
}

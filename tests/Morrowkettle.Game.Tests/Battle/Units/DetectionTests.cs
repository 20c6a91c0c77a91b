/*
 * Checks how detectors pick targets among bare scene objects, without units or a battle. Target
 * builds something that can be found, and Detector builds the scanner and runs the clock briefly
 * so that a first scan has happened. Targets are therefore normally placed before the detector is
 * made; any change that needs a new scan calls for another run.
 */
using AntigenType = Serializable.AntigenType;

namespace Morrowkettle.Game.Tests;

public sealed class DetectionTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNearestOfACrowdIsChosenAndReplacedAsSoonAsItIsGone()
    {
        // Twelve targets at x = -13 to -2 all lie within the radius of 15, yet the list holds
        // eight. The nearest, crowd[11] at -2, must be among them.
        var crowd = Enumerable.Range(0, 12).Select(i => Target(-13 + i, 0)).ToList();
        // Nearer than the whole crowd, but on a layer outside the mask.
        Target(1, 0, EngineHelper.Layer.CellHitBox);
        var detector = Detector<TargetDetector>();

        Assert.Equal(8, detector.TargetList.Count);
        Assert.Same(crowd[11], detector.GetNearestTarget());
        // No time passes before the next query, so the replacement cannot depend on a new scan.
        crowd[11].Disable();
        Assert.Same(crowd[10], detector.GetNearestTarget());
        Assert.Same(crowd[6], detector.GetNearestTarget(new Vector2(-7, 3)));

        detector.Reset();
        Assert.Null(detector.GetNearestTarget());
    }

    [Fact]
    public void AOneOffSearchSucceedsOnceInEveryIntervalHoweverLateTheClock()
    {
        // Lies beyond the detector's own radius of 15 but within the 40 that Seeker asks for.
        Target(30, 0);
        var seeker = Detector<TargetDetector>().SceneObject.AddComponent<Seeker>();

        // About 100 finds in 10 seconds means one per 0.1 seconds, although Seeker asks twice a
        // frame. Repeating this up to 70 seconds shows that the rate does not drift as the clock
        // grows.
        for (var i = 0; i < 7; i++)
        {
            seeker.Finds = 0;
            game.Run(10);
            Assert.InRange(seeker.Finds, 99, 101);
        }
    }

    [Fact]
    public void TheAntigenDetectorListsOnlyTheAntigensItKnows()
    {
        var known = Target(5, 0, EngineHelper.Layer.Antigen, "AntigenC");
        // Both decoys are nearer than the known target: one has the wrong tag, the other the wrong
        // layer.
        Target(3, 0, EngineHelper.Layer.Antigen, "AntigenD");
        Target(2, 0, EngineHelper.Layer.EnemyHitBox, "AntigenC");
        var detector = Detector<AntigenTargetDetector>();
        detector.AddTargetAntigen(AntigenType.C);
        // Adding the same antigen again must neither fail nor list its target twice.
        detector.AddTargetAntigen(AntigenType.C);
        game.Run(0.2f);

        Assert.Same(known, Assert.Single(detector.GetAntigenTargets()[AntigenType.C]));
        Assert.Same(known, detector.GetNearestTarget());
        known.Disable();
        Assert.Empty(detector.GetAntigenTargets()[AntigenType.C]);
    }

    private static Dummy Target(float x, float y, int layer = EngineHelper.Layer.EnemyHitBox, string tag = "")
    {
        var target = new SceneObject("target") { Layer = layer, Tag = tag };
        target.Transform.Position = new Vector2(x, y);
        target.AddComponent(new CircleCollider { IsTrigger = true });
        var dummy = target.AddComponent<Dummy>();
        target.AddComponent<HitBox>().SetDamageable(dummy);
        return dummy;
    }

    private T Detector<T>() where T : TargetScanner, new()
    {
        var detector = new SceneObject("detector").AddComponent<T>();
        detector.Initialize();
        detector.Radius = 15;
        detector.TargetMask = LayerMask.Of(EngineHelper.Layer.EnemyHitBox);
        game.Run(0.2f);
        return detector;
    }

    /// <summary>Health without the bar and the model that a real unit has.</summary>
    private sealed class Dummy : DamageableBase
    {
        /// <summary>
        /// The empty overrides keep the base class from setting up parts that this object lacks.
        /// </summary>
        protected override void OnCreate() { }

        protected override void OnEnable() { }

        protected override void OnDisable() { }
    }

    /// <summary>Searches twice in every frame, as two sleeping states would.</summary>
    private sealed class Seeker : Component
    {
        public int Finds { get; set; }

        protected override void OnUpdate()
        {
            for (var i = 0; i < 2; i++)
                Finds += Require<TargetDetector>().DetectAndGetNearest(40, Vector2.Zero) is null ? 0 : 1;
        }
    }
}

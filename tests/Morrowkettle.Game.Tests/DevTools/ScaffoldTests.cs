/*
 * Puts each developer test component into a scene written as YAML, then uses keys, the pointer or
 * the passing of time to set it off. Stage defines the scene and instantiates it in a running
 * game, and the tests read the outcome from the objects themselves, such as which child is active
 * or how a bone is turned.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>Each scaffold, in a small scene of its own.</summary>
public sealed class ScaffoldTests : IDisposable
{
    /// <summary>
    /// Written in YAML's flow style on one line, so it can be put into any of the scenes below as a
    /// single value.
    /// </summary>
    private const string Model = "{ Skeleton: { rig: Medic }, Animator: { controller: Hero } }";

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ShotsAppearUnderThePointer()
    {
        Stage("{ Camera: {}, TestShot: { go1: TutorialDart, go2: TutorialCellShot }, FlatBufferTest: {} }");

        // At 40 pixels to a unit, 400 pixels right of the centre is x = 10. The right button is
        // tapped with the pointer still there, so both shots share that position.
        game.Click(Display.Size / 2 + new Vector2(400, 0));
        game.Tap(Key.RightMouseButton);

        var shots = game.World.FindAll<Body>();
        Assert.Equal(["TutorialDart", "TutorialCellShot"], shots.Select(shot => shot.Name));
        Assert.All(shots, shot => Assert.Equal(10, shot.Transform.Position.X, 0.01f));
    }

    [Theory]
    [InlineData("testAnim")]
    [InlineData("testBone")]
    public void TheArrowKeysShowOneChildAtATime(string probe)
    {
        const string child = $"{{ children: [{Model}] }}";
        var top = Stage($"{{ AnimationTestTop: {{ {probe}: true }}, children: [{child}, {child}, {child}] }}");

        // With three children the choice wraps both ways: Up leads from 2 to 0, and Down from 0 to
        // 2.
        foreach (var (key, shown) in new[] { (Key.Space, 0), (Key.Up, 1), (Key.Up, 2), (Key.Up, 0), (Key.Down, 2) })
        {
            game.Tap(key);
            // Single throws unless exactly one child is active, so this also checks that the
            // previous one was hidden.
            Assert.Equal(shown, top.Transform.Children.ToArray().Single(c => c.SceneObject.ActiveSelf).SiblingIndex);
        }

        var bone = top.GetComponentInChildren<Skeleton>()!.FindBone("ap")!;
        game.Run(1);
        if (probe == "testAnim")
            Assert.NotNull(top.GetComponentInChildren<AnimationTest>()!.Anim);
        else
            Assert.Equal(bone.WorldPosition.X, top.GetComponentInChildren<LineRenderer>()!.GetPosition(1).X, 0.1f);
    }

    [Fact]
    public void EffectsRepeatAndPreviewsTakeTurns()
    {
        var stage = Stage($$"""
            EffectTest: { interval: 0.5 }
            ProjectileTest: { projectiles: [A, B], hits: [A, B], flashes: [B] }
            children: { Model: {{Model}}, A: { active: false }, B: { active: false } }
            """);
        var model = stage.Transform.GetChild(0).SceneObject;
        // The model is hidden when the interval of 0.5 seconds is up and comes back about 0.1
        // seconds later, which restarts its effects.
        Assert.Equal(0.5f, game.RunUntil(() => !model.ActiveSelf), 0.05f);
        Assert.Equal(0.1f, game.RunUntil(() => model.ActiveSelf), 0.05f);

        var preview = stage.Require<ProjectileTest>();
        // The calls run from left to right. Starting at A, the first gives B, the second stays at
        // B because the list ends there, and the third goes back to A.
        Assert.Equal(["B", "B", "A"], [preview.GetNext().Name, preview.GetNext().Name, preview.GetPrev().Name]);
        foreach (var expected in (string[])["A", "B", "A"])
        {
            preview.Hit();
            // The hits do wrap round, unlike the projectiles. Single also fails if the hit before
            // is still showing.
            Assert.Equal(expected, preview.Hits.Single(hit => hit.ActiveSelf).Name);
            game.Run(1.1f);
        }
    }

    [Fact]
    public void SkeletonsAreAimedFadedAndPlayed()
    {
        var stage = Stage($$"""
            SkeletonRotationTest: { boneName: armR, targetTr: Target, rotOffset: 0 }
            SkeletonAlphaTest: { a: 0.25 }
            SkeletonTest:
            children: { Model: {{Model}}, Target: { position: [0, 500] } }
            """);

        game.Tap(Key.D);

        var skeleton = stage.GetComponentInChildren<Skeleton>()!;
        // The target lies straight along the positive y axis and the offset is 0, so the arm is
        // turned to 90 degrees.
        Assert.Equal(90, skeleton.FindBone("armR")!.RotationOverride!.Value, 1f);
        Assert.Equal(0.25f, skeleton.Alpha, 0.01f);
        Assert.Equal("Dead", stage.GetComponentInChildren<Animator>()!.StateName);
    }

    [Fact]
    public void TheFakeAccountKeepsWhatIsThere()
    {
        var user = GamerServices.Instance.User;
        user.Researches.Add(new ResearchSerializable(3, level: 5));

        Test.SetupUser();

        // Research 3 was there before and keeps level 5, while the missing research 10 is added at
        // level 3.
        Assert.Equal((9999, 5, 3), (user.Wallet.Gem, user.Researches.Get(3)!.Level, user.Researches.Get(10)!.Level));
    }

    private SceneObject Stage(string yaml) => game.Define("Scaffold", yaml).Instantiate();
}

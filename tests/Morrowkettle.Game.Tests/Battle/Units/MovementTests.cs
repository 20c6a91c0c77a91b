/*
 * Moves bare bodies through an otherwise empty TestGame, directly with RigidbodyMovement and along
 * paths with AIPathMovement. Walker builds the path-following unit; a NavGrid must exist before it
 * is given a destination. Speeds are read from velocity or from distance covered, so the clock has
 * to run between an order and its check.
 */
using Morrowkettle.Engine.Navigation;

namespace Morrowkettle.Game.Tests;

public sealed class MovementTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHeroRunsAtItsSpeedAndStopsDeadWhenSwitchedOff()
    {
        var hero = new SceneObject("hero").AddComponent<Body>().SceneObject.AddComponent<RigidbodyMovement>();
        hero.Initialize();

        hero.Move(new Vector2(3, 4));
        game.Run(1);
        hero.Disable();
        game.Run(1);

        // Direction (3, 4) has length 5 and is scaled to the speed of 7, which gives (4.2, 5.6)
        // after one second. The second run adds nothing, as the movement is off by then.
        Assert.InRange(Vector2.Distance(hero.Transform.Position, new Vector2(4.2f, 5.6f)), 0, 0.15f);
        Assert.False(hero.IsMoving);
    }

    [Fact]
    public void AWalkerSentPastAWallGoesAsNearAsItCanAtTheSpeedOfItsStat()
    {
        var walls = LayerMask.Of(EngineHelper.Layer.Environment);
        new SceneObject("grid").AddComponent(new NavGrid { ObstacleMask = walls });
        var wall = new SceneObject("wall") { Layer = EngineHelper.Layer.Environment };
        wall.Transform.Position = new Vector2(0, 20);
        // Centred at y = 20 and 2 high, the wall begins at y = 19, and it is wide enough that the
        // walker cannot get round it.
        wall.AddComponent(new BoxCollider { Size = new Vector2(100, 2) });
        var walker = Walker();

        walker.SetDestination(new Vector2(0.4f, 30));
        Assert.True(walker.HasDestination() && !walker.CanSetDestination());
        // Ignored, because a walk is under way; the end position below shows that the first
        // destination was kept.
        walker.SetDestination(new Vector2(-9, -9));
        game.Run(0.5f);
        Assert.Equal(7, walker.Velocity.Length(), 0.01f);
        // Changes the speed in mid-walk, which must take effect without a new destination.
        walker.MoveSpeed.SetMaxAndBaseValue(3);
        game.Run(1);
        Assert.Equal(3, walker.Velocity.Length(), 0.01f);

        game.RunUntil(() => walker.IsReachedDestination);
        Assert.InRange(Vector2.Distance(walker.Transform.Position, new Vector2(0.5f, 17.5f)), 0, 0.2f);
        Assert.False(walker.HasDestination());
    }

    [Fact]
    public void AResetWalkerKeepsNothingOfItsLastLife()
    {
        new SceneObject("grid").AddComponent<NavGrid>();
        var walker = Walker();
        walker.MoveSpeed.SetMaxAndBaseValue(2);
        walker.SetDestination(new Vector2(0, 20));
        game.Run(0.5f);
        walker.Stop();
        walker.Disable();

        walker.Reset();
        walker.Initialize();
        game.Run(0.5f);
        Assert.False(walker.HasDestination() || walker.IsMoving);
        // Infinity in both coordinates stands for no destination.
        Assert.Equal(new Vector2(float.PositiveInfinity), walker.GetDestination());

        walker.SetDestination(new Vector2(0, -20));
        game.Run(0.5f);
        // Back at 7 rather than the 2 set before, so the reset also restored the speed stat.
        Assert.Equal(7, walker.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void WithoutAGridADestinationIsReportedAndIgnored()
    {
        // Announced before the call that reports it; with no grid in the scene the walker logs
        // this and stays without a destination.
        game.ExpectError("Node is NULL!");
        var walker = Walker();

        walker.SetDestination(Vector2.One);

        Assert.False(walker.HasDestination());
    }

    /// <summary>
    /// Body and agent are added before the movement that works with them, and Initialize comes
    /// last.
    /// </summary>
    private static AIPathMovement Walker()
    {
        var unit = new SceneObject("walker");
        unit.AddComponent<Body>();
        unit.AddComponent<NavAgent>();
        var walker = unit.AddComponent<AIPathMovement>();
        walker.Initialize();
        return walker;
    }
}

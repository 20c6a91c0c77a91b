/*
 * Compares the physics queries with answers worked out another way: circle overlaps against a
 * plain scan of the test's own list, boxes and rays against hand-placed shapes. Colliders come
 * from the Ball and Wall helpers, and PhysicsQuery is then called directly. The circle test also
 * moves and switches colliders between queries, so stale lookup data would show.
 */
using Morrowkettle.Engine.Physics;

namespace Morrowkettle.Engine.Tests;

public sealed class QueryTests : FieldTest
{
    [Fact]
    public void CircleQueriesAgreeWithALookAtEveryColliderAsTheyMoveAndGo()
    {
        var random = new Random(7);
        Vector2 Anywhere() => new(random.NextSingle() * 600 - 300, random.NextSingle() * 30 - 15);
        var balls = Enumerable.Range(0, 400)
            .Select(i => Ball($"{i}", Anywhere(), 0.2f + i % 5, trigger: i % 2 == 0, moves: false)).ToList();
        // Three slots are fewer than many queries find, so the array form must keep the nearest
        // three, in order.
        var (all, few) = (new List<Collider>(), new Collider[3]);

        for (var round = 0; round < 200; round++)
        {
            // The move comes before the step and the switch after it, so the query has to notice a
            // changed Enabled without a step in between.
            balls[random.Next(400)].Transform.Position = Anywhere();
            Steps();
            balls[random.Next(400)].Enabled ^= true;
            var (center, radius) = (Anywhere(), round % 50 == 0 ? 400 : random.NextSingle() * 12);
            // Touching counts as overlap, and hits are ordered by distance to the ball's center,
            // not to its edge.
            var expected = balls
                .Where(ball => ball.Enabled && Vector2.Distance(ball.Center, center) <= radius + ball.Radius)
                .OrderBy(ball => Vector2.DistanceSquared(ball.Center, center)).ToList<Collider>();

            PhysicsQuery.OverlapCircle(center, radius, LayerMask.All, all);
            Assert.Equal(expected, all);
            Assert.Equal(expected.Take(3), few[..PhysicsQuery.OverlapCircle(center, radius, LayerMask.All, few)]);
        }
    }

    /// <summary>
    /// The wall runs along the (1, 1) diagonal and is 0.5 thick to each side. The point (2, -2)
    /// lies 2.83 from its middle line: a box turned by -45 reaches 2.5 towards it, and 2.5 + 0.5 =
    /// 3 overlaps, while one turned by 45 reaches only 0.2.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, true)]
    [InlineData(3, -3, 0, false)]
    [InlineData(2, -2, 45, false)]
    [InlineData(2, -2, -45, true)]
    public void BoxQueriesHeedBothTurns(float x, float y, float degrees, bool overlaps)
    {
        Wall(Vector2.Zero, new Vector2(10, 1), 45);

        var count = PhysicsQuery.OverlapBox(new Vector2(x, y), new Vector2(5, 0.4f), degrees, LayerMask.All, []);

        Assert.Equal(overlaps ? 1 : 0, count);
    }

    [Fact]
    public void ARayFindsTheFirstColliderOfItsLayersWithinItsLength()
    {
        var wall = Wall(new Vector2(10, 0), new Vector2(2, 6));
        var ball = Ball("ball", new Vector2(5, 0), 1, trigger: true);

        // The direction has length 3, yet the distance must come back as 4 world units: the ball's
        // near edge is at 5 - 1.
        Assert.True(PhysicsQuery.Raycast(Vector2.Zero, new Vector2(3, 0), 20, LayerMask.All, out var hit));
        Assert.Equal((ball, 4), (hit.Collider, MathF.Round(hit.Distance, 3)));
        // With the mask limited to the wall's layer the ray passes the ball and meets the wall's
        // face at 10 - 1 = 9.
        Assert.True(PhysicsQuery.Raycast(Vector2.Zero, Vector2.UnitX, 20, LayerMask.Of(WallLayer), out hit));
        Assert.Equal((wall, 9), (hit.Collider, MathF.Round(hit.Point.X, 3)));
        Assert.False(PhysicsQuery.Raycast(Vector2.Zero, Vector2.UnitX, 3.9f, LayerMask.All, out _));
        Assert.False(PhysicsQuery.Raycast(Vector2.Zero, -Vector2.UnitX, 20, LayerMask.All, out _));
    }
}

/*
 * Supplies balls, walls and physics steps to the tests of physics and navigation.
 */
using Morrowkettle.Engine.Physics;

namespace Morrowkettle.Engine.Tests;

/// <summary>A world with short ways to put colliders in it.</summary>
public abstract class FieldTest : WorldTest
{
    protected const int WallLayer = 3;

    /// <summary>
    /// With moves false the ball gets no Body and stands still. Position and Body are in place
    /// before the collider is added, so it starts where it belongs.
    /// </summary>
    protected static CircleCollider Ball(
        string name, Vector2 at, float radius = 0.5f, bool trigger = false, bool moves = true)
    {
        var ball = new SceneObject(name);
        ball.Transform.Position = at;
        if (moves)
            ball.AddComponent<Body>();
        return ball.AddComponent(new CircleCollider { Radius = radius, IsTrigger = trigger });
    }

    protected static BoxCollider Wall(Vector2 at, Vector2 size, float degrees = 0)
    {
        var wall = new SceneObject("wall") { Layer = WallLayer };
        wall.Transform.Position = at;
        wall.Transform.Rotation = degrees;
        return wall.AddComponent(new BoxCollider { Size = size });
    }

    /// <summary>
    /// Ticks by exactly one physics step each time, unlike Frames, whose length does not match a
    /// step.
    /// </summary>
    protected void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Tick(GameTime.PhysicsStep);
    }
}

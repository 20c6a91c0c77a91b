/*
 * Checks how bodies move, collide and are reused, by running fixed physics steps of 0.02 seconds
 * and comparing positions. Expected places follow from velocity times time: speed 5 covers 0.1
 * units in a step. An Ear on a collider's object records the contacts it is told of.
 */
using Morrowkettle.Engine.Physics;

namespace Morrowkettle.Engine.Tests;

public sealed class BodyTests : FieldTest
{
    /// <summary>
    /// The wall's face is at 3.95, so a ball of radius 0.5 rests at 3.45. At speed 90 a step covers
    /// 1.8 units, enough to jump over ball and wall together, so the path between steps has to be
    /// tested too. Sixty steps may report only one contact.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(90)]
    public void ASolidBodyStopsAtAThinWallAndLearnsItsNormal(float speed)
    {
        Wall(new Vector2(4, 0), new Vector2(0.1f, 8));
        var ball = Ball("ball", Vector2.Zero);
        var ear = Ear.On(ball);

        ball.Body!.Velocity = new Vector2(speed, 0);
        Steps(60);

        Assert.InRange(ball.Transform.Position.X, 3.3f, 3.5f);
        Assert.Equal(["contact wall"], ear.Heard);
        Assert.Equal(-1, ear.LastNormal.X, 0.001f);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("trigger")]
    [InlineData("ignored")]
    [InlineData("moved")]
    public void AWallStopsBlockingMidContact(string how)
    {
        var wall = Wall(new Vector2(2, 0), new Vector2(1, 8));
        var ball = Ball("ball", Vector2.Zero);
        ball.Body!.Velocity = new Vector2(5, 0);
        Steps(20);

        wall.Enabled = how != "switched off";
        wall.IsTrigger = how == "trigger";
        if (how == "ignored")
            ball.Ignore(wall);
        if (how == "moved")
            wall.Transform.Position = new Vector2(2, 30);
        Steps();
        // The contact used up the velocity, so it is set again. From rest at about 1, fifty steps
        // lead to 6 if nothing blocks.
        ball.Body.Velocity = new Vector2(5, 0);
        Steps(50);

        Assert.InRange(ball.Transform.Position.X, 5.8f, 6.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ImpulseMassAndDampingActAlikeWithAndWithoutASolidCollider(bool trigger)
    {
        var body = Ball("ball", Vector2.Zero, trigger: trigger).Body!;
        (body.Kind, body.Mass, body.Damping) = (BodyKind.Static, 4, 2);
        // A static body must drop this impulse. Were it kept, the later distance would double.
        body.AddImpulse(new Vector2(40, 0));
        Steps(5);
        Assert.Equal(Vector2.Zero, body.Transform.Position);

        body.Kind = BodyKind.Dynamic;
        body.AddImpulse(new Vector2(40, 0));
        Steps(200);
        // Impulse 40 on mass 4 gives speed 10, and damping 2 ends that after about 10 / 2 = 5
        // units, slightly less in discrete steps.
        Assert.Equal(4.8f, body.Transform.Position.X, 0.25f);
    }

    [Fact]
    public void APooledBodyComesBackAtRestInItsNewPlaceWithoutAllocating()
    {
        // Overlaps the pooled ball, whose radii add up to 1 at a distance of 0.9. It must not be
        // pushed when the ball is switched on again before being moved away.
        var bystander = Ball("bystander", new Vector2(0.9f, 0));
        var pooled = Ball("pooled", Vector2.Zero);
        void Recycle(float x)
        {
            pooled.Body!.Velocity = Vector2.UnitY;
            pooled.SceneObject.SetActive(false);
            pooled.SceneObject.SetActive(true);
            pooled.Transform.Position = new Vector2(x, 0);
            Steps(2);
        }

        // Two rounds first, so that lists and pools have grown before allocations are counted.
        Recycle(40);
        Recycle(50);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            Recycle(40 + i);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(new Vector2(59, 0), pooled.Transform.Position);
        Assert.Equal(new Vector2(0.9f, 0), bystander.Transform.Position);
    }

    [Fact]
    public void DrawingAdvancesEvenlyBetweenSteps()
    {
        var ball = Ball("ball", Vector2.Zero);
        ball.Body!.Velocity = new Vector2(6, 0);
        // Frames last a sixtieth of a second and do not line up with physics steps, so Position
        // alone would advance unevenly. With DrawOffset added, speed 6 gives 0.1 in each frame.
        float Drawn() => (ball.Transform.Position + ball.Transform.DrawOffset).X;
        Frames(3);

        for (var i = 0; i < 12; i++)
        {
            var before = Drawn();
            Frames();
            Assert.Equal(0.1f, Drawn() - before, 0.001f);
        }
    }
}

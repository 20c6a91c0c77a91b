/*
 * Checks which trigger and contact events are raised when colliders move, vanish, change layer or
 * travel fast. An Ear listens on a collider or body, writes each event down as a word and a name,
 * and can run a test's handler through OnMeeting. Tests change the scene, let Steps advance it,
 * and mostly compare the whole list, so a repeated event fails as surely as a missing one.
 */
using Morrowkettle.Engine.Physics;

namespace Morrowkettle.Engine.Tests;

public sealed class TriggerTests : FieldTest
{
    [Fact]
    public void BothSidesAndTheBodyHearEnterStayAndExit()
    {
        var zone = Ear.On(Ball("zone", Vector2.Zero, 2, trigger: true, moves: false));
        // The body sits on the parent and the collider on its child, so both must hear the zone,
        // while the zone names the child that owns the collider.
        var unit = new SceneObject("unit").AddComponent<Body>();
        var hitBox = new SceneObject("hitBox", unit.Transform).AddComponent<CircleCollider>();
        Ear[] ours = [Ear.On(unit), Ear.On(hitBox)];

        // The first step gives enter and the second stay. After the move, the third gives exit and
        // the fourth must add nothing.
        Steps(2);
        unit.Transform.Position = new Vector2(10, 0);
        Steps(2);

        Assert.Equal(["enter hitBox", "stay hitBox", "exit hitBox"], zone.Heard);
        Assert.All(ours, ear => Assert.Equal(["enter zone", "stay zone", "exit zone"], ear.Heard));
    }

    [Theory]
    [InlineData("collider")]
    [InlineData("object")]
    [InlineData("destroyed")]
    public void GoingAwayRaisesOneExitEvenWhileTimeStands(string how)
    {
        var zone = Ear.On(Ball("zone", Vector2.Zero, 2, trigger: true, moves: false));
        var unit = Ball("unit", Vector2.Zero);
        Steps();

        // With game time at zero the exit still has to arrive, so it cannot depend on time moving
        // on.
        GameTime.Scale = 0;
        TakeAway(unit, how);
        Steps();
        Assert.Equal(["enter unit", "exit unit"], zone.Heard);

        // Running time again must not raise the same exit a second time, so the count stays at
        // two.
        GameTime.Scale = 1;
        Steps(3);
        Assert.Equal(2, zone.Heard.Count);
    }

    [Theory]
    [InlineData("collider", true)]
    [InlineData("object", true)]
    [InlineData("destroyed", true)]
    [InlineData("collider", false)]
    [InlineData("object", false)]
    [InlineData("destroyed", false)]
    public void AHandlerMayRemoveWhatItMeetsAndSpawnMore(string how, bool trigger)
    {
        var victim = Ball("victim", new Vector2(3, 0));
        var hunter = Ball("hunter", Vector2.Zero, trigger: trigger);
        var ear = Ear.On(hunter);
        // The handler removes one collider and adds another while events are being delivered. The
        // debris appears at y = 20, far from the hunter's path along y = 0.
        ear.OnMeeting = other =>
        {
            TakeAway(other, how);
            Ball("debris", new Vector2(0, 20));
        };

        for (var i = 0; i < 50; i++)
        {
            // The velocity is set anew before each step so that a solid contact cannot slow the
            // hunter for good. Fifty steps at speed 10 end near x = 10, about 0.2 a step, with a
            // little allowed for the contact.
            hunter.Body!.Velocity = new Vector2(10, 0);
            Steps();
        }

        Assert.Equal(trigger ? ["enter victim", "exit victim"] : ["contact victim"], ear.Heard);
        Assert.False(victim.IsActiveAndEnabled);
        Assert.InRange(hunter.Transform.Position.X, 9.7f, 10.1f);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(900, false)]
    [InlineData(30, true)]
    [InlineData(900, true)]
    public void AFastShotStopsAtTheFirstThingInItsWay(float speed, bool wallFirst)
    {
        // The two obstacles stand 0.6 apart and swap places between cases, so the order of events
        // has to follow the path and not the kind of collider or the order of creation.
        Ball("hitBox", new Vector2(wallFirst ? 10.9f : 10.3f, 0), 0.1f, trigger: true, moves: false);
        Wall(new Vector2(wallFirst ? 10.3f : 10.9f, 0), new Vector2(0.05f, 8), degrees: 10);
        var shot = Ball("shot", Vector2.Zero, 0.1f, trigger: true);
        var ear = Ear.On(shot);
        // Switching the shot off at its first meeting causes the exit, and any event from the
        // second obstacle would lengthen the list.
        ear.OnMeeting = _ => shot.SceneObject.SetActive(false);

        shot.Body!.AddImpulse(new Vector2(speed, 0));
        Steps(40);

        var first = wallFirst ? "wall" : "hitBox";
        Assert.Equal([$"enter {first}", $"exit {first}"], ear.Heard);
    }

    [Fact]
    public void TheMatrixLayerChangesAndIgnoredPairsDecideWhoMeets()
    {
        UseFile("settings/layers.yaml", "{ Default: 0, Unit: 20 }");
        // Just the pair of Unit and Default is listed, so unit, not yet in layer 20, does not meet
        // the zone. The ghost is in layer 20 but ignores the zone, so it stays unheard throughout.
        UseFile("settings/collisions.yaml", "Unit: [Default]");
        var zone = Ball("zone", Vector2.Zero, 3, trigger: true, moves: false);
        var ear = Ear.On(zone);
        var (unit, ghost) = (Ball("unit", Vector2.UnitX), Ball("ghost", -Vector2.UnitX));
        ghost.SceneObject.Layer = 20;
        ghost.Ignore(zone);
        Steps();
        Assert.Empty(ear.Heard);

        // The unit does not move here: changing the layer of a collider that already overlaps must
        // raise enter, and changing it back must raise exit.
        unit.SceneObject.Layer = 20;
        Steps();
        unit.SceneObject.Layer = 0;
        Steps();
        Assert.Equal(["enter unit", "exit unit"], ear.Heard);
    }

    /// <summary>
    /// Any word other than "collider" or "object" destroys the object, so a misspelt case would
    /// silently test destruction.
    /// </summary>
    private static void TakeAway(Collider collider, string how)
    {
        if (how == "collider")
            collider.Enabled = false;
        else if (how == "object")
            collider.SceneObject.SetActive(false);
        else
            collider.SceneObject.Destroy();
    }
}

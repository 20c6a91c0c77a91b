/*
 * Tests animation through a running world: state changes, bones, clips on plain objects, and the
 * errors for faulty content. Most tests write small rigs or clips with UseFile, show an object
 * that uses them, advance the host and compare positions, names or colours. Content has to be in
 * place before the object that names it is shown. Figure supplies the animator for the tests that
 * need a rig.
 */
namespace Morrowkettle.Engine.Tests;

public sealed class AnimatorTests : PictureTest
{
    [Fact]
    public void ACharacterGoesThroughItsLife()
    {
        var animator = Figure("Medic", "Hero");
        Assert.Equal("Spawn", animator.StateName);
        Assert.Equal("Idle", After(1));
        animator.SetFloat("Speed", 4);
        Assert.Equal("Walk", After(0.1f));
        // An attack does not show in StateName: the figure is still reported as walking while it
        // strikes.
        animator.SetTrigger("Attack");
        Assert.Equal("Walk", After(0.1f));

        // Both triggers are set together, and five seconds later the state must still be Dead.
        animator.SetTrigger("Dead");
        animator.SetTrigger("Hide");
        Assert.Equal("Dead", After(5));

        // Switching the object off and on starts the states over, so a second later it is Idle
        // again, just as after the first spawn.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Assert.Equal("Idle", After(1));

        string After(float seconds)
        {
            Host.Run(seconds);
            return animator.StateName;
        }
    }

    [Fact]
    public void ABoneTurnsWithItsParentAndMirrorsWithItsObject()
    {
        // Forty drawing units make one world unit and y is turned over, so with the figure at (10,
        // 0) the arm's pivot is at (11, 1) and the pivot of ap at (12, 1). The child is listed
        // before its parent, so the order in the file must not matter.
        UseFile("rigs/Arm.svg", Svg("viewBox='-99 -99 200 100'", """
            <g id="ap" data-pivot="80 -40" data-parent="arm"/>
            <g id="arm" data-pivot="40 -40"><circle r="9"/></g>
            """));
        UseFile("animations/test.yaml", """
            Raise: !AnimationClip { tracks: [{ target: arm, rotation: [0, 90] }] }
            Raiser: !AnimatorController { states: [{ name: Up, clip: Raise }] }
            """);
        var animator = Figure("Arm", "Raiser");
        var point = animator.Require<Skeleton>().FindBone("ap")!;
        AssertNear(new Vector2(12, 1), point.WorldPosition);

        // After the clip has ended its last key holds: ap, one unit to the right of the arm's
        // pivot, has swung 90 degrees to one unit above it, at (11, 2).
        Host.Run(2);
        AssertNear(new Vector2(11, 2), point.WorldPosition);
        Assert.Equal(90, point.WorldRotation, 0.01f);

        animator.Transform.LocalScale = new Vector2(-1, 1);
        // The override replaces the clip's 90 degrees with 0, which leaves only the mirroring: ap
        // was 2 to the right of x = 10 and is now 2 to the left, at 8.
        point.Parent!.RotationOverride = 0;
        AssertNear(new Vector2(8, 1), point.WorldPosition);
    }

    [Fact]
    public void AnAttackPointIsTheSameWhetherOrNotFramesAreDrawn()
    {
        // Compared without a tolerance: drawing must not change the pose by even a rounding error.
        Assert.Equal(PointMidAttack(drawn: false), PointMidAttack(drawn: true));

        Vector2 PointMidAttack(bool drawn)
        {
            var animator = Figure("Medic", "Hero");
            for (var frame = 0; frame < 50; frame++)
            {
                // The attack starts at frame 40 and walking at frame 43, so the point is read
                // after frame 49 with both changes recently begun.
                animator.SetFloat("Speed", frame > 42 ? 1 : 0);
                if (frame == 40)
                    animator.SetTrigger("Attack");
                Host.Step();
                if (drawn)
                    Host.CountDrawCalls();
            }

            var point = animator.Require<Skeleton>().FindBone("ap")!.WorldPosition;
            // Figure takes the animator that World.Find returns, so the first figure has to be
            // gone before the second run.
            animator.SceneObject.Scene!.Unload();
            return point;
        }
    }

    [Fact]
    public void ClipsMoveAndTintPlainObjectsAndLeaveThemAtRestWhenSwitchedOff()
    {
        UseFile("art/T/White.svg", Svg("viewBox='0 0 80 80'", "<rect width='80' height='80' fill='#fff'/>"));
        UseFile("animations/test.yaml", """
            Lift: !AnimationClip { tracks: [{ target: Lid, y: [0, 5], scale: [0, 2], color: ["#ffffff", "#ff0000"] }] }
            Opener: !AnimatorController { states: [{ name: Open, clip: Lift }] }
            """);
        // The lid rests at height 1 and scale 3, not at 0 and 1, so that the test can tell an
        // added or multiplied value from one that is simply set.
        Show("""
            Chest:
              Animator: { controller: Opener }
              children:
                Lid: { position: [0, 1], scale: 3, SpriteRenderer: { sprite: T/White } }
            """);
        var lid = World.Find<SpriteRenderer>()!.Transform;

        Host.Run(2);
        // The position track is added to the rest position, 1 + 5 = 6, and the scale track
        // multiplies the rest scale, 3 * 2 = 6.
        AssertNear(new Vector2(0, 6), lid.Position);
        AssertNear(new Vector2(6), lid.LocalScale);
        Assert.Equal("ff0000", ColorAt(Capture(), 0, 6));

        // No frame is run before the next checks, so disabling the animator must itself put the
        // position and scale back.
        World.Find<Animator>()!.Enabled = false;
        AssertNear(new Vector2(0, 1), lid.Position);
        AssertNear(new Vector2(3), lid.LocalScale);
        Assert.Equal("ffffff", ColorAt(Capture(), 0, 1));
    }

    [Fact]
    public void EverySharedClipAndControllerLoads()
    {
        var content = World.Content;
        // The folder holds both clips and controllers, so a name passes when either type finds it.
        foreach (var name in content.Definitions(AnimationClip.Folder).Written.Keys)
            Assert.NotNull(content.Find<AnimationClip>(name) ?? (object?)content.Find<AnimatorController>(name));
    }

    [Theory]
    [InlineData("{ target: a, x: [1] }", "Up", "test.yaml:1: each list needs")]
    [InlineData("{ target: a, times: [0, 0], x: [1, 2] }", "Up", "test.yaml:1: times must rise")]
    [InlineData("{ target: a, x: [1, 2] }", "Down", "test.yaml:2: there is no state 'Down'")]
    public void FaultsNameTheirLine(string track, string next, string expected)
    {
        UseFile("animations/test.yaml", $$"""
            Move: !AnimationClip { tracks: [{{track}}] }
            Mover: !AnimatorController { states: [{ name: Up, clip: Move, next: {{next}} }] }
            """);

        var error = Assert.Throws<ContentException>(() => World.Content.Find<AnimatorController>("Mover"));

        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// The cases are a parent that does not exist, two bones that are each other's parent, and one
    /// id used twice.
    /// </summary>
    [Theory]
    [InlineData("<g id='a' data-parent='b'/>", "which is no bone")]
    [InlineData("<g id='a' data-parent='b'/><g id='b' data-parent='a'/>", "hangs on itself")]
    [InlineData("<g id='a'/><g id='a'/>", "an id of its own")]
    public void ABrokenRigIsRefused(string bones, string problem)
    {
        UseFile("rigs/Bad.svg", Svg("viewBox='0 0 9 9'", bones));

        Assert.Contains(problem, Assert.Throws<ContentException>(() => World.Content.Find<Rig>("Bad")).Message);
    }

    /// <summary>
    /// Rotations are worked out in floating point, so points within a thousandth of a unit count as
    /// equal.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    /// <summary>
    /// The figure stands at x = 10, so a local position mistaken for a world position would fail
    /// the checks.
    /// </summary>
    private Animator Figure(string rig, string controller)
    {
        Show($"Figure: {{ position: [10, 0], Skeleton: {{ rig: {rig} }}, Animator: {{ controller: {controller} }} }}");
        return World.Find<Animator>()!;
    }
}

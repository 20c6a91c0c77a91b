/*
 * Pins down the order in which a world calls component hooks during frames, activation, unloading,
 * pooling and reparenting. Probes write their hooks into the shared heard list, and Heard() joins
 * and empties it, so an assertion through it covers only what came since the last reading. Create
 * and enable can fire as soon as an active object gets a component, whereas start, update and the
 * later phases need World.Tick or Frames.
 */
namespace Morrowkettle.Engine.Tests;

public sealed class LifeCycleTests : WorldTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        IEnumerator<Wait> Steps()
        {
            // Starting a routine runs it up to its first yield at once, so the word is recorded
            // only when the tick resumes it.
            yield return Wait.Frame;
            heard.Add("routine");
        }

        var probe = new SceneObject("a").AddComponent(new Probe { Heard = heard.Add });
        probe.StartRoutine(Steps());
        Tween.Delay(null, 0, () => heard.Add("tween"));
        // Destroy is requested before the tick, yet the object lives through the whole frame and
        // is disabled and destroyed at its end.
        probe.SceneObject.Destroy();
        World.Tick(0.021f);

        Assert.Equal("create enable start step update routine tween late disable destroy", Heard());
        Assert.True(probe.IsDestroyed);
    }

    [Fact]
    public void ATreeIsCreatedWholeBeforeAnyOfItIsEnabledAndOnlyOnce()
    {
        var parent = new SceneObject("parent");
        // While the parent is inactive, neither create nor enable may reach the components added
        // below. On activation the whole tree is created first, children before parents, and then
        // enabled in the same order.
        parent.SetActive(false);
        Watch(parent);
        Watch(new SceneObject("child", parent.Transform));
        Assert.Empty(heard);

        parent.SetActive(true);
        Assert.Equal("child.create parent.create child.enable parent.enable", Heard());

        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal("child.disable parent.disable child.enable parent.enable", Heard());
    }

    [Fact]
    public void ChangesInTheMiddleOfAPhaseNeitherSkipNorRepeatOthers()
    {
        var (a, b, c) = (Watch(new("a")), Watch(new("b")), Watch(new("c")));
        // This tick uses up the start hooks of a, b and c, so the only start in the next one is
        // d's.
        World.Tick(0);
        // The handler is added after Watch's recorder, so "a.update" is written down before the
        // changes it makes.
        a.Heard += hook =>
        {
            if (hook != "update")
                return;

            a.Enabled = false;
            b.SceneObject.SetActive(false);
            c.SceneObject.Destroy();
            Watch(new SceneObject("d"));
        };
        heard.Clear();
        World.Tick(0);

        // Disabling acts at once, so b misses its update. Destruction waits for the end of the
        // frame, so c still gets update and late. The new d is too late for this update but starts
        // in time for late.
        Assert.Equal(
            "a.update a.disable b.disable d.create d.enable c.update d.start c.late d.late c.disable c.destroy",
            Heard());
    }

    [Fact]
    public void AnExceptionInAHookIsLoggedAndTheFrameGoesOn()
    {
        var broken = Watch(new SceneObject("broken"));
        Watch(new SceneObject("sound"));
        // This replaces the recorder instead of adding to it, so the broken probe throws in update
        // and reports nothing.
        broken.Heard = hook => _ = hook == "update" ? throw new InvalidOperationException("boom") : 0;
        World.Tick(0);

        Assert.Contains("sound.update", heard);
        Assert.Contains("boom", Assert.Single(Errors));
        // Dispose asserts that no errors are left, so an expected one has to be taken out here.
        Errors.Clear();
    }

    [Fact]
    public void ASceneLiesInertUntilActivatedAndTakesItsObjectsWithIt()
    {
        UseFile("scenes/Level.yaml", "Manager: { Probe: {} }");
        var scene = World.Content.Get<SceneTemplate>("Level").Instantiate(World);
        // The probe came from the file, but the scene is not active yet, so the callback is in
        // place before create fires.
        scene.Roots[0].Require<Probe>().Heard = heard.Add;
        Frames();
        Assert.Null(World.Find<Probe>());

        scene.Activate();
        World.ActiveScene = scene;
        // Made while the scene is the active one, so it belongs to that scene and must go when it
        // unloads.
        var stray = new SceneObject("stray");
        scene.Unload();

        Assert.Equal("create enable disable destroy", Heard());
        Assert.True(stray.IsDestroyed);
        Assert.NotSame(scene, World.ActiveScene);
    }

    [Fact]
    public void ADelayedCallNeverReachesAnObjectThatWasHandedOutAgain()
    {
        UseFile("templates/a.yaml", "Bullet: {}");
        var pool = new ObjectPool(World.Content.Get<Template>("Bullet"), new SceneObject("shelf").Transform);
        var first = pool.Spawn(Vector2.Zero);
        first.Destroy(0.1f);
        pool.Despawn(first);
        // The second Despawn must not shelve the object twice, or both spawns below would hand out
        // the same one.
        pool.Despawn(first);

        Assert.Same(first, pool.Spawn(Vector2.One));
        Assert.NotSame(first, pool.Spawn(Vector2.One));
        // Twenty frames are 0.33 seconds, well past the 0.1 second delay set during the object's
        // earlier use.
        Frames(20);
        Assert.True(first.IsActive);
    }

    [Fact]
    public void AChildKeepsItsPlaceInTheWorldWhenItChangesParent()
    {
        var parent = new SceneObject("parent").Transform;
        var child = new SceneObject("child", parent).Transform;
        child.LocalPosition = new Vector2(1, 0);
        // Reading the position before the parent moves would expose a remembered world position
        // that is not refreshed. The local (1, 0) is scaled to (2, 0), turned by 90 degrees to (0,
        // 2) and moved to (10, 2).
        _ = child.Position;
        (parent.Position, parent.Rotation, parent.LocalScale) = (new Vector2(10, 0), 90, new Vector2(2));

        child.SetParent(null);

        Assert.Equal(
            (new Vector2(10, 2), 90, new Vector2(2)), (child.LocalPosition, child.LocalRotation, child.LocalScale));
    }

    private Probe Watch(SceneObject target) =>
        target.AddComponent(new Probe { Heard = hook => heard.Add($"{target.Name}.{hook}") });

    /// <summary>
    /// Reading also empties the list, so a second call in a row returns nothing.
    /// </summary>
    private string Heard()
    {
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }
}

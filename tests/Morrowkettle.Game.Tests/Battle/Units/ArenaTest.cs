namespace Morrowkettle.Game.Tests;

/// <summary>
/// The base of tests that put a few real units into an empty field, with no stage running and the hero idle.
/// Positions are measured from where the hero stands.
/// </summary>
public abstract class ArenaTest : IDisposable
{
    protected static readonly Vector2 Origin = new(0, 46);

    protected ArenaTest()
    {
        Hero.Transform.Position = Origin;
        Hero.CharacterController!.Disable();
    }

    protected static Player Hero => GameManager.Instance.LocalPlayer!;

    protected TestBattle Battle { get; } = TestBattle.Quiet();

    protected TestGame Game => Battle.Game;

    public void Dispose() => Battle.Dispose();

    protected static bool IsHurt(Character unit) => !unit.Damageable.HealthSys.IsFull;

    protected static T Spawn<T>(int id, float x, float y)
        where T : Character => Assert.IsAssignableFrom<T>(FactoryManager.Instance.CreateSceneInstance<Character>(
            id, Origin + new Vector2(x, y), 0, GameManager.Instance.DynamicContainer));

    /// <summary>A unit that stands still and takes any amount of harm.</summary>
    protected static Character Dummy(int id, float x, float y)
    {
        var unit = Spawn<Character>(id, x, y);
        unit.CharacterController!.Disable();
        unit.Damageable.HealthSys.SetMaxAndBaseValue(50_000);
        return unit;
    }

    protected void Wall(float x, float y, float width) =>
        Battle.Wall(Origin + new Vector2(x, y), new Vector2(width, 2));

    /// <summary>Sends the units, and every shot in flight, back to their pools.</summary>
    protected void Remove(params Character[] units)
    {
        foreach (var unit in units)
            unit.Die(instantly: true);
        foreach (var shot in Game.World.FindAll<Projectile>())
            shot.Die();
        Game.RunUntil(() => units.All(unit => unit.SceneObject.IsInPool), 1);
    }
}

namespace Morrowkettle.Game.Tests;

/// <summary>
/// The base of tests that put a few real units into an empty field, with no stage running and the hero idle.
/// Positions are measured from where the hero stands.
/// </summary>
public abstract class ArenaTest : IDisposable
{
    protected const int Medic = 1001, Ranger = 1002, Bubbler = 1003, Neutrophil = 1101, AntibodyCell = 1201;
    protected const int Sniffle = 2001, Spitter = 2002, Burr = 2003, Popper = 2004, Lobber = 2006, Slammer = 2008;
    protected const int Blinker = 2009, Gazer = 2011, Hisser = 2012;
    protected const int Generator = 2003;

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

    protected void Wall(float x, float y, float width)
    {
        var wall = new SceneObject("wall") { Layer = EngineHelper.Layer.Environment };
        wall.Transform.Position = Origin + new Vector2(x, y);
        wall.AddComponent(new BoxCollider { Size = new Vector2(width, 2) });
        Game.Step(2);
    }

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

namespace Morrowkettle.Game.Tests;

/// <summary>
/// An empty field in which no unit has a will of its own: the test says who attacks whom. Positions are measured from
/// <see cref="Center"/>, and the hero is out of the way until it is called.
/// </summary>
internal sealed class Duel : IDisposable
{
    public static readonly Vector2 Center = new(0, 52);

    private readonly TestBattle battle;

    public Duel(int heroId = Medic, LevelLoader.SceneList chapter = LevelLoader.SceneList.Chapter1_1) =>
        battle = TestBattle.Quiet(chapter, account: user => user.Deck.Player!.ItemId = heroId).SidelineHero();

    public TestGame Game => battle.Game;

    public Player Hero => battle.Hero;

    public BossTumor Boss => battle.Boss;

    public static List<Projectile> Projectiles() => SceneWorld.Current.FindAll<Projectile>();

    /// <summary>The marks and aiming lines on the ground.</summary>
    public static IEnumerable<Component> Warnings() => SceneWorld.Current.FindAll<AlarmGauge>()
        .Concat<Component>(SceneWorld.Current.FindAll<LineIndicator>().Where(line => line.Name == "Aim"));

    public Player HeroAt(float x, float y)
    {
        Hero.Transform.Position = Center + new Vector2(x, y);
        Hero.Damageable.Enable();
        Game.Step(2);
        return Hero;
    }

    public Character Spawn(string name, float x, float y)
    {
        var id = DataManager.Instance.GetAll<ICharacterData>().Single(record => record.Name == name).Id;
        var unit = battle.Spawn<Character>(id, Center.X + x, Center.Y + y);
        unit.CharacterController?.Disable();
        Game.Step(2);
        return unit;
    }

    /// <summary>A unit that outlasts any test.</summary>
    public HitLog Dummy(string name, float x, float y)
    {
        var unit = Spawn(name, x, y);
        unit.Damageable.HealthSys.SetMaxAndBaseValue(100_000);
        return new HitLog(unit);
    }

    public HitLog FoeOf(Character unit, float x, float y) => Dummy(unit is Virus ? "Neutrophil" : "Sniffle", x, y);

    public void Wall(float x, float y, Vector2 size) => battle.Wall(Center + new Vector2(x, y), size);

    public void Take(GeneData.Type gene, int levels = 1)
    {
        for (var level = 0; level < levels; level++)
            Assert.True(Hero.GeneSystem!.AcquireGene((int)gene));
    }

    /// <summary>Starts an attack if one may start, and gives the time.</summary>
    public float Attack(Character attacker, HitLog target)
    {
        attacker.Attackable.ChangeTarget(target.Unit.Damageable);
        attacker.Attackable.Attack();
        return GameTime.Now;
    }

    public void Run(float seconds) => Game.Run(seconds);

    public void Shot(string name) => Game.Shot($"combat-{name}");

    public void Dispose() => battle.Dispose();
}

/*
 * Checks that YAML templates turn into scene objects, and that mistakes in them are reported where
 * they stand. Each test writes its files with UseFile and only then asks World.Content for the
 * template, so loading, inheritance and binding run on exactly that text. The nested Ammo and Gun
 * types give the YAML something with [Authored] members to fill.
 */
namespace Morrowkettle.Engine.Tests;

public sealed class TemplateTests : WorldTest
{
    [Fact]
    public void ATemplateInheritsOverridesAndPointsAtItsOwnObjects()
    {
        UseFile("assets/a.yaml", "Light: !Ammo { damage: 1 }\nHeavy: { extends: Light, damage: 9 }");
        // Cannon's ammo list replaces the inherited [Light] instead of adding to it, hence damages
        // 9 and 3. Rate and onFire come from _Base, Tip moves from (0, 1) to (0, 5), and the ~
        // removes Sight.
        UseFile("templates/a.yaml", """
            _Base:
              Gun: { muzzle: Tip, ammo: [Light], rate: 2, onFire: [[Tip, SetActive, false]] }
              children:
                Barrel: { children: { Tip: { position: [0, 1] } } }
                Sight:
            Cannon:
              extends: _Base
              Gun: { ammo: [Heavy, !Ammo { damage: 3 }] }
              children:
                Barrel/Tip: { position: [0, 5] }
                Sight: ~
            """);
        var template = World.Content.Get<Template>("Cannon");
        var first = template.Instantiate(Vector2.UnitX).Require<Gun>();
        var second = template.Instantiate().Require<Gun>();

        Assert.Equal(2, first.Rate);
        Assert.Equal([9, 3], first.Ammo.Select(ammo => ammo.Damage));
        Assert.Equal(new Vector2(1, 5), first.Muzzle.Position);
        Assert.Null(first.Transform.Find("Sight"));

        // Changing the first cannon must leave the second alone: its ammo list is its own, and its
        // inherited onFire call switches off its own Tip.
        first.Ammo.Clear();
        first.OnFire.Invoke();
        Assert.False(first.Muzzle.SceneObject.IsActive);
        Assert.True(second.Muzzle.SceneObject.IsActive);
        Assert.Equal(2, second.Ammo.Count);
    }

    /// <summary>
    /// A missing required field is reported at the component's line, as no line of its own exists:
    /// without muzzle the fault is at 2, where Gun stands. A wrong entry is reported at the entry.
    /// </summary>
    [Theory]
    [InlineData("A:\n  Gun: { muzzle: .\nB: [", 2, "malformed YAML")]
    [InlineData("A:\n  Gnu:", 2, "unknown Component 'Gnu'")]
    [InlineData("A:\n  Gun:\n    muzzle: .\n    rte: 2", 4, "no field 'rte'")]
    [InlineData("A:\n  Gun:\n    muzzle: .\n    rate: fast", 4, "'fast' is not a number")]
    [InlineData("A:\n  Gun:\n    rate: 2", 2, "needs 'muzzle'")]
    [InlineData("A:\n  Gun:\n    muzzle: Nowhere", 3, "no object 'Nowhere'")]
    [InlineData("A:\n  Gun:\n    muzzle: .\n    ammo: [Gone]", 4, "'Gone'")]
    [InlineData("A:\n  Gun:\n    muzzle: .\n    onFire: [[., Explode]]", 4, "'Explode'")]
    [InlineData("A:\n  extends: Gone", 2, "no 'Gone' to extend")]
    [InlineData("A:\n  extends: B\nB:\n  extends: A", 1, "A > B > A")]
    public void AFaultNamesItsFileAndLine(string yaml, int line, string problem)
    {
        UseFile("templates/bad.yaml", yaml);

        var failure = Assert.Throws<ContentException>(() => World.Content.Get<Template>("A").Bind());

        Assert.StartsWith($"templates/bad.yaml:{line}: ", failure.Message);
        Assert.Contains(problem, failure.Message);
    }

    public sealed class Ammo : DesignerAsset
    {
        [Authored] public int Damage { get; private set; }
    }

    public sealed class Gun : Component
    {
        [Authored] public Transform Muzzle { get; private set; } = null!;

        [Authored] public List<Ammo> Ammo { get; } = [];

        [Authored] public float Rate { get; private set; }

        [Authored] public CallList OnFire { get; private set; } = CallList.Empty;
    }
}

/*
 * Asks the factories for objects by record id and checks what comes back, both for scene objects,
 * which come out of the pool, and for plain ones. A scene object needs its record, a filled pool
 * and an enabled SpawnHandler; the setup provides these, and the last test takes them away in
 * turn.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>The factories on the shipped tables and templates.</summary>
public sealed class SpawningTests : IDisposable
{
    private readonly TestGame game = new TestGame().LoadBattleAssets();

    public SpawningTests()
    {
        new SceneObject("SpawnHandler").AddComponent<SpawnHandler>();
        // Comes last in the setup: the battle templates that it pools were loaded by the field's
        // initialiser.
        TemplateManager.Instance.CreateObjectPool();
    }

    private static FactoryManager Factories => FactoryManager.Instance;

    private static IndicatorData AnIndicator => DataManager.Instance.GetAll<IndicatorData>().First();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnObjectIsSpawnedFromItsRecordPooledAndSpawnedAgain()
    {
        var first = Factories.CreateSceneInstance<Indicator>(AnIndicator.Id, new Vector2(3, 4))!;
        Assert.Equal((AnIndicator.Name, new Vector2(3, 4)), (first.Name, first.Transform.Position));

        ObjectPooler.Instance.Despawn(first.SceneObject);
        game.Step();
        Assert.False(first.SceneObject.IsActive);

        // The same instance returns from the pool, so its position has to be set anew on every
        // spawn.
        Assert.Same(first, Factories.CreateSceneInstance<Indicator>(AnIndicator.Id, new Vector2(5, 6)));
        Assert.Equal(new Vector2(5, 6), first.Transform.Position);
    }

    [Fact]
    public void APlainObjectIsOfTheClassThatItsTypeIdNames()
    {
        var ulcer = DataManager.Instance.GetAll<DiseaseData>().Single(disease => disease.TypeId == TypeId.Ulcer);

        Assert.IsType<Ulcer>(Factories.CreateInstance<Disease>(ulcer.Id));
    }

    [Fact]
    public void WhatCannotBeSpawnedIsNull()
    {
        game.ExpectError("ICharacterData, objectId: 7");
        Assert.Null(Factories.CreateSceneInstance<Character>(7));

        // Disease is a plain class for CreateInstance, so asking for it as a scene object is
        // refused with an error.
        game.ExpectError("Disease is made by");
        Assert.Null(Factories.CreateSceneInstance<Disease>(1));

        game.ExpectError($"Go is NULL! name: {AnIndicator.Name}");
        ObjectPooler.Instance.Reset();
        Assert.Null(Factories.CreateSceneInstance<Indicator>(AnIndicator.Id));

        // Fills the pool again, so that the disabled SpawnHandler is the only reason left for the
        // null. That case logs no error.
        TemplateManager.Instance.CreateObjectPool();
        SpawnHandler.Instance.Disable();
        Assert.Null(Factories.CreateSceneInstance<Indicator>(AnIndicator.Id));
    }
}

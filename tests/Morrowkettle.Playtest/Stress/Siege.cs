using Morrowkettle.Engine.Navigation;

namespace Morrowkettle.Playtest;

/// <summary>
/// Turns a battle that has just begun into an endless fight of so many viruses against hearts and the hero.
/// </summary>
internal sealed class Siege(int viruses) : Component
{
    /// <summary>Square units of ground for each virus.</summary>
    private const float Room = 8;

    private const int VirusesPerHeart = 25;
    private const int HeartId = 2001;
    private const int FirstVirusId = 2001;
    private const int VirusKinds = 12;
    private const float EndlessHealth = 1e7f;
    private const float WallThickness = 6;

    private readonly Rect ground = Rect.Around(new Vector2(0, 50), new Vector2(MathF.Sqrt(viruses * Room)));

    /// <summary>Viruses spawned so far.</summary>
    public int Spawned { get; private set; }

    private static StageManager Stages => StageManager.Instance;

    private static Transform Field => GameManager.Instance.DynamicContainer;

    protected override void OnCreate()
    {
        // The announced stage then never starts, and nothing checks for a clear.
        Stages.IsStageProgress = true;
        Stages.InfectZone?.SceneObject.SetActive(false);
        for (var kind = 0; kind < VirusKinds; kind++)
            Stages.StageStats.AddVirusStat(FirstVirusId + kind);

        Fence();
        var hero = GameManager.Instance.LocalPlayer!;
        hero.Transform.Position = ground.Center + new Vector2(3);
        PlantHearts(hero);
        foreach (var health in hero.ControlledOrgans.Organs.Select(organ => organ.Damageable).Append(hero.Damageable))
            health.HealthSys.SetMaxAndBaseValue(EndlessHealth);
    }

    protected override void OnUpdate()
    {
        // Kind by kind in turn, so those that die soonest grow rare; a few a frame, so that they do not act in step.
        for (var room = viruses / 100 + 1; room > 0 && Stages.StageEntities.VirusCount < viruses; room--)
        {
            var point = PointAt(new Vector2(Chance.Game.Range(0.02f, 0.98f), Chance.Game.Range(0.02f, 0.98f)));
            Stages.Spawner.SpawnVirus(
                FirstVirusId + Spawned++ % VirusKinds, point, rush: false, randOffset: false, Field);
        }
    }

    private Vector2 PointAt(Vector2 share) => ground.Min + ground.Size * share;

    private void Fence()
    {
        var reach = (ground.Width + WallThickness) / 2;
        foreach (var edge in SceneWorld.Current.FindAll<Boundary>())
        {
            var outwards = Vector2.Round((edge.Transform.Position - ground.Center).Normalized());
            edge.Transform.Position = ground.Center + outwards * reach;
            edge.SceneObject.Require<BoxCollider>().Size = outwards.X == 0
                ? new Vector2(2 * reach, WallThickness)
                : new Vector2(WallThickness, 2 * reach);
        }

        NavGrid.Active!.SetBounds(ground.Center, ground.Grown(1).Size);
    }

    private void PlantHearts(Player owner)
    {
        var hearts = MathF.Max(1, (float)viruses / VirusesPerHeart);
        var columns = MathF.Round(MathF.Sqrt(hearts));
        var rows = MathF.Round(hearts / columns);
        for (var row = 0.5f; row < rows; row++)
        {
            for (var column = 0.5f; column < columns; column++)
            {
                var point = PointAt(new Vector2(column / columns, row / rows));
                FactoryManager.Instance.CreateSceneInstance<Organ>(HeartId, point, 0, Field)!.SetOwner(owner);
            }
        }
    }
}

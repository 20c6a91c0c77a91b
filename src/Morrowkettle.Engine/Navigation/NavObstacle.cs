using Morrowkettle.Engine.Physics;

namespace Morrowkettle.Engine.Navigation;

/// <summary>Keeps paths away from its object's collider, whatever the layer, while both are switched on.</summary>
public sealed class NavObstacle : Component
{
    private Collider collider = null!;
    private Shape? footprint;

    /// <summary>The ground it covered when it was last looked at.</summary>
    internal Shape? Footprint => footprint;

    /// <summary>Looks again, and tells whether the footprint has changed.</summary>
    internal bool Refresh()
    {
        var before = footprint;
        footprint = collider.IsInWorld ? collider.Shape : null;
        return footprint != before;
    }

    protected override void OnCreate() => collider = Require<Collider>();

    protected override void OnEnable()
    {
        if (collider is not null)
            SceneWorld.Current.System<NavigationSystem>().Add(this);
    }

    protected override void OnDisable() => SceneWorld.Current.System<NavigationSystem>().Remove(this);
}

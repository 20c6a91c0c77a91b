/*
 * Turns a record id, or a build zone, into an organ on the field. The overload with an id compares
 * the level 1 price with the owner's vitamins before it creates anything; the overload with a site
 * calls it and then records the organ there.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Builds organs for vitamins. A build that fails takes nothing.</summary>
public sealed class BuildManager : Singleton<BuildManager>
{
    /// <summary>Only what costs nothing can be built without an owner.</summary>
    public Organ? Build(int id, Vector2 position, Player? owner)
    {
        if (DataManager.Instance.GetData<IOrganData>(id) is not { } record)
        {
            Debug.LogError("Organ Data is NULL!");
            return null;
        }

        var cost = record.GetStats().GetStatsBaseOnLevel(1).BuildCost;
        if (cost > (owner?.Vitamin.Amount ?? 0))
            return null;

        var field = GameManager.Instance.DynamicContainer;
        var organ = FactoryManager.Instance.CreateSceneInstance<Organ>(id, position, 0, field);
        // Payment follows creation, so an organ that could not be created costs nothing. A
        // BossTumor gets neither owner nor respawn.
        if (organ is not null && owner.TryPay(cost) && owner is not null && organ is not BossTumor)
        {
            organ.SetOwner(owner);
            organ.ToRespawn = true;
        }

        return organ;
    }

    public Organ? Build(BuildZone? site)
    {
        // A missing or occupied site is turned away before anything is created or paid.
        if (site is not { BuildOrgan: null }
            || Build(site.BuildId, site.Transform.Position, site.Owner) is not { } organ)
            return null;

        site.SetOrgan(organ);
        return organ;
    }
}

/*
 * Registers a factory for each kind of thing listed here, paired with the data type that describes
 * it. Kinds that stand in the scene get a SceneObjectFactory, while Vaccine and Disease get a
 * plain Factory. BuildManager, for one, creates its organs by record id through this manager.
 */
using Morrowkettle.Game.Battle;

namespace Morrowkettle.Game.Core;

public sealed partial class FactoryManager
{
    protected override void OnRegistered()
    {
        Register(new SceneObjectFactory<Character>(typeof(ICharacterData)));
        Register(new SceneObjectFactory<Organ>(typeof(IOrganData)));
        Register(new SceneObjectFactory<Item>(typeof(BattleItemData)));
        Register(new SceneObjectFactory<Projectile>(typeof(ProjectileData)));
        Register(new SceneObjectFactory<Zone>(typeof(ZoneData)));
        Register(new SceneObjectFactory<Obstacle>(typeof(IObstacleData)));
        Register(new SceneObjectFactory<Effect>(typeof(EffectData)));
        Register(new SceneObjectFactory<Indicator>(typeof(IndicatorData)));
        Register(new SceneObjectFactory<Bar>(typeof(UIData)));
        Register(new Factory<Vaccine>(typeof(VaccineData)));
        Register(new Factory<Disease>(typeof(DiseaseData)));
    }
}

/*
 * Names the physics layers by number and converts between numbers and masks. CombineLayerMasks
 * packs several numbers into one mask, ContainsLayer asks whether a number is in a mask, and Get
 * goes back from a mask to a number. Get takes the base-2 logarithm of the bits, so it needs a
 * mask of exactly one layer: bit 20 alone gives 20, while two bits together give a fraction.
 */
namespace Morrowkettle.Game.Core;

public static partial class EngineHelper
{
    /// <summary>The physics layers, numbered as in settings/layers.yaml.</summary>
    public static class Layer
    {
        public const int Default = 0;
        public const int UI = 5;
        public const int AntibodyProjectile = 6;
        public const int Environment = 10;
        public const int CellHitBox = 11;
        public const int EnemyHitBox = 12;
        public const int ProjectileOnly = 13;
        public const int ObstacleCanMove = 14;
        public const int ObstacleProjectileIgnore = 15;
        public const int Character = 16;
        public const int Projectile = 17;
        public const int Obstacle = 18;
        public const int ObstacleAirIgnore = 19;
        public const int Player = 20;
        public const int Cell = 21;
        public const int Enemy = 22;
        public const int CellOrgan = 23;
        public const int EnemyOrgan = 24;
        public const int Antigen = 25;

        /// <summary>The number of the one layer in the mask.</summary>
        public static float Get(LayerMask mask) => MathF.Log2(mask.Bits);

        public static LayerMask CombineLayerMasks(params ReadOnlySpan<int> layers) => LayerMask.Of(layers);

        public static bool ContainsLayer(LayerMask mask, int layer) => mask.Contains(layer);
    }
}

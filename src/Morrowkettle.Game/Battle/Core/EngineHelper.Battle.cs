using Morrowkettle.Game.Battle;

namespace Morrowkettle.Game.Core;

public static partial class EngineHelper
{
    /// <inheritdoc cref="FindNearest{T}"/>
    public static IDamageable? FindNearest(
        IReadOnlyList<IDamageable> list, Vector2 point, Predicate<IDamageable>? predicate = null) =>
        Nearest(list, point, predicate, static damageable => damageable.Transform.Position);
}

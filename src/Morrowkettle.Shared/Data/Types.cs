namespace Morrowkettle.Shared.Data;

/// <summary>A registry of run-time types by <see cref="TypeId"/>.</summary>
public static class Types
{
    private static readonly Dictionary<TypeId, Type> Registered = [];

    /// <exception cref="ArgumentException">The id is already registered.</exception>
    public static void Add(TypeId id, Type type) => Registered.Add(id, type);

    public static Type? GetTypeByTypeId(TypeId id) => Registered.GetValueOrDefault(id);
}

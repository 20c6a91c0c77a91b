/*
 * Reflects over a class to find the fields and properties that content may set, and which of those
 * it must set. Of is the way in: it caches one result per type, and the constructor does the work
 * by walking the inheritance chain and then inspecting a blank instance. Each Member pairs a name
 * and type with delegates that read and write the value on an instance.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Morrowkettle.Engine.Content;

/// <summary>What content may, and must, set on one class. Worked out once per class.</summary>
internal sealed class AuthoredType
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredType> Known = new();

    private AuthoredType(Type type)
    {
        // Private members of a base class are only returned when that base is asked itself, hence
        // the walk. It starts at the most derived class, so TryAdd lets a derived member win over
        // a base member of the same name, ignoring case.
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared))
            {
                if (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
                    Members.TryAdd(field.Name, new Member(field, field.FieldType, field.GetValue, field.SetValue));
            }

            foreach (var property in level.GetProperties(Declared))
            {
                if (property.IsDefined(typeof(AuthoredAttribute)))
                    Members.TryAdd(property.Name, Describe(property));
            }
        }

        // The blank shows which members have a default, so the class needs a parameterless
        // constructor, of any visibility.
        var blank = Activator.CreateInstance(type, nonPublic: true);
        var nullability = new NullabilityInfoContext();
        // Track.Target starts as null and is declared non-nullable, so it is required; its times
        // may be null, so it is not.
        Required = [.. Members.Values.Where(member => !member.Type.IsValueType && member.Get(blank) is null
            && (member.Info is FieldInfo field
                ? nullability.Create(field)
                : nullability.Create((PropertyInfo)member.Info)).ReadState == NullabilityState.NotNull)];
    }

    public Dictionary<string, Member> Members { get; } = new(StringComparer.OrdinalIgnoreCase);

    public Member[] Required { get; }

    public static AuthoredType Of(Type type) => Known.GetOrAdd(type, static key => new AuthoredType(key));

    private static Member Describe(PropertyInfo property)
    {
        if (property.CanWrite)
            return new Member(property, property.PropertyType, property.GetValue, property.SetValue);

        // A get-only auto-property is written through its compiler-made field; a computed property
        // has none and is refused.
        var backing = property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Declared)
            ?? throw new InvalidOperationException($"{property.DeclaringType.Name}.{property.Name} cannot be set.");
        return new Member(property, property.PropertyType, backing.GetValue, backing.SetValue);
    }

    internal sealed record Member(MemberInfo Info, Type Type, Func<object?, object?> Get, Action<object?, object?> Set)
    {
        public string Key => char.ToLowerInvariant(Info.Name[0]) + Info.Name[1..];
    }
}

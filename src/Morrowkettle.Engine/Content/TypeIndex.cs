/*
 * Indexes the concrete classes that the given assemblies export, so that a name in content leads
 * to a type; the lookup is filled once and then only read.
 */
using System.Reflection;

namespace Morrowkettle.Engine.Content;

/// <summary>Finds the classes that content names, by their plain name.</summary>
internal sealed class TypeIndex(Assembly[] assemblies)
{
    private readonly ILookup<string, Type> byName = assemblies.Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })
        .ToLookup(type => type.Name);

    /// <summary>
    /// A name the lookup lacks gives an empty sequence, not an exception. Filtering by the wanted
    /// type first lets unrelated classes share a name.
    /// </summary>
    public Type Find(string name, Type wanted, ContentNode where) =>
        byName[name].Where(wanted.IsAssignableFrom).ToArray() switch
        {
            [var only] => only,
            [] => throw where.Error($"unknown {wanted.Name} '{name}'"),
            _ => throw where.Error($"more than one {wanted.Name} is called '{name}'"),
        };
}

/*
 * Turns authored nodes into values in two phases: binding walks a node once and checks it against
 * the target type, and the makers it returns then run for each instance. Bind chooses a reader by
 * type and calls itself for elements, dictionary keys and members; BindMembers does this for the
 * fields of a component or record and returns one action that fills the object. Makers receive the
 * instance's objects in plan order, so Template.Build creates them all before it fills any.
 */
using System.Collections;
using System.Reflection;

namespace Morrowkettle.Engine.Content;

/// <summary>Makes one authored value for an instance, given that instance's objects in plan order.</summary>
internal delegate object? Maker(SceneObject[] objects);

/// <summary>
/// Checks nodes against the types they are meant for, and turns them into makers that need no more checking.
/// </summary>
/// <param name="library">Where named assets come from.</param>
/// <param name="scope">The object from which references are looked up; null outside templates and scenes.</param>
internal sealed class ValueBinder(ContentLibrary library, ObjectPlan? scope)
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>
    /// The first test that fits wins. Component types have to be claimed as references before the
    /// last step, which would construct a new object instead of pointing to an existing one.
    /// </summary>
    public Maker Bind(Type type, ContentNode node)
    {
        if (node.IsNull)
        {
            // Classes and nullable structs accept null, so ~ is fine for a float? but an error for
            // a float.
            var isOptional = !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;
            return isOptional ? Shared(null) : throw node.Error("expected a value");
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (ReadPlain(type, node) is { } plain)
            return Shared(plain);
        if (Implements(type, typeof(IAuthoredValue<>)))
            return Shared(Call(nameof(ReadValue), type, node));
        // The interface test below wants a type that names itself as the argument, which a class
        // inheriting the interface from its base does not, so designer assets are matched by base
        // class. One written as a map rather than a name goes on to BindRecord.
        if (node.IsText && type.IsAssignableTo(typeof(DesignerAsset)))
            return Shared(ReadDesignerAsset(type, node));
        if (node.IsText && Implements(type, typeof(IAsset<>)))
            return Shared(Call(nameof(ReadAsset), type, node));
        if (type == typeof(CallList))
            return CallList.Bind(node, this);
        if (type.IsArray)
            return BindArray(type.GetElementType()!, node);
        if (type.IsAssignableTo(typeof(IEnumerable)) && type.IsGenericType)
            return type.GenericTypeArguments.Length == 2 ? BindDictionary(type, node) : BindList(type, node);
        // Text for an interface is a path to an object with a matching component; a map for one
        // goes on to BindRecord, where a tag has to name the class.
        if (type == typeof(SceneObject) || type == typeof(Transform) || type.IsAssignableTo(typeof(Component))
            || (type.IsInterface && node.IsText))
            return BindReference(type, node);

        return BindRecord(type, node);
    }

    /// <summary>Binds a map to the members of a class; the result fills in one object of it.</summary>
    public Action<object, SceneObject[]> BindMembers(Type type, ContentNode node)
    {
        var authored = AuthoredType.Of(type);
        var assignments = new List<(AuthoredType.Member Member, Maker Make)>();
        foreach (var (key, value) in node.Entries)
        {
            var member = authored.Members.GetValueOrDefault(key) ?? throw value.Error(
                $"{type.Name} has no field '{key}'; it has "
                + string.Join(", ", authored.Members.Values.Select(known => known.Key)));
            // A null for a required member is left out, so that the check below reports it as
            // missing. For an optional member it is bound like any other value.
            if (!value.IsNull || !authored.Required.Contains(member))
                assignments.Add((member, Bind(member.Type, value)));
        }

        if (authored.Required.Except(assignments.Select(given => given.Member)).FirstOrDefault() is { } missing)
            throw node.Error($"{type.Name} needs '{missing.Key}'");

        // Members are assigned in the order they were written, and those not written keep what the
        // constructor gave them.
        return (target, objects) =>
        {
            foreach (var (member, make) in assignments)
                member.Set(target, make(objects));
        };
    }

    /// <summary>The object that a path names, within the template or scene being bound.</summary>
    public ObjectPlan FindObject(ContentNode path) => scope?.Resolve(path)
        ?? throw path.Error($"'{path.Text}': there are no objects here; write $Name for a template");

    /// <summary>
    /// Ignores the instance's objects: each call hands out the same value, so instances share it.
    /// </summary>
    private static Maker Shared(object? value) => _ => value;

    /// <summary>
    /// The argument must be the type itself, as the constraints on ReadValue and ReadAsset demand;
    /// otherwise MakeGenericMethod would throw.
    /// </summary>
    private static bool Implements(Type type, Type open) => type.GetInterfaces().Any(candidate =>
        candidate.IsGenericType && candidate.GetGenericTypeDefinition() == open
        && candidate.GenericTypeArguments[0] == type);

    /// <summary>
    /// Null means that the type is not a plain one, and tells Bind to go on with its other tests.
    /// </summary>
    private static object? ReadPlain(Type type, ContentNode node)
    {
        // Enums come first because their type code is that of the underlying number: LogLevel
        // would be read as an Int32 and its names refused.
        if (type.IsEnum)
        {
            return Enum.TryParse(type, node.Text, ignoreCase: true, out var member)
                ? member
                : throw node.Error($"'{node.Text}' is not one of {string.Join(", ", Enum.GetNames(type))}");
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => node.Text,
            TypeCode.Boolean => node.AsBool(),
            TypeCode.Byte => node.AsNumber<byte>(),
            TypeCode.Int16 => node.AsNumber<short>(),
            TypeCode.Int32 => node.AsNumber<int>(),
            TypeCode.Single => node.AsNumber<float>(),
            TypeCode.Double => node.AsNumber<double>(),
            _ when type == typeof(Vector2) => node.AsVector(),
            _ when type == typeof(Vector4) => new Vector4(node.AsFloats(4)),
            _ when type == typeof(ContentNode) => node,
            _ => null,
        };
    }

    /// <summary>
    /// Closes a generic reader over a type known only at run time. Without DoNotWrapExceptions, a
    /// content error thrown inside would surface as a TargetInvocationException.
    /// </summary>
    private object? Call(string method, Type type, ContentNode node) => typeof(ValueBinder).GetMethod(method, Own)!
        .MakeGenericMethod(type).Invoke(this, BindingFlags.DoNotWrapExceptions, null, [node], null);

    private T ReadValue<T>(ContentNode node) where T : IAuthoredValue<T> => T.Read(node, library);

    private T ReadAsset<T>(ContentNode name) where T : class, IAsset<T> =>
        library.Find<T>(name.Text) ?? throw name.Error($"there is no {typeof(T).Name} '{name.Text}'");

    private DesignerAsset ReadDesignerAsset(Type type, ContentNode name)
    {
        // Looked up by the base class, so the asset's actual class is known only once it is found
        // and has to be checked here.
        var asset = ReadAsset<DesignerAsset>(name);
        return type.IsInstanceOfType(asset) ? asset : throw name.Error($"'{name.Text}' is not a {type.Name}");
    }

    // Collections are made anew for each instance, because their owners may change them.
    private Maker BindArray(Type element, ContentNode node)
    {
        // ToArray forces the binding now. A lazy query would put off errors until the first
        // instance and bind again for each one.
        var items = node.Items.Select(item => Bind(element, item)).ToArray();
        var arrayType = element.MakeArrayType();
        return objects =>
        {
            var array = Array.CreateInstanceFromArrayType(arrayType, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(items[i](objects), i);
            return array;
        };
    }

    private Maker BindList(Type type, ContentNode node)
    {
        var items = node.Items.Select(item => Bind(type.GenericTypeArguments[0], item)).ToArray();
        // The field may be declared as an interface: an IReadOnlyList<int> gets a List<int>.
        var listType = typeof(List<>).MakeGenericType(type.GenericTypeArguments);
        return objects =>
        {
            var list = (IList)Activator.CreateInstance(listType)!;
            foreach (var item in items)
                list.Add(item(objects));
            return list;
        };
    }

    private Maker BindDictionary(Type type, ContentNode node)
    {
        var arguments = type.GenericTypeArguments;
        // Each key becomes a text node so that it is bound by type as values are, which allows
        // enum or number keys.
        var entries = node.Entries
            .Select(entry => (Bind(arguments[0], entry.Value.NewText(entry.Key)), Bind(arguments[1], entry.Value)))
            .ToArray();
        var mapType = typeof(Dictionary<,>).MakeGenericType(arguments);
        return objects =>
        {
            var map = (IDictionary)Activator.CreateInstance(mapType)!;
            // Assigning through the indexer lets the later entry win when two keys bind to equal
            // values, as enum names that differ only in case do.
            foreach (var (key, value) in entries)
                map[key(objects)!] = value(objects);
            return map;
        };
    }

    private Maker BindReference(Type type, ContentNode path)
    {
        if (path.Text.StartsWith('$'))
        {
            // With "$Slot" the template is "Slot". Its plan is enough to check the type now; the
            // prototype is built only when a maker first asks for it, and is then shared.
            var template = ReadAsset<Template>(path.NewText(path.Text[1..]));
            var fromPrototype = template.Root.Picker(type, path);
            return _ => fromPrototype(template.Prototype);
        }

        // The path is resolved once, and an instance needs only the index. The target may come
        // later in the plan order, since references are filled in after all objects exist.
        var target = FindObject(path);
        var pick = target.Picker(type, path);
        return objects => pick(objects[target.Index]);
    }

    private Maker BindRecord(Type type, ContentNode node)
    {
        if (node.Tag is { } tag)
            type = library.Types.Find(tag, type, node);
        else if (type.IsAbstract)
            throw node.Error($"say which kind of {type.Name} this is, as !Kind {{ fields }}");

        // Structs are exempt because Activator can create them without a declared constructor.
        if (!type.IsValueType && type.GetConstructor(Own | BindingFlags.Public, Type.EmptyTypes) is null)
            throw node.Error($"a {type.Name} cannot be written in content");

        var fill = BindMembers(type, node);
        object Make(SceneObject[] objects)
        {
            // Held as an object, so that a struct is filled and returned in the same box.
            var record = Activator.CreateInstance(type, nonPublic: true)!;
            fill(record, objects);
            return record;
        }

        // A designer asset written in place is made once, during binding and with no instance
        // objects, then shared; other records are made anew for each instance.
        return type.IsAssignableTo(typeof(DesignerAsset)) ? Shared(Make([])) : Make;
    }
}

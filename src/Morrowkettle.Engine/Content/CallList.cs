/*
 * Turns authored lists into method calls on scene objects and their components. Bind resolves
 * targets, methods and arguments by reflection once, so a faulty call is reported while content is
 * bound. The maker it returns is then run with an instance's scene objects and yields a CallList
 * tied to them, which Invoke can run repeatedly with the same argument values.
 */
using System.Reflection;

namespace Morrowkettle.Engine.Content;

/// <summary>
/// Authored calls, made in order. Each is <c>[target, Method]</c> or <c>[target, Method, argument]</c>; the method, or
/// settable property, is a public one of the object or of one of its components, written <c>Class.Method</c> to say
/// which.
/// </summary>
public sealed class CallList
{
    public static readonly CallList Empty = new([]);

    private readonly (object Target, MethodInfo Method, object?[] Arguments)[] calls;

    private CallList((object, MethodInfo, object?[])[] calls) => this.calls = calls;

    /// <summary>Targets that have been destroyed are passed over.</summary>
    public void Invoke()
    {
        foreach (var (target, method, arguments) in calls)
        {
            // Checked just before each call, since an earlier call in the list may have destroyed
            // this target. An exception from a method arrives unwrapped and ends the list.
            if (target is not (SceneObject { IsDestroyed: true } or Component { IsDestroyed: true }))
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    internal static Maker Bind(ContentNode node, ValueBinder binder)
    {
        var makers = node.Items.Select(call => BindCall(call, binder)).ToArray();
        return objects => new CallList([.. makers.Select(make => make(objects))]);
    }

    private static Func<SceneObject[], (object, MethodInfo, object?[])> BindCall(ContentNode call, ValueBinder binder)
    {
        if (call.Items is not ({ Count: 2 or 3 } parts))
            throw call.Error("expected [target, Method] or [target, Method, argument]");

        var target = binder.FindObject(parts[0]);
        var names = parts[1].Text.Split('.');
        // For [door, AudioSource.Volume, 0.5], names[0] keeps only the AudioSource component, and
        // names[^1] matches set_Volume, whose one parameter equals 3 - 2.
        var found = target.ComponentTypes.Prepend(typeof(SceneObject))
            .Where(type => names.Length == 1 || type.Name == names[0])
            .SelectMany(
                type => type.GetMethods(BindingFlags.Instance | BindingFlags.Public), (type, method) => (type, method))
            .Where(match => (match.method.Name == names[^1] || match.method.Name == "set_" + names[^1])
                && match.method.GetParameters().Length == parts.Count - 2)
            .ToArray();
        // Exactly one match is accepted, so overloads with equal parameter counts, or two
        // components sharing a method name, are errors.
        if (found is not [var (owner, method)])
        {
            throw call.Error(
                $"'{parts[1].Text}' with {parts.Count - 2} arguments fits {found.Length} methods of '{target.Name}'");
        }

        var pick = target.Picker(owner, call);
        // There is at most one parameter here, so parts[2] is read only when it exists.
        var arguments = method.GetParameters()
            .Select(parameter => binder.Bind(parameter.ParameterType, parts[2])).ToArray();
        // The objects must be ordered so that target.Index finds this target's counterpart.
        return objects => (pick(objects[target.Index]), method, [.. arguments.Select(make => make(objects))]);
    }
}

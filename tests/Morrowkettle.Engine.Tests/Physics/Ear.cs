/*
 * Records trigger and contact messages as short strings in the order they arrive, such as "enter
 * wall", so that a test can compare a whole sequence at once.
 */
using Morrowkettle.Engine.Physics;

namespace Morrowkettle.Engine.Tests;

/// <summary>Writes down what physics tells its object, and may act on it.</summary>
public sealed class Ear : Component, ITriggerEnterListener, ITriggerStayListener, ITriggerExitListener, IContactListener
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Called on entering a trigger and on contact, not on staying or leaving. The message is
    /// already recorded by then, and for a contact LastNormal is set.
    /// </summary>
    public Action<Collider>? OnMeeting { get; set; }

    public Vector2 LastNormal { get; private set; }

    public static Ear On(Component part) => part.SceneObject.AddComponent<Ear>();

    public void OnTriggerEntered(Collider other)
    {
        Heard.Add($"enter {other.Name}");
        OnMeeting?.Invoke(other);
    }

    public void OnTriggerStayed(Collider other) => Heard.Add($"stay {other.Name}");

    public void OnTriggerExited(Collider other) => Heard.Add($"exit {other.Name}");

    public void OnContact(Contact contact)
    {
        Heard.Add($"contact {contact.Other.Name}");
        LastNormal = contact.Normal;
        OnMeeting?.Invoke(contact.Other);
    }
}

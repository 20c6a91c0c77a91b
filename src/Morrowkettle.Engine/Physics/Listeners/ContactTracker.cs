using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Morrowkettle.Engine.Physics;

/// <summary>Holds the solid contacts that begin during a step until it is safe to report them.</summary>
internal sealed class ContactTracker
{
    private readonly List<(Collider Collider, Contact Contact)> pending = new(256);

    public bool Note(SolverContact contact)
    {
        var a = (Collider)contact.FixtureA.Tag;
        var b = (Collider)contact.FixtureB.Tag;
        if (a.Listeners.IsEmpty && b.Listeners.IsEmpty)
            return true;

        contact.GetWorldManifold(out var fromAToB, out var points);
        pending.Add((a, new Contact(b, points[0].ToVector(), -fromAToB.ToVector())));
        pending.Add((b, new Contact(a, points[0].ToVector(), fromAToB.ToVector())));
        return true;
    }

    public void Report()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i] is ({ } collider, var contact))
                collider.Listeners.Contact(contact);
        }

        pending.Clear();
    }

    /// <summary>Drops what is still to be told about a collider that is being switched off.</summary>
    public void Release(Collider collider)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            if (ReferenceEquals(pending[i].Collider, collider) || ReferenceEquals(pending[i].Contact.Other, collider))
                pending[i] = default;
        }
    }
}

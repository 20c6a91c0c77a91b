namespace Morrowkettle.Engine.Physics;

/// <summary>Told after a step that a solid collider of its object or body ran into another.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

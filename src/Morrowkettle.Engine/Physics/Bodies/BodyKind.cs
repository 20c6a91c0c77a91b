namespace Morrowkettle.Engine.Physics;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyKind
{
    /// <summary>Its velocity, impulses and whatever it runs into.</summary>
    Dynamic,

    /// <summary>Its velocity alone; it pushes dynamic bodies aside and passes through the others.</summary>
    Kinematic,

    /// <summary>Nothing but a change of its transform.</summary>
    Static,
}

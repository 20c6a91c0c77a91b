using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Morrowkettle.Engine.Physics;

/// <summary>
/// A solid collider as the solver knows it. It is kept while the collider is off, so pooled objects come and go
/// without allocating. A collider with no body gets a static one of its own.
/// </summary>
internal sealed class SolidFixture(Collider collider, PhysicsSystem system)
{
    // Above the rounding of positions far from the origin, and too little to see.
    private const float Tolerance = 0.01f;

    private Fixture? fixture;
    private SolverBody? anchor;
    private Body? carrier;
    private Shape built;

    /// <summary>Takes on the collider's present shape, place and layer.</summary>
    public void Follow()
    {
        var body = collider.Body;
        var origin = body is null ? collider.Shape.Center : body.Transform.Position;
        var shape = collider.Shape with { Center = collider.Shape.Center - origin };
        if (fixture is null || !ReferenceEquals(body, carrier) || !IsBuiltAs(shape))
            Build(body, shape);

        if (anchor is not null)
        {
            var position = origin.ToSolver();
            anchor.SetTransformIgnoreContacts(ref position, 0);
            anchor.Enabled = true;
        }

        var layer = collider.SceneObject.Layer;
        fixture!.CollisionCategories = (Category)(1 << layer);
        fixture.CollidesWith = (Category)system.Matrix.PartnersOf(layer);
    }

    public void SwitchOff()
    {
        fixture?.CollidesWith = Category.None;
        anchor?.Enabled = false;
    }

    /// <summary>Has the solver ask again which of the fixture's contacts count.</summary>
    public void Refilter()
    {
        if (fixture is null)
            return;

        var partners = fixture.CollidesWith;
        fixture.CollidesWith = Category.None;
        fixture.CollidesWith = partners;
    }

    public void Remove()
    {
        if (anchor is not null)
            system.Solver.Remove(anchor);
        else if (fixture is not null)
            carrier!.Detach(fixture);

        // The solver's scratch arrays keep removed bodies, which must not keep their whole scene.
        fixture?.Tag = null;
        fixture = null;
        anchor = null;
    }

    private bool IsBuiltAs(in Shape shape) =>
        Vector2.DistanceSquared(shape.Center, built.Center) < Tolerance * Tolerance
        && MathF.Abs(shape.Radius - built.Radius) < Tolerance
        && Vector2.DistanceSquared(shape.HalfSize, built.HalfSize) < Tolerance * Tolerance
        && shape.Axis == built.Axis;

    private void Build(Body? body, in Shape shape)
    {
        built = shape;
        body?.SolidRadius = MathF.Min(body.SolidRadius, shape.InnerRadius);

        // An off-centre circle moves each time its unit turns round; that must not allocate.
        if (fixture?.Shape is CircleShape circle && ReferenceEquals(body, carrier))
        {
            circle.Radius = MathF.Max(shape.Radius, Tolerance);
            circle.Position = shape.Center.ToSolver();
            var position = fixture.Body.Position;
            fixture.Body.SetTransformIgnoreContacts(ref position, 0);
            return;
        }

        Remove();
        carrier = body;
        fixture = new Fixture(shape.IsBox ? BoxOf(shape) : CircleOf(shape)) { Tag = collider, Friction = 0 };
        if (body is null)
            (anchor = system.Solver.CreateBody(collider.Shape.Center.ToSolver())).Add(fixture);
        else
            body.Attach(fixture);
    }

    private static CircleShape CircleOf(in Shape shape) =>
        new(MathF.Max(shape.Radius, Tolerance), 0) { Position = shape.Center.ToSolver() };

    private static PolygonShape BoxOf(in Shape shape)
    {
        var half = Vector2.Max(shape.HalfSize, new Vector2(Tolerance));
        var angle = MathF.Atan2(shape.Axis.Y, shape.Axis.X);
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, shape.Center.ToSolver(), angle), 0);
    }
}

namespace Morrowkettle.Engine.Physics;

/// <summary>
/// A shape that blocks bodies or, as a trigger, only notices them. It belongs to the nearest body at or above its
/// object. Queries see a change of its transform after the next step, any other change at once.
/// </summary>
public abstract class Collider : Component
{
    // Fields, not properties: the broad phase reads them in its inner loops.
    internal Shape Shape;
    internal BroadPhase.Filing Place;
    internal long LastSearch;
    internal int TouchCount;

    [Authored] private bool isTrigger;

    /// <summary>The centre of the shape in its object's own space.</summary>
    [Authored] private Vector2 offset = Vector2.Zero;

    private PhysicsSystem? system;
    private SolidFixture? solid;
    private HashSet<Collider>? ignored;
    private int measuredVersion;
    private bool isStale;

    private protected Collider() => Listeners = new ListenerSet(this);

    public bool IsTrigger
    {
        get => isTrigger;
        set => Change(ref isTrigger, value);
    }

    /// <summary>The centre of the shape in the world.</summary>
    public Vector2 Center => Transform.ToWorld(offset);

    /// <summary>The body that carries the collider; known from when it is first switched on.</summary>
    public Body? Body { get; private set; }

    internal ListenerSet Listeners { get; }

    internal bool IsInWorld { get; private set; }

    /// <summary>
    /// Counts from 1 in the order of first use, to give pairs an order that is the same in every run.
    /// </summary>
    internal int Serial { get; private set; }

    /// <summary>Lets the two pass through each other unnoticed from now on.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
        solid?.Refilter();
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) == true;

    /// <summary>Catches up with the transform, the layer and the collider's own settings.</summary>
    internal void Refresh()
    {
        if (!IsInWorld || (!isStale && measuredVersion == Transform.Version))
            return;

        var group = BroadPhase.GroupOf(SceneObject.Layer, isTrigger);
        var before = Shape;
        Measure();
        if (group != Place.Group)
        {
            system!.BroadPhase.Remove(this);
            system.BroadPhase.Add(this, group);
        }
        else if (Shape != before)
        {
            system!.BroadPhase.Move(this);
        }

        if (isTrigger)
            solid?.SwitchOff();
        else
            (solid ??= new SolidFixture(this, system!)).Follow();
    }

    internal void Settle()
    {
        Refresh();
        isStale = false;
    }

    protected override void OnEnable()
    {
        if (system is null)
        {
            system = SceneWorld.Current.System<PhysicsSystem>();
            Serial = system.NextSerial();
        }

        Body = GetComponentInParent<Body>();
        Listeners.Forget();
        Measure();
        IsInWorld = true;
        system.Add(this);

        // A pooled object is often switched on first and put in its place afterwards.
        MarkStale();
    }

    protected override void OnDisable()
    {
        IsInWorld = false;
        solid?.SwitchOff();
        system!.Remove(this);
    }

    protected override void OnDestroy() => solid?.Remove();

    protected internal override void OnLayerChanged() => MarkStale();

    protected internal override void OnParentChanged()
    {
        Body = GetComponentInParent<Body>();
        Listeners.Forget();
        MarkStale();
    }

    private protected abstract Shape ShapeAt(Vector2 center);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkStale();
    }

    private void Measure()
    {
        Shape = ShapeAt(Center);
        measuredVersion = Transform.Version;
    }

    private void MarkStale()
    {
        if (!IsInWorld || isStale)
            return;

        isStale = true;
        system!.MarkStale(this);
    }
}

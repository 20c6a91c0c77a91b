using System.Runtime.InteropServices;

namespace Morrowkettle.Engine.Scenes;

/// <summary>
/// An object's place in the plane and in the tree. Y points up; rotations are degrees, counter-clockwise.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Matrix3x2 matrix;
    private int version;
    private bool stale = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    /// <summary>The live list: copy it before a loop that moves or adds children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    public Vector2 LocalPosition { get; set => Change(ref field, value); }

    public float LocalRotation { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The sum of the rotations up the tree; mirroring does not enter into it.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales up the tree.</summary>
    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public Vector2 Right => Vector2.UnitX.Rotated(Rotation);

    public Vector2 Up => Vector2.UnitY.Rotated(Rotation);

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            if (stale)
                Recompute();
            return ref matrix;
        }
    }

    /// <summary>Differs from its last reading whenever <see cref="Matrix"/> may.</summary>
    public int Version
    {
        get
        {
            if (stale)
                Recompute();
            return version;
        }
    }

    /// <summary>
    /// A world-space shift of this object and its children that only drawing sees; it smooths physics steps.
    /// </summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>The draw offsets of this object and its ancestors together.</summary>
    public Vector2 TotalDrawOffset => Parent is null ? DrawOffset : DrawOffset + Parent.TotalDrawOffset;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>The descendant at a path of names such as "Model/Hat", or null.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.SceneObject.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Makes this the parent's last child or, given null, a root of its scene.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorldPose">Stay in place in the world; otherwise the local values stay.</param>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || SceneObject.IsDestroyed)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{SceneObject} cannot be put under itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        var scene = SceneObject.Scene;
        Unlink();
        Link(parent, scene);
        if (keepWorldPose)
        {
            var outer = parent?.Scale ?? Vector2.One;
            Position = position;
            Rotation = rotation;
            LocalScale = outer.X == 0 || outer.Y == 0 ? scale : scale / outer;
        }

        SceneObject.HandleParentChanged();
    }

    /// <summary>Joins a parent, or else a scene's roots, without running any hook.</summary>
    internal void Link(Transform? parent, Scene? scene)
    {
        Parent = parent;
        if (parent is null)
            scene?.AddRoot(SceneObject);
        else
            parent.children.Add(this);
        Invalidate();
    }

    internal void Unlink()
    {
        if (Parent is null)
            SceneObject.Scene?.RemoveRoot(SceneObject);
        else
            Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = null;
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // The descendants of a stale transform are always stale themselves.
        if (stale)
            return;

        stale = true;
        foreach (var child in Children)
            child.Invalidate();
    }

    private void Recompute()
    {
        var (sin, cos) = LocalRotation == 0 ? (0, 1) : float.SinCosPi(LocalRotation / 180);
        var (scale, at) = (LocalScale, LocalPosition);
        matrix = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
        if (Parent is not null)
            matrix *= Parent.Matrix;
        stale = false;
        version++;
    }
}

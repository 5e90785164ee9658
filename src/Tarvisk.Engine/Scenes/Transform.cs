namespace Tarvisk.Engine;

/// <summary>An object's place in the tree and in space. The world pose is worked out when asked for, and kept.</summary>
public sealed class Transform : SceneThing
{
    internal readonly List<Transform> ChildList = [];

    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Vector3 position;
    Quaternion rotation = Quaternion.Identity;
    Vector3 scale = Vector3.One;
    bool stale;
    int version;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>
    /// Raised when the world pose goes stale, also through a parent; and not again until the pose has been read.
    /// A handler should only take note.
    /// </summary>
    public event Action? Changed;

    public SceneObject Owner { get; }
    public string Name => Owner.Name;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public TransformChildren Children => new(ChildList);

    /// <summary>Differs from its earlier value whenever the world pose may have changed.</summary>
    public int Version => Fresh().version;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (IsSame(localPosition, value))
                return;
            localPosition = value;
            Invalidate();
        }
    }
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (IsSame(localRotation, value))
                return;
            localRotation = value;
            Invalidate();
        }
    }
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (IsSame(localScale, value))
                return;
            localScale = value;
            Invalidate();
        }
    }
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }
    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = (Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value).Normalized;
    }
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales above, axis by axis: a turned child of a stretched parent is not sheared.</summary>
    public Vector3 WorldScale => Fresh().scale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set
        {
            if (value != Vector3.Zero)
                Rotation = Quaternion.LookRotation(value);
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.ChildList.Remove(this);
            Parent.ChildList.Insert(Maths.Clamp(value, 0, Parent.ChildList.Count), this);
        }
    }

    private protected override SceneObject Self => Owner;

    public void SetLocalPose(Vector3 newPosition, Quaternion newRotation)
    {
        if (IsSame(localPosition, newPosition) && IsSame(localRotation, newRotation))
            return;
        (localPosition, localRotation) = (newPosition, newRotation);
        Invalidate();
    }

    public void SetPose(Vector3 newPosition, Quaternion newRotation) =>
        (Position, Rotation) = (newPosition, newRotation);

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"'{Name}' can't be put below itself.");

        var (oldPosition, oldRotation, oldScale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        if (parent is null)
            Owner.Graph.Roots.Add(Owner);
        else
            parent.ChildList.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(oldPosition, oldRotation);
            LocalScale = Divide(oldScale, parent?.WorldScale ?? Vector3.One);
        }
        Owner.RefreshActive();
    }

    /// <summary>True for the transform itself, too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent is not null && Parent.IsChildOf(ancestor);

    /// <summary>A child by its name, or by a path of names with '/' between them.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>A descendant by its name, depth first.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in ChildList)
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        return null;
    }

    public Vector3 TransformPoint(Vector3 local) => Position + rotation * Vector3.Scale(local, scale);

    public Vector3 InverseTransformPoint(Vector3 world) => Divide(InverseTransformDirection(world - Position), scale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Inverse(Rotation) * world;

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the transform's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = (localRotation * Quaternion.Euler(eulerAngles)).Normalized;

    /// <summary>Turns about an axis of the world.</summary>
    public void Rotate(Vector3 axis, float degrees) => Rotation = Quaternion.AngleAxis(degrees, axis) * Rotation;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public override string ToString() => Name;

    /// <summary>
    /// Once destroyed, lets go of its parent and its children and keeps the world pose it had: whatever still holds a
    /// destroyed object, a list of units, say, or a hit remembered, then holds that object alone, not its whole scene.
    /// </summary>
    internal void LetGo()
    {
        Fresh();
        (Parent, localPosition, localRotation, localScale) = (null, position, rotation, scale);
        ChildList.Clear();
    }

    internal void Unlink()
    {
        // The newest are the likeliest to move, so search from the end.
        if (Parent is null)
            Owner.Graph.Roots.RemoveAt(Owner.Graph.Roots.LastIndexOf(Owner));
        else
            Parent.ChildList.RemoveAt(Parent.ChildList.LastIndexOf(this));
    }

    // Writing back the very value a transform holds, as a standing car or figure does every frame, changes nothing
    // below it and tells no collider to measure itself again. Bit for bit, so that even a zero's sign is kept.
    static bool IsSame(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    static bool IsSame(Quaternion a, Quaternion b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z)
        && BitConverter.SingleToInt32Bits(a.W) == BitConverter.SingleToInt32Bits(b.W);

    static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0f ? 0f : v.X / by.X, by.Y == 0f ? 0f : v.Y / by.Y, by.Z == 0f ? 0f : v.Z / by.Z);

    // Everything below a stale transform is stale already, so a second write in a frame costs nothing.
    void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in ChildList)
            child.Invalidate();
        Changed?.Invoke();
    }

    Transform Fresh()
    {
        if (stale)
            Recompute();
        return this;
    }

    void Recompute()
    {
        stale = false;
        version++;
        (position, rotation, scale) = Parent is null
            ? (localPosition, localRotation, localScale)
            : (
                Parent.TransformPoint(localPosition),
                Parent.rotation * localRotation,
                Vector3.Scale(Parent.scale, localScale)
            );
    }
}

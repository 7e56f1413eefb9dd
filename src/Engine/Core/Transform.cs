using System.Numerics;

namespace Engine;

/// <summary>
/// Position, rotation and scale of a <see cref="GameObject"/> and its place in the hierarchy.
/// Axes follow the engine's convention: +X right, +Y up, +Z forward; Euler angles are degrees applied Z, then X, then Y.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    // A move marks only the moved node; a world matrix is checked against its parent's when read, so a moving
    // model's parts cost nothing until something reads them, and parts nobody reads cost nothing at all.
    private readonly World _world;
    private bool _localChanged = true;
    private int _parentVersionSeen;
    private long _poseClockSeen = -1;
    private int _worldVersion;
    private int _placementStamp;
    private int _subtreeStamp;
    private int _structureStamp;

    internal Transform(World world) => _world = world;

    public Transform? Parent => _parent;
    public int ChildCount => _children.Count;
    public TransformChildren Children => new(_children);
    public Transform Root => _parent is null ? this : _parent.Root;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Makes room for <paramref name="capacity"/> children, so that hanging them under it later grows no list.</summary>
    public void EnsureChildCapacity(int capacity) => _children.EnsureCapacity(capacity);

    public Vector3 LocalPosition { get => _localPosition; set => SetLocalPoseUnlessSame(value, _localRotation, _localScale); }
    public Quaternion LocalRotation { get => _localRotation; set => SetLocalPoseUnlessSame(_localPosition, Quaternion.Normalize(value), _localScale); }
    public Vector3 LocalScale { get => _localScale; set => SetLocalPoseUnlessSame(_localPosition, _localRotation, value); }

    public Vector3 LocalEulerAngles
    {
        get => EulerMath.ToEuler(_localRotation);
        set => LocalRotation = EulerMath.FromEuler(value);
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    /// <summary>Moves whenever the world matrix changed, so what is worked out from it can be kept until then.</summary>
    internal int WorldVersion
    {
        get
        {
            Refresh();
            return _worldVersion;
        }
    }

    // Nothing moved since this node was last brought up to date: neither did it nor any parent. Otherwise the
    // parents first, and this node again only if its own pose or its parent's matrix changed since.
    private void Refresh()
    {
        long clock = _world.PoseClock;
        if (_poseClockSeen == clock) return;
        var parent = _parent;
        if (parent is null)
        {
            if (_localChanged) Recompute(LocalMatrix());
        }
        else
        {
            parent.Refresh();
            if (_localChanged || _parentVersionSeen != parent._worldVersion)
            {
                _parentVersionSeen = parent._worldVersion;
                Recompute(LocalMatrix() * parent._localToWorld);
            }
        }
        _poseClockSeen = clock;
    }

    // Scale, rotation, then translation, written in place rather than multiplied out: the rotation's rows scaled,
    // the position below them. Every part read in a frame works this out again, so two matrix products a part count.
    private Matrix4x4 LocalMatrix()
    {
        var m = Matrix4x4.CreateFromQuaternion(_localRotation);
        var s = _localScale;
        m.M11 *= s.X; m.M12 *= s.X; m.M13 *= s.X;
        m.M21 *= s.Y; m.M22 *= s.Y; m.M23 *= s.Y;
        m.M31 *= s.Z; m.M32 *= s.Z; m.M33 *= s.Z;
        m.Translation = _localPosition;
        return m;
    }

    private void Recompute(in Matrix4x4 localToWorld)
    {
        _localToWorld = localToWorld;
        _localChanged = false;
        _worldVersion++;
    }

    public Matrix4x4 WorldToLocalMatrix => Matrix4x4.Invert(LocalToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Vector3 Position
    {
        get
        {
            Refresh();
            return _localToWorld.Translation;
        }
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => _parent is null ? _localRotation : Quaternion.Normalize(_parent.Rotation * _localRotation);
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => EulerMath.ToEuler(Rotation);
        set => Rotation = EulerMath.FromEuler(value);
    }

    /// <summary>World scale, ignoring skew (the product of the local scales).</summary>
    public Vector3 LossyScale => _parent is null ? _localScale : _parent.LossyScale * _localScale;

    public Vector3 Forward { get => Vector3.Transform(Vector3.UnitZ, Rotation); set => Rotation = EulerMath.LookRotation(value, Vector3.UnitY); }
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Both world values in one change of the pose.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        var local = _parent is null ? position : _parent.InverseTransformPoint(position);
        var localRotation = Quaternion.Normalize(_parent is null ? rotation : Quaternion.Inverse(_parent.Rotation) * rotation);
        SetLocalPoseUnlessSame(local, localRotation, _localScale);
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale) =>
        SetLocalPoseUnlessSame(position, Quaternion.Normalize(rotation), scale);

    // Poses are copied every frame to models that mostly stand still, and a change walks the whole model: the
    // same pose again leaves the world matrices as they are.
    private void SetLocalPoseUnlessSame(Vector3 position, Quaternion normalizedRotation, Vector3 scale)
    {
        if (position == _localPosition && normalizedRotation == _localRotation && scale == _localScale) return;
        _localPosition = position;
        _localRotation = normalizedRotation;
        _localScale = scale;
        Moved();
    }

    public void ResetLocal() => SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorldMatrix);

    /// <summary>Moves in world space (or in own space when <paramref name="self"/> is set).</summary>
    public void Translate(Vector3 delta, bool self = false) =>
        Position += self ? TransformDirection(delta) : delta;

    /// <summary>Rotates by Euler degrees about the own axes (or the world axes).</summary>
    public void Rotate(Vector3 eulerDegrees, bool self = true)
    {
        var delta = EulerMath.FromEuler(eulerDegrees);
        if (self) LocalRotation = _localRotation * delta;
        else Rotation = delta * Rotation;
    }

    public void RotateAround(Vector3 axis, float degrees, bool self = true)
    {
        var delta = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * EulerMath.Deg2Rad);
        if (self) LocalRotation = _localRotation * delta;
        else Rotation = delta * Rotation;
    }

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 worldUp)
    {
        var dir = worldTarget - Position;
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = EulerMath.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    // ---- hierarchy ----

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world pose is kept, otherwise the local pose.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == _parent) return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent {Name} under its own descendant {parent.Name}.");

        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        var wasActive = GameObject.ActiveInHierarchy;

        DetachFromParent();
        if (parent is null) GameObject.World.AddRoot(GameObject);
        else
        {
            GameObject.World.RemoveRoot(GameObject);
            parent._children.Add(this);
            _parent = parent;
        }
        GameObject.World.OnTreeChanged();
        MarkStructureChanged();
        Moved();

        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
            var parentScale = _parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(SafeDiv(worldScale.X, parentScale.X), SafeDiv(worldScale.Y, parentScale.Y), SafeDiv(worldScale.Z, parentScale.Z));
            Moved();
        }
        GameObject.OnHierarchyActiveChanged(wasActive);
    }

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    internal void DetachFromParent()
    {
        if (_parent is null) return;
        // Sought from the end: what leaves a long list (a pool's copy, an effect) is mostly one of the last added.
        int at = _parent._children.LastIndexOf(this);
        if (at >= 0) _parent._children.RemoveAt(at);
        _parent.MarkContentChanged();
        _parent.MarkStructureChanged();
        _parent = null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    public int GetSiblingIndex() => _parent is null ? GameObject.World.RootIndex(GameObject) : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
        GameObject.World.OnTreeChanged();
        MarkStructureChanged();
        MarkPlacementChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Direct child by name, or a relative path "a/b/c"; inactive children included.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        // Walked part by part over the text itself: finds run while panels and HUD items are built.
        foreach (var range in path.AsSpan().Split('/'))
        {
            var part = path.AsSpan(range);
            if (part.IsEmpty) continue;
            Transform? next = null;
            foreach (var child in current._children)
                if (!child.GameObject.IsDestroyed && part.SequenceEqual(child.GameObject.Name)) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>First descendant named <paramref name="name"/>, depth first in child order (inactive included unless asked).</summary>
    public Transform? FindDeep(string name, bool activeOnly = false)
    {
        foreach (var child in _children)
        {
            if (child.GameObject.IsDestroyed || (activeOnly && !child.GameObject.ActiveSelf)) continue;
            if (child.GameObject.Name == name) return child;
            var found = child.FindDeep(name, activeOnly);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Path from the root, e.g. "UI Root/Camera/Panel".</summary>
    public string GetPath() => _parent is null ? GameObject.Name : _parent.GetPath() + "/" + GameObject.Name;

    internal void CopyLocalFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        Moved();
    }

    internal void AddChildInternal(Transform child)
    {
        _children.Add(child);
        child._parent = this;
        GameObject.World.OnTreeChanged();
        child.MarkStructureChanged();
        child.Moved();
    }

    private void Moved()
    {
        _localChanged = true;
        _world.PoseClock++;
        MarkPlacementChanged();
    }

    // ---- change stamps ----
    // A change carries the world's change clock; a pass that reads the clock before it walks sees every change made
    // since its last reading as a stamp above that reading, and may pass over a subtree whose stamp is not.

    /// <summary>
    /// When this object last changed in a way that moves or lays out again what is below it: its pose, parent,
    /// sibling order, activity, layer, a switched component, or a rectangle or panel setting on it.
    /// </summary>
    internal int PlacementStamp => _placementStamp;

    /// <summary>The newest change on this object or anywhere below it.</summary>
    internal int SubtreeStamp => _subtreeStamp;

    internal void MarkPlacementChanged()
    {
        int stamp = _world.ChangeClock;
        _placementStamp = stamp;
        MarkSubtreeChanged(stamp);
    }

    /// <summary>
    /// When this object or one below it last changed what a walk over them finds: a child made, removed or
    /// reordered, an object switched on or off, a component added or removed. Moves and content do not count.
    /// </summary>
    internal int StructureStamp => _structureStamp;

    internal void MarkStructureChanged()
    {
        int stamp = _world.ChangeClock;
        for (var t = this; t is not null && t._structureStamp != stamp; t = t._parent) t._structureStamp = stamp;
    }

    /// <summary>A change of what this object alone shows (a text, a sprite, a colour) that moves nothing below it.</summary>
    internal void MarkContentChanged() => MarkSubtreeChanged(_world.ChangeClock);

    // Every ancestor's stamp is at least its children's, and the clock only grows: an ancestor that holds this stamp
    // already has it above it too. The object itself is always stamped, as it may just have come under a new parent.
    private void MarkSubtreeChanged(int stamp)
    {
        _subtreeStamp = stamp;
        for (var t = _parent; t is not null && t._subtreeStamp != stamp; t = t._parent) t._subtreeStamp = stamp;
    }
}

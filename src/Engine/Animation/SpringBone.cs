using System.Numerics;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Secondary motion for hair and cloth: every bone below <see cref="Root"/> that has a child trails its animated
/// direction like a damped spring, after animation has posed the parts. The root is set by path in the document
/// (<see cref="RootPath"/>, found under the body by the avatar) or directly.
/// </summary>
[SceneComponent("SpringBone")]
public sealed class SpringBone : Script, ISceneComponent
{
    private struct Link
    {
        public Transform Bone, Child;
        public Vector3 Tip, Velocity;
        /// <summary>The bone's local rotation before the spring turned it, and what the spring set.</summary>
        public Quaternion Posed, Applied;
        public bool Turned;
    }

    private readonly List<Link> _chain = new();
    private Transform? _root;

    public string RootPath { get; set; } = "";
    public float Stiffness { get; set; } = 60f;
    public float Damping { get; set; } = 8f;
    public Vector3 Gravity { get; set; } = new(0f, -2f, 0f);

    public Transform? Root
    {
        get => _root;
        set { _root = value; _chain.Clear(); }
    }

    public void ReadFields(ComponentFields fields)
    {
        RootPath = fields.String("rootPath");
        Stiffness = MathF.Max(0f, fields.Float("stiffness", Stiffness));
        Damping = MathF.Max(0f, fields.Float("damping", Damping));
        Gravity = fields.Vector3("gravity", Gravity);
    }

    protected override void Start()
    {
        if (_root is null && RootPath.Length > 0) Root = Transform.Find(RootPath);
    }

    protected override void LateUpdate()
    {
        if (!_root.IsAlive()) return;
        if (_chain.Count == 0) Collect(_root);
        float dt = MathF.Min(Time.DeltaTime, 1f / 15f);
        if (dt <= 0f) return;
        for (int i = 0; i < _chain.Count; i++)
        {
            var link = _chain[i];
            var bone = link.Bone;
            if (!bone.IsAlive() || !link.Child.IsAlive()) continue;
            // Unless animation posed the bone again, start from its pose before last frame's turn.
            if (link.Turned && bone.LocalRotation == link.Applied) bone.LocalRotation = link.Posed;
            link.Posed = bone.LocalRotation;
            var animatedTip = link.Child.Position;
            var acceleration = (animatedTip - link.Tip) * Stiffness - link.Velocity * Damping + Gravity;
            link.Velocity += acceleration * dt;
            link.Tip += link.Velocity * dt;
            // Keep the bone's length: the tip slides on the sphere around the bone.
            float length = Vector3.Distance(bone.Position, animatedTip);
            var toTip = link.Tip - bone.Position;
            if (toTip.LengthSquared() > 1e-10f) link.Tip = bone.Position + Vector3.Normalize(toTip) * length;
            Turn(bone, animatedTip, link.Tip);
            link.Applied = bone.LocalRotation;
            link.Turned = true;
            _chain[i] = link;
        }
    }

    /// <summary>Turns the bone by the rotation that carries its animated child direction onto the simulated one.</summary>
    private static void Turn(Transform bone, Vector3 animatedTip, Vector3 tip)
    {
        var from = animatedTip - bone.Position;
        var to = tip - bone.Position;
        if (from.LengthSquared() < 1e-10f || to.LengthSquared() < 1e-10f) return;
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        var axis = Vector3.Cross(from, to);
        float sin = axis.Length();
        if (sin < 1e-6f) return;
        float angle = MathF.Atan2(sin, Vector3.Dot(from, to));
        bone.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis / sin, angle) * bone.Rotation);
    }

    /// <summary>Each bone with children trails its first child; every branch below is followed.</summary>
    private void Collect(Transform bone)
    {
        if (bone.ChildCount == 0) return;
        var child = bone.GetChild(0);
        _chain.Add(new Link { Bone = bone, Child = child, Tip = child.Position });
        foreach (var next in bone.Children) Collect(next);
    }
}

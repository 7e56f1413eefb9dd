using System.Numerics;

namespace Engine;

/// <summary>The local poses of a subtree at one moment, to put back later (after an animation or a cutscene moved it).</summary>
public sealed class TransformSnapshot
{
    private readonly List<(Transform Node, Vector3 Position, Quaternion Rotation, Vector3 Scale)> _poses = new();

    private TransformSnapshot() { }

    /// <summary>Records <paramref name="root"/> and every descendant, inactive ones included.</summary>
    public static TransformSnapshot Capture(Transform root)
    {
        var snapshot = new TransformSnapshot();
        snapshot.Add(root);
        return snapshot;
    }

    public int Count => _poses.Count;

    /// <summary>Puts every recorded node that still exists back to its recorded local pose; nodes added since are left alone.</summary>
    public void Restore()
    {
        foreach (var (node, position, rotation, scale) in _poses)
            if (node.GameObject.IsAlive()) node.SetLocalPose(position, rotation, scale);
    }

    private void Add(Transform node)
    {
        _poses.Add((node, node.LocalPosition, node.LocalRotation, node.LocalScale));
        foreach (var child in node.Children) Add(child);
    }
}

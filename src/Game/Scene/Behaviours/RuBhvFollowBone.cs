using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>
/// A rigid piece of an equipment part that moves with another body bone than the one its part hangs on, such as
/// the left boot of a pair hung on the right leg: every frame it takes the place it was authored at, relative to
/// that bone. It stays in its part, so it comes and goes with it.
/// </summary>
[SceneComponent("RuBhvFollowBone")]
public sealed class RuBhvFollowBone : Script, ISceneComponent
{
    public string Bone = "";
    private Transform? _bone;
    private Vector3 _offset;
    private Quaternion _turn = Quaternion.Identity;

    public void ReadFields(ComponentFields fields) => Bone = fields.String("bone");

    protected override void Awake()
    {
        _offset = Transform.LocalPosition;
        _turn = Transform.LocalRotation;
    }

    protected override void LateUpdate()
    {
        if (_bone is null || _bone.GameObject.IsDestroyed) _bone = FindBone();
        if (_bone is null) return;
        Transform.Position = _bone.TransformPoint(_offset);
        Transform.Rotation = _bone.Rotation * _turn;
    }

    // The nearest body above the part that has the bone; none until the part hangs on a body.
    private Transform? FindBone()
    {
        if (Bone.Length == 0) return null;
        for (var up = Transform.Parent; up is not null; up = up.Parent)
            if (up.FindDeep(Bone) is { } bone && bone != Transform) return bone;
        return null;
    }
}

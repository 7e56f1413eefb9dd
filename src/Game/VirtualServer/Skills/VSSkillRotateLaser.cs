/*
 * Sweeps a beam by turning a holder object of its own, so the owner's later moves do not shift it.
 * Prepare creates the holder once, each deploy puts it at the owner's placement, and OnDestroy
 * removes it. While the duration timer allows, updates turn the holder and strike along its
 * facing.
 */
namespace Game.VirtualServer;

/// <summary>The beam that sweeps about the spot where it was cast, striking on each period while it turns.</summary>
[VSSkillPortal((int)RuSkillScriptType.RotateLaser)]
public sealed class VSSkillRotateLaser : VSSpecialSkill
{
    public const string HolderName = "RotateLaser";
    private const float BeamHeight = 2f;

    private float _rotateSpeed, _length, _width;
    private int _action;
    private KaRepeatTimer _repeatTimer = null!;
    private KaDurationTimer _durationTimer = null!;
    private GameObject? _holder;

    protected override int ParamCount => 7;

    public GameObject? Holder => _holder;

    protected override void Prepare(List<float> values)
    {
        (_rotateSpeed, _length, _width, _action) = (values[2], values[3], values[4], (int)values[6]);
        _repeatTimer = new KaRepeatTimer(0f, values[1]);
        _durationTimer = new KaDurationTimer(values[0], values[5]);
        _holder = new GameObject(HolderName);
    }

    protected override void OnDeploy()
    {
        _repeatTimer.Reset();
        _durationTimer.Reset();
        // Position and rotation are copied once per cast, so every sweep starts from the owner's
        // facing at that moment.
        if (_holder.IsAlive() && Owner.Trans is { } trans) _holder.Transform.SetPositionAndRotation(trans.Position, trans.Rotation);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!_holder.IsAlive() || !_durationTimer.Update(deltaTime)) return;
        var frame = _holder.Transform;
        // Scaled by frame time: speed 90 and a step of 0.1 turn it by 9. Turning comes before the
        // strike, which thus uses the new facing.
        frame.Rotate(new Vector3(0f, _rotateSpeed * deltaTime, 0f));
        if (_repeatTimer.Update(deltaTime)) StrikeEnemiesIn(new VSSkillShapeRect(frame, Vector3.Zero, _length, _width, BeamHeight, false), _action);
    }

    protected override void OnDestroy()
    {
        // The holder belongs to this skill and is not tied to the owner's object, so it has to be
        // destroyed here.
        if (_holder.IsAlive()) EngineObject.DestroyImmediate(_holder);
        _holder = null;
    }
}

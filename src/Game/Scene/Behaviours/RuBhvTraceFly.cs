namespace Game.Scene.Behaviours;

/// <summary>Flies its object to a target at a fixed speed and reports the arrival once.</summary>
public sealed class RuBhvTraceFly : Script
{
    public const float FlySpeed = 10f;
    private const float ArriveSqrDistance = 1f;

    public delegate void OnFlyEnd();

    private Transform? _target;
    private OnFlyEnd? _onFlyEnd;
    private Transform? _cacheTrans;

    public void SetTarget(Transform? target, OnFlyEnd? onFlyEnd)
    {
        _target = target;
        _onFlyEnd = onFlyEnd;
    }

    protected override void Start() => _cacheTrans = Transform;

    /// <summary>A target that is gone ends the flight where the object is, so its owner can let it go.</summary>
    protected override void Update()
    {
        if (_target is null) return;
        if (!_target.IsAlive())
        {
            End();
            return;
        }
        var trans = _cacheTrans ??= Transform;
        var toTarget = _target.Position - trans.Position;
        if (toTarget.LengthSquared() > 0f) trans.Position += System.Numerics.Vector3.Normalize(toTarget) * Time.DeltaTime * FlySpeed;
        if ((_target.Position - trans.Position).LengthSquared() < ArriveSqrDistance) End();
    }

    private void End()
    {
        var onFlyEnd = _onFlyEnd;
        _target = null;
        _onFlyEnd = null;
        onFlyEnd?.Invoke();
    }
}

using Engine.Input;
using Engine.Scenes;
using Game.Scene.Input;

namespace Game.Scene.Camera;

/// <summary>
/// The framework's keyboard walker: W, A, S and D move the target in its own axes at the run speed, reversed when
/// turned; Space hops it when it may jump.
/// </summary>
[SceneComponent("KaBhvThirdPersonController")]
public sealed class KaBhvThirdPersonController : Script, ISceneComponent
{
    private const float JumpSpeed = 5f, Gravity = 9.81f;

    private static readonly (KeyCode Key, Vector3 Direction)[] Walks =
        [(KeyCode.W, Vector3.UnitZ), (KeyCode.A, -Vector3.UnitX), (KeyCode.S, -Vector3.UnitZ), (KeyCode.D, Vector3.UnitX)];

    public Transform? Target;
    public bool IsCanJump;
    /// <summary>Walks every key the other way.</summary>
    public bool IsTurnDirection;
    /// <summary>Units per second.</summary>
    public float RunSpeed = 6f;

    private bool _inAir;
    private float _riseSpeed;
    private float _groundHeight;

    public void ReadFields(ComponentFields fields)
    {
        Target = fields.Object("Target")?.Transform;
        IsCanJump = fields.Bool("IsCanJump", IsCanJump);
        IsTurnDirection = fields.Bool("IsTurnDirection", IsTurnDirection);
        RunSpeed = fields.Float("RunSpeed", RunSpeed);
    }

    protected override void Update()
    {
        if (Target is null || KaStarter.TextInputHasFocus()) return;
        float dt = Time.DeltaTime;
        float step = dt * RunSpeed * (IsTurnDirection ? -1f : 1f);
        foreach (var (key, direction) in Walks)
            if (KaDesktopInput.GetKeyPress(key)) Target.Position += Vector3.Transform(direction, Target.Rotation) * step;
        StepJump(Target, dt);
    }

    // The hop ends on the height it left from, whatever the walk did meanwhile.
    private void StepJump(Transform target, float dt)
    {
        if (!_inAir)
        {
            if (!IsCanJump || !KaDesktopInput.GetKeyDown(KeyCode.Space)) return;
            _inAir = true;
            _riseSpeed = JumpSpeed;
            _groundHeight = target.Position.Y;
        }
        _riseSpeed -= Gravity * dt;
        var at = target.Position;
        at.Y += _riseSpeed * dt;
        if (at.Y <= _groundHeight)
        {
            at.Y = _groundHeight;
            _inAir = false;
        }
        target.Position = at;
    }
}

using Engine.Input;
using Engine.Scenes;
using Game.Scene.Input;

namespace Game.Scene.Camera;

/// <summary>The framework's keyboard walker: W, A, S and D move the target in its own axes.</summary>
[SceneComponent("KaBhvThirdPersonController")]
public sealed class KaBhvThirdPersonController : Script, ISceneComponent
{
    private static readonly (KeyCode Key, Vector3 Direction)[] Keys =
        [(KeyCode.W, Vector3.UnitZ), (KeyCode.A, -Vector3.UnitX), (KeyCode.S, -Vector3.UnitZ), (KeyCode.D, Vector3.UnitX)];

    public Transform? Target;
    public bool IsCanJump;
    public bool IsTurnDirection;
    public float RunSpeed = 6f;

    public void ReadFields(ComponentFields fields)
    {
        Target = fields.Object("Target")?.Transform;
        IsTurnDirection = fields.Bool("IsTurnDirection");
        RunSpeed = fields.Float("RunSpeed", RunSpeed);
    }

    protected override void Update()
    {
        if (Target is null || KaStarter.TextInputHasFocus()) return;
        float step = Time.DeltaTime * RunSpeed * (IsTurnDirection ? -1f : 1f);
        foreach (var (key, direction) in Keys)
            if (KaDesktopInput.GetKeyPress(key)) Target.Position += Vector3.Transform(direction, Target.Rotation) * step;
    }
}

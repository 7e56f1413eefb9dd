using Engine.Scenes;

namespace Game.Scene.Camera;

/// <summary>Moves the main camera back on screens narrower than 3:2, so the same ground stays in view.</summary>
[SceneComponent("RuBhvAdjustCamera")]
public sealed class RuBhvAdjustCamera : Script, ISceneComponent
{
    public const float NarrowAspect = 1.5f;
    public const float BackDistance = 1.5f;

    public void ReadFields(ComponentFields fields)
    {
    }

    protected override void Start()
    {
        if (Engine.Rendering.Camera.Main is not { } main || main.Aspect >= NarrowAspect) return;
        main.Transform.Position -= main.Transform.Forward * BackDistance;
    }
}

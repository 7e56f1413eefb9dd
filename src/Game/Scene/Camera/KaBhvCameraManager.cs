using Engine.Scenes;

namespace Game.Scene.Camera;

/// <summary>Placed on camera rigs by the scenes; it holds no behaviour of its own.</summary>
[SceneComponent("KaBhvCameraManager")]
public sealed class KaBhvCameraManager : Script, ISceneComponent
{
    public void ReadFields(ComponentFields fields)
    {
    }
}

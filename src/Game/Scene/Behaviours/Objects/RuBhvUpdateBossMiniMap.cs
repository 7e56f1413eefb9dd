/*
 * Start picks the angle, from the minimap camera if it exists by then, and Update writes it back
 * each frame over any turn the boss made.
 */
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Keeps a boss's minimap icon facing the minimap camera whatever the boss does.</summary>
[SceneComponent("RuBhvUpdateBossMiniMap")]
public sealed class RuBhvUpdateBossMiniMap : Script, ISceneComponent
{
    public const string MinimapCameraName = "MinimapCamera(Clone)";

    private Vector3 _correctAngle;
    private Transform? _trans;

    public void ReadFields(ComponentFields fields) => _correctAngle = fields.Vector3("_correctAngle");

    protected override void Start()
    {
        _trans = Transform;
        // Without a camera of that name the placed angle stays; if several match, the last one
        // wins.
        foreach (var camera in Engine.Rendering.Camera.AllCameras)
            if (camera.GameObject.Name == MinimapCameraName) _correctAngle = camera.Transform.EulerAngles;
    }

    protected override void Update()
    {
        if (_trans is not null) _trans.EulerAngles = _correctAngle;
    }
}

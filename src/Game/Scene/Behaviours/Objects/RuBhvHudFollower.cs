using Engine.Scenes;
using Engine.Ui;

namespace Game.Scene.Behaviours;

/// <summary>Keeps a UI element over a world object, through the main camera and the current UI camera.</summary>
[SceneComponent("RuBhvHudFollower")]
public sealed class RuBhvHudFollower : Script, ISceneComponent
{
    public Transform? UI;
    public Transform? target;
    public Engine.Rendering.Camera? MCam;
    public Engine.Rendering.Camera? UCam;
    public Vector3 v1;
    public Vector3 v2;

    public void ReadFields(ComponentFields fields) => fields.Reference<Transform>("target", t => target = t);

    public void SetTarget(Transform t) => target = t;

    protected override void Start()
    {
        UI = Transform;
        MCam = Engine.Rendering.Camera.Main;
    }

    protected override void Update()
    {
        if (target is null || MCam is null || UI is null) return;
        var s = MCam.WorldToScreenPoint(target.Position);
        // Without a UI camera the element stays where it was last put.
        if (UiCamera.Current is { } ui) v2 = ui.ScreenToWorld(new Vector2(s.X, s.Y)) with { Z = 0f };
        UI.Position = v2;
    }
}

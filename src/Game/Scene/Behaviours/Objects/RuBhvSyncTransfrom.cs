/*
 * Each frame Update copies the reference's placement to the synced object, and does nothing once
 * either is missing or destroyed.
 */
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Holds one object at a local offset of another, turned as it is.</summary>
[SceneComponent("RuBhvSyncTransfrom")]
public sealed class RuBhvSyncTransfrom : Script, ISceneComponent
{
    public GameObject? ObjReference;
    public GameObject? ObjSync;
    public Vector3 Offset;

    public void ReadFields(ComponentFields fields)
    {
        ObjReference = fields.Object("ObjReference");
        ObjSync = fields.Object("ObjSync");
        Offset = fields.Vector3("Offset");
    }

    protected override void Update()
    {
        if (!ObjReference.IsAlive() || !ObjSync.IsAlive()) return;
        var reference = ObjReference.Transform;
        // Offset is in the reference's own axes: unscaled and turned 90 degrees about Y, an offset
        // along X ends up along Z.
        ObjSync.Transform.Position = reference.TransformPoint(Offset);
        ObjSync.Transform.EulerAngles = reference.EulerAngles;
    }
}

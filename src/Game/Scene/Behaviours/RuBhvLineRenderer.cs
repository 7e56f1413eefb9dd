/*
 * Redraws the beam every frame: both lines get the same two points, and the explosion object is
 * moved to the far one whether or not the ray met anything. Nothing moves until both lines and the
 * explosion are set.
 */
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>A beam from the object forward that ends, with its explosion, at the first ground or water it meets.</summary>
[SceneComponent("RuBhvLineRenderer")]
public sealed class RuBhvLineRenderer : Script, ISceneComponent
{
    private const int TerrainMask = (1 << KaLayers.TerrainLand) | (1 << KaLayers.TerrainWater);

    public LineRenderer? Line1;
    public LineRenderer? Line2;
    public GameObject? ExplosionEffect;
    public float MaxDistance = 20f;

    public void ReadFields(ComponentFields fields)
    {
        fields.Reference<LineRenderer>("Line1", l => Line1 = l);
        fields.Reference<LineRenderer>("Line2", l => Line2 = l);
        ExplosionEffect = fields.Object("ExplosionEffect");
        MaxDistance = fields.Float("MaxDistance", MaxDistance);
    }

    protected override void Update()
    {
        if (Line1 is null || Line2 is null || ExplosionEffect is null) return;
        var from = Transform.Position;
        Line1.SetPosition(0, from);
        Line2.SetPosition(0, from);
        // With a MaxDistance of 20, a hit 7 away ends the beam there, while a miss ends it at the
        // local point (0, 0, 20) turned into world space.
        var end = Physics.Raycast(from, Transform.Forward, out var hit, MaxDistance, TerrainMask)
            ? hit.Point
            : Transform.TransformPoint(new Vector3(0f, 0f, MaxDistance));
        Line1.SetPosition(1, end);
        Line2.SetPosition(1, end);
        ExplosionEffect.Transform.Position = end;
    }
}

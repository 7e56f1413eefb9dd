/*
 * Holds a light's settings and keeps its membership in the world's RenderSystem in step with its
 * object. Activation adds or drops it through SetMember, and removal drops it too; without a
 * render system both do nothing. ReadFields fills most settings from scene data.
 */
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>A directional light (along its forward) or a point light with a range.</summary>
[SceneComponent("Light")]
public sealed class Light : Behaviour, ISceneComponent
{
    public LightType Type { get; set; } = LightType.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public float Range { get; set; } = 10f;
    public LightShadows Shadows { get; set; } = LightShadows.None;
    /// <summary>
    /// -1 has all 32 bits set, so the mask starts with every layer included.
    /// </summary>
    public int CullingMask { get; set; } = -1;

    protected internal override void OnOwnerActiveChanged(bool active) => RenderSystem.Of(GameObject.World)?.SetMember(this, active);
    protected internal override void OnRemoved() => RenderSystem.Of(GameObject.World)?.SetMember(this, false);

    public void ReadFields(ComponentFields fields)
    {
        Type = fields.Enum("lightType", Type);
        Color = SceneFieldReader.Color(fields, "color", Color);
        Intensity = fields.Float("intensity", Intensity);
        Range = fields.Float("range", Range);
        Shadows = fields.Enum("shadows", Shadows);
    }
}

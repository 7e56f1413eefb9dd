using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>A scene's ambient light and fog, applied to the world's render state when the scene's object wakes.</summary>
[SceneComponent("Environment")]
public sealed class SceneEnvironment : Component, ISceneComponent
{
    public Color AmbientLight { get; set; } = new(0.4f, 0.4f, 0.45f);
    public bool Fog { get; set; }
    public FogMode FogMode { get; set; } = FogMode.Linear;
    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);
    public float FogDensity { get; set; } = 0.01f;
    public float FogStart { get; set; }
    public float FogEnd { get; set; } = 300f;

    public void ReadFields(ComponentFields fields)
    {
        AmbientLight = SceneFieldReader.Color(fields, "ambient", AmbientLight);
        Fog = fields.Bool("fog", Fog);
        FogMode = fields.Enum("fogMode", FogMode);
        FogColor = SceneFieldReader.Color(fields, "fogColor", FogColor);
        FogDensity = fields.Float("fogDensity", FogDensity);
        FogStart = fields.Float("fogStart", FogStart);
        FogEnd = fields.Float("fogEnd", FogEnd);
    }

    protected internal override void OnOwnerActiveChanged(bool active)
    {
        if (!active) return;
        var state = RenderSystem.Require(GameObject.World).State;
        state.AmbientLight = AmbientLight;
        state.Fog = Fog;
        state.FogMode = FogMode;
        state.FogColor = FogColor;
        state.FogDensity = FogDensity;
        state.FogStartDistance = FogStart;
        state.FogEndDistance = FogEnd;
    }
}

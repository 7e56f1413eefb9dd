using Engine.Application;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Gives the object's light the intensity and shadows of the engine's quality level.</summary>
[SceneComponent("RuBhvLightBySetting")]
public sealed class RuBhvLightBySetting : Script, ISceneComponent
{
    private const int FullShaderLod = 1000;
    private const int ReducedShaderLod = 500;

    public Light? lt;
    public float[] intensitys = [];
    public LightShadows[] shadows = [];

    public void ReadFields(ComponentFields fields)
    {
        intensitys = fields.Floats("intensitys");
        shadows = fields.Ints("shadows").Select(s => (LightShadows)Math.Clamp(s, 0, 2)).ToArray();
    }

    protected override void Awake()
    {
        lt = GetComponent<Light>();
        int level = App.QualityLevel;
        // A scene's arrays may be shorter than the quality levels: the last entry serves the levels above it.
        if (lt is not null)
        {
            if (intensitys.Length > 0) lt.Intensity = intensitys[Math.Clamp(level, 0, intensitys.Length - 1)];
            if (shadows.Length > 0) lt.Shadows = shadows[Math.Clamp(level, 0, shadows.Length - 1)];
        }
        RenderSettings.State.MaximumShaderLod = FullShaderLod;
    }

    protected override void OnDisable()
    {
        var quality = (RuGameQuality)KaPlayerSetting.GetInt(RuDefine.PrefsGameQuality, (int)RuGameQuality.High);
        if (quality is RuGameQuality.Low or RuGameQuality.Middle) RenderSettings.State.MaximumShaderLod = ReducedShaderLod;
    }
}

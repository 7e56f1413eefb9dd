/*
 * OnEnable and OnDisable write the placed and the remembered distances to the shader global, and
 * Start does the remembering.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Overrides the shaders' fog distances while enabled, and puts the scene's back when disabled.</summary>
[SceneComponent("RuBhvSetSceneFog")]
public sealed class RuBhvSetSceneFog : Script, ISceneComponent
{
    public float startFogDis = 35f;
    public float endFogDis = 75f;
    /// <summary>
    /// These defaults are what a disable before Start writes back.
    /// </summary>
    private float _laststartFogDis = 35f;
    private float _lastEndFogDis = 75f;

    public void ReadFields(ComponentFields fields)
    {
        startFogDis = fields.Float("startFogDis", startFogDis);
        endFogDis = fields.Float("endFogDis", endFogDis);
    }

    protected override void OnEnable() => SceneFogGlobals.SetDistance(startFogDis, endFogDis);

    protected override void Start()
    {
        // SetDistance writes only the shader global, so RenderSettings still holds the scene's own
        // range here although OnEnable may have run already.
        _laststartFogDis = RenderSettings.FogStartDistance;
        _lastEndFogDis = RenderSettings.FogEndDistance;
    }

    protected override void OnDisable() => SceneFogGlobals.SetDistance(_laststartFogDis, _lastEndFogDis);
}

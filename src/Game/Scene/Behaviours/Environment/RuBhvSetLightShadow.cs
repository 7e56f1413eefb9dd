using Engine.Application;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Outside the iPhone, its light casts no shadow and shines brighter to make up for it.</summary>
[SceneComponent("RuBhvSetLightShadow")]
public sealed class RuBhvSetLightShadow : Script, ISceneComponent
{
    public float intensityNoShadow = 1.2f;

    public void ReadFields(ComponentFields fields) => intensityNoShadow = fields.Float("intensityNoShadow", intensityNoShadow);

    protected override void Start()
    {
        if (App.Platform == PlatformKind.IPhone || GameObject.GetComponent<Light>() is not { } light) return;
        light.Shadows = LightShadows.None;
        light.Intensity = intensityNoShadow;
    }
}

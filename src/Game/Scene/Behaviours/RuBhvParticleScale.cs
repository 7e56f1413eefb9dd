using Engine;
using Engine.Particles;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>
/// Data of an effect: whether it follows its owner's scale or a fixed rate, and the particle systems and sub-models
/// that scale. The scaling itself comes with the effect layer.
/// </summary>
[SceneComponent("RuBhvParticleScale")]
public sealed class RuBhvParticleScale : Script, ISceneComponent
{
    public bool UseMosnterScaleRate { get; private set; } = true;
    public bool UseCustomScaleRate { get; private set; }
    public float CustomRate { get; private set; } = 1f;
    public List<ParticleSystem> ScaleParticles { get; private set; } = [];
    public List<GameObject> ScaleModels { get; private set; } = [];

    public void ReadFields(ComponentFields fields)
    {
        UseMosnterScaleRate = fields.Bool("UseMosnterScaleRate", true);
        UseCustomScaleRate = fields.Bool("UseCustomScaleRate");
        CustomRate = fields.Float("CustomRate", 1f);
        fields.References<ParticleSystem>("ScaleParticles", systems => ScaleParticles = systems);
        ScaleModels = [.. fields.Objects("ScaleModels").OfType<GameObject>()];
    }
}

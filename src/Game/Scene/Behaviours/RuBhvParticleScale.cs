using Engine.Particles;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>
/// Rescales an effect's particle systems, trails and sub-models by a percentage: to the size of the monster that
/// plays it, or by a fixed rate of the asset. Every rescale starts from the recorded values, so rates never compound.
/// </summary>
[SceneComponent("RuBhvParticleScale")]
public sealed partial class RuBhvParticleScale : Script, ISceneComponent
{
    private const int NormalScale = 100;

    private readonly List<ScaleItem> _scaleItems = [];
    private int _curScale = NormalScale;
    private int _lastScale = NormalScale;
    private bool _recorded;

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

    /// <summary>The wanted scale, cut to a whole percentage; it is applied in the next frame.</summary>
    public void Scale(float rate) => _curScale = ToPercent(rate);

    public static int ToPercent(float rate) => (int)(rate * 100f);

    /// <summary>A copy records its own particle systems when it starts, or earlier while it waits unscaled in a pool.</summary>
    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        _scaleItems.Clear();
        _recorded = false;
    }

    /// <summary>Keeps the unscaled values of the systems to scale; once, and only before any rescale.</summary>
    public void RecordSystems()
    {
        if (_recorded) return;
        _recorded = true;
        foreach (var system in ScaleParticles)
            if (system.IsAlive()) _scaleItems.Add(new ScaleItem(system));
    }

    protected override void Start()
    {
        RecordSystems();
        if (UseCustomScaleRate) _curScale = ToPercent(CustomRate);
    }

    protected override void Update()
    {
        if (_curScale == _lastScale) return;
        _lastScale = _curScale;
        float s = _curScale / 100f;
        foreach (var item in _scaleItems)
        {
            item.Reset();
            item.Scale(s);
        }
        foreach (var model in ScaleModels)
            if (model.IsAlive()) model.Transform.LocalScale = new System.Numerics.Vector3(s);
    }
}

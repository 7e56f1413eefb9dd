using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Effects;

/// <summary>
/// A distortion mesh: the main camera draws it with its visible material, the effect camera with the material that
/// writes the distortion, whose texture scrolls each time that camera draws it.
/// </summary>
[SceneComponent("DistortionObject")]
public sealed class DistortionObject : Script, ISceneComponent
{
    public const string EffectCameraName = "EffectCamera";
    private const float StepResolution = 10000f;

    public Material? matForMainCam;
    public Material? matForEffectCam;
    public float tilingSpeed = 1f;
    private Renderer? _renderer;

    public void ReadFields(ComponentFields fields)
    {
        matForMainCam = MaterialFields.Read(fields, "matForMainCam");
        matForEffectCam = MaterialFields.Read(fields, "matForEffectCam");
        tilingSpeed = fields.Float("tilingSpeed", tilingSpeed);
    }

    protected override void Awake()
    {
        _renderer = GameObject.GetComponent<Renderer>();
        UseEffectMaterial();
    }

    private void UseEffectMaterial()
    {
        if (_renderer is not null && matForEffectCam is not null) _renderer.SharedMaterial = matForEffectCam;
    }

    protected override void OnEnable()
    {
        if (_renderer is not null) _renderer.WillRender += OnWillRenderObject;
    }

    protected override void OnDisable()
    {
        if (_renderer is not null) _renderer.WillRender -= OnWillRenderObject;
    }

    private void OnWillRenderObject(Renderer renderer, Engine.Rendering.Camera camera)
    {
        if (camera.GameObject.Tag == Engine.Rendering.Camera.MainCameraTag)
        {
            if (matForMainCam is not null) renderer.SharedMaterial = matForMainCam;
        }
        else if (camera.GameObject.Name == EffectCameraName)
        {
            if (matForEffectCam is not null) renderer.SharedMaterial = matForEffectCam;
            TilingUV();
        }
    }

    /// <summary>One scroll step, rounded down to 1/10000, wrapped back into -1..1 on both sides.</summary>
    public void TilingUV()
    {
        if (_renderer is null) return;
        var mat = _renderer.SharedMaterial;
        var offset = mat.MainTextureOffset;
        float y = offset.Y + MathF.Floor(tilingSpeed * Time.DeltaTime * StepResolution) / StepResolution;
        while (MathF.Abs(y) > 1f) y -= MathF.Sign(y);
        mat.MainTextureOffset = offset with { Y = y };
    }
}

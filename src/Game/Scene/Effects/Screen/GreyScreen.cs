using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Effects;

/// <summary>
/// Turns its camera's picture grey while enabled. Other code keeps a reference and switches it with
/// <see cref="SetEnable"/>; disabled it costs nothing.
/// </summary>
[SceneComponent("GreyScreen")]
public sealed class GreyScreen : Script, IImageEffect, ISceneComponent
{
    private const string LuminosityProperty = "_LuminosityAmount";

    public Shader? curShader;
    public float grayScaleAmount = 1f;
    private Material? curMaterial;

    /// <summary>The greyscale material, made on first use from the shader.</summary>
    public Material material => curMaterial ??= new Material(curShader?.Name ?? "") { Name = "GreyScreen" };

    public void ReadFields(ComponentFields fields)
    {
        var shader = fields.String("curShader");
        if (shader.Length > 0) curShader = Shader.Find(shader);
        grayScaleAmount = fields.Float("grayScaleAmount", grayScaleAmount);
    }

    public bool IsSupport() => Graphics.ImageEffectsSupported && (curShader is null || curShader.IsSupported);

    /// <summary>On enables only where supported (otherwise nothing changes); off disables.</summary>
    public void SetEnable(bool isEnable)
    {
        if (isEnable)
        {
            if (IsSupport()) Enabled = true;
        }
        else if (Enabled) Enabled = false;
    }

    protected override void Start()
    {
        if (!IsSupport()) Enabled = false;
    }

    protected override void Update() => grayScaleAmount = Math.Clamp(grayScaleAmount, 0f, 1f);

    public void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        if (curShader is null)
        {
            Graphics.Blit(source, destination);
            return;
        }
        material.SetFloat(LuminosityProperty, grayScaleAmount);
        Graphics.Blit(source, destination, material);
    }

    protected override void OnDisable() => curMaterial = null;
}

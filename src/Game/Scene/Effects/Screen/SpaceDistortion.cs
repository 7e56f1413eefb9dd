/*
 * Draws the effect camera into a texture of its own and blends that into the screen picture.
 * ReadFields must run before Start, which makes the texture and shares the one instance between
 * effectCamera, which writes it, and screenMat, which samples it. OnRenderImage then draws each
 * picture through screenMat, and OnDestroy releases the texture.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Effects;

/// <summary>
/// On the main camera: the effect camera draws the distortion meshes into a texture, which the screen material
/// reads to displace the picture.
/// </summary>
[SceneComponent("SpaceDistortion")]
public sealed class SpaceDistortion : Script, IImageEffect, ISceneComponent
{
    private const string DistortionTextureProperty = "_DistortionTex";

    public Engine.Rendering.Camera? effectCamera;
    public Material? screenMat;
    public int renderTextureWidth = 512;
    public int renderTextureHeight = 512;
    private RenderTexture? heatTex;

    public void ReadFields(ComponentFields fields)
    {
        fields.Reference<Engine.Rendering.Camera>("effectCamera", camera => effectCamera = camera);
        screenMat = MaterialFields.Read(fields, "screenMat");
        renderTextureWidth = fields.Int("renderTextureWidth", renderTextureWidth);
        renderTextureHeight = fields.Int("renderTextureHeight", renderTextureHeight);
    }

    protected override void Start()
    {
        // Leaves before the texture is made, so heatTex stays null and OnDestroy has nothing to
        // release.
        if (effectCamera is null || screenMat is null)
        {
            KaDebug.LogError("SpaceDistortion on {0} needs its effect camera and screen material.", GameObject.Name);
            return;
        }
        heatTex = new RenderTexture(renderTextureWidth, renderTextureHeight, 24, RenderTextureFormat.Argb32) { WrapMode = TextureWrapMode.Repeat };
        effectCamera.TargetTexture = heatTex;
        // Both cameras need the same field of view, or the distortion would not line up with the
        // picture; it is copied once, here.
        if (Engine.Rendering.Camera.Main is { } main) effectCamera.FieldOfView = main.FieldOfView;
        screenMat.SetTexture(DistortionTextureProperty, heatTex);
    }

    public void OnRenderImage(RenderTexture source, RenderTexture? destination) => Graphics.Blit(source, destination, screenMat);

    protected override void OnDestroy() => heatTex?.Release();
}

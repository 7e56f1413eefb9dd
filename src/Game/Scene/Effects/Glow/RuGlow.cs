/*
 * Adds glow to a camera's image in two steps per frame. OnEnable hooks OnPreRender to the camera
 * on the same object; there, in per-object mode, a second camera draws the glow layer into
 * glowTexture. OnRenderImage then blurs that texture, or the picture itself in full-screen mode,
 * and composites the result. glowTexture carries the source from the first step to the second, so
 * it is borrowed in the one and returned after the other. OnDisable unhooks the camera and drops
 * the materials, the second camera and a texture still held.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Effects.RuGlowSystem;

/// <summary>
/// Bloom on its camera: the objects of the glow layer (or the whole picture) are drawn small, blurred a few times
/// and added over the camera's finished image. Every intermediate image is borrowed from the temporary pool and
/// returned in the same frame.
/// </summary>
[SceneComponent("RuGlow")]
public sealed partial class RuGlow : Script, IImageEffect, ISceneComponent
{
    public const string GlowCameraName = "glowCamera";
    private const string RenderTypeTag = "RenderType";
    private const int GlowSourceDivisor = 4;
    private const int GlowSourceDepth = 16;

    public int blurIterations = 2;
    public float blurOffset = 0.25f;
    public Shader? blurShader;
    public float blurSpread = 0.25f;
    public Shader? compositeShader;
    public Shader? fSDSShader;
    public Color fullScreenGlowTint = new(1f, 1f, 1f, 0f);
    /// <summary>
    /// RenderGlowSource reuses a living object set here, which must carry a camera;
    /// DestroyGlowCamera destroys it whoever set it.
    /// </summary>
    public GameObject? glowCamera;
    public float glowIntensity = 0.3f;
    public RuGlowQuality glowQuality = RuGlowQuality.Low;
    public Shader? glowRenderShader;
    /// <summary>
    /// Null while no glow source is waiting, which PerformSelectiveGlow takes as the sign to pass
    /// the picture through.
    /// </summary>
    public RenderTexture? glowTexture;
    public RuGlowType glowType = RuGlowType.PerObject;
    public Shader? noGarbageBlurShader;
    /// <summary>
    /// A divisor, not a tap count: the blur targets have the picture's width and height divided by
    /// it.
    /// </summary>
    public int samples = 8;

    private Material? blurMaterial;
    private Material? compositeMaterial;
    private Material? fastBlurMaterial;
    private Material? fSDSMaterial;
    private Engine.Rendering.Camera? _camera;

    public RuGlowType GlowType { get => glowType; set => glowType = value; }
    public RuGlowQuality GlowQuality { get => glowQuality; set => glowQuality = value; }
    public int BlurIterations { get => blurIterations; set => blurIterations = value; }
    public float BlurSpread { get => blurSpread; set => blurSpread = value; }
    public float BlurOffset { get => blurOffset; set => blurOffset = value; }
    public int Samples { get => samples; set => samples = value; }
    public float GlowIntensity { get => glowIntensity; set => glowIntensity = value; }
    public Color FullScreenGlowTint { get => fullScreenGlowTint; set => fullScreenGlowTint = value; }

    /// <summary>
    /// Built on first use and kept until OnDisable, so a shader field changed in between has no
    /// effect on a material already made.
    /// </summary>
    public Material BlurMaterial => blurMaterial ??= MakeMaterial(blurShader, KaGlowShaders.BlurShaderName);
    public Material FastBlurMaterial => fastBlurMaterial ??= MakeMaterial(noGarbageBlurShader, KaGlowShaders.FastBlurShaderName);
    public Material CompositeMaterial => compositeMaterial ??= MakeMaterial(compositeShader, KaGlowShaders.CompositeShaderName);
    public Material FSDSMaterial => fSDSMaterial ??= MakeMaterial(fSDSShader, KaGlowShaders.DownSampleShaderName);

    private static Material MakeMaterial(Shader? shader, string fallback) => new(shader?.Name ?? fallback) { Name = shader?.Name ?? fallback };

    public void ReadFields(ComponentFields fields)
    {
        glowType = fields.Enum("glowType", glowType);
        glowQuality = fields.Enum("glowQuality", glowQuality);
        blurIterations = fields.Int("blurIterations", blurIterations);
        blurSpread = fields.Float("blurSpread", blurSpread);
        blurOffset = fields.Float("blurOffset", blurOffset);
        samples = fields.Int("samples", samples);
        glowIntensity = fields.Float("glowIntensity", glowIntensity);
        fullScreenGlowTint = Behaviours.ColorFields.Read(fields, "fullScreenGlowTint", fullScreenGlowTint);
        // An empty or unknown shader name overwrites the field with null; the next SetupShaders
        // then looks the shader up by its name in KaGlowShaders.
        blurShader = ShaderField(fields, "blurShader");
        noGarbageBlurShader = ShaderField(fields, "noGarbageBlurShader");
        compositeShader = ShaderField(fields, "compositeShader");
        glowRenderShader = ShaderField(fields, "glowRenderShader");
        fSDSShader = ShaderField(fields, "fSDSShader");
    }

    /// <summary>A shader the placed component names; none when it names none or one the backend lacks.</summary>
    private static Shader? ShaderField(ComponentFields fields, string field) =>
        fields.String(field) is { Length: > 0 } name ? Shader.Find(name) : null;

    /// <summary>Fills every shader not set on the placed component by its name.</summary>
    public void SetupShaders()
    {
        blurShader ??= Shader.Find(KaGlowShaders.BlurShaderName);
        noGarbageBlurShader ??= Shader.Find(KaGlowShaders.FastBlurShaderName);
        compositeShader ??= Shader.Find(KaGlowShaders.CompositeShaderName);
        glowRenderShader ??= Shader.Find(KaGlowShaders.RenderShaderName);
        fSDSShader ??= Shader.Find(KaGlowShaders.DownSampleShaderName);
    }

    protected override void OnEnable()
    {
        SetupShaders();
        _camera = GameObject.GetComponent<Engine.Rendering.Camera>();
        // Without a camera on the object nothing is hooked, so no glow source is rendered.
        if (_camera is not null) _camera.BeforeRender += OnPreRender;
    }

    protected override void Start()
    {
        // The first failing check wins, so only one reason is logged. It relies on SetupShaders
        // having run in OnEnable: a shader still null here was not found by name either.
        string? problem =
            !Graphics.ImageEffectsSupported ? "Image Effects are not supported"
            : glowRenderShader is null ? "Failed to load RuGlow Render Shader"
            : compositeShader is null ? "Failed to load RuGlow Composite Shader"
            : blurShader is null ? "Failed to load RuGlow Blur Shader"
            : noGarbageBlurShader is null ? "Failed to load RuGlow Fast Blur Shader"
            : null;
        if (problem is null) return;
        KaDebug.LogWarning(problem);
        Enabled = false;
    }

    protected override void OnDisable()
    {
        if (_camera is not null) _camera.BeforeRender -= OnPreRender;
        _camera = null;
        blurMaterial = compositeMaterial = fastBlurMaterial = fSDSMaterial = null;
        DestroyGlowCamera();
        if (glowTexture is not null)
        {
            RenderTexture.ReleaseTemporary(glowTexture);
            glowTexture.Release();
            glowTexture = null;
        }
    }

    private void OnPreRender(Engine.Rendering.Camera host)
    {
        if (!IsActiveAndEnabled) return;
        // Returns a texture that no image pass consumed, for example after a switch to full screen
        // between the two steps; overwriting the field would lose it to the pool.
        ReturnGlowTexture();
        if (glowType == RuGlowType.PerObject) RenderGlowSource(host);
        else DestroyGlowCamera();
        ClampSettings();
    }

    private void RenderGlowSource(Engine.Rendering.Camera host)
    {
        // A 1920 x 1080 camera gives a 480 x 270 source; the lower bound of 1 covers views under 4
        // pixels.
        glowTexture = RenderTexture.GetTemporary(Math.Max(1, host.PixelWidth / GlowSourceDivisor), Math.Max(1, host.PixelHeight / GlowSourceDivisor), GlowSourceDepth);
        if (!glowCamera.IsAlive())
        {
            glowCamera = new GameObject(GlowCameraName);
            var made = glowCamera.AddComponent<Engine.Rendering.Camera>();
            made.Orthographic = true;
            // Stays disabled because it is meant to draw only through the explicit
            // RenderWithShader call below.
            made.Enabled = false;
        }
        var camera = glowCamera.GetComponent<Engine.Rendering.Camera>()!;
        // Copied anew each frame so the source follows the host's view. The settings below must
        // stay after it, or the copy could undo the mask, clear and target they set.
        camera.CopyFrom(host);
        camera.CullingMask = 1 << RuDefine.LayerGlow;
        camera.Rect = ViewportRect.Full;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Color.Clear;
        camera.TargetTexture = glowTexture;
        camera.RenderWithShader(glowRenderShader?.Name ?? KaGlowShaders.RenderShaderName, RenderTypeTag);
    }

    private void ReturnGlowTexture()
    {
        // Makes a repeated call harmless: after a selective pass, OnPreRender calls again in the
        // next frame with the field already null.
        if (glowTexture is null) return;
        RenderTexture.ReleaseTemporary(glowTexture);
        glowTexture = null;
    }

    private void DestroyGlowCamera()
    {
        if (glowCamera.IsAlive()) DestroyImmediate(glowCamera);
        glowCamera = null;
    }

    /// <summary>Keeps scene- or property-set values in range, so the divisor is always 4 to 12.</summary>
    private void ClampSettings()
    {
        blurSpread = Math.Clamp(blurSpread, 0.2f, 1f);
        // Zero is allowed and leaves only the first reduction, without further blur passes.
        blurIterations = Math.Clamp(blurIterations, 0, 10);
        blurOffset = Math.Clamp(blurOffset, 0f, 1f);
        samples = Math.Clamp(samples, 4, 12);
        glowIntensity = Math.Clamp(glowIntensity, 0f, 1f);
    }

    /// <summary>
    /// A switch from full screen to per object after OnPreRender finds no glowTexture, so that one
    /// frame shows the picture without glow.
    /// </summary>
    public void OnRenderImage(RenderTexture source, RenderTexture? destination)
    {
        if (glowType == RuGlowType.Fullscreen) PerformFullScreenGlow(ref source, ref destination);
        else PerformSelectiveGlow(ref source, ref destination);
    }
}

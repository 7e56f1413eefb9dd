/*
 * Tests the screen and mesh effects by running frames on a headless host and reading what its
 * recording renderer captured. Each test gets a new instance, so the field initializer starts a
 * host, the constructor adds the main camera to it and Dispose shuts it down. A test attaches an
 * effect, sets its fields, steps the host so the effect runs, then checks blits, draws, material
 * values or camera settings. Settings must be in place before the step whose frame is examined,
 * since the renderer's blit list covers only the last frame.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Scene.Effects;

namespace Game.Tests.Scene.Effects;

public sealed class ScreenEffectTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so the camera object is built while a host already
    /// exists.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Engine.Rendering.Camera _main;

    public ScreenEffectTests()
    {
        var go = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, 0, -10);
        _main = go.AddComponent<Engine.Rendering.Camera>();
    }

    public void Dispose() => _host.Dispose();

    private RecordingRenderer Renderer => _host.Renderer;

    [Fact]
    public void A_grey_screen_switches_only_where_supported_and_passes_the_picture_without_a_shader()
    {
        var grey = _main.GameObject.AddComponent<GreyScreen>();
        // Switched off first, so that the refused SetEnable below is what keeps it off.
        grey.Enabled = false;
        Renderer.ImageEffectsSupported = false;
        grey.SetEnable(true);
        Assert.False(grey.Enabled);

        Renderer.ImageEffectsSupported = true;
        grey.SetEnable(true);
        _host.Step();
        // No shader has been assigned, so the frame still gets its one blit, but with a null
        // material.
        var blit = Assert.Single(Renderer.LastFrameBlits);
        Assert.Null(blit.Material);

        grey.SetEnable(false);
        // The repeated call checks that switching off an effect already off leaves it off.
        grey.SetEnable(false);
        _host.Step();
        Assert.Empty(Renderer.LastFrameBlits);
    }

    [Fact]
    public void A_grey_amount_of_two_acts_as_one_from_the_first_frame()
    {
        var grey = _main.GameObject.AddComponent<GreyScreen>();
        grey.curShader = Shader.Find("Hidden/GreyScreen");
        // Out of range on purpose: after a single step the material must already hold 1, not 2.
        grey.grayScaleAmount = 2f;
        _host.Step();
        var blit = Assert.Single(Renderer.LastFrameBlits);
        Assert.Same(grey.material, blit.Material);
        Assert.Equal(1f, grey.material.GetFloat("_LuminosityAmount"));
    }

    [Fact]
    public void A_distortion_mesh_draws_with_each_cameras_material_and_scrolls_for_the_effect_camera()
    {
        var effectObject = new GameObject(DistortionObject.EffectCameraName);
        effectObject.Transform.Position = new Vector3(0, 0, -10);
        var effect = effectObject.AddComponent<Engine.Rendering.Camera>();
        // Neither the main camera nor named as the effect camera; the test only requires that the
        // mesh is still drawn for it.
        var other = new GameObject("Other");
        other.Transform.Position = new Vector3(0, 0, -10);
        var otherCamera = other.AddComponent<Engine.Rendering.Camera>();
        var mesh = new GameObject("Heat");
        var renderer = mesh.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Shared(MeshShape.Box, Vector3.One);
        var mainMat = new Material("Unlit/Texture");
        var effectMat = new Material("Unlit/Distort");
        var distortion = mesh.AddComponent<DistortionObject>();
        distortion.matForMainCam = mainMat;
        distortion.matForEffectCam = effectMat;
        distortion.tilingSpeed = 0.5f;

        _host.Step();

        Assert.Same(mainMat, Renderer.DrawsOf(_main).Single().Material);
        Assert.Same(effectMat, Renderer.DrawsOf(effect).Single().Material);
        Assert.NotEmpty(Renderer.DrawsOf(otherCamera));
        // The offset is floored to four decimals: at a frame time of 1/60 s, 0.5 × 1/60 = 0.00833
        // becomes 0.0083. Only the effect camera's material scrolls; the main one stays at zero.
        Assert.Equal(MathF.Floor(0.5f * _host.World.Clock.DeltaTime * 10000f) / 10000f, effectMat.MainTextureOffset.Y, 6);
        Assert.Equal(Vector2.Zero, mainMat.MainTextureOffset);
    }

    [Theory]
    [InlineData(-1.5f, -0.5f)]
    [InlineData(1.25f, 0.25f)]
    public void Distortion_wraps_both_ways_while_uv_tiling_wraps_only_above_one(float start, float distortionEnd)
    {
        var go = new GameObject("Mesh");
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Shared(MeshShape.Box, Vector3.One);
        var mat = new Material("Unlit/Distort") { MainTextureOffset = new Vector2(0.3f, start) };
        renderer.SharedMaterial = mat;
        var distortion = go.AddComponent<DistortionObject>();
        // Zero speed adds no scroll, leaving only the wrap: -1.5 becomes -0.5 and 1.25 becomes
        // 0.25, with X kept at 0.3.
        distortion.tilingSpeed = 0f;
        distortion.TilingUV();
        Assert.Equal(new Vector2(0.3f, distortionEnd), mat.MainTextureOffset);

        var tiled = new GameObject("Tiled");
        var tiledRenderer = tiled.AddComponent<MeshRenderer>();
        tiledRenderer.Mesh = renderer.Mesh;
        tiledRenderer.Material.MainTextureOffset = new Vector2(0f, start);
        tiled.AddComponent<UVTiling>().tilingSpeed = 0f;
        _host.Step();
        // Here -1.5 stays as it is, while 1.25 becomes 0.25.
        Assert.Equal(start > 1f ? start - 1f : start, tiledRenderer.Material.MainTextureOffset.Y, 5);
    }

    [Fact]
    public void Motion_blur_at_its_defaults_writes_nothing_and_a_change_is_written_once()
    {
        var mat = new Material("Hidden/RadialBlur");
        var blur = _main.GameObject.AddComponent<CoolMotionBlur>();
        blur.screenMat = mat;
        _host.Step(2);
        // An absent value, not a default one, shows that nothing was written, though the blit
        // already uses the material.
        Assert.False(mat.TryGetFloat("_SampleDist", out _));
        Assert.False(mat.TryGetFloat("_Strength", out _));
        Assert.Same(mat, Renderer.LastFrameBlits.Single().Material);

        blur.strength = 5f;
        _host.Step();
        Assert.Equal(5f, mat.GetFloat("_Strength"));
        // Changing the strength must not cause the untouched sample distance to be written too.
        Assert.False(mat.TryGetFloat("_SampleDist", out _));
    }

    [Fact]
    public void Space_distortion_gives_the_effect_camera_its_texture_and_the_main_cameras_view()
    {
        // Set on the main camera only, so the 42 read from the effect camera at the end must have
        // been copied during the step.
        _main.FieldOfView = 42f;
        var effect = new GameObject(DistortionObject.EffectCameraName).AddComponent<Engine.Rendering.Camera>();
        var screen = new Material("Hidden/Distortion");
        var space = _main.GameObject.AddComponent<SpaceDistortion>();
        space.effectCamera = effect;
        space.screenMat = screen;
        _host.Step();
        var heat = Assert.IsType<RenderTexture>(screen.GetTexture("_DistortionTex"));
        Assert.Same(heat, effect.TargetTexture);
        Assert.Equal((512, 512, 24, TextureWrapMode.Repeat), (heat.Width, heat.Height, heat.Depth, heat.WrapMode));
        Assert.Equal(42f, effect.FieldOfView);
    }
}

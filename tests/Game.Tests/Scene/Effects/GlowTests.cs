/*
 * Renders frames through a recording renderer and checks the passes, blits and materials that
 * RuGlow produces. The constructor sets up a main camera, tests add RuGlow to it, and a host step
 * then draws a frame. In per-object mode a second camera draws the glow layer into a small
 * texture, which is blurred and composited over the picture; in full-screen mode the picture
 * itself is sampled down. Temporary textures come from a shared pool, whose LentCount must be 0
 * after a frame.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Framework;
using Game.Framework.Net;
using Game.Scene.Effects.RuGlowSystem;
using Game.Tests.Framework;

namespace Game.Tests.Scene.Effects;

public sealed class GlowTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Engine.Rendering.Camera _camera;

    /// <summary>
    /// The camera stands ten units back from the origin, where the cubes are placed, and needs the
    /// component's game object to be there before RuGlow is added to it.
    /// </summary>
    public GlowTests()
    {
        var go = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, 0, -10);
        _camera = go.AddComponent<Engine.Rendering.Camera>();
    }

    public void Dispose() => _host.Dispose();

    private RecordingRenderer Renderer => _host.Renderer;
    /// <summary>
    /// Looked up through the world on each use. LentCount gives the textures borrowed and not yet
    /// returned.
    /// </summary>
    private TemporaryTexturePool Pool => RenderSystem.Of(_host.World)!.Temporaries;

    private static MeshRenderer Cube(string name, int layer)
    {
        var go = new GameObject(name) { Layer = layer };
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Shared(MeshShape.Box, Vector3.One);
        return renderer;
    }

    /// <summary>
    /// The last column is what the screen size is divided by for the blur textures. Samples of 8
    /// give 8, but 0 gives 4 and 20 gives 12, so values outside that range are held at its ends. At
    /// 12, 1280 by 720 becomes 106 by 60 in whole numbers.
    /// </summary>
    [Theory]
    [InlineData(RuGlowQuality.Low, 2, 8, 8)]
    [InlineData(RuGlowQuality.High, 2, 8, 8)]
    [InlineData(RuGlowQuality.Low, 0, 8, 8)]
    [InlineData(RuGlowQuality.Low, 1, 0, 4)]
    [InlineData(RuGlowQuality.High, 1, 20, 12)]
    public void Per_object_glow_renders_the_glow_layer_alone_blurs_composites_and_returns_every_texture(
        RuGlowQuality quality, int iterations, int samples, int divisor)
    {
        Cube("Glowing", RuDefine.LayerGlow);
        Cube("Plain", 0);
        var glow = _camera.GameObject.AddComponent<RuGlow>();
        glow.GlowQuality = quality;
        glow.BlurIterations = iterations;
        glow.Samples = samples;

        _host.Step();

        var glowPass = Renderer.LastFrame.Single(p => p.Camera.Name == RuGlow.GlowCameraName);
        Assert.Equal(1 << RuDefine.LayerGlow, glowPass.Camera.CullingMask);
        Assert.Equal(new Color(0, 0, 0, 0), glowPass.Settings.Background);
        var source = glowPass.Settings.Target!;
        // The glow layer is drawn at a quarter of the screen size, 320 by 180, whatever the blur
        // divisor is.
        Assert.Equal((1280 / 4, 720 / 4, 16), (source.Width, source.Height, source.Depth));
        Assert.Equal(["Glowing"], glowPass.Draws.Select(d => d.Source.Name));
        Assert.All(glowPass.Draws, d => Assert.Equal(KaGlowShaders.RenderShaderName, d.Material.Shader));

        var blits = Renderer.LastFrameBlits;
        // One first pass, the numbered passes, the copy of the picture and the composite.
        Assert.Equal(1 + iterations + 2, blits.Count);
        Assert.Same(source, blits[0].Source);
        Assert.All(blits.Take(1 + iterations), b => Assert.Equal((1280 / divisor, 720 / divisor), (b.Destination!.Width, b.Destination.Height)));
        Assert.Equal(quality == RuGlowQuality.High, blits[0].Taps.Length == 4);
        Assert.Null(blits[^1].Destination);
        Assert.Same(glow.CompositeMaterial, blits[^1].Material);
        // The last blit is the composite and the one before it the copy of the picture, so the
        // third from the end is the final blur pass. With no iterations that is the first pass
        // itself, and its result goes straight into the composite.
        Assert.Same(blits[^3].Destination, blits[^1].Source);
        Assert.Equal(0, Pool.LentCount);
    }

    [Fact]
    public void The_blur_passes_sample_at_offset_plus_spread_then_at_each_numbered_step()
    {
        var glow = _camera.GameObject.AddComponent<RuGlow>();
        _host.Step();
        glow.GlowQuality = RuGlowQuality.High;
        _host.Step();
        // The first pass samples at 1, then the two numbered passes at 0.25 and 0.5.
        var taps = Renderer.LastFrameBlits.Take(3).Select(b => b.Taps[0].X).ToArray();
        Assert.Equal([1f, 0.25f, 0.5f], taps);
        Assert.Equal(new Color(1, 1, 1, 0.3f), glow.BlurMaterial.Color);
        glow.GlowQuality = RuGlowQuality.Low;
        // Without numbered passes nothing overwrites the first pass's shift, so the value left on
        // the material can be read after the frame.
        glow.BlurIterations = 0;
        _host.Step();
        Assert.Equal(0.5f, glow.FastBlurMaterial.GetFloat("_Shift"));
    }

    [Fact]
    public void Full_screen_glow_down_samples_the_picture_and_removes_the_glow_camera_at_the_next_frame()
    {
        var glow = _camera.GameObject.AddComponent<RuGlow>();
        // A frame in the default per-object mode creates the glow camera, so that the switch below
        // has something to remove.
        _host.Step();
        Assert.NotNull(_host.World.Find(RuGlow.GlowCameraName));

        glow.GlowType = RuGlowType.Fullscreen;
        glow.GlowIntensity = 3f;
        _host.Step();

        Assert.Null(_host.World.Find(RuGlow.GlowCameraName));
        var blits = Renderer.LastFrameBlits;
        Assert.Same(glow.FSDSMaterial, blits[0].Material);
        Assert.Equal(new Color(1, 1, 1, 0), glow.FSDSMaterial.Color);
        // An intensity of 3 still gives an alpha of 1 on the composite.
        Assert.Equal(new Color(1, 1, 1, 1), glow.CompositeMaterial.Color);
        Assert.Equal(0, Pool.LentCount);
        Assert.DoesNotContain(Renderer.LastFrame, p => p.Camera.Name == RuGlow.GlowCameraName);
    }

    /// <summary>
    /// A null name stands for a renderer without image effects, the others for one missing shader.
    /// </summary>
    [Theory]
    [InlineData(null, "Image Effects are not supported")]
    [InlineData(KaGlowShaders.RenderShaderName, "Failed to load RuGlow Render Shader")]
    [InlineData(KaGlowShaders.CompositeShaderName, "Failed to load RuGlow Composite Shader")]
    [InlineData(KaGlowShaders.BlurShaderName, "Failed to load RuGlow Blur Shader")]
    [InlineData(KaGlowShaders.FastBlurShaderName, "Failed to load RuGlow Fast Blur Shader")]
    public void A_missing_shader_or_no_image_effects_disables_the_glow_and_the_picture_passes(string? missing, string warning)
    {
        using var log = new LogCapture();
        // The renderer is limited before RuGlow is added, so that the component meets the lack
        // when it starts.
        if (missing is null) Renderer.ImageEffectsSupported = false;
        else Renderer.MissingShaders.Add(missing);
        var glow = _camera.GameObject.AddComponent<RuGlow>();

        _host.Step(2);

        Assert.True(log.Has(warning));
        Assert.False(glow.Enabled);
        Assert.Empty(Renderer.LastFrameBlits);
        // The one remaining pass has no target texture, so the camera draws directly to the
        // screen.
        Assert.Null(Renderer.LastFrame.Single().Settings.Target);
        Assert.Null(_host.World.Find(RuGlow.GlowCameraName));
    }

    [Fact]
    public void A_missing_down_sample_shader_is_not_checked_and_disabling_frees_the_glow_camera()
    {
        // The down-sample shader belongs to full-screen mode. Its absence leaves the glow enabled
        // here, where the default per-object mode runs.
        Renderer.MissingShaders.Add(KaGlowShaders.DownSampleShaderName);
        var glow = _camera.GameObject.AddComponent<RuGlow>();
        _host.Step();
        Assert.True(glow.Enabled);
        glow.Enabled = false;
        // The check follows a further frame, by which time the disabled glow has given up its
        // camera and textures.
        _host.Step();
        Assert.Null(_host.World.Find(RuGlow.GlowCameraName));
        Assert.Equal(0, Pool.LentCount);
    }
}

/*
 * Checks the parts that depend on screen size or draw order: the closing mask, the fitting
 * components and the particle depth adjuster. The tests set a resolution, build a node under the
 * tips panel and compare its size, scale or material, mostly after stepping the host. UI units
 * follow from the root's active height of 720, so a 2160x1080 screen is 1440x720 units. Frames
 * matter: some components act when the node is activated, others only after a step or after the
 * widget's first draw.
 */
using System.Numerics;
using Engine;
using Engine.Particles;
using Engine.Rendering;
using Engine.Ui;
using Game.Framework;
using Game.Tests.Ui.Tips;
using Game.Ui;
using Game.Ui.Effects;

namespace Game.Tests.Ui.Items;

/// <summary>The UI mask, particle depth and screen fitting over the UI root (active height 720) of the tips fixture.</summary>
public sealed class ScreenFitTests : IDisposable
{
    private readonly TipsFixture _f = new();

    public void Dispose() => _f.Dispose();

    private Transform PanelRoot => _f.Tips.GetPanelRoot()!;

    private void Screen(int width, int height) => _f.Host.App.Screen.SetResolution(width, height, false);

    /// <summary>A node under the tips panel, inactive until the components are set, as a scene document would set them.</summary>
    private static GameObject Node(Transform parent, Action<GameObject> setUp)
    {
        // The parent's layer is taken over so that the node belongs to the same layer as the panel
        // it is placed under.
        var go = new GameObject("Fit", parent) { Layer = parent.GameObject.Layer };
        go.SetActive(false);
        setUp(go);
        go.SetActive(true);
        return go;
    }

    [Fact]
    public void TheMaskClosesItselfInTheFirstFrameAfterTenSecondsAndShowingRestartsTheCount()
    {
        Screen(2160, 1080);
        var mask = RuUITools.AddUIMask(PanelRoot, 50)!;
        var cover = KaTools.FindChild("Mask", mask.Transform, false)!.GameObject;
        // The screen is 1440x720 units here, and the cover reaches 100 beyond that in each
        // direction. The collider has the same size, so clicks are caught wherever the cover is.
        Assert.Equal((1540, 820), (cover.GetComponent<UiWidget>()!.Width, cover.GetComponent<UiWidget>()!.Height));
        Assert.Equal(new Vector2(1540, 820), cover.GetComponent<UiBoxCollider>()!.Size);
        Assert.Equal(50, mask.GameObject.GetComponent<UiPanel>()!.Depth);
        mask.ShowMask();
        _f.Host.Step(290);
        // Showing again after 290 steps restarts the count. At 295 further steps the mask is still
        // up, though 585 have passed since the first call, and 10 more close it.
        mask.ShowMask();
        _f.Host.Step(295);
        Assert.True(mask.IsShow && mask.GameObject.ActiveSelf);
        _f.Host.Step(10);
        Assert.False(mask.IsShow || mask.GameObject.ActiveSelf);
        mask.ShowMask();
        _f.Host.Step(150);
        // Hiding by hand works at once, without waiting for the count to run out.
        mask.HideMask();
        Assert.False(mask.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The width in units is screen width / height x 720, and the height follows from the 1280x720
    /// reference. For 2160x1080 this gives 1440 and 1440 x 720 / 1280 = 810, taller than the 720
    /// visible, so the width is filled without distortion.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(2160, 1080, 1440, 810)]
    public void TheScreenMappingSpansTheWidthWithTheReferenceAspect(int width, int height, int w, int h)
    {
        Screen(width, height);
        var go = Node(PanelRoot, n =>
        {
            n.AddComponent<UiSprite>();
            n.AddComponent<RuBhvScreenMapping>();
        });
        _f.Host.Step();
        Assert.Equal((w, h), (go.GetComponent<UiSprite>()!.Width, go.GetComponent<UiSprite>()!.Height));
    }

    [Fact]
    public void AWideScreenGivesThe3DMappingTheScreensHeightAndTheMaskLeavesTheTopBarFree()
    {
        Screen(2160, 1080);
        // The 3D mapping goes by height instead: 720 high and 1280 wide on a screen 1440 units
        // wide. It is already applied on activation, so no step is needed.
        var mapped = Node(PanelRoot, n => n.AddComponent<RuBhvScreenMapping3D>());
        Assert.Equal(new Vector3(1280, 720, 1), mapped.Transform.LocalScale);
        var masked = Node(PanelRoot, n =>
        {
            n.AddComponent<UiSprite>();
            n.AddComponent<RuBhvScreenMask>().MaskTypeV = RuBhvScreenMask.ScreenMaskType.FullScreenButTopBar;
        });
        _f.Host.Step();
        var box = masked.GetComponent<UiBoxCollider>()!;
        Assert.Equal((1450, 730), (masked.GetComponent<UiSprite>()!.Width, masked.GetComponent<UiSprite>()!.Height));
        // The sprite is 10 units larger than the screen each way. The collider is 50 lower in
        // height and its centre sits 25 down, so the lower edge stays at -365 while the upper one
        // drops from 365 to 315, leaving the top bar clickable.
        Assert.Equal((new Vector2(1450, 680), new Vector2(0, -25)), (box.Size, box.Center));
    }

    /// <summary>
    /// One component has a zero width, the other a zero height. Each logs its own refusal, and
    /// sprite size and node scale stay as they were.
    /// </summary>
    [Fact]
    public void AReferenceSizeOfZeroIsRefusedAndChangesNothing()
    {
        var go = Node(PanelRoot, n =>
        {
            n.AddComponent<UiSprite>();
            n.AddComponent<RuBhvScreenMapping>().PerfectWidth = 0;
            n.AddComponent<RuBhvScreenMapping3D>().PerfectHeight = 0;
        });
        _f.Host.Step();
        Assert.Equal(2, _f.Log.Lines.Count(l => l.Text == "Invalid number."));
        Assert.Equal((100, 100), (go.GetComponent<UiSprite>()!.Width, go.GetComponent<UiSprite>()!.Height));
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
    }

    /// <summary>
    /// From 1280x720 to 1920x1080 the factor is 1.5, so 640x360 becomes 960x540. The 3D variant
    /// applies the same factor to the node's scale and leaves z at 1. Both are done on activation,
    /// as autoSet is set before it.
    /// </summary>
    [Fact]
    public void EasyFitKeepsTheAuthoredShareOfTheScreenInPixels()
    {
        Screen(1920, 1080);
        var go = Node(PanelRoot, n =>
        {
            n.AddComponent<UiTexture>().SetSize(640, 360);
            n.AddComponent<RuBhvEasyScreenFit>().autoSet = true;
        });
        Assert.Equal((960, 540), (go.GetComponent<UiTexture>()!.Width, go.GetComponent<UiTexture>()!.Height));
        var scaled = Node(PanelRoot, n =>
        {
            n.Transform.LocalScale = new Vector3(128, 72, 1);
            n.AddComponent<RuBhvEasyScreenFit3D>().autoSet = true;
        });
        Assert.Equal(new Vector3(192, 108, 1), scaled.Transform.LocalScale);
    }

    /// <summary>
    /// Builds a widget with a particle child and the adjuster. The results are set inside the
    /// callback, which Node runs before it returns, so they are filled by the time of the return.
    /// </summary>
    private (RuBhvUIParticleDepthAdjust Adjust, UiTexture Texture, MeshRenderer Render, ParticleSystem Particles) Effect(bool shared,
        GameObject? particleObj = null)
    {
        RuBhvUIParticleDepthAdjust? adjust = null;
        MeshRenderer? render = null;
        ParticleSystem? particles = null;
        var go = Node(PanelRoot, n =>
        {
            n.AddComponent<UiTexture>();
            var child = new GameObject("Glow", n.Transform) { Layer = n.Layer };
            render = child.AddComponent<MeshRenderer>();
            var material = new Material("Particles/Additive");
            // Only _FluidColor1 is given a value; the fading test relies on _FluidColor2 being
            // absent.
            material.SetColor("_FluidColor1", new Color(0.2f, 0.4f, 0.6f, 1f));
            render.SharedMaterial = material;
            particles = child.AddComponent<ParticleSystem>();
            adjust = n.AddComponent<RuBhvUIParticleDepthAdjust>();
            adjust.useSharedMaterial = shared;
            adjust.ParticleObj = particleObj;
        });
        return (adjust!, go.GetComponent<UiTexture>()!, render!, particles!);
    }

    [Fact]
    public void TheParticlesTakeTheWidgetsDrawCallAndFadeWithIt()
    {
        var (adjust, texture, render, particles) = Effect(shared: false);
        var shared = render.SharedMaterial;
        Assert.Equal(RuBhvUIParticleDepthAdjust.DefaultDepth, texture.Depth);
        texture.Alpha = 0.5f;
        // A few frames have to pass before the widget has a render queue that the adjuster can
        // copy.
        _f.Host.Step(3);
        Assert.True(texture.RenderQueue >= 0);
        var own = render.SharedMaterial;
        // Fading needs a material of its own, as a change to the shared one would show on other
        // users of it too.
        Assert.NotSame(shared, own);
        Assert.Equal(texture.RenderQueue, own.RenderQueue);
        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), own.GetColor("_Color"));
        // The widget's alpha multiplies the colour's own, 1 x 0.5, and the red, green and blue
        // parts stay. A colour the material lacks must not be added.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), own.GetColor("_FluidColor1"));
        Assert.False(own.HasProperty("_FluidColor2"));
        Assert.Equal(Vector3.One, particles.Transform.LocalScale);
        Assert.Contains(adjust.ChildrenRenders, r => r.mRender == render);
    }

    [Fact]
    public void TheEffectWaitsForTheWidgetsFirstDrawAndAVanishedRendererIsGatheredAgain()
    {
        var effect = new GameObject("Effect");
        var (adjust, texture, render, particles) = Effect(shared: false, effect);
        // The effect node is hidden on activation and comes back once the widget has been drawn,
        // so it does not appear before its place in the draw order is known.
        Assert.False(effect.ActiveSelf);
        _f.Host.Step(3);
        Assert.True(effect.ActiveSelf);
        // With its own effect node the particles keep their scale.
        Assert.Equal(Vector3.One, particles.Transform.LocalScale);
        // The first step after the loss only empties the list, and the next one gathers the
        // renderers again. That is why the two steps are checked separately.
        EngineObject.DestroyImmediate(render);
        _f.Host.Step();
        Assert.Empty(adjust.ChildrenRenders);
        _f.Host.Step();
        Assert.DoesNotContain(adjust.ChildrenRenders, r => r.mRender == render);
        Assert.NotEmpty(adjust.ChildrenRenders);
        Assert.Equal(texture.RenderQueue, adjust.RenderQ);
    }

    [Fact]
    public void SharedMaterialsTakeOnlyTheQueueAndA1080UiScalesTheParticlesByTwoThirds()
    {
        // The active height is set before the effect is built. The particles are scaled by 720 /
        // 1080, two thirds, against the scale of one they keep at 720.
        _f.Game.UIManager.GetRoot()!.GetComponent<UiRoot>()!.ActiveHeight = 1080;
        var (_, texture, render, particles) = Effect(shared: true);
        var shared = render.SharedMaterial;
        texture.Alpha = 0.5f;
        _f.Host.Step(3);
        Assert.Same(shared, render.SharedMaterial);
        Assert.Equal(texture.RenderQueue, shared.RenderQueue);
        // In shared mode the material instance stays and its colour keeps alpha 1 although the
        // widget is at 0.5; only the queue is written.
        Assert.Equal(1f, shared.GetColor("_FluidColor1").A);
        Assert.Equal(2f / 3f, particles.Transform.LocalScale.X, 4);
    }
}

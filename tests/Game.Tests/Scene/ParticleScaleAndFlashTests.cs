/*
 * Checks two behaviours found on loaded models: one scales a particle effect by a rate, the other
 * flashes a body's materials and switches their rim and ice keywords. Loaded brings a model in
 * through the asset loader and steps the host until it is there. The scale tests then compare
 * snapshots taken by Values, stepping a frame after each Scale call, while the flash tests count
 * host frames of 1/30 s.
 */
using Engine.Particles;
using Engine.Rendering;
using Game.Framework.Resources;
using Game.Scene.Avatar;
using Game.Scene.Behaviours;

namespace Game.Tests.Scene;

public sealed class ParticleScaleAndFlashTests : IDisposable
{
    private readonly EntityFixture _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Loading takes a number of frames, so the host is stepped until the asset reports done and
    /// once more before the object is handed out.
    /// </summary>
    private Engine.GameObject Loaded(int resId)
    {
        var asset = new KaAssetModel();
        asset.Load(resId, null);
        _game.StepUntil(asset.IsLoadDone);
        _game.Host.Step();
        return asset.GameObj!;
    }

    /// <summary>
    /// Gathers the scaled numbers from the "Burst" and "Ring" children into one tuple, so two
    /// states of the effect can be compared in a single assertion. Both children must exist with
    /// their components, or the read throws.
    /// </summary>
    private static (float Speed, float Size, float Gravity, float Length, float Velocity, float MaxSize, float Camera, float Trail, float Ring) Values(Engine.GameObject effect)
    {
        var burst = effect.Transform.Find("Burst")!.GameObject;
        var settings = burst.GetComponent<ParticleSystem>()!.Settings;
        var renderer = burst.GetComponent<ParticleSystemRenderer>()!;
        return (settings.StartSpeed.Max, settings.StartSize.Max, settings.GravityModifier, renderer.LengthScale, renderer.VelocityScale,
            renderer.MaxParticleSize, renderer.CameraVelocityScale, burst.GetComponent<TrailRenderer>()!.StartWidth,
            effect.Transform.Find("Ring")!.LocalScale.X);
    }

    [Fact]
    public void Scaling_starts_from_the_recorded_values_so_rates_never_compound()
    {
        var effect = Loaded(EntityFixture.EffectId);
        var scale = effect.GetComponent<RuBhvParticleScale>()!;
        var recorded = Values(effect);
        scale.Scale(1.5f);
        _game.Host.Step();
        // Speed, length and velocity follow the arctangent of the rate and not the rate itself:
        // atan(1.5) / atan(1) is about 1.251, so a speed of 2 becomes about 2.503. Dividing by
        // atan(1) makes a rate of 1 leave them unchanged.
        float damped = MathF.Atan(1.5f) / MathF.Atan(1f);
        var scaled = Values(effect);
        Assert.Equal(2f * damped, scaled.Speed, 4);
        // Size follows the rate directly: 0.5 * 1.5 = 0.75.
        Assert.Equal((0.75f, 0.6f, 0.3f, 1.5f), (scaled.Size, scaled.Gravity, scaled.Camera, scaled.Ring), new ApproxComparer());
        Assert.Equal((-2f * damped, 0.5f * damped, 1.2f, 0.45f), (scaled.Length, scaled.Velocity, scaled.MaxSize, scaled.Trail), new ApproxComparer());
        scale.Scale(1.5f);
        _game.Host.Step();
        // The comparison is exact. Had the second call built on the first, size would be 0.75 *
        // 1.5 = 1.125.
        Assert.Equal(scaled, Values(effect));
        scale.Scale(1.0f);
        _game.Host.Step();
        Assert.Equal(recorded, Values(effect));
    }

    [Fact]
    public void A_rate_with_a_fraction_of_a_percent_is_cut()
    {
        // The rate is cut to whole percents, not rounded: 1.257 gives 125, so size becomes 0.5 *
        // 1.25 = 0.625, where rounding up to 126 would give 0.63.
        Assert.Equal(125, RuBhvParticleScale.ToPercent(1.257f));
        var effect = Loaded(EntityFixture.EffectId);
        effect.GetComponent<RuBhvParticleScale>()!.Scale(1.257f);
        _game.Host.Step();
        Assert.Equal(0.625f, Values(effect).Size, 5);
    }

    [Fact]
    public void A_flash_whitens_every_material_for_its_moment()
    {
        var flasher = Loaded(EntityFixture.BodyId).GetComponent<RuBhvFlashColor>()!;
        // Set unlit as the body stands, so its first blow only changes a value.
        Assert.All(flasher.Materials, m => Assert.True(m.TryGetFloat(RuBhvFlashColor.FlashProperty, out var unlit) && unlit == 0f));
        flasher.DoFlash();
        // No frame is stepped before this check: DoFlash whitens the materials during the call.
        Assert.All(flasher.Materials, m => Assert.Equal(1f, m.GetFloat(RuBhvFlashColor.FlashProperty)));
        // Three frames are 0.1 s, still inside the flash; three more make 0.2 s, past its end at
        // 0.15 s.
        _game.Host.Step(3);
        Assert.Equal(1f, flasher.Materials[1].GetFloat(RuBhvFlashColor.FlashProperty));
        _game.Host.Step(3);
        Assert.All(flasher.Materials, m => Assert.Equal(0f, m.GetFloat(RuBhvFlashColor.FlashProperty)));
    }

    // Frames are 1/30 s: the second flash comes 0.1 s after the first, whose end at 0.15 s ends both.
    [Fact]
    public void A_second_flash_soon_after_the_first_ends_with_the_first()
    {
        var flasher = Loaded(EntityFixture.BodyId).GetComponent<RuBhvFlashColor>()!;
        flasher.DoFlash();
        _game.Host.Step(3);
        flasher.DoFlash();
        // Five frames are about 0.167 s from the first flash. A second flash with a full time of
        // its own would still be white until 0.25 s.
        _game.Host.Step(2);
        Assert.All(flasher.Materials, m => Assert.Equal(0f, m.GetFloat(RuBhvFlashColor.FlashProperty)));
    }

    [Fact]
    public void Rim_and_ice_keywords_go_on_the_first_material_only_and_a_rim_replaces_the_ice()
    {
        var flasher = Loaded(EntityFixture.BodyId).GetComponent<RuBhvFlashColor>()!;
        flasher.SetRimColorType(RuMonsterRimType.Blue);
        flasher.SetIceEffect(true);
        // Keywords are sorted before comparing, so the order in which they were switched on does
        // not matter.
        Assert.Equal(["BLUE", "ICE_ON"], flasher.Materials[0].Keywords.Order());
        Assert.Empty(flasher.Materials[1].Keywords);
        // Switching ice off swaps ICE_ON for ICE_OFF and keeps the rim; the later rim change is
        // what removes the ice keyword.
        flasher.SetIceEffect(false);
        Assert.Equal(["BLUE", "ICE_OFF"], flasher.Materials[0].Keywords.Order());
        flasher.SetRimColorType(RuMonsterRimType.Yellow);
        Assert.Equal(["YELLOW"], flasher.Materials[0].Keywords);
        // 9 is used as a value without a rim of its own: it is logged and the keywords stay as
        // they were.
        flasher.SetRimColorType((RuMonsterRimType)9);
        Assert.True(_game.Log.Has("Should never get here. 9"));
        Assert.Equal(["YELLOW"], flasher.Materials[0].Keywords);
    }

    /// <summary>Compares tuples of floats to four decimals.</summary>
    private sealed class ApproxComparer : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            Near(a.Item1, b.Item1) && Near(a.Item2, b.Item2) && Near(a.Item3, b.Item3) && Near(a.Item4, b.Item4);

        /// <summary>
        /// Tuples that count as equal may differ slightly in their floats and would hash
        /// differently, so one shared hash leaves the decision to Equals.
        /// </summary>
        public int GetHashCode((float, float, float, float) obj) => 0;

        private static bool Near(float a, float b) => MathF.Abs(a - b) < 1e-4f;
    }
}

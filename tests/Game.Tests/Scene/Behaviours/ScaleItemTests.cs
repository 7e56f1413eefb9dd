/*
 * Checks that a particle scale item works from the values it found when it was built, so speed,
 * size and length scale are set before its construction.
 */
using Engine;
using Engine.Particles;
using Game.Scene.Behaviours;

namespace Game.Tests.Scene.Behaviours;

public sealed class ScaleItemTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(ParticleRenderMode.Stretch, 1.4097f)]
    [InlineData(ParticleRenderMode.Billboard, 2f)]
    public void Twice_two_scales_from_the_base_with_speeds_damped_only_when_stretched(ParticleRenderMode mode, float speedRate)
    {
        var go = new GameObject("Burst");
        var system = go.AddComponent<ParticleSystem>();
        system.Settings.StartSpeed = 10f;
        system.Settings.StartSize = 1f;
        var renderer = go.GetComponent<ParticleSystemRenderer>() ?? go.AddComponent<ParticleSystemRenderer>();
        renderer.RenderMode = mode;
        renderer.LengthScale = -2f;
        var item = new RuBhvParticleScale.ScaleItem(system);
        item.Scale(2f);
        item.Scale(2f);
        // From a base speed of 10 the second call still gives 20 as a billboard and 14.097 when
        // stretched. Compounded calls would take the size to 4, not 2.
        Assert.Equal(10f * speedRate, system.Settings.StartSpeed.Max, 3);
        Assert.Equal(2f, system.Settings.StartSize.Max, 4);
        if (mode == ParticleRenderMode.Stretch) Assert.Equal(-2f * 1.4097f, renderer.LengthScale, 3);
        // A factor of 1 gives back the base values exactly, hence no tolerance.
        item.Scale(1f);
        Assert.Equal((10f, 1f, -2f), (system.Settings.StartSpeed.Max, system.Settings.StartSize.Max, renderer.LengthScale));
    }
}

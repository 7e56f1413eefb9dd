/*
 * Checks spherical harmonics light probes, first the lighting maths and then their storage in
 * RenderState. Light is added to a probe and read back with Evaluate for a unit direction. Ranges
 * stand in for exact values where the few harmonics only approximate a directional light.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class LightProbeTests
{
    [Fact]
    public void Ambient_light_is_the_same_from_every_side_and_a_directional_light_lights_its_side()
    {
        var probe = new SphericalHarmonicsL2();
        probe.AddAmbientLight(new Color(0.2f, 0.3f, 0.4f));
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitY, Vector3.Normalize(new Vector3(1, 2, 3)) })
            Assert.Equal(0.3f, probe.Evaluate(n).G, 3);

        var sun = new SphericalHarmonicsL2();
        sun.AddDirectionalLight(Vector3.UnitY, Color.White, 1f);
        Assert.InRange(sun.Evaluate(Vector3.UnitY).R, 0.9f, 1.15f);
        Assert.InRange(sun.Evaluate(-Vector3.UnitY).R, 0f, 0.1f);
        Assert.InRange(sun.Evaluate(Vector3.UnitX).R, 0f, 0.2f);
        // At 45 degrees the cosine is about 0.71, which the range brackets.
        Assert.InRange(sun.Evaluate(Vector3.Normalize(new Vector3(1, 1, 0))).R, 0.6f, 0.8f);

        var doubled = sun * 2f;
        Assert.Equal(sun.Evaluate(Vector3.UnitY).R * 2f, doubled.Evaluate(Vector3.UnitY).R, 3);
        sun.Clear();
        Assert.Equal(Color.Black, sun.Evaluate(Vector3.UnitY));
    }

    [Fact]
    public void Probes_are_read_and_written_as_copies_and_averaged()
    {
        var state = new RenderState();
        Assert.False(state.TryGetAverageProbe(out _));
        var probes = new SphericalHarmonicsL2[2];
        probes[0].AddAmbientLight(Color.White);
        // Only the first probe is lit at this point. Lighting the second afterwards must not reach
        // the state, so the average is (1 + 0) / 2 = 0.5.
        state.LightProbes = probes;
        probes[1].AddAmbientLight(Color.White);

        Assert.True(state.TryGetAverageProbe(out var average));
        Assert.Equal(0.5f, average.Evaluate(Vector3.UnitZ).B, 3);
        var read = state.LightProbes;
        // Clearing an element of the array read back must leave the stored probes, and so the
        // average, as they were.
        read[0].Clear();
        Assert.Equal(2, state.LightProbeCount);
        Assert.True(state.TryGetAverageProbe(out var unchanged));
        Assert.Equal(average, unchanged);
        Assert.Throws<ArgumentOutOfRangeException>(() => probes[0][3, 0]);
    }
}

/*
 * Checks behaviours that write global render settings, pick light values by quality level, or
 * report quality settings through callbacks. RenderSettings is static, so a test first gives it a
 * known start value, then steps the host or loads a scene and reads it back. The light test makes
 * its host inside the test, since the host needs the options of the temporary content.
 */
using Engine;
using Engine.Rendering;
using Game.Scene.Behaviours;

namespace Game.Tests.Scene.Behaviours;

public sealed class EnvironmentBehaviourTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_picked_nofog_switches_the_fog_off_and_no_items_leave_it_alone()
    {
        RenderSettings.Fog = true;
        new GameObject("Empty").AddComponent<RuBhvRandomFog>();
        _host.Step();
        Assert.True(RenderSettings.Fog);
        // A single item leaves the random pick no choice, so the result is fixed. It is assigned
        // before the step in which the behaviour picks.
        new GameObject("Fog").AddComponent<RuBhvRandomFog>().items = [new LevelFogItem { name = LevelFogItem.NoFog, startDis = 3 }];
        _host.Step();
        Assert.False(RenderSettings.Fog);
        new GameObject("Fog2").AddComponent<RuBhvRandomFog>().items = [new LevelFogItem { startDis = 5, endDis = 9 }];
        _host.Step();
        Assert.Equal((5f, 9f), (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
    }

    [Fact]
    public void A_probe_factor_of_two_doubles_every_coefficient()
    {
        var probe = new SphericalHarmonicsL2();
        probe.AddAmbientLight(new Color(0.2f, 0.3f, 0.4f));
        probe.AddDirectionalLight(System.Numerics.Vector3.UnitY, Color.White, 1f);
        // Only entry 1 is compared, which shows that the scaling goes past the first probe. The
        // expected value is read from the local probe after the step, so it must still hold the
        // unscaled coefficients.
        RenderSettings.LightProbes = [probe, probe];
        new GameObject("Probes").AddComponent<RuBhvSetProbes>().probeF = 2f;
        _host.Step();
        var probes = RenderSettings.LightProbes;
        for (var c = 0; c < 3; c++)
            for (var k = 0; k < SphericalHarmonicsL2.Coefficients; k++)
                Assert.Equal(2f * probe[c, k], probes[1][c, k], 5);
    }
}

public sealed class LightBySettingTests : IDisposable
{
    private readonly Game.Tests.Resources.TempContent _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Arrays_shorter_than_the_quality_level_use_their_last_entry_and_an_empty_one_is_skipped()
    {
        _content.Write("Scenes/L.json", """
            {"name": "L", "objects": [{"name": "Sun", "components": [{"type": "Light", "intensity": 0.7},
              {"type": "RuBhvLightBySetting", "intensitys": [0.5, 0.8], "shadows": []}]}]}
            """);
        using var host = new HeadlessHost(_content.Options);
        // Level 3 lies beyond both arrays: intensitys has indices 0 and 1, so 0.8 is taken, and
        // the empty shadows array leaves the light's own setting.
        host.App.SetQualityLevel(3);
        // The scene file names the behaviour by its type name, so its assembly is scanned before
        // the scene is loaded.
        Engine.Scenes.ComponentRegistry.Scan(typeof(RuBhvLightBySetting).Assembly);
        // Starting from 200 proves that the 1000 checked below was set afterwards.
        RenderSettings.State.MaximumShaderLod = 200;
        Assert.NotNull(Engine.Scenes.SceneManager.LoadScene("L"));
        var light = host.World.Find("Sun")!.GetComponent<Light>()!;
        Assert.Equal(0.8f, light.Intensity);
        Assert.Equal(LightShadows.None, light.Shadows);
        Assert.Equal(1000, RenderSettings.State.MaximumShaderLod);
    }
}

public sealed class SceneQualityTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_settings_are_reported_once_each_after_eight_seconds_and_again_only_on_change()
    {
        var reports = new List<string>();
        var mgr = new GameObject("Quality").AddComponent<RuBhvSceneQualityMgr>();
        mgr.QualityChangeCallback = q => reports.Add($"quality {q}");
        mgr.SceneDetailChangeCallback = d => reports.Add($"detail {d}");
        // Nothing may arrive in the first 235 frames and both reports must be in by frame 245, so
        // the wait has to end between the two.
        _host.Step(235);
        Assert.Empty(reports);
        _host.Step(10);
        Assert.Equal(["quality High", "detail High"], reports);
        // Only the detail changes, so the quality must not be reported a second time.
        Game.Framework.KaPlayerSetting.SetInt("SceneDetail", 1);
        _host.Step(95);
        Assert.Equal(["quality High", "detail High", "detail Low"], reports);
    }
}

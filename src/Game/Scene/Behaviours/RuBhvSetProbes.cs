/*
 * Replaces the scene's light probes once at start, either with a bake from ambient and directional
 * light or with the loaded probes scaled by a factor. Start first keeps a copy of the loaded
 * probes in initProbes, the base from which UpdateProbes scales and which a caller can hand to
 * ResetProbes.
 */
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Brightens or darkens the scene's light probes by a factor, or bakes them from the ambient colour and lights.</summary>
[SceneComponent("RuBhvSetProbes")]
public sealed class RuBhvSetProbes : Script, ISceneComponent
{
    public float probeF = 1f;
    public SphericalHarmonicsL2[] initProbes = [];
    public bool useMaualProbes;
    public Light?[] probelLights = [];

    public void ReadFields(ComponentFields fields)
    {
        probeF = fields.Float("probeF", probeF);
        useMaualProbes = fields.Bool("useMaualProbes");
        fields.References<Light>("probelLights", lights => probelLights = [.. lights]);
    }

    protected override void Start()
    {
        initProbes = (SphericalHarmonicsL2[])RenderSettings.LightProbes.Clone();
        // The manual bake wins over probeF, which is then not applied; a factor of 1 leaves the
        // probes as loaded.
        if (useMaualProbes)
        {
            BakeMaualProbes();
            return;
        }
        if (probeF != 1f) UpdateProbes(initProbes, probeF);
    }

    public void BakeMaualProbes()
    {
        var probes = RenderSettings.LightProbes;
        for (var i = 0; i < probes.Length; i++)
        {
            // Clearing first drops the loaded light, which the ambient and directional light would
            // otherwise add to.
            probes[i].Clear();
            probes[i].AddAmbientLight(RenderSettings.AmbientLight);
            foreach (var light in probelLights)
                if (light is { Type: LightType.Directional })
                    probes[i].AddDirectionalLight(-light.Transform.Forward, light.Color, light.Intensity);
        }
        RenderSettings.LightProbes = probes;
    }

    public void UpdateProbes(SphericalHarmonicsL2[]? sets, float factor)
    {
        if (sets is null) return;
        var probes = RenderSettings.LightProbes;
        // Scales from the given set, not from the current probes, so repeated calls do not
        // compound: 0.5 twice still gives half. The shorter array sets how many probes change.
        for (var i = 0; i < probes.Length && i < sets.Length; i++) probes[i] = sets[i] * factor;
        RenderSettings.LightProbes = probes;
    }

    public void ResetProbes(SphericalHarmonicsL2[] sets)
    {
        // The clone keeps the caller's set apart from the array handed to the renderer.
        RenderSettings.LightProbes = (SphericalHarmonicsL2[])sets.Clone();
        probeF = 1f;
        KaDebug.Log("probes reset to init!");
    }
}

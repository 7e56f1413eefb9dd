/*
 * Reads ambient light, fog and light probes from scene data into a private state, then copies them
 * into the world's state when the owner becomes active. The copy is one-way and made only then, so
 * later changes to Values wait for the next activation, and deactivation restores nothing.
 */
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>A scene's ambient light and fog, applied to the world's render state when the scene's object wakes.</summary>
[SceneComponent("Environment")]
public sealed class SceneEnvironment : Component, ISceneComponent
{
    /// <summary>The scene's values, held in the same shape as the world's state they are copied into.</summary>
    public RenderState Values { get; private set; } = new();

    public void ReadFields(ComponentFields fields)
    {
        // Current values are passed as the defaults for the fields read below.
        var v = Values;
        v.AmbientLight = SceneFieldReader.Color(fields, "ambient", v.AmbientLight);
        v.Fog = fields.Bool("fog", v.Fog);
        v.FogMode = fields.Enum("fogMode", v.FogMode);
        v.FogColor = SceneFieldReader.Color(fields, "fogColor", v.FogColor);
        v.FogDensity = fields.Float("fogDensity", v.FogDensity);
        v.FogStartDistance = fields.Float("fogStart", v.FogStartDistance);
        v.FogEndDistance = fields.Float("fogEnd", v.FogEndDistance);
        var probes = new List<SphericalHarmonicsL2>();
        foreach (var probe in fields.Items("lightProbes"))
        {
            var numbers = probe.Floats("coefficients");
            // A malformed probe is reported and skipped; the others still load.
            if (numbers.Length != 3 * SphericalHarmonicsL2.Coefficients) { probe.Report("coefficients", "expected 27 numbers (9 per colour channel)"); continue; }
            var sh = new SphericalHarmonicsL2();
            // Numbers run channel by channel: index 10 goes to channel 1, coefficient 1.
            for (int i = 0; i < numbers.Length; i++) sh[i / SphericalHarmonicsL2.Coefficients, i % SphericalHarmonicsL2.Coefficients] = numbers[i];
            probes.Add(sh);
        }
        // Replaces the whole set, leaving none when no valid probe was listed.
        v.LightProbes = probes.ToArray();
    }

    protected internal override void OnOwnerActiveChanged(bool active)
    {
        if (active) RenderSystem.Require(GameObject.World).State.CopyEnvironmentFrom(Values);
    }

    /// <summary>
    /// Gives the clone its own state, so reading fields into one leaves the other alone.
    /// </summary>
    protected internal override void OnCloned(CloneMap map)
    {
        var copy = new RenderState();
        copy.CopyEnvironmentFrom(Values);
        Values = copy;
    }
}

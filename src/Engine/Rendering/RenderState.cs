namespace Engine.Rendering;

/// <summary>
/// The world's global drawing state: ambient light, fog, and the global shader values that scene behaviours set
/// by name ("_GlobalFogDis", "_GlobalFogColor").
/// </summary>
public sealed class RenderState
{
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, Color> _colors = new();
    private SphericalHarmonicsL2[] _probes = [];

    public Color AmbientLight { get; set; } = new(0.4f, 0.4f, 0.45f);
    public bool Fog { get; set; }
    public FogMode FogMode { get; set; } = FogMode.Linear;
    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);
    public float FogDensity { get; set; } = 0.01f;
    public float FogStartDistance { get; set; }
    public float FogEndDistance { get; set; } = 300f;
    /// <summary>Shader level of detail; 1000 draws everything, lower values let the backend drop costly effects.</summary>
    public int MaximumShaderLod { get; set; } = 1000;

    /// <summary>
    /// The scene's light probes, read and written as a whole (a copy each way). While there are any, their average
    /// replaces the flat ambient colour on lit surfaces.
    /// </summary>
    public SphericalHarmonicsL2[] LightProbes
    {
        get => (SphericalHarmonicsL2[])_probes.Clone();
        set => _probes = value is null ? [] : (SphericalHarmonicsL2[])value.Clone();
    }

    public int LightProbeCount => _probes.Length;

    /// <summary>The probes' average, or false when the scene has none.</summary>
    public bool TryGetAverageProbe(out SphericalHarmonicsL2 average)
    {
        average = default;
        if (_probes.Length == 0) return false;
        foreach (var probe in _probes) average += probe;
        average *= 1f / _probes.Length;
        return true;
    }

    /// <summary>Takes over ambient light, fog and light probes (not the global values) from another state, such as a scene's.</summary>
    public void CopyEnvironmentFrom(RenderState other)
    {
        AmbientLight = other.AmbientLight;
        Fog = other.Fog;
        FogMode = other.FogMode;
        FogColor = other.FogColor;
        FogDensity = other.FogDensity;
        FogStartDistance = other.FogStartDistance;
        FogEndDistance = other.FogEndDistance;
        _probes = (SphericalHarmonicsL2[])other._probes.Clone();
    }

    public void SetGlobalFloat(string name, float value) => _floats[name] = value;
    public float GetGlobalFloat(string name) => _floats.GetValueOrDefault(name);
    public bool TryGetGlobalFloat(string name, out float value) => _floats.TryGetValue(name, out value);
    public void SetGlobalColor(string name, Color value) => _colors[name] = value;
    public Color GetGlobalColor(string name) => _colors.TryGetValue(name, out var c) ? c : Color.Clear;
    public bool TryGetGlobalColor(string name, out Color value) => _colors.TryGetValue(name, out value);

    // What a picture's digest reads of the global values; it puts them in an order of its own.
    internal IReadOnlyDictionary<string, float> GlobalFloats => _floats;
    internal IReadOnlyDictionary<string, Color> GlobalColors => _colors;
}

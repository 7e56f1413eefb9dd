using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// How a surface is drawn: a shader by name, a colour and main texture, named float, colour and texture
/// properties, keyword flags and a render queue. "_Color" and "_MainTex" are the colour and main texture.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";

    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, Color> _colors = new();
    private readonly Dictionary<string, Texture?> _textures = new();
    private readonly HashSet<string> _keywords = new();
    private readonly Dictionary<string, string> _tags = new();
    private int _renderQueue = -1;

    public string Name { get; set; } = "";
    public string Shader { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }
    public Vector2 MainTextureOffset { get; set; }
    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    /// <summary>Bumped on every change, so draw lists can batch by material state.</summary>
    public int Version { get; private set; }

    private static int _made;

    /// <summary>
    /// The order in which materials were made, which draw lists group opaque draws by: the same run makes them in
    /// the same order, where an identity hash would shift with any unrelated object hashed before.
    /// </summary>
    public int MadeOrder { get; } = Interlocked.Increment(ref _made);

    public Material(string shader = "Standard") => Shader = shader;

    /// <summary>A copy with its own properties (what a renderer's own material starts as).</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Shader = source.Shader;
        Color = source.Color;
        MainTexture = source.MainTexture;
        MainTextureOffset = source.MainTextureOffset;
        MainTextureScale = source.MainTextureScale;
        _renderQueue = source._renderQueue;
        foreach (var (k, v) in source._floats) _floats[k] = v;
        foreach (var (k, v) in source._colors) _colors[k] = v;
        foreach (var (k, v) in source._textures) _textures[k] = v;
        foreach (var k in source._keywords) _keywords.Add(k);
        foreach (var (k, v) in source._tags) _tags[k] = v;
    }

    public const string RenderTypeTag = "RenderType";

    /// <summary>
    /// A shader tag of this material ("RenderType" is "Opaque" or "Transparent" by its queue unless set), as
    /// replacement shaders select by; empty when the material has none.
    /// </summary>
    public string GetTag(string tag)
    {
        if (_tags.TryGetValue(tag, out var value)) return value;
        return tag == RenderTypeTag ? (IsBlended ? "Transparent" : "Opaque") : "";
    }

    public void SetOverrideTag(string tag, string value)
    {
        if (string.IsNullOrEmpty(value)) _tags.Remove(tag);
        else _tags[tag] = value;
        Version++;
    }

    /// <summary>The render queue; the shader's default (blended shaders 3000, others 2000) until set.</summary>
    public int RenderQueue
    {
        get => _renderQueue >= 0 ? _renderQueue : ShaderQueue();
        set { _renderQueue = value; Version++; }
    }

    // Every draw asks for its queue every frame: the shader name's queue is worked out once per name set.
    private string? _queuedShader;
    private int _shaderQueue;

    private int ShaderQueue()
    {
        var shader = Shader;
        if (!ReferenceEquals(shader, _queuedShader))
        {
            _shaderQueue = DefaultQueue(shader);
            _queuedShader = shader;
        }
        return _shaderQueue;
    }

    public bool IsBlended => RenderQueue >= Rendering.RenderQueue.FirstBlended;

    private static int DefaultQueue(string shader) =>
        shader.Contains("Transparent", StringComparison.OrdinalIgnoreCase) || shader.Contains("Particle", StringComparison.OrdinalIgnoreCase) ||
        shader.Contains("Additive", StringComparison.OrdinalIgnoreCase)
            ? Rendering.RenderQueue.Transparent
            : Rendering.RenderQueue.Geometry;

    public bool HasProperty(string name) =>
        name is ColorProperty or MainTextureProperty || _floats.ContainsKey(name) || _colors.ContainsKey(name) || _textures.ContainsKey(name);

    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetFloat(string name, float value) { _floats[name] = value; Version++; }

    public Color GetColor(string name) => name == ColorProperty ? Color : _colors.TryGetValue(name, out var v) ? v : Color.Clear;

    public void SetColor(string name, Color value)
    {
        if (name == ColorProperty) Color = value;
        else _colors[name] = value;
        Version++;
    }

    /// <summary>Vector properties ("_Center") share the colour table: x, y, z, w are r, g, b, a.</summary>
    public void SetVector(string name, Vector4 value) => SetColor(name, new Color(value.X, value.Y, value.Z, value.W));
    public Vector4 GetVector(string name) => GetColor(name).ToVector4();

    public Texture? GetTexture(string name) => name == MainTextureProperty ? MainTexture : _textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture)
    {
        if (name == MainTextureProperty) MainTexture = texture;
        else _textures[name] = texture;
        Version++;
    }

    public void EnableKeyword(string keyword) { if (_keywords.Add(keyword)) Version++; }
    public void DisableKeyword(string keyword) { if (_keywords.Remove(keyword)) Version++; }
    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);
    public IReadOnlyCollection<string> Keywords => _keywords;

    public bool TryGetFloat(string name, out float value) => _floats.TryGetValue(name, out value);

    // What a picture's digest reads of the named properties; it puts them in an order of its own.
    internal IReadOnlyDictionary<string, float> Floats => _floats;
    internal IReadOnlyDictionary<string, Color> Colors => _colors;
    internal IReadOnlyDictionary<string, Texture?> Textures => _textures;
    public bool TryGetColor(string name, out Color value) => _colors.TryGetValue(name, out value);
}

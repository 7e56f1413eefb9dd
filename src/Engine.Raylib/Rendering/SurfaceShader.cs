/*
 * Holds the GLSL program that draws the engine's meshes, and feeds its uniforms. RaylibRenderer
 * calls SetPass once for each camera, for lights, ambient, fog and eye position, and then
 * SetMaterial before each mesh, drawing with the colour it returns. Uniforms keep their values in
 * the program until they are set again, so a mesh is drawn with whatever the last calls left. The
 * uniform locations are looked up once in the constructor and are tied to the names in the shader
 * text.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using Shader = Raylib_cs.Shader;
using EngineColor = Engine.Rendering.Color;
using EngineMaterial = Engine.Rendering.Material;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The one lit surface shader: texture times colour, ambient plus up to four directional or point lights, fog,
/// and the material effects the game sets (greyscale, saturation, flash, ice and colour keywords, emission).
/// </summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    /// <summary>
    /// Must match the literal 4 that sizes lightVector and lightColor in FragmentSource.
    /// </summary>
    public const int MaxLights = 4;

    /// <summary>
    /// Passes position and normal on in world space, where the lights and the eye position are
    /// given. The normal goes in with w = 0, so a translation does not affect it.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The steps run in a fixed order: light, saturation, flash and added tint, then fog, so fog
    /// also covers the glow of a tint. A probe replaces the flat ambient rather than adding to it.
    /// Point lights fall off with the square of the remaining range: at distance 5 of range 10 the
    /// factor is 0.5, squared to 0.25. Linear fog from 10 to 50 keeps half of the colour at
    /// distance 30.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 ambient;
        uniform int useProbe;
        uniform vec3 probe[9];
        uniform int lightCount;
        uniform vec4 lightVector[4];
        uniform vec4 lightColor[4];
        uniform vec3 viewPos;
        uniform int fogMode;
        uniform vec3 fogColor;
        uniform vec3 fogParams;
        uniform float saturation;
        uniform float flash;
        uniform vec3 tintAdd;
        uniform int unlit;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 color = base.rgb;
            if (unlit == 0)
            {
                vec3 n = normalize(fragNormal);
                vec3 light = ambient;
                if (useProbe == 1)
                {
                    light = probe[0] * 0.282095
                        + 0.488603 * (probe[1] * n.y + probe[2] * n.z + probe[3] * n.x)
                        + 1.092548 * (probe[4] * n.x * n.y + probe[5] * n.y * n.z + probe[7] * n.x * n.z)
                        + probe[6] * 0.315392 * (3.0 * n.z * n.z - 1.0)
                        + probe[8] * 0.546274 * (n.x * n.x - n.y * n.y);
                    light = max(light, vec3(0.0));
                }
                for (int i = 0; i < lightCount; i++)
                {
                    if (lightVector[i].w < 0.5)
                    {
                        light += max(dot(n, -lightVector[i].xyz), 0.0) * lightColor[i].rgb;
                    }
                    else
                    {
                        vec3 toLight = lightVector[i].xyz - fragPosition;
                        float d = length(toLight);
                        float fall = clamp(1.0 - d / max(lightColor[i].a, 0.001), 0.0, 1.0);
                        light += max(dot(n, toLight / max(d, 0.0001)), 0.0) * lightColor[i].rgb * fall * fall;
                    }
                }
                color *= light;
            }
            float grey = dot(color, vec3(0.299, 0.587, 0.114));
            color = mix(vec3(grey), color, saturation);
            color = mix(color, vec3(1.0), clamp(flash, 0.0, 1.0)) + tintAdd;
            if (fogMode > 0)
            {
                float dist = length(viewPos - fragPosition);
                float keep = 1.0;
                if (fogMode == 1) keep = clamp((fogParams.z - dist) / max(fogParams.z - fogParams.y, 0.001), 0.0, 1.0);
                else if (fogMode == 2) keep = exp(-fogParams.x * dist);
                else keep = exp(-(fogParams.x * dist) * (fogParams.x * dist));
                color = mix(fogColor, color, keep);
            }
            finalColor = vec4(color, base.a);
        }
        """;

    private readonly int _useProbe, _probe;
    /// <summary>
    /// Scratch arrays, here and for the lights below, refilled in place on each pass to avoid
    /// allocating.
    /// </summary>
    private readonly Vector3[] _probeCoefficients = new Vector3[SphericalHarmonicsL2.Coefficients];
    private readonly int _ambient, _lightCount, _lightVector, _lightColor, _viewPos, _fogMode, _fogColor, _fogParams;
    private readonly int _saturation, _flash, _tintAdd, _unlit, _uvTransform;
    private readonly Vector4[] _vectors = new Vector4[MaxLights];
    private readonly Vector4[] _colors = new Vector4[MaxLights];

    public Shader Shader { get; }

    public SurfaceShader()
    {
        // Must come first, since each lookup below asks this program. A name that the compiled
        // program lacks yields location -1, and setting it has no effect.
        Shader = Rl.LoadShaderFromMemory(VertexSource, FragmentSource);
        _ambient = Location("ambient");
        _useProbe = Location("useProbe");
        _probe = Location("probe");
        _lightCount = Location("lightCount");
        _lightVector = Location("lightVector");
        _lightColor = Location("lightColor");
        _viewPos = Location("viewPos");
        _fogMode = Location("fogMode");
        _fogColor = Location("fogColor");
        _fogParams = Location("fogParams");
        _saturation = Location("saturation");
        _flash = Location("flash");
        _tintAdd = Location("tintAdd");
        _unlit = Location("unlit");
        _uvTransform = Location("uvTransform");
    }

    public bool IsValid => Rl.IsShaderValid(Shader);

    private int Location(string name) => Rl.GetShaderLocation(Shader, name);

    /// <summary>Lights, fog and the eye position of one camera pass.</summary>
    public void SetPass(in CameraPass pass, ReadOnlySpan<LightData> lights)
    {
        var state = pass.State;
        SetVector3(_ambient, AsVector3(state.AmbientLight));
        bool probe = state.TryGetAverageProbe(out var sh);
        SetInt(_useProbe, probe ? 1 : 0);
        if (probe)
        {
            // The probe is indexed by channel and then coefficient, while the shader wants one RGB
            // vector for each coefficient, so the values are regrouped here.
            for (int i = 0; i < SphericalHarmonicsL2.Coefficients; i++) _probeCoefficients[i] = new Vector3(sh[0, i], sh[1, i], sh[2, i]);
            fixed (Vector3* p = _probeCoefficients) Rl.SetShaderValueV(Shader, _probe, p, ShaderUniformDataType.Vec3, SphericalHarmonicsL2.Coefficients);
        }
        int count = 0;
        foreach (var light in lights)
        {
            // Lights beyond the fourth are dropped in the order given; nothing here sorts them by
            // strength or distance.
            if (count == MaxLights) break;
            var c = light.Color;
            // Intensity is multiplied in beforehand, and the alpha slot carries the range: colour
            // 0.5 at intensity 2 and range 10 is sent as 1.0 with alpha 10.
            _colors[count] = new Vector4(c.R * light.Intensity, c.G * light.Intensity, c.B * light.Intensity, light.Range);
            // The fourth component tells the shader what the vector is: 0 for a direction, 1 for a
            // position. Any type other than directional is lit as a point light.
            _vectors[count] = light.Type == LightType.Directional ? new Vector4(Vector3.Normalize(light.Direction), 0f) : new Vector4(light.Position, 1f);
            count++;
        }
        SetInt(_lightCount, count);
        // The full arrays go up even with fewer lights; slots past count may hold older values,
        // which the shader's loop does not reach.
        fixed (Vector4* v = _vectors) Rl.SetShaderValueV(Shader, _lightVector, v, ShaderUniformDataType.Vec4, MaxLights);
        fixed (Vector4* c = _colors) Rl.SetShaderValueV(Shader, _lightColor, c, ShaderUniformDataType.Vec4, MaxLights);
        SetVector3(_viewPos, pass.Position);

        // The numbers are the shader's codes: 0 for none, 1 linear, 2 exponential, and 3 for the
        // squared exponential, which also takes any other mode.
        int fogMode = 0;
        var fogColor = state.FogColor;
        // The order is what the shader reads: x is density, y the start and z the end.
        var fogParams = new Vector3(state.FogDensity, state.FogStartDistance, state.FogEndDistance);
        if (pass.Fog && state.Fog) fogMode = state.FogMode switch { FogMode.Linear => 1, FogMode.Exponential => 2, _ => 3 };
        else if (pass.Fog && state.TryGetGlobalFloat("_GlobalFogDis", out var distance) && distance > 0f)
        {
            // The scene's own global fog: linear from the camera out to the given distance.
            fogMode = 1;
            // With a distance of 100, a point 25 away keeps 0.75 of its colour, and from 100 on
            // only the fog colour is left.
            fogParams = new Vector3(0f, 0f, distance);
            if (state.TryGetGlobalColor("_GlobalFogColor", out var global)) fogColor = global;
        }
        SetInt(_fogMode, fogMode);
        SetVector3(_fogColor, AsVector3(fogColor));
        SetVector3(_fogParams, fogParams);
    }

    /// <summary>The colour to draw with and the effect uniforms of a material.</summary>
    public EngineColor SetMaterial(EngineMaterial material, bool unlit)
    {
        SetUvTransform(material);
        var color = material.Color;
        float saturation = material.TryGetFloat("_Saturation", out var s) ? s : 1f;
        // This exact colour acts as a marker, not a tint: the mesh is drawn white with no
        // saturation, overriding a _Saturation the material may set.
        if (color == EngineColor.GreyTint) { color = EngineColor.White; saturation = 0f; }
        var tint = Vector3.Zero;
        // Keyword tints and emission add up, so ICE_ON with BLUE gives (0.05, 0.28, 0.75). The
        // shader adds the sum after lighting, so it shows in the dark too.
        if (material.IsKeywordEnabled("ICE_ON")) tint += new Vector3(0.05f, 0.2f, 0.45f);
        if (material.IsKeywordEnabled("BLUE")) tint += new Vector3(0f, 0.08f, 0.3f);
        if (material.IsKeywordEnabled("YELLOW")) tint += new Vector3(0.3f, 0.25f, 0f);
        if (material.TryGetColor("_EmissionColor", out var emission))
        {
            float factor = material.TryGetFloat("_EmissionFactor", out var f) ? f : 1f;
            tint += AsVector3(emission) * factor;
        }
        // All four are written for each material, even at neutral values, or the previous mesh's
        // effect would carry over to this one.
        SetFloat(_saturation, saturation);
        SetFloat(_flash, material.GetFloat("_Flash"));
        SetVector3(_tintAdd, tint);
        SetInt(_unlit, unlit ? 1 : 0);
        return color;
    }

    /// <summary>
    /// The main texture's scale and offset, in raylib's top-down texture space; render textures are stored
    /// bottom-up, so they are read without the flip that uploaded meshes carry.
    /// </summary>
    private void SetUvTransform(EngineMaterial material)
    {
        var scale = material.MainTextureScale;
        var offset = material.MainTextureOffset;
        // Uploaded meshes carry v already flipped to 1 - v. For ordinary textures a scale of 0.5
        // with offset 0 gives v * 0.5 + 0.5, the top-down place of the lower half. For render
        // textures the negative scale undoes the flip: scale 1 and offset 0 give 1 - v.
        var transform = material.MainTexture is RenderTexture
            ? new Vector4(scale.X, -scale.Y, offset.X, scale.Y + offset.Y)
            : new Vector4(scale.X, scale.Y, offset.X, 1f - scale.Y - offset.Y);
        Rl.SetShaderValue(Shader, _uvTransform, &transform, ShaderUniformDataType.Vec4);
    }

    /// <summary>
    /// The three setters pass the address of their own parameter copy, and the type named must
    /// match the uniform's declaration in the shader.
    /// </summary>
    private void SetInt(int location, int value) => Rl.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Int);
    private void SetFloat(int location, float value) => Rl.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Float);
    private void SetVector3(int location, Vector3 value) => Rl.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Vec3);

    /// <summary>
    /// Drops alpha; the uniforms fed through it are vec3.
    /// </summary>
    private static Vector3 AsVector3(EngineColor c) => new(c.R, c.G, c.B);

    public void Dispose() => Rl.UnloadShader(Shader);
}

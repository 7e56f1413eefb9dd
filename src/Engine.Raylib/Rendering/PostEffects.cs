/*
 * Prepares the shader for one full-screen copy; the caller draws the copy itself. Begin picks a
 * program from the material's effect, uploads its uniforms and switches it on, or returns false so
 * that the copy runs with no shader of its own, while BeginTaps does the same for a list of
 * offsets. RaylibRenderer.Blit calls one of the two, draws, flushes the batch, leaves shader mode
 * only if it got true, and then calls End. End must come after the flush, because it takes away
 * the distortion map that the draw reads. The programs are compiled when the object is built and
 * held until Dispose, so both need a live graphics context.
 */
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using EngineMaterial = Engine.Rendering.Material;
using ShaderEffect = Engine.Rendering.ShaderEffect;
using ShaderLibrary = Engine.Rendering.ShaderLibrary;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The full-screen effects a post-process material can ask for, chosen by its shader's effect
/// (<see cref="ShaderLibrary.EffectOf"/>): greyscale ("_LuminosityAmount"), radial blur ("_Center", "_SampleDist",
/// "_Strength"), distortion ("_DistortionTex", "_Strength"), a four-neighbour blur by "_Shift" texels and an
/// additive compose; any other shader copies the picture tinted by the material colour. A multi-tap copy averages
/// the source at its offsets whatever the shader.
/// </summary>
internal sealed unsafe class PostEffects : IDisposable
{
    /// <summary>
    /// Blends each pixel towards its weighted brightness: amount 0 keeps the colour, 1 gives pure
    /// grey, and alpha is untouched. Pure red (1, 0, 0) at amount 1 becomes 0.299 in all three
    /// channels.
    /// </summary>
    private const string GreySource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float amount;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float grey = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(mix(c.rgb, vec3(grey), clamp(amount, 0.0, 1.0)), c.a);
        }
        """;

    /// <summary>
    /// Averages the pixel with ten samples along the line to the centre, hence the division by 11.
    /// The factor runs from -0.09 (i = 1) to 0.09 (i = 10), so samples fall on both sides of the
    /// pixel. The blur fades in with distance from the centre: at strength 3 it is complete from a
    /// third of the texture space outwards, and the centre itself stays sharp.
    /// </summary>
    private const string BlurSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec2 center;
        uniform float sampleDist;
        uniform float strength;
        out vec4 finalColor;
        void main()
        {
            vec2 toCenter = center - fragTexCoord;
            vec4 c = texture(texture0, fragTexCoord);
            vec4 sum = c;
            for (int i = 1; i <= 10; i++) sum += texture(texture0, fragTexCoord + toCenter * (float(i) * 0.02 - 0.11) * sampleDist);
            sum /= 11.0;
            float t = clamp(length(toCenter) * strength, 0.0, 1.0);
            finalColor = mix(c, sum, t) * colDiffuse * fragColor;
        }
        """;

    /// <summary>
    /// Red and green of the map are stretched from 0..1 to -1..1, so 0.5 means no displacement. At
    /// strength 0.03 a pixel reads at most 3% of the picture away on each axis.
    /// </summary>
    private const string DistortionSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D distortion;
        uniform vec4 colDiffuse;
        uniform float strength;
        out vec4 finalColor;
        void main()
        {
            vec2 offset = (texture(distortion, fragTexCoord).rg * 2.0 - 1.0) * strength;
            finalColor = texture(texture0, fragTexCoord + offset) * colDiffuse * fragColor;
        }
        """;

    /// <summary>
    /// Reads the four diagonal neighbours and leaves out the pixel itself, so a shift of zero gives
    /// the plain picture: four equal samples times 0.25.
    /// </summary>
    private const string ShiftSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec2 shift;
        out vec4 finalColor;
        void main()
        {
            vec4 sum = texture(texture0, fragTexCoord + shift) + texture(texture0, fragTexCoord - shift)
                + texture(texture0, fragTexCoord + vec2(shift.x, -shift.y)) + texture(texture0, fragTexCoord + vec2(-shift.x, shift.y));
            finalColor = sum * 0.25 * colDiffuse * fragColor;
        }
        """;

    /// <summary>
    /// Must equal the length of the taps array in TapsSource, which is written there as a literal
    /// 8.
    /// </summary>
    public const int MaxTaps = 8;
    private const int DistortionUnit = 3;
    /// <summary>
    /// Set only by the distortion branch of Begin and cleared by End, so End does nothing after the
    /// other effects.
    /// </summary>
    private bool _boundDistortion;

    /// <summary>Unbinds what <see cref="Begin"/> bound by hand, once the copy is drawn.</summary>
    public void End()
    {
        if (!_boundDistortion) return;
        _boundDistortion = false;
        Rlgl.ActiveTextureSlot(DistortionUnit);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// Divides by tapCount, so at least one offset is needed; Blit comes here only when its list is
    /// not empty.
    /// </summary>
    private const string TapsSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec2 taps[8];
        uniform int tapCount;
        out vec4 finalColor;
        void main()
        {
            vec4 sum = vec4(0.0);
            for (int i = 0; i < tapCount; i++) sum += texture(texture0, fragTexCoord + taps[i]);
            finalColor = sum / float(tapCount) * colDiffuse * fragColor;
        }
        """;

    /// <summary>
    /// A null vertex source makes raylib use its default vertex shader, which supplies the
    /// fragTexCoord and fragColor that these fragment shaders read.
    /// </summary>
    private readonly Shader _grey = Rl.LoadShaderFromMemory(null, GreySource);
    private readonly Shader _taps = Rl.LoadShaderFromMemory(null, TapsSource);
    /// <summary>
    /// Scratch buffer reused by each BeginTaps call, so that a copy allocates nothing for its
    /// offsets.
    /// </summary>
    private readonly Vector2[] _tapUvs = new Vector2[MaxTaps];
    private readonly Shader _blur = Rl.LoadShaderFromMemory(null, BlurSource);
    private readonly Shader _distortion = Rl.LoadShaderFromMemory(null, DistortionSource);
    private readonly Shader _shift = Rl.LoadShaderFromMemory(null, ShiftSource);

    /// <summary>Whether the material's effect adds its picture over the destination instead of blending it.</summary>
    public static bool IsAdditive(EngineMaterial? material) => ShaderLibrary.EffectOf(material?.Shader) == ShaderEffect.AdditiveCompose;

    /// <summary>Starts the shader the material asks for; false for a plain (tinted) copy.</summary>
    public bool Begin(EngineMaterial? material, GpuTextures textures, int sourceWidth, int sourceHeight)
    {
        if (material is null) return false;
        var effect = ShaderLibrary.EffectOf(material.Shader);
        if (effect == ShaderEffect.ShiftBlur)
        {
            float shift = material.GetFloat("_Shift");
            // Turns texels into texture coordinates: a shift of 2 on a source 512 wide is 2/512.
            // The lower bound of 1 avoids dividing by zero.
            var texel = new Vector2(shift / Math.Max(1, sourceWidth), shift / Math.Max(1, sourceHeight));
            Rl.SetShaderValue(_shift, Rl.GetShaderLocation(_shift, "shift"), &texel, ShaderUniformDataType.Vec2);
            Rl.BeginShaderMode(_shift);
            return true;
        }
        if (effect == ShaderEffect.Greyscale)
        {
            // A material that does not set the amount is turned fully grey.
            Set(_grey, "amount", material.TryGetFloat("_LuminosityAmount", out var amount) ? amount : 1f);
            Rl.BeginShaderMode(_grey);
            return true;
        }
        if (effect == ShaderEffect.RadialBlur)
        {
            var center = material.GetVector("_Center");
            var c = new Vector2(center.X, center.Y);
            Rl.SetShaderValue(_blur, Rl.GetShaderLocation(_blur, "center"), &c, ShaderUniformDataType.Vec2);
            Set(_blur, "sampleDist", material.TryGetFloat("_SampleDist", out var dist) ? dist : 0.2f);
            Set(_blur, "strength", material.TryGetFloat("_Strength", out var strength) ? strength : 3f);
            Rl.BeginShaderMode(_blur);
            return true;
        }
        // Without a map the test fails and control falls to the final return, giving a plain
        // tinted copy.
        if (effect == ShaderEffect.Distortion && material.GetTexture("_DistortionTex") is { } map)
        {
            Set(_distortion, "strength", material.TryGetFloat("_Strength", out var strength) ? strength : 0.03f);
            Rl.BeginShaderMode(_distortion);
            // Bound by hand on its own unit for the copy's draw: the batch's sampler slots were not kept for it.
            int unit = DistortionUnit;
            // A sampler uniform takes the number of the texture unit, not the texture's id.
            Rl.SetShaderValue(_distortion, Rl.GetShaderLocation(_distortion, "distortion"), &unit, ShaderUniformDataType.Sampler2D);
            Rlgl.ActiveTextureSlot(DistortionUnit);
            Rlgl.EnableTexture(textures.Resolve(map).Id);
            // Unit 0 is made active again because later texture binds act on the active unit, and
            // texture0 is read from there.
            Rlgl.ActiveTextureSlot(0);
            _boundDistortion = true;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Starts the averaging shader for offsets in source pixels (render targets keep GL's bottom-up rows, as
    /// engine pixel positions do); offsets past <see cref="MaxTaps"/> are left out.
    /// </summary>
    public bool BeginTaps(ReadOnlySpan<Vector2> taps, int sourceWidth, int sourceHeight)
    {
        int count = Math.Min(taps.Length, MaxTaps);
        // Entries past count may still hold offsets from an earlier call; tapCount keeps the
        // shader from reading them.
        for (int i = 0; i < count; i++)
            _tapUvs[i] = new Vector2(taps[i].X / Math.Max(1, sourceWidth), taps[i].Y / Math.Max(1, sourceHeight));
        fixed (Vector2* uvs = _tapUvs)
            Rl.SetShaderValueV(_taps, Rl.GetShaderLocation(_taps, "taps"), uvs, ShaderUniformDataType.Vec2, count);
        Rl.SetShaderValue(_taps, Rl.GetShaderLocation(_taps, "tapCount"), &count, ShaderUniformDataType.Int);
        Rl.BeginShaderMode(_taps);
        return true;
    }

    /// <summary>
    /// The value parameter is a local copy on the stack, so its address can be passed without
    /// pinning.
    /// </summary>
    private static void Set(Shader shader, string name, float value) =>
        Rl.SetShaderValue(shader, Rl.GetShaderLocation(shader, name), &value, ShaderUniformDataType.Float);

    public void Dispose()
    {
        Rl.UnloadShader(_grey);
        Rl.UnloadShader(_taps);
        Rl.UnloadShader(_blur);
        Rl.UnloadShader(_distortion);
        Rl.UnloadShader(_shift);
    }
}

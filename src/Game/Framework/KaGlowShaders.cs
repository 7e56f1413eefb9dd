using Engine.Rendering;

namespace Game.Framework;

/// <summary>The glow's five shaders by name, and the backends' effects they stand for.</summary>
public static class KaGlowShaders
{
    public const string BlurShaderName = "Hidden/RuGlowBlur";
    public const string FastBlurShaderName = "Hidden/RuGlowFastBlur";
    public const string CompositeShaderName = "Hidden/RuGlowCompose";
    public const string RenderShaderName = "Hidden/RuGlowRender";
    public const string DownSampleShaderName = "Hidden/RuGlowFullScreenDownSample";

    /// <summary>Names the five glow shaders as the backends' effects; the game does this once at start.</summary>
    public static void Register()
    {
        ShaderLibrary.Register(RenderShaderName, ShaderEffect.FlatColour);
        ShaderLibrary.Register(FastBlurShaderName, ShaderEffect.ShiftBlur);
        ShaderLibrary.Register(BlurShaderName, ShaderEffect.FourTapBlur);
        ShaderLibrary.Register(DownSampleShaderName, ShaderEffect.TintedCopy);
        ShaderLibrary.Register(CompositeShaderName, ShaderEffect.AdditiveCompose);
    }
}

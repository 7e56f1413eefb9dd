/*
 * Checks which shader names can be found and which image effect each stands for, as seen through
 * the static Shader, ShaderLibrary and Graphics. A headless host supplies the renderer they ask,
 * and its settings can mimic a weaker device.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class ShaderLookupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so renderer settings changed in one test go
    /// away with its host.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Standard", true, ShaderEffect.None)]
    [InlineData("Particles/Additive", true, ShaderEffect.None)]
    [InlineData("Hidden/GreyScreen", true, ShaderEffect.Greyscale)]
    [InlineData("Hidden/RadialBlur", true, ShaderEffect.RadialBlur)]
    [InlineData("Hidden/HeatDistortion", true, ShaderEffect.Distortion)]
    [InlineData("Hidden/Test/FourTaps", true, ShaderEffect.FourTapBlur)]
    [InlineData("Hidden/NoSuchEffect", false, ShaderEffect.None)]
    public void Surface_shaders_are_always_found_and_hidden_ones_only_with_an_effect(string name, bool found, ShaderEffect effect)
    {
        // A registered name wins over the word "Blur" of the radial family.
        ShaderLibrary.Register("Hidden/Test/FourTaps", ShaderEffect.FourTapBlur);
        // An effect of None fits both a surface shader and an unknown name; only the lookup tells
        // them apart.
        Assert.Equal(found, Shader.Find(name) is not null);
        Assert.Equal(effect, ShaderLibrary.EffectOf(name));
    }

    [Fact]
    public void The_headless_renderer_can_play_a_device_without_image_effects_or_without_a_shader()
    {
        Assert.True(Graphics.ImageEffectsSupported);
        _host.Renderer.ImageEffectsSupported = false;
        // "Standard" is otherwise found, as the cases above show, so the null below comes from
        // this entry.
        _host.Renderer.MissingShaders.Add("Standard");
        Assert.False(Graphics.ImageEffectsSupported);
        Assert.Null(Shader.Find("Standard"));
        Assert.Null(Shader.Find(""));
    }
}

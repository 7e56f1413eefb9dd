/*
 * Turns a glow source into a blurred layer and draws it over the camera's picture. Both full
 * passes take a small target from BeginBlur, fill it with a first reduction (the glow texture or
 * the tinted picture) and hand it to RunBlurPasses. The picture is drawn first and the blurred
 * result over it, after which the target goes back to the temporary pool. Quality picks the
 * material and the sampling of the blur.
 */
using Engine.Rendering;

namespace Game.Scene.Effects.RuGlowSystem;

public sealed partial class RuGlow
{
    private const string ShiftProperty = "_Shift";

    /// <summary>Blurs the glow source of this frame and adds it over the picture; without a source the picture passes.</summary>
    public void PerformSelectiveGlow(ref RenderTexture source, ref RenderTexture? destination)
    {
        if (glowTexture is null)
        {
            Graphics.Blit(source, destination);
            return;
        }
        var blurred = BeginBlur(source);
        PerformBlur(glowTexture, blurred);
        blurred = RunBlurPasses(blurred);
        Graphics.Blit(source, destination);
        Graphics.Blit(blurred, destination, CompositeMaterial);
        RenderTexture.ReleaseTemporary(blurred);
        // Clears the field as well, so the next OnPreRender finds nothing left to return.
        ReturnGlowTexture();
    }

    /// <summary>Down-samples the tinted picture itself, blurs it and adds it over the picture.</summary>
    public void PerformFullScreenGlow(ref RenderTexture source, ref RenderTexture? destination)
    {
        var blurred = BeginBlur(source);
        DSFS(source, blurred);
        blurred = RunBlurPasses(blurred);
        Graphics.Blit(source, destination);
        CompositeMaterial.Color = new Color(1f, 1f, 1f, Math.Clamp(glowIntensity, 0f, 1f));
        Graphics.Blit(blurred, destination, CompositeMaterial);
        RenderTexture.ReleaseTemporary(blurred);
    }

    public void DSFS(RenderTexture source, RenderTexture destination)
    {
        FSDSMaterial.Color = fullScreenGlowTint;
        Graphics.Blit(source, destination, FSDSMaterial);
    }

    /// <summary>Draws the source onto the destination with the composite material.</summary>
    public void PerformGlow(RenderTexture source, RenderTexture? destination) => Graphics.Blit(source, destination, CompositeMaterial);

    /// <summary>The first pass, sampling at offset plus spread (fast) or one texel (four-tap).</summary>
    public void PerformBlur(RenderTexture source, RenderTexture destination)
    {
        if (glowQuality == RuGlowQuality.High) FourTap(source, destination, 1f);
        else Shift(source, destination, blurOffset + blurSpread);
    }

    /// <summary>Pass <paramref name="iteration"/>, sampling at offset + iteration × spread.</summary>
    public void PerformBlur(RenderTexture source, RenderTexture destination, int iteration)
    {
        // With the defaults of 0.25 for offset and spread, iteration 0 samples at 0.25 and
        // iteration 1 at 0.5.
        float a = blurOffset + iteration * blurSpread;
        if (glowQuality == RuGlowQuality.High) FourTap(source, destination, a);
        else Shift(source, destination, a);
    }

    private RenderTexture BeginBlur(RenderTexture source)
    {
        // Must come before the division below: samples is a public field and could hold zero.
        ClampSettings();
        var blur = glowQuality == RuGlowQuality.High ? BlurMaterial : FastBlurMaterial;
        blur.Color = new Color(1f, 1f, 1f, glowIntensity);
        // Whole-number division: 1920 x 1080 with 8 samples gives 240 x 135. A side shorter than
        // samples would give 0, so it is raised to 1.
        return RenderTexture.GetTemporary(Math.Max(1, source.Width / samples), Math.Max(1, source.Height / samples));
    }

    /// <summary>
    /// Takes over the target passed in and may return another one; the caller releases only the
    /// returned one. With zero iterations that is the same target.
    /// </summary>
    private RenderTexture RunBlurPasses(RenderTexture blurred)
    {
        for (int i = 0; i < blurIterations; i++)
        {
            // Borrowed before the current target is released, so the pool cannot hand out the
            // texture being read.
            var next = RenderTexture.GetTemporary(blurred.Width, blurred.Height);
            PerformBlur(blurred, next, i);
            RenderTexture.ReleaseTemporary(blurred);
            blurred = next;
        }
        return blurred;
    }

    private void Shift(RenderTexture source, RenderTexture destination, float shift)
    {
        var material = FastBlurMaterial;
        material.SetTexture(Material.MainTextureProperty, source);
        material.SetFloat(ShiftProperty, shift);
        Graphics.Blit(source, destination, material);
    }

    private void FourTap(RenderTexture source, RenderTexture destination, float a) =>
        Graphics.BlitMultiTap(source, destination, BlurMaterial, new Vector2(a, a), new Vector2(-a, a), new Vector2(a, -a), new Vector2(-a, -a));
}

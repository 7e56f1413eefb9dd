namespace Engine.Rendering;

/// <summary>The post-process and replacement effects the backends draw.</summary>
public enum ShaderEffect
{
    /// <summary>No effect of its own: surfaces draw lit or unlit, a copy is plain (tinted by the material colour).</summary>
    None,
    /// <summary>Greyscale by "_LuminosityAmount".</summary>
    Greyscale,
    /// <summary>Radial blur around "_Center" by "_SampleDist" and "_Strength".</summary>
    RadialBlur,
    /// <summary>Displacement by "_DistortionTex" and "_Strength".</summary>
    Distortion,
    /// <summary>As a replacement: draws each object flat in its material colour.</summary>
    FlatColour,
    /// <summary>A blur reading four neighbours "_Shift" texels away, tinted by the material colour.</summary>
    ShiftBlur,
    /// <summary>The average of the multi-tap offsets, tinted by the material colour.</summary>
    FourTapBlur,
    /// <summary>A copy tinted by the material colour.</summary>
    TintedCopy,
    /// <summary>Added over the destination, its strength the material colour's alpha.</summary>
    AdditiveCompose,
}

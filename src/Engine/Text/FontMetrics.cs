namespace Engine.Text;

/// <summary>Vertical measures of a font at one pixel size.</summary>
public readonly record struct FontMetrics(float Ascent, float Descent, float LineHeight);

namespace Engine.Ui;

/// <summary>
/// A run of triangles of one image, in draw order, drawn at a colour saturation: 1 as the texture is, 0 greyscale,
/// between the two a blend the backend makes.
/// </summary>
public readonly record struct UiDrawBatch(UiImage? Image, float Saturation, int Start, int Count, int PanelDepth, int RenderQueue)
{
    public bool Grey => Saturation <= 0f;

    public bool Desaturated => Saturation < 1f;
}

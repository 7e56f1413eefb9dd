namespace Engine.Ui;

/// <summary>A run of triangles of one image, in draw order; <see cref="Grey"/> asks the backend for greyscale.</summary>
public readonly record struct UiDrawBatch(UiImage? Image, bool Grey, int Start, int Count, int PanelDepth, int RenderQueue);

namespace Engine.Rendering;

/// <summary>Pixel formats a render target can have.</summary>
public enum RenderTextureFormat { Argb32, Depth }

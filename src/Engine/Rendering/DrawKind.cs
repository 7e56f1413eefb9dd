namespace Engine.Rendering;

public enum DrawKind
{
    /// <summary>A mesh at a world matrix.</summary>
    Mesh,
    /// <summary>Quads (four vertices each, world space) from the list's vertex buffer.</summary>
    Quads,
}

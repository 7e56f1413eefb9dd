using Engine.Ui;

namespace Engine.Canvas;

/// <summary>An effect beside a canvas graphic that edits its triangles (six vertices per quad) each time they are rebuilt.</summary>
public interface ICanvasMeshModifier
{
    void ModifyMesh(List<UiVertex> vertices);
}

using Engine.Scenes;

namespace Engine.Cutscene;

/// <summary>A clip or group kind that reads its own fields from the document.</summary>
public interface ICutsceneKind
{
    void ReadFields(ComponentFields fields);
}

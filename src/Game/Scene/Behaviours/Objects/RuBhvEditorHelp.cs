using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>An editor marker on scene objects; it does nothing at run time.</summary>
[SceneComponent("RuBhvEditorHelp")]
public sealed class RuBhvEditorHelp : Script, ISceneComponent
{
    public void ReadFields(ComponentFields fields)
    {
    }
}

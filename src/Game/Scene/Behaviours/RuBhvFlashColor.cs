using Engine;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Data of a character model: the renderers whose materials its hit flash, rim and tint drive.</summary>
[SceneComponent("RuBhvFlashColor")]
public sealed class RuBhvFlashColor : Script, ISceneComponent
{
    public List<MeshRenderer> Renders { get; private set; } = [];

    public void ReadFields(ComponentFields fields) => fields.References<MeshRenderer>("renders", renders => Renders = renders);
}

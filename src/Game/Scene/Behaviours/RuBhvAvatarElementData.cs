using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Data of an equipment part model: the body bone it hangs on and the bones it binds to, in order.</summary>
[SceneComponent("RuBhvAvatarElementData")]
public sealed class RuBhvAvatarElementData : Script, ISceneComponent
{
    public string RootBone { get; private set; } = "";
    public IReadOnlyList<string> Bones { get; private set; } = [];

    public void ReadFields(ComponentFields fields)
    {
        RootBone = fields.String("rootbone");
        Bones = fields.Strings("bones");
    }
}

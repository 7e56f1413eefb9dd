using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Carried by a monster model that switches one of its parts off when the monster dies.</summary>
[SceneComponent("RuBhvMonsterAttachScript")]
public sealed class RuBhvMonsterAttachScript : Script, ISceneComponent
{
    public GameObject? OnDeadDeactiveObject { get; set; }

    public void OnDead() => OnDeadDeactiveObject?.SetActive(false);

    public void ReadFields(ComponentFields fields) =>
        fields.Reference<GameObject>("OnDeadDeactiveObject", obj => OnDeadDeactiveObject = obj);
}

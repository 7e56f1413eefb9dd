/*
 * The targets are resolved once in ReadFields, where OfType drops null entries, and OnDestroy
 * destroys those still there.
 */
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Takes its listed objects along when it is destroyed.</summary>
[SceneComponent("RuBhvDestroyOthers")]
public sealed class RuBhvDestroyOthers : Script, ISceneComponent
{
    public GameObject[] destroyTargets = [];

    public void ReadFields(ComponentFields fields) => destroyTargets = [.. fields.Objects("destroyTargets").OfType<GameObject>()];

    protected override void OnDestroy()
    {
        // A target may have been destroyed earlier, hence the check.
        foreach (var target in destroyTargets)
            if (target.IsAlive()) Destroy(target);
    }
}

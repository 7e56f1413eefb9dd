using System.Collections;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Re-parents an effect to a bone of its model a few frames after it starts, keeping its world placement.</summary>
[SceneComponent("RuBhvResetBoneParent")]
public sealed class RuBhvResetBoneParent : Script, ISceneComponent
{
    public int waitFrame = 1;
    public int parentLevel = 2;
    public string bonePath = "";

    public void ReadFields(ComponentFields fields)
    {
        waitFrame = fields.Int("waitFrame", waitFrame);
        parentLevel = fields.Int("parentLevel", parentLevel);
        bonePath = fields.String("bonePath", bonePath);
    }

    /// <summary>The transform <see cref="parentLevel"/> levels above this one (the topmost when the chain is shorter).</summary>
    public Transform getFindRoot()
    {
        var root = Transform;
        for (var i = 0; i < parentLevel && root.Parent is not null; i++) root = root.Parent;
        return root;
    }

    protected override void Start() => StartCoroutine(ResetParent());

    private IEnumerator ResetParent()
    {
        for (var i = 0; i < waitFrame; i++) yield return null;
        // A path that finds nothing keeps the effect where it hangs instead of dropping it out of its model.
        if (getFindRoot().Find(bonePath) is not { } bone)
        {
            KaDebug.LogError($"Bone not found: {bonePath}");
            yield break;
        }
        Transform.SetParent(bone, true);
    }
}

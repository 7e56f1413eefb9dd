using Engine;
using Engine.Scenes;

namespace Game.Framework;

/// <summary>
/// The component of the empty scene every scene change passes through, so the old and the new scene's
/// resources are never in memory together.
/// </summary>
[SceneComponent("KaTransferScene")]
public sealed class KaTransferScene : Script, ISceneComponent
{
    public void ReadFields(ComponentFields fields)
    {
    }

    /// <summary>The previous scene is gone: free what no scene holds any more.</summary>
    protected override void Awake()
    {
        var game = KaGame.Instance;
        if (game.IsInitialized) game.ResManager.Release();
        GC.Collect();
    }
}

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

    private sealed class Pending
    {
        public Resources.KaAssetScene? Scene;
    }

    private static readonly KaWorldLocal<Pending> Next = new(static () => new Pending());

    /// <summary>The scene asset to load once the empty scene has woken.</summary>
    public static Resources.KaAssetScene? NextSceneAsset
    {
        get => Next.Value.Scene;
        set => Next.Value.Scene = value;
    }

    /// <summary>The previous scene is gone: free what no scene holds any more, then load the next one.</summary>
    protected override void Awake()
    {
        var game = KaGame.Instance;
        if (game.IsInitialized) game.ResManager.Release();
        GC.Collect();
        if (NextSceneAsset is not { } next) return;
        // Taken at once rather than cleared when this scene goes: a transfer asked for while the empty scene is
        // still open replaces it, and clearing on its destruction would drop the newer request.
        NextSceneAsset = null;
        KaDebug.Log("Transfer to scene res id : {0}", next.SceneResId);
        next.Load(next.SceneResId, null);
    }
}

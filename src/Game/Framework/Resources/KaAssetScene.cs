using System.Collections;
using Engine.Scenes;
using Game.Framework.Audio;

namespace Game.Framework.Resources;

/// <summary>
/// A scene by resource id. Every switch passes through the empty scene, whose transfer component frees the old
/// scene's resources before this asset loads the new one. A scene that cannot be opened (no resource row, no
/// readable document, an empty scene without its transfer) ends failed and tells its owner once, so nothing waits on
/// the loading screen for it.
/// </summary>
public sealed class KaAssetScene : KaAsset
{
    public const string StrEmptySceneName = "Empty";

    /// <summary>Told the scene's name once it is open.</summary>
    public Action<string>? OnSceneLoad { get; set; }

    /// <summary>Told once, in a later frame than the request, when the scene could not be opened.</summary>
    public Action? OnSceneFailed { get; set; }

    public int SceneResId { get; private set; }
    public string SceneName { get; private set; } = "";

    /// <summary>
    /// The scene document whose read failed the open: this scene's, or the empty scene's, without which no switch can
    /// be made; none when the resource table has no row for the scene.
    /// </summary>
    public string? UnreadDocument { get; private set; }

    public void LoadScene(int sceneResId)
    {
        SceneResId = sceneResId;
        UnreadDocument = null;
        KaGame.Instance.AudioManager?.PlayFadeEffect(KaAudioManager.FadeMode.FadeOut);
        KaTransferScene.NextSceneAsset = this;
        if (Transfers(SceneManager.LoadScene(StrEmptySceneName))) return;
        KaTransferScene.NextSceneAsset = null;
        UnreadDocument = SceneSystem.PathOf(StrEmptySceneName);
        // Failed as a read of the scene would have: its owner is told, and giving it back finds nothing held.
        (ResId, Result) = (sceneResId, KaResult.Failed);
        KaGame.Instance.StartCoroutine(TellFailedNextFrame());
    }

    /// <summary>
    /// Whether the empty scene opened whole with its transfer, which alone goes on to the next scene: one without it,
    /// or built with a part left out, leaves every switch on the loading screen for good.
    /// </summary>
    private static bool Transfers(Engine.Scenes.Scene? empty)
    {
        if (empty is null) return false;
        if (empty is { Problems: 0 } && empty.Roots.Any(root => root.GetComponentInChildren<KaTransferScene>() is not null)) return true;
        KaDebug.LogError("Scene [{0}] {1} holds no transfer to the next scene; no scene can be opened.", StrEmptySceneName, SceneSystem.PathOf(StrEmptySceneName));
        return false;
    }

    public override void OnDataLoad(object? asset, KaAssetState state)
    {
        var asked = Result == KaResult.Loading;
        base.OnDataLoad(asset, state);
        // Answered inside the empty scene's waking: the owner is told a frame later, never while a scene is built.
        if (asked && Result == KaResult.Failed) KaGame.Instance.StartCoroutine(TellFailedNextFrame());
    }

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        if (ResManager.GetResTab(ResId) is not { } row) return false;
        var slash = row.ResName.LastIndexOf('/');
        SceneName = slash < 0 ? row.ResName : row.ResName[(slash + 1)..];
        KaGame.Instance.StartCoroutine(StartLoading(SceneName));
        return true;
    }

    public IEnumerator StartLoading(string name)
    {
        var opening = SceneManager.LoadSceneAsync(name);
        opening.AllowSceneActivation = false;
        var target = 0;
        while (!opening.IsDone && opening.Progress < 0.9f)
        {
            var percent = (int)(opening.Progress * 100);
            while (target < percent)
            {
                target++;
                KaLoadingProgress.Value = target / 100f;
                yield return WaitForEndOfFrame.Instance;
            }
            yield return null;
        }
        // Held back, an opening is done only when it failed: the bar does not fill for a scene that is not coming.
        if (!opening.IsDone)
        {
            while (target <= 99)
            {
                target += 3;
                KaLoadingProgress.Value = target / 100f;
                yield return WaitForEndOfFrame.Instance;
            }
            opening.AllowSceneActivation = true;
            while (!opening.IsDone) yield return null;
        }
        // One built with a part left out stands without what its document holds: as unread as one that did not open.
        if (opening.Scene is not { Problems: 0 })
        {
            // The engine has logged why; telling the owner the scene is open would start a state without its scene.
            KaDebug.LogError("Scene [{0}] load failed.", name);
            UnreadDocument = SceneSystem.PathOf(name);
            // An asset given back meanwhile has nobody waiting for it.
            if (Result != KaResult.OK) yield break;
            Result = KaResult.Failed;
            OnSceneFailed?.Invoke();
            yield break;
        }
        KaDebug.Log("Scene [{0}] load complete.", name);
        OnSceneLoad?.Invoke(name);
    }

    private IEnumerator TellFailedNextFrame()
    {
        yield return null;
        if (Result == KaResult.Failed) OnSceneFailed?.Invoke();
    }
}

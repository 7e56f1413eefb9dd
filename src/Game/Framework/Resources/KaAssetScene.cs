using System.Collections;
using Engine.Scenes;
using Game.Framework.Audio;

namespace Game.Framework.Resources;

/// <summary>
/// A scene by resource id. Every switch passes through the empty scene, whose transfer component frees the old
/// scene's resources before this asset loads the new one.
/// </summary>
public sealed class KaAssetScene : KaAsset
{
    public const string StrEmptySceneName = "Empty";

    /// <summary>Told the scene's name once it is open.</summary>
    public Action<string>? OnSceneLoad { get; set; }

    public int SceneResId { get; private set; }
    public string SceneName { get; private set; } = "";

    public void LoadScene(int sceneResId)
    {
        SceneResId = sceneResId;
        KaGame.Instance.AudioManager?.PlayFadeEffect(KaAudioManager.FadeMode.FadeOut);
        KaTransferScene.NextSceneAsset = this;
        SceneManager.LoadScene(StrEmptySceneName);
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
        while (target <= 99)
        {
            target += 3;
            KaLoadingProgress.Value = target / 100f;
            yield return WaitForEndOfFrame.Instance;
        }
        opening.AllowSceneActivation = true;
        while (!opening.IsDone) yield return null;
        if (opening.Scene is null)
        {
            // The engine has logged why; telling the owner the scene is open would start a state without its scene.
            KaDebug.LogError("Scene [{0}] load failed.", name);
            yield break;
        }
        KaDebug.Log("Scene [{0}] load complete.", name);
        OnSceneLoad?.Invoke(name);
    }
}

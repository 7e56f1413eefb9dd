using Game.Framework.Resources;

namespace Game.States;

/// <summary>
/// The login scene a login-road state loads for its visit and releases when it leaves. One that cannot be opened
/// ends the road on the damaged-files screen, since every way back leads here.
/// </summary>
internal sealed class RuLoginScene
{
    private KaAssetScene? _loginScene;

    public void Load(Action<string> onSceneLoad)
    {
        _loginScene = new KaAssetScene { OnSceneLoad = onSceneLoad, OnSceneFailed = OnSceneFailed };
        _loginScene.LoadScene(RuDefine.ResLoginSceneID);
    }

    // Every road back leads to the sign-in: one it cannot open ends on the damaged-files screen.
    private void OnSceneFailed() => RuDamagedFiles.Current.Tell(_loginScene?.UnreadDocument ?? RuDamagedFiles.FileOf(RuDefine.ResLoginSceneID));

    public void Release()
    {
        if (_loginScene is null) return;
        _loginScene.UnLoad();
        _loginScene = null;
    }
}

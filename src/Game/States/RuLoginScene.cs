using Game.Framework.Resources;

namespace Game.States;

/// <summary>The login scene a login-road state loads for its visit and releases when it leaves.</summary>
internal sealed class RuLoginScene
{
    private KaAssetScene? _loginScene;

    public void Load(Action<string> onSceneLoad)
    {
        _loginScene = new KaAssetScene { OnSceneLoad = onSceneLoad };
        _loginScene.LoadScene(RuDefine.ResLoginSceneID);
    }

    public void Release()
    {
        if (_loginScene is null) return;
        _loginScene.UnLoad();
        _loginScene = null;
    }
}

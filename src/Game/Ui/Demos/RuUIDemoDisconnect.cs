using System.Collections;
using Game.States;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Resources;

namespace Game.Ui.Demos;

/// <summary>The disconnect panel over the login scene, as a loss of connection in the town opens it.</summary>
public sealed class RuUIDemoDisconnect : RuUIDemo
{
    public override string Name => "Disconnect";

    public override string Description => "the disconnect panel over the login scene";

    public override IEnumerator Run(Action shown)
    {
        var loaded = false;
        var scene = new KaAssetScene { OnSceneLoad = _ => loaded = true };
        scene.LoadScene(RuDefine.ResLoginSceneID);
        while (!loaded) yield return null;
        var game = KaGame.Instance;
        if (game.DataManager.TryGetData<RuDataLogin>((int)RuDataType.Login) is null) game.DataManager.AddData(new RuDataLogin());
        RuUITools.ShowPanel(RuUIPanelType.UIPanelDisconnect, null);
        while (!game.UIManager.IsShow((int)RuUIPanelType.UIPanelDisconnect)) yield return null;
        yield return null;
        shown();
    }
}

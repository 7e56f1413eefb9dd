using System.Collections;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.States;

namespace Game.Ui.Demos;

/// <summary>A login-road panel over the login scene, with the login module made and the packaged server list.</summary>
public abstract class RuUIDemoLoginScreen : RuUIDemo
{
    protected abstract RuUIPanelType Panel { get; }

    /// <summary>Sets the login module up before the panel shows.</summary>
    protected virtual void Prepare(RuDataLogin login)
    {
    }

    /// <summary>Plays the screen once it shows; the picture is taken after it.</summary>
    protected virtual IEnumerator Play(KaUIPanel panel)
    {
        yield break;
    }

    public override IEnumerator Run(Action shown)
    {
        var loaded = false;
        var scene = new KaAssetScene { OnSceneLoad = _ => loaded = true };
        scene.LoadScene(RuDefine.ResLoginSceneID);
        while (!loaded) yield return null;
        var game = KaGame.Instance;
        if (game.DataManager.TryGetData<RuDataLogin>((int)RuDataType.Login) is not { } login)
        {
            login = new RuDataLogin();
            game.DataManager.AddData(login);
        }
        Prepare(login);
        RuUITools.ShowPanel(Panel, null);
        while (!game.UIManager.IsShow((int)Panel)) yield return null;
        yield return Play(game.UIManager.GetPanel((int)Panel)!);
        yield return null;
        shown();
    }
}

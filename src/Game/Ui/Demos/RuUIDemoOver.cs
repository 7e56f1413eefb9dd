using System.Collections;
using Game.Framework.Resources;
using Game.Core.Login;

namespace Game.Ui.Demos;

/// <summary>
/// A demonstration of one panel over a backdrop: the backdrop comes up, the panel's data is set, the panel opens
/// with its command and is fed, and once it has settled the picture counts as drawn; it may then keep lively.
/// </summary>
public abstract class RuUIDemoOver : RuUIDemo
{
    protected abstract RuUIDemoBackdrop Backdrop { get; }

    protected abstract RuUIPanelType Panel { get; }

    /// <summary>The battle kind of a battle backdrop.</summary>
    protected virtual RuDungeonType Mode => RuDungeonType.None;

    protected virtual object? ShowCmd => null;

    /// <summary>How long the panel runs before the picture counts as drawn; at least one frame.</summary>
    protected virtual float SettleSeconds => 0f;

    /// <summary>Sets what a battle backdrop's battle is made from.</summary>
    protected virtual void BeforeBattle()
    {
    }

    /// <summary>Sets what the panel reads when it opens, once the backdrop is up.</summary>
    protected virtual IEnumerator Prepare()
    {
        yield break;
    }

    /// <summary>Gives the shown panel its sample events.</summary>
    protected virtual IEnumerator Feed(KaUIPanel panel)
    {
        yield break;
    }

    /// <summary>What the demonstration goes on doing while the window runs.</summary>
    protected virtual IEnumerator KeepLively(KaUIPanel panel)
    {
        yield break;
    }

    public sealed override IEnumerator Run(Action shown)
    {
        yield return RaiseBackdrop();
        yield return Prepare();
        var game = KaGame.Instance;
        yield return ShowPanel(Panel, ShowCmd);
        var panel = game.UIManager.GetPanel((int)Panel)!;
        yield return Feed(panel);
        var waited = 0f;
        do
        {
            yield return null;
            waited += Engine.Time.DeltaTime;
        }
        while (waited < SettleSeconds);
        shown();
        yield return KeepLively(panel);
    }

    private IEnumerator RaiseBackdrop()
    {
        switch (Backdrop)
        {
            case RuUIDemoBackdrop.Town:
                yield return new RuUIDemoTown().Run(() => { });
                break;
            case RuUIDemoBackdrop.Battle:
                BeforeBattle();
                var battle = Data<Scene.Battle.RuDataBattle>();
                battle.SetBattleType(Mode);
                battle.CreateBattle();
                break;
            case RuUIDemoBackdrop.LoginScene:
                var loaded = false;
                var scene = new KaAssetScene { OnSceneLoad = _ => loaded = true };
                scene.LoadScene(RuDefine.ResLoginSceneID);
                while (!loaded) yield return null;
                Data<RuDataLogin>();
                break;
        }
    }
}

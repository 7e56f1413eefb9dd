using Game.Framework.Pools;
using Game.Core.Login.Messages;
using Game.Core.Login;

namespace Game.States;

/// <summary>
/// Hero selection: loads the login scene and asks for the role list. A hero switch from the game tells the logic
/// server first and starts the game afresh on the same connection; back from hero creation the list shows at once.
/// </summary>
[KaFsmStatePortal(KaFsmStateType.PickHero)]
public sealed class RuFsmStatePickHero() : KaFsmState(KaFsmStateType.PickHero)
{
    private readonly RuLoginScene _loginScene = new();

    private static KaGame Game => KaGame.Instance;

    public override void Enter()
    {
        if (!Game.IsInitialized) return;
        switch (Game.FsmManager.PreState)
        {
            case KaFsmStateType.Town or KaFsmStateType.BattleRemote:
                var login = KaGameServices.Data<RuDataLogin>();
                Game.NetManager.SendMsg(new PK_CS_BackRoleList { Account = login?.Account ?? string.Empty, Groupid = login?.GetServerId() ?? 0 });
                RuStaticData.ResetGame(false);
                Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
                break;
            case KaFsmStateType.CreateHero:
                RuUITools.ShowPanel(RuUIPanelType.UIPanelPlayerRoleList, null);
                return;
        }
        _loginScene.Load(OnSceneLoad);
    }

    private static void OnSceneLoad(string sceneName)
    {
        Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpRequestPlayerRoleList());
        RuFsmStateLogin.PlayLoginMusic();
        KaAssetPoolMgr.Instance.MakeModelPool(RuDefine.ResWomenDefaultClothResID, 0);
    }

    public override void Exit()
    {
        if (!Game.IsInitialized) return;
        Game.UIManager.Hide((int)RuUIPanelType.UIPanelPlayerRoleList);
        _loginScene.Release();
    }
}

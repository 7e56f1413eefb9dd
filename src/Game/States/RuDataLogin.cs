using Game.Config;
using Game.Framework;
using Game.Platform;
using Game.Ui;

namespace Game.States;

/// <summary>The login data module (data type 8): keeps the network mask up while a logic-server request is unanswered.</summary>
public class RuDataLogin() : KaDataModule(RuDataType.Login)
{
    private const int NetworkMaskId = (int)RuUIPanelType.UIPanelNetworkMask;

    /// <summary>Logs the account out and returns the game to the login state.</summary>
    public sealed class OpReLogin : KaDataOperate;

    /// <summary>The chosen server; the channel bridge keeps it for the whole run.</summary>
    public int GetServerId() => PlatformSDK.Instance.ServerID;

    /// <summary>The chosen server's name in the server table; empty without its row.</summary>
    public string GetServerName() =>
        KaGame.Instance.CfgManager?.GetConfig<RuCfgServer>(RuCfgServer.Id)?.GetTab(GetServerId())?.Name ?? string.Empty;

    public override void Update()
    {
        var game = KaGame.Instance;
        var waiting = game.NetManager.IsSendingMsgToLogicServer;
        var shown = game.UIManager.IsShow(NetworkMaskId);
        if (waiting && !shown) game.UIManager.Show(NetworkMaskId, null);
        else if (!waiting && shown) game.UIManager.Hide(NetworkMaskId);
    }
}

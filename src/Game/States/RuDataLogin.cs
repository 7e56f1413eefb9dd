using Game.Framework;
using Game.Ui;

namespace Game.States;

/// <summary>The login data module (data type 8): keeps the network mask up while a logic-server request is unanswered.</summary>
public class RuDataLogin() : KaDataModule(RuDataType.Login)
{
    private const int NetworkMaskId = (int)RuUIPanelType.UIPanelNetworkMask;

    /// <summary>Logs the account out and returns the game to the login state.</summary>
    public sealed class OpReLogin : KaDataOperate;

    public override void Update()
    {
        var game = KaGame.Instance;
        var waiting = game.NetManager.IsSendingMsgToLogicServer;
        var shown = game.UIManager.IsShow(NetworkMaskId);
        if (waiting && !shown) game.UIManager.Show(NetworkMaskId, null);
        else if (!waiting && shown) game.UIManager.Hide(NetworkMaskId);
    }
}

using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;

namespace Game.Scene.Battle;

/// <summary>
/// The scripted first battle of a new player, run in process and played as the fixed newbie player record; it tells
/// the state machine when it is over.
/// </summary>
public class RuBattleNewbie : RuBattleLocal
{
    /// <summary>The player id of the newbie player record.</summary>
    public const long NewbiePlayerGUID = 1234567890;

    /// <summary>The text message the state machine receives once the newbie battle is over.</summary>
    public const string NewbieBattleOverMessage = "NewbieBattleOver";

    public RuBattleNewbie() : base(RuDungeonType.Newbie) => KaNetPacket.GUID = NewbiePlayerGUID;

    // The state machine's newbie state takes it from here.
    protected override void ProcessMsg(PK_BC_BattleOver msg) => KaGame.Instance.FsmManager.HandleMessage(NewbieBattleOverMessage);

    public override void Destroy()
    {
        base.Destroy();
        KaNetPacket.GUID = 0;
    }
}

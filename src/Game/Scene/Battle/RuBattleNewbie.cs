using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.VirtualServer;

namespace Game.Scene.Battle;

/// <summary>
/// The scripted first battle of a new player, run in a newbie room of its own and played as the fixed newbie player
/// record; it tells the state machine when it is over.
/// </summary>
public class RuBattleNewbie : RuBattleLocal
{
    /// <summary>The player id of the newbie player record.</summary>
    public const long NewbiePlayerGUID = RuDefine.NewbiePlayerGUID;

    /// <summary>The text message the state machine receives once the newbie battle is over.</summary>
    public sealed record MsgNewbieBattleOver() : KaFsmCommand("NewbieBattleOver");

    public static readonly MsgNewbieBattleOver NewbieBattleOverMessage = new();

    public RuBattleNewbie() : base(RuDungeonType.Newbie) { }

    public override void Init(RuXmlLevel? level)
    {
        base.Init(level);
        var room = CreateNewbieRoom(level);
        UseOwnRoom(room);
        CreateLocalPlayer(level);
        room.Init();
    }

    /// <summary>The room the newbie battle is fought in.</summary>
    protected virtual VSRoomLocal CreateNewbieRoom(RuXmlLevel? level) => new VSRoomNewbie(1, level);

    public void CreateLocalPlayer(RuXmlLevel? level)
    {
        if (RuDataPlayer.MakeNewbiePlayerData(RuPresetFunction.TuiTuDungeon) is { } data) CreatePlayerInRoom(level, data);
    }

    // Whatever the result, the state machine's newbie state takes it from here.
    protected override void ProcessMsg(PK_BC_BattleOver msg)
    {
        base.ProcessMsg(msg);
        KaGame.Instance.FsmManager.HandleMessage(NewbieBattleOverMessage);
    }
}

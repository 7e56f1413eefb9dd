using Game.VirtualServer;

namespace Game.Features.Dungeon;

/// <summary>The end of a PvP match: won (1) or lost, the battle kind, whether the enemy escaped, and every player's board line.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PvpBattleResult)]
[KaWireRecord]
public sealed partial class PK_SC_PvpBattleResult() : KaNetReply(RuNetMsgType.SC_PvpBattleResult)
{
    public sbyte BattleResult;
    public sbyte BattleType;
    public sbyte IsEnemyEscaped;
    public PlayerInfo[] PlayerInfoList = [];

    public PK_SC_PvpBattleResult(short resultCode) : this() => ResultCode = resultCode;

    [KaWireRecord]
    public sealed partial class PlayerInfo : RuNetBase
    {
        public sbyte Job;
        [KaWire(Width = VSPlayerData.NameBytes)]
        public string Name = "";
        public short Level;
        public short PeakLevel;
        public short Camp;
        public long RoleGUID;
        public short VipLevel;
        public short KillNum;
        public short PriorGet;
        public short BeKilledNum;
        public short SliderPoint;
    }
}

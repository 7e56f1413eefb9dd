using Game.VirtualServer;

namespace Game.Features.Dungeon;

/// <summary>The end of a PvP match: won (1) or lost, the battle kind, whether the enemy escaped, and every player's board line.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PvpBattleResult)]
public sealed class PK_SC_PvpBattleResult() : KaNetReply(RuNetMsgType.SC_PvpBattleResult)
{
    public sbyte BattleResult;
    public sbyte BattleType;
    public sbyte IsEnemyEscaped;
    public PlayerInfo[] PlayerInfoList = [];

    public PK_SC_PvpBattleResult(short resultCode) : this() => ResultCode = resultCode;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BattleResult = wire.Sbyte(BattleResult);
        BattleType = wire.Sbyte(BattleType);
        IsEnemyEscaped = wire.Sbyte(IsEnemyEscaped);
        PlayerInfoList = wire.List(PlayerInfoList);
    }

    public sealed class PlayerInfo : RuNetBase
    {
        public sbyte Job;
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

        public override void Serialize(KaWire wire)
        {
            Job = wire.Sbyte(Job);
            Name = wire.String(Name, VSPlayerData.NameBytes);
            Level = wire.Short(Level);
            PeakLevel = wire.Short(PeakLevel);
            Camp = wire.Short(Camp);
            RoleGUID = wire.Long(RoleGUID);
            VipLevel = wire.Short(VipLevel);
            KillNum = wire.Short(KillNum);
            PriorGet = wire.Short(PriorGet);
            BeKilledNum = wire.Short(BeKilledNum);
            SliderPoint = wire.Short(SliderPoint);
        }
    }
}

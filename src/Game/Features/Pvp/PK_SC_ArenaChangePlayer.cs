using Game.VirtualServer;

namespace Game.Features.Pvp;

/// <summary>The opponents offered, with the challenge and change cool-downs in seconds.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaChangePlayer)]
public sealed class PK_SC_ArenaChangePlayer() : KaNetReply(RuNetMsgType.SC_ArenaChangePlayer)
{
    /// <summary>The request's: 0 for a panel opening, 1 for new opponents.</summary>
    public sbyte WhenChange { get; set; }
    public short FightCountDown { get; set; }
    public short ChangeCountDown { get; set; }
    public PlayerInfo[] PlayerInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        WhenChange = wire.Sbyte(WhenChange);
        FightCountDown = wire.Short(FightCountDown);
        ChangeCountDown = wire.Short(ChangeCountDown);
        PlayerInfoList = wire.List(PlayerInfoList);
    }

    public sealed class PlayerInfo : RuNetBase
    {
        public long RoleGUID { get; set; }
        public sbyte Job { get; set; }
        public string Name { get; set; } = "";
        public short Level { get; set; }
        public short PeakLevel { get; set; }
        public long FightPower { get; set; }
        public int Rank { get; set; }
        public short VipLevel { get; set; }

        public PlayerInfo() { }

        public PlayerInfo(long roleGuid, sbyte job, string name, short level, short peakLevel, long fightPower, int rank, short vipLevel) =>
            (RoleGUID, Job, Name, Level, PeakLevel, FightPower, Rank, VipLevel) = (roleGuid, job, name, level, peakLevel, fightPower, rank, vipLevel);

        public override void Serialize(KaWire wire)
        {
            RoleGUID = wire.Long(RoleGUID);
            Job = wire.Sbyte(Job);
            Name = wire.String(Name, VSPlayerData.NameBytes);
            Level = wire.Short(Level);
            PeakLevel = wire.Short(PeakLevel);
            FightPower = wire.Long(FightPower);
            Rank = wire.Int(Rank);
            VipLevel = wire.Short(VipLevel);
        }
    }
}

namespace Game.Features.Team;

/// <summary>The applications to the hero's team.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ApplyTeamListInfo)]
public sealed class PK_SC_ApplyTeamListInfo : KaNetReply
{
    public PK_SC_ApplyTeamListInfo() : base(RuNetMsgType.SC_ApplyTeamListInfo) { }

    public int MemberInfoListLen { get; private set; }
    public MemberInfo[] MemberInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        MemberInfoList = wire.List(MemberInfoList);
        MemberInfoListLen = MemberInfoList.Length;
    }

    public sealed class MemberInfo : RuTeamPlayerRecord
    {
        public MemberInfo() { }

        public MemberInfo(long guid, string name, sbyte prof, int level, int peakLevel, sbyte vipLevel, int power, long deleteTime)
            : base(guid, name, prof, level, peakLevel)
        {
            VipLevel = vipLevel;
            Power = power;
            DeleteTime = deleteTime;
        }

        /// <summary>One byte here, unlike the near-player record.</summary>
        public sbyte VipLevel { get; set; }
        public int Power { get; set; }
        /// <summary>When the application lapses, in seconds since 1970-01-01 00:00 UTC.</summary>
        public long DeleteTime { get; set; }

        public override void Serialize(KaWire wire)
        {
            base.Serialize(wire);
            VipLevel = wire.Sbyte(VipLevel);
            Power = wire.Int(Power);
            DeleteTime = wire.Long(DeleteTime);
        }
    }
}

namespace Game.Features.Team;

/// <summary>Players that can be invited, of the <see cref="RuReqTeamType"/> asked for.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqNearPlayerList)]
public sealed class PK_SC_ReqNearPlayerList : KaNetReply
{
    public PK_SC_ReqNearPlayerList() : base(RuNetMsgType.SC_ReqNearPlayerList) { }

    public sbyte ReqType { get; set; }
    public int NearPlayerInfoListLen { get; private set; }
    public NearPlayerInfo[] NearPlayerInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        ReqType = wire.Sbyte(ReqType);
        NearPlayerInfoList = wire.List(NearPlayerInfoList);
        NearPlayerInfoListLen = NearPlayerInfoList.Length;
    }

    public sealed class NearPlayerInfo : RuTeamPlayerRecord
    {
        public NearPlayerInfo() { }

        public NearPlayerInfo(long guid, string name, sbyte prof, int level, int peakLevel, int roleVipLevel, int power)
            : base(guid, name, prof, level, peakLevel)
        {
            RoleVipLevel = roleVipLevel;
            Power = power;
        }

        public int RoleVipLevel { get; set; }
        public int Power { get; set; }

        public override void Serialize(KaWire wire)
        {
            base.Serialize(wire);
            RoleVipLevel = wire.Int(RoleVipLevel);
            Power = wire.Int(Power);
        }
    }
}

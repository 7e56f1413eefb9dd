namespace Game.Features.Family;

/// <summary>The overview of the three grounds.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqFamilyFightGroundInfo)]
public sealed class PK_SC_ReqFamilyFightGroundInfo : KaNetReply
{
    public PK_SC_ReqFamilyFightGroundInfo() : base(RuNetMsgType.SC_ReqFamilyFightGroundInfo) { }

    /// <summary>One ground: the members of each family on it and how much of it each holds, in percent.</summary>
    public sealed class groundInfoList : RuNetBase
    {
        public int GuildMapId { get; set; }
        public int VsFamilyMemberNum { get; set; }
        public int VsFamilyOccupyRatio { get; set; }
        public int SelfFamilyMemberNum { get; set; }
        public int SelfFamilyOccupyRatio { get; set; }

        public override void Serialize(KaWire wire)
        {
            GuildMapId = wire.Int(GuildMapId);
            VsFamilyMemberNum = wire.Int(VsFamilyMemberNum);
            VsFamilyOccupyRatio = wire.Int(VsFamilyOccupyRatio);
            SelfFamilyMemberNum = wire.Int(SelfFamilyMemberNum);
            SelfFamilyOccupyRatio = wire.Int(SelfFamilyOccupyRatio);
        }
    }

    public groundInfoList[] GroundInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        GroundInfoList = wire.Records(GroundInfoList, 3);
    }
}

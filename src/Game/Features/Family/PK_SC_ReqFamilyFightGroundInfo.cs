namespace Game.Features.Family;

/// <summary>The overview of the three grounds.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqFamilyFightGroundInfo)]
[KaWireRecord]
public sealed partial class PK_SC_ReqFamilyFightGroundInfo : KaNetReply
{
    public PK_SC_ReqFamilyFightGroundInfo() : base(RuNetMsgType.SC_ReqFamilyFightGroundInfo) { }

    /// <summary>One ground: the members of each family on it and how much of it each holds, in percent.</summary>
    [KaWireRecord]
    public sealed partial class groundInfoList : RuNetBase
    {
        public int GuildMapId { get; set; }
        public int VsFamilyMemberNum { get; set; }
        public int VsFamilyOccupyRatio { get; set; }
        public int SelfFamilyMemberNum { get; set; }
        public int SelfFamilyOccupyRatio { get; set; }
    }

    [KaWireCount(3)]
    public groundInfoList[] GroundInfoList { get; set; } = [];
}

namespace Game.Features.Family;

/// <summary>The numbers of the ground fought on.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqFamilyFightGroundDetails)]
public sealed class PK_SC_ReqFamilyFightGroundDetails : KaNetReply
{
    public PK_SC_ReqFamilyFightGroundDetails() : base(RuNetMsgType.SC_ReqFamilyFightGroundDetails) { }

    public int GuildMapId { get; set; }
    public long LeftTime { get; set; }
    public int VsFamilyMemberNum { get; set; }
    public int VsFamilyKillNum { get; set; }
    public int VsFamilyOccupyMapNum { get; set; }
    public int SelfFamilyMemberNum { get; set; }
    public int SelfFamilyKillNum { get; set; }
    public int SelfFamilyOccupyMapNum { get; set; }
    public int SelfKillNum { get; set; }
    public int SelfGetFlagNum { get; set; }
    public int LeftSupportNum { get; set; }
    public int SumSupportNum { get; set; }
    public int LeftBattleNum { get; set; }
    public long ResumeBattleNumTime { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        GuildMapId = wire.Int(GuildMapId);
        LeftTime = wire.Long(LeftTime);
        VsFamilyMemberNum = wire.Int(VsFamilyMemberNum);
        VsFamilyKillNum = wire.Int(VsFamilyKillNum);
        VsFamilyOccupyMapNum = wire.Int(VsFamilyOccupyMapNum);
        SelfFamilyMemberNum = wire.Int(SelfFamilyMemberNum);
        SelfFamilyKillNum = wire.Int(SelfFamilyKillNum);
        SelfFamilyOccupyMapNum = wire.Int(SelfFamilyOccupyMapNum);
        SelfKillNum = wire.Int(SelfKillNum);
        SelfGetFlagNum = wire.Int(SelfGetFlagNum);
        LeftSupportNum = wire.Int(LeftSupportNum);
        SumSupportNum = wire.Int(SumSupportNum);
        LeftBattleNum = wire.Int(LeftBattleNum);
        ResumeBattleNumTime = wire.Long(ResumeBattleNumTime);
    }
}

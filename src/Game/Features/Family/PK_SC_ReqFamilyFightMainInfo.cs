namespace Game.Features.Family;

/// <summary>The hero's view of the running fight.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqFamilyFightMainInfo)]
public sealed class PK_SC_ReqFamilyFightMainInfo : KaNetReply
{
    public PK_SC_ReqFamilyFightMainInfo() : base(RuNetMsgType.SC_ReqFamilyFightMainInfo) { }

    /// <summary>A place of the kill ranking; Ranking 0 is an empty slot.</summary>
    public sealed class killNumList : RuNetBase
    {
        public int Ranking { get; set; }
        public long RoleID { get; set; }
        public string Name { get; set; } = "";
        public int KillNum { get; set; }

        public override void Serialize(KaWire wire)
        {
            Ranking = wire.Int(Ranking);
            RoleID = wire.Long(RoleID);
            Name = wire.String(Name, 25);
            KillNum = wire.Int(KillNum);
        }
    }

    /// <summary>A place of the flag ranking; Ranking 0 is an empty slot.</summary>
    public sealed class getFlagNumList : RuNetBase
    {
        public int Ranking { get; set; }
        public long RoleID { get; set; }
        public string Name { get; set; } = "";
        public int GetFlagNum { get; set; }

        public override void Serialize(KaWire wire)
        {
            Ranking = wire.Int(Ranking);
            RoleID = wire.Long(RoleID);
            Name = wire.String(Name, 25);
            GetFlagNum = wire.Int(GetFlagNum);
        }
    }

    public long LeftTime { get; set; }
    public int VsFamilyKillNum { get; set; }
    public int VsFamilyOccupyMapNum { get; set; }
    public int SelfFamilyKillNum { get; set; }
    public int SelfFamilyOccupyMapNum { get; set; }
    public int SelfKillNum { get; set; }
    public int SelfGetFlagNum { get; set; }
    public int LeftSupportNum { get; set; }
    public int SumSupportNum { get; set; }
    public int LeftBattleNum { get; set; }
    public long ResumeBattleNumTime { get; set; }
    public killNumList[] KillNumList { get; set; } = [];
    public getFlagNumList[] GetFlagNumList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        LeftTime = wire.Long(LeftTime);
        VsFamilyKillNum = wire.Int(VsFamilyKillNum);
        VsFamilyOccupyMapNum = wire.Int(VsFamilyOccupyMapNum);
        SelfFamilyKillNum = wire.Int(SelfFamilyKillNum);
        SelfFamilyOccupyMapNum = wire.Int(SelfFamilyOccupyMapNum);
        SelfKillNum = wire.Int(SelfKillNum);
        SelfGetFlagNum = wire.Int(SelfGetFlagNum);
        LeftSupportNum = wire.Int(LeftSupportNum);
        SumSupportNum = wire.Int(SumSupportNum);
        LeftBattleNum = wire.Int(LeftBattleNum);
        ResumeBattleNumTime = wire.Long(ResumeBattleNumTime);
        KillNumList = wire.Records(KillNumList, 10);
        GetFlagNumList = wire.Records(GetFlagNumList, 10);
    }
}

namespace Game.Features.Family;

/// <summary>The family found.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SearchFamily)]
public sealed class PK_SC_SearchFamily : KaNetReply
{
    public PK_SC_SearchFamily() : base(RuNetMsgType.SC_SearchFamily) { }

    public int FamilyId { get; set; }
    public string FamilyName { get; set; } = "";
    public int FamilyLevel { get; set; }
    public int MemberNum { get; set; }
    public int FamilyFightPower { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        FamilyId = wire.Int(FamilyId);
        FamilyName = wire.String(FamilyName, 31);
        FamilyLevel = wire.Sbyte(FamilyLevel);
        MemberNum = wire.Short(MemberNum);
        FamilyFightPower = wire.Int(FamilyFightPower);
    }
}

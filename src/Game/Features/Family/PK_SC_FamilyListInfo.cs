namespace Game.Features.Family;

/// <summary>The list of families.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyListInfo)]
public sealed class PK_SC_FamilyListInfo : KaNetReply
{
    public PK_SC_FamilyListInfo() : base(RuNetMsgType.SC_FamilyListInfo) { }

    public RuFamilyListRecord[] FamilyListInfoVo { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        FamilyListInfoVo = wire.List(FamilyListInfoVo);
    }
}

namespace Game.Features.Family;

/// <summary>Applies the family to the family fight.</summary>
[KaWireRecord]
public sealed partial class PK_CS_FamilyFightApply : KaNetPacket
{
    public PK_CS_FamilyFightApply() : base(RuNetMsgType.CS_FamilyFightApply) { }
}

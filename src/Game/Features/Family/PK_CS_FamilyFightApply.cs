namespace Game.Features.Family;

/// <summary>Applies the family to the family fight.</summary>
public sealed class PK_CS_FamilyFightApply : KaNetPacket
{
    public PK_CS_FamilyFightApply() : base(RuNetMsgType.CS_FamilyFightApply) { }

    public override void Serialize(KaWire wire) { }
}

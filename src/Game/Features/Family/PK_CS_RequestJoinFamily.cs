namespace Game.Features.Family;

/// <summary>Applies to join a family.</summary>
public sealed class PK_CS_RequestJoinFamily : KaNetPacket
{
    public PK_CS_RequestJoinFamily() : base(RuNetMsgType.CS_RequestJoinFamily) { }

    public int FamilyId;

    public override void Serialize(KaWire wire)
    {
        FamilyId = wire.Int(FamilyId);
    }
}

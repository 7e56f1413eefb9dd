namespace Game.Features.Family;

/// <summary>Applies to join a family.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RequestJoinFamily : KaNetPacket
{
    public PK_CS_RequestJoinFamily() : base(RuNetMsgType.CS_RequestJoinFamily) { }

    public int FamilyId;
}

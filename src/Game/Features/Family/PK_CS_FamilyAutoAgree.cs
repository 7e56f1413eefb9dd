namespace Game.Features.Family;

/// <summary>Turns the automatic agreement to applications on (1) or off (0).</summary>
[KaWireRecord]
public sealed partial class PK_CS_FamilyAutoAgree : KaNetPacket
{
    public PK_CS_FamilyAutoAgree() : base(RuNetMsgType.CS_FamilyAutoAgree) { }

    [KaWire(As = typeof(short))]
    public int AutoAgree;
}

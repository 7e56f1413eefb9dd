namespace Game.Features.Family;

/// <summary>Founds a family under that name.</summary>
[KaWireRecord]
public sealed partial class PK_CS_CreateFamily : KaNetPacket
{
    public PK_CS_CreateFamily() : base(RuNetMsgType.CS_CreateFamily) { }

    [KaWire(Width = 31)]
    public string FamilyName = "";
}

namespace Game.Features.Family;

/// <summary>Looks a family up by id or name.</summary>
[KaWireRecord]
public sealed partial class PK_CS_SearchFamily : KaNetPacket
{
    public PK_CS_SearchFamily() : base(RuNetMsgType.CS_SearchFamily) { }

    public int FamilyId;
    [KaWire(Width = 31)]
    public string FamilyName = "";
}

namespace Game.Features.Family;

/// <summary>Looks a family up by id or name.</summary>
public sealed class PK_CS_SearchFamily : KaNetPacket
{
    public PK_CS_SearchFamily() : base(RuNetMsgType.CS_SearchFamily) { }

    public int FamilyId;
    public string FamilyName = "";

    public override void Serialize(KaWire wire)
    {
        FamilyId = wire.Int(FamilyId);
        FamilyName = wire.String(FamilyName, 31);
    }
}

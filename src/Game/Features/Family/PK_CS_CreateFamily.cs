namespace Game.Features.Family;

/// <summary>Founds a family under that name.</summary>
public sealed class PK_CS_CreateFamily : KaNetPacket
{
    public PK_CS_CreateFamily() : base(RuNetMsgType.CS_CreateFamily) { }

    public string FamilyName = "";

    public override void Serialize(KaWire wire)
    {
        FamilyName = wire.String(FamilyName, 31);
    }
}

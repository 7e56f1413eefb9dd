namespace Game.Features.Family;

/// <summary>Turns the automatic agreement to applications on (1) or off (0).</summary>
public sealed class PK_CS_FamilyAutoAgree : KaNetPacket
{
    public PK_CS_FamilyAutoAgree() : base(RuNetMsgType.CS_FamilyAutoAgree) { }

    public int AutoAgree;

    public override void Serialize(KaWire wire)
    {
        AutoAgree = wire.Short(AutoAgree);
    }
}

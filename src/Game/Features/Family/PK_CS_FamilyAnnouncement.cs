namespace Game.Features.Family;

/// <summary>Posts the family announcement.</summary>
public sealed class PK_CS_FamilyAnnouncement : KaNetPacket
{
    public PK_CS_FamilyAnnouncement() : base(RuNetMsgType.CS_FamilyAnnouncement) { }

    public string Content = "";

    public override void Serialize(KaWire wire)
    {
        Content = wire.String(Content, 91);
    }
}

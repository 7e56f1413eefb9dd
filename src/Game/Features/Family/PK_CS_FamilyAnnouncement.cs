/*
 * Sends the announcement text in a wire field of width 91; it is empty until set.
 */
namespace Game.Features.Family;

/// <summary>Posts the family announcement.</summary>
[KaWireRecord]
public sealed partial class PK_CS_FamilyAnnouncement : KaNetPacket
{
    public PK_CS_FamilyAnnouncement() : base(RuNetMsgType.CS_FamilyAnnouncement) { }

    [KaWire(Width = 91)]
    public string Content = "";
}

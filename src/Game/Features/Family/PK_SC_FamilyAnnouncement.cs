/*
 * Acknowledges the post without echoing the text, so nothing here holds the new announcement.
 */
namespace Game.Features.Family;

/// <summary>The announcement posted.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyAnnouncement)]
public sealed class PK_SC_FamilyAnnouncement : KaNetReply
{
    public PK_SC_FamilyAnnouncement() : base(RuNetMsgType.SC_FamilyAnnouncement) { }
}

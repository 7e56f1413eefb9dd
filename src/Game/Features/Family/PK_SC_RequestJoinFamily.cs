/*
 * Echoes the id of the family applied to, so the reply can be matched to its request.
 */
namespace Game.Features.Family;

/// <summary>The application sent.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RequestJoinFamily)]
[KaWireRecord]
public sealed partial class PK_SC_RequestJoinFamily : KaNetReply
{
    public PK_SC_RequestJoinFamily() : base(RuNetMsgType.SC_RequestJoinFamily) { }

    public int FamilyId { get; set; }
}

/*
 * Signals by its message type alone that the member list was emptied; it declares no payload.
 */
namespace Game.Features.Family;

/// <summary>The member list emptied.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ClearFamilyMember)]
public sealed class PK_SC_ClearFamilyMember : KaNetReply
{
    public PK_SC_ClearFamilyMember() : base(RuNetMsgType.SC_ClearFamilyMember) { }
}

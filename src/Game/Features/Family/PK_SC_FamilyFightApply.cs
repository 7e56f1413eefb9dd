/*
 * Acknowledges a fight application by message type alone, with no payload declared.
 */
namespace Game.Features.Family;

/// <summary>The application made.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyFightApply)]
public sealed class PK_SC_FamilyFightApply : KaNetReply
{
    public PK_SC_FamilyFightApply() : base(RuNetMsgType.SC_FamilyFightApply) { }
}

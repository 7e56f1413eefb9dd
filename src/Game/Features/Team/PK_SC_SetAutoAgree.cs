/*
 * Adds nothing to the base reply; the new setting is not included.
 */
namespace Game.Features.Team;

/// <summary>The auto-agree setting switched.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SetAutoAgree)]
public sealed class PK_SC_SetAutoAgree : KaNetReply
{
    public PK_SC_SetAutoAgree() : base(RuNetMsgType.SC_SetAutoAgree) { }
}

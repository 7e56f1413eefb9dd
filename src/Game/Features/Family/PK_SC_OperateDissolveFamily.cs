/*
 * Answers both starting and cancelling with the same empty payload, so it does not tell which
 * happened.
 */
namespace Game.Features.Family;

/// <summary>The dissolving started or cancelled.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OperateDissolveFamily)]
public sealed class PK_SC_OperateDissolveFamily : KaNetReply
{
    public PK_SC_OperateDissolveFamily() : base(RuNetMsgType.SC_OperateDissolveFamily) { }
}

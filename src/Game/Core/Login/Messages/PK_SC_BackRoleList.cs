/*
 * Answers the return to the role list without fields of its own.
 */
namespace Game.Core.Login.Messages;

[KaNetMsgPortal(RuNetMsgType.SC_BackRoleList)]
public sealed class PK_SC_BackRoleList : KaNetReply
{
    public PK_SC_BackRoleList() : base(RuNetMsgType.SC_BackRoleList) { }
}

/*
 * Battle notice of a leaving player; its type says everything.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerLeave)]
public sealed class PK_CB_PlayerLeave : KaNetPacket
{
    public PK_CB_PlayerLeave() : base(RuNetMsgType.CB_PlayerLeave) { }
}

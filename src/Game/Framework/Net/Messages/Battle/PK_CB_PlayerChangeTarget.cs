/*
 * Battle request to change target; it adds no fields, naming no target.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerChangeTarget)]
public sealed class PK_CB_PlayerChangeTarget : KaNetPacket
{
    public PK_CB_PlayerChangeTarget() : base(RuNetMsgType.CB_PlayerChangeTarget) { }
}

/*
 * Battle request to stop path movement; it carries no stopping position.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerStopPathMove)]
public sealed class PK_CB_PlayerStopPathMove : KaNetPacket
{
    public PK_CB_PlayerStopPathMove() : base(RuNetMsgType.CB_PlayerStopPathMove) { }
}

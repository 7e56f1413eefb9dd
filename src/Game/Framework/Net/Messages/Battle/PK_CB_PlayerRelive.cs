/*
 * Battle request to relive; it adds no fields or options.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerRelive)]
public sealed class PK_CB_PlayerRelive : KaNetPacket
{
    public PK_CB_PlayerRelive() : base(RuNetMsgType.CB_PlayerRelive) { }
}

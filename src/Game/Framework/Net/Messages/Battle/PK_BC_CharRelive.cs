/*
 * Reports that a character was revived, without its new hit points or position.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharRelive)]
[KaWireRecord]
public sealed partial class PK_BC_CharRelive : KaNetPacket
{
    public int EntityId;

    public PK_BC_CharRelive() : base(RuNetMsgType.BC_CharRelive) { }
}

/*
 * Turns an entity towards another entity, named by id instead of by a direction vector.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharLookOther)]
[KaWireRecord]
public sealed partial class PK_BC_CharLookOther : KaNetPacket
{
    public int EntityID;
    public int OtherEntityID;

    public PK_BC_CharLookOther() : base(RuNetMsgType.BC_CharLookOther) { }
}

/*
 * Turns an entity towards a direction vector, with a flag that marks the turn as forced.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharLookAt)]
[KaWireRecord]
public sealed partial class PK_BC_CharLookAt : KaNetPacket
{
    public int EntityID;
    public bool IsForced;
    public Vector3 Direction;

    public PK_BC_CharLookAt() : base(RuNetMsgType.BC_CharLookAt) { }
}

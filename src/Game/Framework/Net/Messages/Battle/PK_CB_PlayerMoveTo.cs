/*
 * Battle packet that asks for a move to one destination point.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerMoveTo)]
[KaWireRecord]
public sealed partial class PK_CB_PlayerMoveTo : KaNetPacket
{
    public Vector3 DestPos;

    public PK_CB_PlayerMoveTo() : base(RuNetMsgType.CB_PlayerMoveTo) { }
}

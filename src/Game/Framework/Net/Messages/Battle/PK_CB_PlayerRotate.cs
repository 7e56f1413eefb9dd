/*
 * Battle packet that turns the player towards a direction vector, with a force flag.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerRotate)]
[KaWireRecord]
public sealed partial class PK_CB_PlayerRotate : KaNetPacket
{
    public bool IsForce;
    public Vector3 Direction;

    public PK_CB_PlayerRotate() : base(RuNetMsgType.CB_PlayerRotate) { }
}

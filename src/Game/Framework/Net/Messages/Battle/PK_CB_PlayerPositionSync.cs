/*
 * Battle packet that reports a player's position with a single-float direction, a time and a state
 * byte.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerPositionSync)]
[KaWireRecord]
public sealed partial class PK_CB_PlayerPositionSync : KaNetPacket
{
    public Vector3 Position;
    public float Direction;
    public float Time;
    public sbyte State;

    public PK_CB_PlayerPositionSync() : base(RuNetMsgType.CB_PlayerPositionSync) { }
}

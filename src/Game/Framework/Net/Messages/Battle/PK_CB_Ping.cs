/*
 * Battle ping that carries the sender's time and a frame number.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_Ping)]
[KaWireRecord]
public sealed partial class PK_CB_Ping : KaNetPacket
{
    public float SendTime;
    public int Frame;

    public PK_CB_Ping() : base(RuNetMsgType.CB_Ping) { }
}

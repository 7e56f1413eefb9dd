/*
 * Gateway ping carrying the client's time, which PK_GC_Ping brings back.
 */
namespace Game.Framework.Net.Messages;

[KaWireRecord]
public sealed partial class PK_CG_Ping : KaNetPacket
{
    public PK_CG_Ping() : base(RuNetMsgType.CG_Ping) { }

    public int ClientTime { get; set; }
}

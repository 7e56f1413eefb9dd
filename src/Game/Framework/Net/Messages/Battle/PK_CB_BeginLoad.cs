/*
 * Battle packet that reports the start of loading with one result flag.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_BeginLoad)]
[KaWireRecord]
public sealed partial class PK_CB_BeginLoad : KaNetPacket
{
    public bool Result;

    public PK_CB_BeginLoad() : base(RuNetMsgType.CB_BeginLoad) { }
}

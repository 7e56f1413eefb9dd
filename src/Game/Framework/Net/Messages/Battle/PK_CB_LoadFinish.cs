/*
 * Battle packet that reports the end of loading with one result flag.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_LoadFinish)]
[KaWireRecord]
public sealed partial class PK_CB_LoadFinish : KaNetPacket
{
    public bool Result;

    public PK_CB_LoadFinish() : base(RuNetMsgType.CB_LoadFinish) { }
}

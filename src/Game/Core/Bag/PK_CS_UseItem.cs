namespace Game.Core.Bag;

/// <summary>Uses some of a stack; the count goes before the table id.</summary>
[KaWireRecord]
public sealed partial class PK_CS_UseItem() : KaNetPacket(RuNetMsgType.CS_UseItem)
{
    public short Bagindex { get; set; }
    public int UseNum { get; set; }
    public int Tableid { get; set; }
}

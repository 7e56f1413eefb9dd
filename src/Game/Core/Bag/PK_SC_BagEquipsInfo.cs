namespace Game.Core.Bag;

/// <summary>The pieces of the equipment bag or of the equipment box: all of them, or the slots that changed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BagEquipsInfo)]
[KaWireRecord]
public sealed partial class PK_SC_BagEquipsInfo() : KaNetReply(RuNetMsgType.SC_BagEquipsInfo)
{
    [KaWire(As = typeof(sbyte))]
    public RuItemBagType BagType { get; set; }

    /// <summary>1: the whole list; any other value: only the slots that changed.</summary>
    public sbyte UpdateType { get; set; }

    public RuNetstEquipsInfo[] EquipsInfoList { get; set; } = [];
}

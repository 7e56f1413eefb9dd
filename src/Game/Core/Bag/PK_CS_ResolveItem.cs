namespace Game.Core.Bag;

/// <summary>Resolves one bag piece (type 0) or every green (1), blue (2) or green and blue (3) piece.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ResolveItem() : KaNetPacket(RuNetMsgType.CS_ResolveItem)
{
    public sbyte ResolveType { get; set; }

    /// <summary>For type 0 the piece's slot; for a batch the keep-high-level choice, 1 when kept.</summary>
    public short Bagindex { get; set; }
}

namespace Game.Platform;

/// <summary>Asks the logic server to confirm an order; the extra data carries the store receipt, a secret.</summary>
[KaWireRecord]
public sealed partial class PK_CS_InquireOrder : KaNetPacket
{
    public const int ExtraDataBytes = 6000;

    public PK_CS_InquireOrder() : base(RuNetMsgType.CS_InquireOrder) { }

    /// <summary>Whether the text fits the extra-data field whole; a cut receipt could never be confirmed.</summary>
    public static bool Fits(string? extraData) => System.Text.Encoding.UTF8.GetByteCount(extraData ?? "") < ExtraDataBytes;

    public short Channel { get; set; }
    public long OrderGuid { get; set; }
    [KaWire(Width = ExtraDataBytes)]
    public string ExtraData { get; set; } = string.Empty;
}

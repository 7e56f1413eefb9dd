namespace Game.Framework.Net.Records;

/// <summary>One chat line, text or voice.</summary>
[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstChatInfo : RuNetBase
{
    public const int SenderBytes = 25;
    public const int ContentBytes = 320;

    public RuNetstChatInfo() { }

    /// <summary>0 is a text line; any other value a voice message.</summary>
    public sbyte IsAudio { get; set; }
    public long PlayerID { get; set; }
    public int VipLevel { get; set; }
    [KaWire(Width = SenderBytes)]
    public string Sender { get; set; } = string.Empty;
    [KaWire(Width = ContentBytes)]
    public string Content { get; set; } = string.Empty;
    public long Time { get; set; }
}

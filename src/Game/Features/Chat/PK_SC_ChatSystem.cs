namespace Game.Features.Chat;

/// <summary>A system chat event: a secret realm, family, auction, world-map or team line.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChatSystem)]
[KaWireRecord]
public sealed partial class PK_SC_ChatSystem : KaNetReply
{
    public const int SecretRoomEvent = 1;
    public const int FamilyEvent = 2;
    public const int AuctionEvent = 3;
    public const int WorldMapEvent = 4;
    /// <summary>The event of a team's recruitment line.</summary>
    public const int TeamEvent = 5;
    public const int EventParamsBytes = 100;

    public PK_SC_ChatSystem() : base(RuNetMsgType.SC_ChatSystem) { }

    [KaWire(As = typeof(sbyte))]
    public RuChatChannelType ChatType { get; set; }
    public long PlayerID { get; set; }
    [KaWire(Width = RuNetstChatInfo.SenderBytes)]
    public string Name { get; set; } = "";
    public int VipLevel { get; set; }
    /// <summary>Seconds since 1970.</summary>
    public long Time { get; set; }
    public int ChatEvent { get; set; }
    public int EventType { get; set; }
    [KaWire(Width = EventParamsBytes)]
    public string EventParams { get; set; } = "";
}

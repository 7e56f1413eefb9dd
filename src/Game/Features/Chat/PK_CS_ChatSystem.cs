namespace Game.Features.Chat;

/// <summary>A system line the player raises: a team or world-map invitation.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ChatSystem() : KaNetPacket(RuNetMsgType.CS_ChatSystem)
{
    public const int EventParamsBytes = 64;

    public int ChatEvent;
    public int EventType;
    [KaWire(Width = EventParamsBytes)]
    public string EventParams = "";
}

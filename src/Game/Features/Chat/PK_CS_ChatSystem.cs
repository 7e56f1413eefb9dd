namespace Game.Features.Chat;

/// <summary>A system line the player raises: a team or world-map invitation.</summary>
public sealed class PK_CS_ChatSystem() : KaNetPacket(RuNetMsgType.CS_ChatSystem)
{
    public const int EventParamsBytes = 64;

    public int ChatEvent;
    public int EventType;
    public string EventParams = "";

    public override void Serialize(KaWire wire)
    {
        ChatEvent = wire.Int(ChatEvent);
        EventType = wire.Int(EventType);
        EventParams = wire.String(EventParams, EventParamsBytes);
    }
}

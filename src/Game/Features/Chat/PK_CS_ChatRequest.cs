namespace Game.Features.Chat;

/// <summary>One chat line the player sends on a channel.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ChatRequest() : KaNetPacket(RuNetMsgType.CS_ChatRequest)
{
    [KaWire(As = typeof(sbyte))]
    public RuChatChannelType Channel;
    /// <summary>1 for a voice line, whose content is the voice parts.</summary>
    public sbyte IsAudio;
    /// <summary>The private-chat partner; 0 on other channels.</summary>
    public long PlayerID;
    [KaWire(Width = RuNetstChatInfo.ContentBytes)]
    public string Content = "";
}

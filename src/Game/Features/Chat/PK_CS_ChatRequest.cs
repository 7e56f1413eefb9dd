namespace Game.Features.Chat;

/// <summary>One chat line the player sends on a channel.</summary>
public sealed class PK_CS_ChatRequest() : KaNetPacket(RuNetMsgType.CS_ChatRequest)
{
    public RuChatChannelType Channel;
    /// <summary>1 for a voice line, whose content is the voice parts.</summary>
    public sbyte IsAudio;
    /// <summary>The private-chat partner; 0 on other channels.</summary>
    public long PlayerID;
    public string Content = "";

    public override void Serialize(KaWire wire)
    {
        Channel = (RuChatChannelType)wire.Sbyte((int)Channel);
        IsAudio = wire.Sbyte(IsAudio);
        PlayerID = wire.Long(PlayerID);
        Content = wire.String(Content, RuNetstChatInfo.ContentBytes);
    }
}

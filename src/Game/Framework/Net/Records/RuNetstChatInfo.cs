namespace Game.Framework.Net.Records;

/// <summary>One chat line, text or voice.</summary>
public sealed class RuNetstChatInfo : RuNetBase
{
    public const int Size = 366;
    public const int SenderBytes = 25;
    public const int ContentBytes = 320;

    public RuNetstChatInfo() { }

    public RuNetstChatInfo(sbyte isAudio, long playerId, int vipLevel, string sender, string content, long time)
    {
        IsAudio = isAudio;
        PlayerID = playerId;
        VipLevel = vipLevel;
        Sender = sender;
        Content = content;
        Time = time;
    }

    /// <summary>0 is a text line; any other value a voice message.</summary>
    public sbyte IsAudio { get; set; }
    public long PlayerID { get; set; }
    public int VipLevel { get; set; }
    public string Sender { get; set; } = string.Empty;
    public string Content { get; set; } = string.Empty;
    public long Time { get; set; }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteSbyte(IsAudio);
        buffer.WriteLong(PlayerID);
        buffer.WriteInt(VipLevel);
        buffer.WriteUTF(Sender, SenderBytes);
        buffer.WriteUTF(Content, ContentBytes);
        buffer.WriteLong(Time);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        IsAudio = buffer.ReadSbyte();
        PlayerID = buffer.ReadLong();
        VipLevel = buffer.ReadInt();
        Sender = buffer.ReadUTF(SenderBytes);
        Content = buffer.ReadUTF(ContentBytes);
        Time = buffer.ReadLong();
    }
}

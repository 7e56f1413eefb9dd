namespace Game.Framework.Net;

/// <summary>The type number a message class carries, read once per class.</summary>
public static class KaMsgType<T> where T : KaNetPacket, new()
{
    public static readonly short Value = new T().MsgType;
}

namespace Game.Framework.Net;

/// <summary>Hands a message to a typed handler; a message whose class does not match its type number is logged.</summary>
internal static class KaMsgCast
{
    public static bool Call<TOwner, T>(KaNetPacket msg, Action<TOwner, T> handler, TOwner owner) where T : KaNetPacket
    {
        if (msg is not T typed)
        {
            KaDebug.LogError("Message {0} is not a {1}.", msg.TypeName, typeof(T).Name);
            return false;
        }
        handler(owner, typed);
        return true;
    }
}

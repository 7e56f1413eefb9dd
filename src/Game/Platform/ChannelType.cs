namespace Game.Platform;

/// <summary>The distribution channel the client was built for.</summary>
public enum ChannelType
{
    None = 0,
    YSDK = 3,
    PelinIOS = 15,
}

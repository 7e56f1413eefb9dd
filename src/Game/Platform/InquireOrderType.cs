namespace Game.Platform;

/// <summary>The server's verdict on an order it was asked to confirm.</summary>
public enum InquireOrderType : short
{
    Other = 0,
    Success = 1,
    TimeOut = 2,
}

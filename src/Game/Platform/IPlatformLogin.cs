namespace Game.Platform;

/// <summary>
/// The login as the channel SDK knows it: the server the player entered, which the payment orders carry. The login
/// module serves it (found with <c>KaDataManager.FirstOf</c>), so the SDK, which stands below the cores, names none of them.
/// </summary>
public interface IPlatformLogin
{
    int ServerId { get; }
    string ServerName { get; }
}

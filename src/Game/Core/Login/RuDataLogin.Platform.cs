using Game.Platform;

namespace Game.Core.Login;

// The server the player entered, as the channel SDK's payment orders carry it.
public sealed partial class RuDataLogin : IPlatformLogin
{
    int IPlatformLogin.ServerId => GetServerId();
    string IPlatformLogin.ServerName => GetServerName();
}

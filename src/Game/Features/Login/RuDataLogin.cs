using Game.Config;
using Game.Framework;
using Game.Platform;

namespace Game.Features.Login;

/// <summary>The login data module (data type 8): the account signed in and the server chosen for it.</summary>
public class RuDataLogin() : KaDataModule(RuDataType.Login)
{
    /// <summary>The chosen server; the channel bridge keeps it for the whole run.</summary>
    public int GetServerId() => PlatformSDK.Instance.ServerID;

    /// <summary>The chosen server's name in the server table; empty without its row.</summary>
    public string GetServerName() =>
        KaGame.Instance.CfgManager?.GetConfig<RuCfgServer>(RuCfgServer.Id)?.GetTab(GetServerId())?.Name ?? string.Empty;
}

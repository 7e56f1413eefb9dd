using Game.Framework;

namespace Game.States;

/// <summary>The login data module (data type 8).</summary>
public class RuDataLogin() : KaDataModule(RuDataType.Login)
{
    /// <summary>Logs the account out and returns the game to the login state.</summary>
    public sealed class OpReLogin : KaDataOperate;
}

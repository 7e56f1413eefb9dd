namespace Game.Platform;

// The analytics hooks, called where the game's events happen; no analytics SDK takes part in this edition, so each
// hook ends where it would hand its record over.
public sealed partial class PlatformSDK
{
    /// <summary>Whether the constant table switches the analytics on; off when the constant cannot be read.</summary>
    public static bool IsEnableTrackingIO() =>
        KaGame.Instance.CfgManager.GetConfig<RuCfgConst>(RuCfgConst.Id)?.TryGetValue(RuConstsType.EnableTrackiongIO) == 1;

    /// <summary>Called once the start-up has loaded everything.</summary>
    public void TiInit()
    {
    }

    /// <summary>Called with a named event, such as "loadComplete" when loading has finished.</summary>
    public void TiSetEvent(string eventName, string text)
    {
    }

    /// <summary>Called when a created role is the account's first.</summary>
    public void TiSetRegisterWithAccountID()
    {
    }

    public void TiSetRegisterWithAccountID(string account)
    {
    }

    /// <summary>Called when entering the game succeeded.</summary>
    public void TiSetLoginWithAccountID()
    {
    }

    public void TiSetLoginWithAccountID(string account)
    {
    }

    public void TiSetPaymentStart(string transactionId, string paymentType, string currencyType, float amount)
    {
    }

    public void TiSetPayment(string transactionId, string paymentType, string currencyType, float amount)
    {
    }

    public void TiSetProfile(string key, string value)
    {
    }

    public string TiGetDeviceId() => string.Empty;

    /// <summary>Called when a guide begins.</summary>
    public void TiGuideStart(int guideId)
    {
    }

    /// <summary>Called when a guide is reported finished.</summary>
    public void TiGuideEnd(int guideId)
    {
    }
}

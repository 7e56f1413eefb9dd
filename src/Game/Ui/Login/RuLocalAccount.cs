using Engine.Preferences;
using Game.Platform;
using Game.Core.Login;

namespace Game.Ui.Login;

/// <summary>
/// The desktop's own account form behind the login panel: the remembered account (its password from the
/// credential store only), the remember switch, signing in from the inputs, and fresh guest accounts.
/// </summary>
public sealed class RuLocalAccount(PlatformSDK sdk)
{
    public const string AutoLoginKey = "is_auto_login";
    public const string EmptyInputTip = "UILogin_AccountOrPasswordEmpty";

    /// <summary>Puts the remembered account into the bridge; true when the player asked to be signed in again.</summary>
    public bool LoadRemembered()
    {
        sdk.SetAccount(KaPlayerSetting.GetString(RuDataLogin.LastAccountKey, "0"));
        sdk.Password = Credentials.Get(RuDataLogin.LastPasswordEntry) ?? "0";
        return KaPlayerSetting.GetString(AutoLoginKey, "no") == "yes";
    }

    public static void SetRemember(bool remember) => KaPlayerSetting.SetString(AutoLoginKey, remember ? "yes" : "no");

    /// <summary>Signs in with the typed account; empty inputs only tip.</summary>
    public bool SignIn(string? account, string? password)
    {
        if (string.IsNullOrEmpty(account) || string.IsNullOrEmpty(password))
        {
            RuUITools.ShowHintTipsByKey(EmptyInputTip);
            return false;
        }
        sdk.SetAccount(account);
        sdk.Password = password;
        sdk.SetSignIn(true);
        return true;
    }

    /// <summary>Signs in with a new guest account, remembered for the next start.</summary>
    public (string Account, string Password) SignInAsGuest()
    {
        var guest = RuGuestAccount.Draw();
        SetRemember(true);
        SignIn(guest.Account, guest.Password);
        return guest;
    }
}

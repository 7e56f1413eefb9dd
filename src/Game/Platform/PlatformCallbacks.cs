/*
 * Turns a callback name from the platform side into the PlatformSDK method that handles its text.
 * Build fills the table when the class is initialised, and from then on the members here only read
 * it. Each entry is handed the SDK instance when it is run, so the static table holds on to none.
 * Names that share a handler are added in loops and pass their own name along, so the handler can
 * tell them apart.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Platform;

/// <summary>
/// The closed table of the callbacks the platform side may send the bridge, by name. Nothing else is reachable by
/// name: the names come from outside the client.
/// </summary>
public static class PlatformCallbacks
{
    private static readonly Dictionary<string, Action<PlatformSDK, string>> Table = Build();

    public static IEnumerable<string> Names => Table.Keys;

    /// <summary>
    /// A miss returns false with a null callback, so test the result before running it. The ordinal
    /// comparer makes letter case count: "c_paysuccess" finds nothing.
    /// </summary>
    public static bool TryGet(string name, [MaybeNullWhen(false)] out Action<PlatformSDK, string> callback) =>
        Table.TryGetValue(name, out callback);

    private static Dictionary<string, Action<PlatformSDK, string>> Build()
    {
        // The initializer and the loops below assign through the indexer, so a name listed twice
        // raises no error and keeps its last handler.
        var table = new Dictionary<string, Action<PlatformSDK, string>>(StringComparer.Ordinal)
        {
            ["C_LoginSuccess"] = static (sdk, msg) => sdk.C_LoginSuccess(msg),
            ["C_OnSwitchAccountSuccess"] = static (sdk, msg) => sdk.C_OnSwitchAccountSuccess(msg),
            ["C_GetDeviceId"] = static (sdk, msg) => sdk.C_GetDeviceId(msg),
            ["C_GetAccountLevel"] = static (sdk, msg) => sdk.C_GetAccountLevel(msg),
            ["C_ShowTencentLogin"] = static (sdk, msg) => sdk.C_ShowTencentLogin(msg),
            ["C_SetVersionUpdateResult"] = static (sdk, msg) => sdk.C_SetVersionUpdateResult(msg),
            ["C_ShiMing"] = static (sdk, msg) => sdk.C_ShiMing(msg),
            ["C_PaySuccess"] = static (sdk, msg) => sdk.C_PaySuccess(msg),
            ["C_PayFail"] = static (sdk, msg) => sdk.C_PayFail(msg),
            ["C_PayCancel"] = static (sdk, msg) => sdk.C_PayCancel(msg),
            ["C_InquireOrder"] = static (sdk, msg) => sdk.C_InquireOrder(msg),
            ["C_SetExtraData"] = static (sdk, msg) => sdk.C_SetExtraData(msg),
            ["OnPurchaseSucceeded"] = static (sdk, msg) => sdk.OnPurchaseSucceeded(msg),
            ["OnBillingSupported"] = static (sdk, msg) => sdk.OnBillingSupported(msg),
        };
        // These lambdas capture name and so cannot be static. Each pass of foreach has its own
        // variable, so every entry keeps its own name.
        foreach (var name in (string[])["C_LoginFail", "C_OnLoginCancel", "C_OnExitGame"])
            table[name] = (sdk, msg) => sdk.LogCallback(name, msg);
        foreach (var name in (string[])["C_OnSwitchAccountFail", "C_OnLogOut", "C_OnAccountInvalid", "C_OnLoginFailOtherReason"])
            table[name] = (sdk, msg) => sdk.OnAccountLost(name, msg);
        // OnStoreStopped compares the name with "OnBillingNotSupported" to decide whether msg is
        // logged, so the spelling must stay the same in both places.
        foreach (var name in (string[])["OnCannotMakePayments", "OnGetProductInfoFail", "OnBillingNotSupported"])
            table[name] = (sdk, msg) => sdk.OnStoreStopped(name, msg);
        return table;
    }
}

using System.Globalization;
using System.Security.Cryptography;

namespace Game.Ui.Login;

/// <summary>
/// A fresh guest account and password, each a non-negative 31-bit number drawn on its own from the cryptographic
/// generator, so knowing the account tells nothing of the password.
/// </summary>
public static class RuGuestAccount
{
    public static (string Account, string Password) Draw() => (Number(), Number());

    private static string Number() =>
        RandomNumberGenerator.GetInt32(0, int.MaxValue).ToString(CultureInfo.InvariantCulture);
}

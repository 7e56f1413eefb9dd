namespace Game.Platform;

/// <summary>
/// The player as the channel SDK knows him: his role's values that the payment orders carry, and whether his data is
/// complete for a role report. The player core serves it (found with
/// <c>KaDataManager.FirstOf</c>), so the SDK, which stands below the cores, names none of them.
/// </summary>
public interface IPlatformPlayer
{
    long RoleGuid { get; }
    string RoleName { get; }
    int RoleLevel { get; }
    int RoleVip { get; }

    /// <summary>The family's name; none without a family.</summary>
    string? FamilyName { get; }

    /// <summary>Bound and unbound diamonds together.</summary>
    long AllDiamonds { get; }

    /// <summary>The diamond currency's item name, <see cref="RoleReport.None"/> without its row.</summary>
    string DiamondName { get; }

    /// <summary>The key the channel gave for this role's payments; a secret, never logged.</summary>
    string HuaWeiKey { get; }

    bool IsDataReady();
}

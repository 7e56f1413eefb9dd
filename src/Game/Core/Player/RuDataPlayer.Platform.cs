/*
 * Answers the channel SDK from the player's own fields in two ways: the interface getters work out
 * a value each time they are read, while AddTo writes its values once into the report passed in.
 * Both take the diamond's display name from one item table lookup.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Core.Login;
using Game.Platform;

namespace Game.Core.Player;

// The player as the channel SDK knows him: the values its payment orders carry, and the hero's part of its role reports.
public sealed partial class RuDataPlayer : IPlatformPlayer, IRoleReportPart
{
    long IPlatformPlayer.RoleGuid => PlayerGUID;
    string IPlatformPlayer.RoleName => Name ?? "";
    int IPlatformPlayer.RoleLevel => Level;
    int IPlatformPlayer.RoleVip => VipLevel;
    /// <summary>
    /// Null unless the hero has a family and a module offering the family data is registered.
    /// </summary>
    string? IPlatformPlayer.FamilyName => IsHaveFamily() && KaGame.Instance.DataManager?.FirstOf<IRuHeroFamily>() is { } family ? family.FamilyName : null;
    /// <summary>
    /// Bound and unbound diamonds together: 30 bound and 70 unbound give 100 here, while the role
    /// report's Diamond carries the 70 alone.
    /// </summary>
    long IPlatformPlayer.AllDiamonds => BindDiamond + Diamond;
    string IPlatformPlayer.DiamondName => DiamondCurrencyName();
    string IPlatformPlayer.HuaWeiKey => HuaWeiPrivateKey ?? "";

    void IRoleReportPart.AddTo(RoleReport report)
    {
        var login = Data<RuDataLogin>();
        report.ServerId = login?.GetServerId() ?? 0;
        report.ServerName = login?.GetServerName() ?? "";
        report.RoleId = PlayerGUID.ToString(CultureInfo.InvariantCulture);
        report.RoleName = Name ?? "";
        report.ProfId = (int)Prof;
        report.ProfName = RuUITools.GetLanguage(RuUITools.GetProfName(Prof));
        // The two levels are summed, so level 100 with peak level 5 is reported as 105, where the
        // interface's RoleLevel gives 100.
        report.RoleLevel = Level + PeakLevel;
        report.FightPower = GetRoleFightPower(RuPresetFunction.MainInterface);
        report.VipLevel = VipLevel;
        report.FamilyId = FamilyId >= 1 ? FamilyId : 0;
        report.Diamond = Diamond;
        report.Gold = Gold;
        report.DiamondId = RuUITools.GetCurrencyId(RuShowCurrencyType.Diamond);
        report.DiamondName = DiamondCurrencyName();
        report.CreateTime = CreateTime;
    }

    private static string DiamondCurrencyName() =>
        Table<RuCfgItem>()?.GetTab(RuUITools.GetCurrencyId(RuShowCurrencyType.Diamond))?.Name ?? RoleReport.None;
}

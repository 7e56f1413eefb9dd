/*
 * Builds a hub with the ShowVipFlag constant set to 0 or 1 and checks that a claimable fund payout
 * lights the gift button's point in the second case alone. Clock, LastLogin and payout are set
 * before the hub is shown, and the setting is deleted even if the assertion fails.
 */
using Game.Config;
using Game.Tests.Config;
using Game.Framework;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Ui.Main;

/// <summary>The gift button's point with the VIP switch off and on; every gift page counts as looked at today.</summary>
public sealed class MainGiftMarkTests
{
    private static MainFixture WithVipFlag(int flag) => new([PackagedConstFile.With(RuConstsType.ShowVipFlag, flag)]);

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_claimable_fund_payout_marks_the_gift_button_only_where_vip_is_shown(int flag, bool marked)
    {
        using var m = WithVipFlag(flag);
        m.SetAll(State.Open);
        // The DateTime carries no kind, so DateTimeOffset reads noon as local time and the date
        // stays 10 March in any time zone.
        KaTime.SetServerTime(new DateTimeOffset(new DateTime(2026, 3, 10, 12, 0, 0)).ToUnixTimeSeconds());
        KaPlayerSetting.SetString("LastLogin", "2026_3_10_15");
        try
        {
            m.Player.CangetFundNum = 1;
            Assert.Equal(marked, m.Show().ModuleButton("BtnPackage")!.IsActiveMark);
        }
        finally
        {
            KaPlayerSetting.DeleteKey("LastLogin");
        }
    }
}

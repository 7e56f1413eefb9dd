using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Activities;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Ui.Main;

/// <summary>
/// Every module open, first charge not taken, the charge return taken, no snatch running, no limited activity and the
/// lucky diamond done: the buttons whose own rule says no must stay hidden on a show and after a lucky-diamond event,
/// which refreshes the unlock looks alone.
/// </summary>
public sealed class HubVisibilityRuleTests : IDisposable
{
    private readonly MainFixture _m = new(tables: [RuCfgAssister.Id, RuCfgLevelUp.Id, RuCfgPeakLevelUp.Id]);
    private readonly RuDataBag _bag;

    public HubVisibilityRuleTests()
    {
        _bag = _m.F.Add(new RuDataBag());
        _m.SetAll(State.Open);
        _m.Player.FirstChargeSixState = GetState.CanGet;
        _m.Player.ChargeReturnGetState = true;
        _m.Player.SetGameModuleState(RuGameModule.Turntable, State.Close);
    }

    public void Dispose() => _m.Dispose();

    [Theory]
    [InlineData("BtnVIP")]
    [InlineData("BtnSnatch")]
    [InlineData("BtnStronger")]
    [InlineData("BtnEquipSetActivity")]
    [InlineData("BtnFamilyFight")]
    [InlineData("BtnChargeBonus")]
    [InlineData("BtnOldPlayer")]
    public void A_button_its_rule_hides_stays_hidden_after_a_lucky_diamond_event(string button)
    {
        var main = _m.Show();
        Assert.False(main.ModuleButton(button)!.Visible);

        _m.Player.SendDataEvent(new RuDataPlayer.EventLuckyDiamond());

        Assert.False(main.ModuleButton(button)!.Visible);
        Assert.True(main.ModuleButton("BtnFirstCharge")!.Visible);
    }

    [Fact]
    public void The_snatch_button_and_its_group_show_only_while_a_snatch_runs()
    {
        var main = _m.Show();
        Assert.False(_m.Node("BtnLimits").GameObject.ActiveSelf);

        _bag.CurSnatchState = true;
        _m.Player.SendDataEvent(new RuDataPlayer.EventLuckyDiamond());

        Assert.True(main.ModuleButton("BtnSnatch")!.IsActive);
        Assert.True(_m.Node("BtnLimits").GameObject.ActiveSelf);
    }

    [Fact]
    public void The_stronger_button_shows_while_the_growth_helper_recommends_something()
    {
        _m.Player.Prof = (RuCharJob)1;
        _m.Player.Level = 40;
        var assister = _m.F.Add(new RuDataAssister());
        var main = _m.Show();
        Assert.True(assister.IsShowStronger);
        Assert.True(main.ModuleButton("BtnStronger")!.Visible);
    }
}

/*
 * Checks when the hub's buttons carry a point and how those points add up on the folded menu, on
 * the top bar's arrow and in the panel module's MarkMenu. A test puts data into the mail, bag or
 * player module, shows the hub and compares the button's own point with the summed ones, which do
 * not count the same buttons. Changes made after the hub is shown reach it through a click or a
 * player event.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Mail;
using Game.Core.Player;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Ui.Main;

public sealed class MainMarkTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so module states and marks do not carry
    /// over between cases.
    /// </summary>
    private readonly MainFixture _m = new();
    private readonly RuDataEmail _mail;
    private readonly RuDataBag _bag;

    public MainMarkTests()
    {
        _mail = _m.F.Add(new RuDataEmail());
        _bag = _m.F.Add(new RuDataBag());
        // With the modules open, a missing point comes from the data or from the one module a test
        // then locks.
        _m.SetAll(State.Open);
    }

    public void Dispose() => _m.Dispose();

    [Fact]
    public void A_locked_module_shows_no_point_whatever_its_answer()
    {
        _mail.MailCache.Add(new RuDataEmail.MailInfo()); // unread
        _m.Player.SetGameModuleState(RuGameModule.Email, State.PreOpen);
        var main = _m.Show();

        Assert.False(main.ModuleButton("BtnMail")!.IsActiveMark);
        Assert.False(main.IsMenuMarkShown);
    }

    [Fact]
    public void The_menu_point_counts_the_mail_and_hides_while_the_menu_is_open()
    {
        _mail.MailCache.Add(new RuDataEmail.MailInfo()); // unread
        var main = _m.Show();
        Assert.True(main.ModuleButton("BtnMail")!.IsActiveMark);
        Assert.True(main.IsMenuMarkShown);
        // Mail lights the hub's folded-menu point but leaves MarkMenu alone.
        Assert.False(_m.Panel.MarkMenu);

        _m.Click("BtnScroll");
        Assert.False(main.IsMenuMarkShown);
        _m.Click("BtnScroll");
        Assert.True(main.IsMenuMarkShown);
    }

    [Fact]
    public void A_marked_bag_sets_the_menu_state_but_not_the_menu_point()
    {
        // One new equipment id is enough to mark the bag. The result is the reverse of the mail's:
        // MarkMenu is set and the folded-menu point stays dark.
        _bag.NewEquipGuid.Add(42);
        var main = _m.Show();
        Assert.True(main.ModuleButton("BtnBag")!.IsActiveMark);
        Assert.False(main.IsMenuMarkShown);
        Assert.True(_m.Panel.MarkMenu);
    }

    /// <summary>
    /// A level-99 hero has all three skill pages open: an empty opened slot on any of them, or a skill learnt and not
    /// yet looked at, marks the skill button.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false, false)]
    [InlineData(0, false, false, true)]
    [InlineData(2, false, false, true)]
    [InlineData(-1, true, false, true)]
    [InlineData(-1, false, true, true)]
    public void The_skill_point_counts_every_page_and_the_new_skills(int pageWithGap, bool newActive, bool newPassive, bool marked)
    {
        // This case needs the open-level table, which the shared fixture does not load, so it
        // works on a fixture of its own.
        using var m = new MainFixture(tables: [RuCfgOpenLevel.Id]);
        m.SetAll(State.Open);
        for (var page = 0; page < m.Player.SkillPages.Length; page++)
        {
            var slots = m.Player.SkillPages[page].MainSkills;
            // Id 0 leaves a slot empty. With pageWithGap 2 the third page's slots get 0 and the
            // other pages get 10101; with -1 no page matches and there is no gap.
            for (var pos = 0; pos < slots.Length; pos++) slots[pos] = new Game.Framework.Net.Records.RuNetstMainSkill(page == pageWithGap ? 0 : 10101, 0);
        }
        if (newActive) m.Player.NewActiveSkillIds.Add(10201);
        if (newPassive) m.Player.NewPassiveSkillIds.Add(101);
        var main = m.Show();
        Assert.Equal(marked, main.ModuleButton("BtnSkill")!.IsActiveMark);
        // The skill button lights both the folded menu's point and the in-battle panel's.
        Assert.Equal((marked, marked), (main.IsMenuMarkShown, m.Panel.MarkMenu));
    }

    [Fact]
    public void The_arrow_point_shows_only_while_the_bar_is_away()
    {
        _m.Player.TurntableFirstEnter = false;
        _m.Player.FirstChargeSixState = GetState.CanGet;
        var main = _m.Show();
        Assert.True(main.ModuleButton("BtnFirstCharge")!.IsActiveMark);
        Assert.False(main.IsArrowMarkShown);

        // The first click puts the bar away and the second brings it back, so the arrow stands in
        // for points that would be out of sight.
        _m.Click("BtnArrow");
        Assert.True(main.IsArrowMarkShown);
        _m.Click("BtnArrow");
        Assert.False(main.IsArrowMarkShown);
    }

    /// <summary>
    /// In the last case the VIP module is open, yet its button stays hidden because the charge can
    /// still be claimed. In the second the charge is taken but VIP is closed, so neither shows.
    /// </summary>
    [Theory]
    [InlineData(GetState.Geted, State.Open, false, true)]
    [InlineData(GetState.Geted, State.Close, false, false)]
    [InlineData(GetState.CanGet, State.Open, true, false)]
    public void The_first_charge_gives_way_to_the_vip_button_once_taken(GetState firstCharge, State vip, bool firstShown, bool vipShown)
    {
        _m.Player.FirstChargeSixState = firstCharge;
        _m.Player.SetGameModuleState(RuGameModule.VIP, vip);
        var main = _m.Show();
        Assert.Equal(firstShown, main.ModuleButton("BtnFirstCharge")!.Visible);
        Assert.Equal(vipShown, main.ModuleButton("BtnVIP")!.Visible);
    }

    [Fact]
    public void A_level_change_refreshes_the_looks_before_the_points()
    {
        _mail.MailCache.Add(new RuDataEmail.MailInfo()); // unread
        _m.Player.SetGameModuleState(RuGameModule.Email, State.PreOpen);
        var main = _m.Show();
        Assert.False(main.ModuleButton("BtnMail")!.IsActiveMark);

        // One event has to update both. If points were worked out first, the mail button would
        // still count as locked and its unread mail would give no point.
        _m.Player.SetGameModuleState(RuGameModule.Email, State.Open);
        _m.Player.SendDataEvent(new RuDataPlayer.EventLevelChange());

        Assert.True(main.ModuleButton("BtnMail")!.IsEnabled);
        Assert.True(main.ModuleButton("BtnMail")!.IsActiveMark);
    }
}

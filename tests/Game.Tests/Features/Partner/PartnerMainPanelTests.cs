/*
 * Exercises the partner main panel from opening to hiding: the order of the cells, the selection,
 * the battle slots, the voices and the requests it sends. A test shows the panel, feeds in a
 * partner list as the server would, clicks cells or buttons, and compares the panel's state with
 * the recorded requests and events. The selection depends on the list, so it stays empty until one
 * arrives. Sent requests are emptied by reading them, while the event log keeps growing through a
 * test.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Partner;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Ui;
using Game.Core.Player;
using Game.Framework.Net;
using static Game.Tests.Features.Partner.PartnerWorld;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Partner;

public sealed class PartnerMainPanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelPartnerMain;
    /// <summary>
    /// Level 15 lies between the levels of the first two battle slots, 12 and 20, so just one slot
    /// is open unless a test raises the hero.
    /// </summary>
    private readonly PartnerWorld _w = new PartnerWorld(heroLevel: 15).Connect();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// A battle whose type and fighting state are fixed by the test, since the panel's answers
    /// depend on both.
    /// </summary>
    private sealed class Battle : RuBattleBase
    {
        public Battle(RuDungeonType type, bool fighting) : base(type) => IsInFightState = fighting;
    }

    /// <summary>
    /// Steps frames until the manager reports the panel as shown, and only then fetches it.
    /// Requests made by the opening are left unread, so a test can check them or must discard them
    /// itself.
    /// </summary>
    private RuUIPanelPartnerMain Show()
    {
        _w.F.Game.UIManager.Show(Panel, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow(Panel));
        return (RuUIPanelPartnerMain)_w.F.Game.UIManager.GetPanel(Panel)!;
    }

    private static void Click(KaUIButton? button) => ((IUiEventHandler)button!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();

    /// <summary>
    /// Picks the partner voices out of the event log by their prefix. The result covers the whole
    /// test so far, so counts add up over several showings.
    /// </summary>
    private List<string> Voices() => _w.F.Events.Where(e => e.StartsWith("sound 96", StringComparison.Ordinal)).ToList();

    /// <summary>The Fox Archer (1002, with voices) follows from slot 0; the Lotus Healer (1003) rests; the others are not owned.</summary>
    private void FirstList(bool follow = true) => _w.List(0, Owned(1002, slot: 0, follow: follow, level: 9, star: 2), Owned(1003, level: 4));

    [Fact]
    public void A_partners_power_change_is_shown_while_the_panel_is_open_and_not_after()
    {
        Show();
        FirstList();
        // Old and new power are equal here, so no change may be shown; the next event, from 100 to
        // 120, must show one.
        _w.Partner.SendDataEvent(new RuDataPartner.EventParnterFPChange(100, 100, true));
        Assert.False(_w.F.Tips.IsFightPowerShown);
        _w.Partner.SendDataEvent(new RuDataPartner.EventParnterFPChange(100, 120, true));
        Assert.True(_w.F.Tips.IsFightPowerShown);
    }

    [Fact]
    public void Every_partner_has_a_cell_and_those_not_owned_are_grey_and_say_so_without_star_shadow()
    {
        var panel = Show();
        FirstList();
        // Owned first, higher level first, then the table's order.
        Assert.Equal([1002, 1003, 1004, 1001, 1005, 1006], panel.PartnerItems.Select(c => c.PartnerId));
        Assert.Equal([false, false, true, true, true, true], panel.PartnerItems.Select(c => c.IsIconGrey));
        Assert.Equal([true, true, false, false, false, false], panel.PartnerItems.Select(c => c.IsStarShadowShown));
        Assert.Equal([false, false, true, true, true, true], panel.PartnerItems.Select(c => c.IsNotOwnedShown));
        // Only the Fox Archer holds a slot, so only its cell carries the order mark.
        Assert.Equal([true, false, false, false, false, false], panel.PartnerItems.Select(c => c.IsOrderShown));
        // Three stars are drawn and two are lit, matching the star 2 in the list.
        Assert.Equal((3, 2), (panel.PartnerItems[0].StarManager.ShownStars, panel.PartnerItems[0].StarManager.LitStars));
        // The panel must leave the shared keys in the same order as its cells, because the
        // bring-up panel is shown with those keys in display order.
        Assert.Equal(_w.Partner.SortedKeys, panel.PartnerItems.Select(c => c.PartnerId));
    }

    [Fact]
    public void The_follower_is_selected_once_the_list_arrives_with_its_voice_once_and_clicks_always_speak()
    {
        var panel = Show();
        // Opening asks for the list, and nothing is selected or spoken until the answer comes.
        Assert.Equal(["1316"], _w.Sent());
        Assert.Equal(-1, panel.SelectedId);
        Assert.Empty(Voices());

        FirstList();
        Assert.Equal((1002, 1002), (panel.SelectedId, panel.SelectedBattleId));
        Assert.True(panel.PartnerItems[0].IsSelected);
        Assert.True(panel.BattleItems[0].IsSelected);
        Assert.Single(Voices());
        Assert.Equal(RuUITools.GetLanguage("UIPartner_RestBtn"), panel.Detail.BattleRestText);

        // The same follower at a higher level arrives again. The selection does not change, so the
        // voice must not repeat.
        _w.List(0, Owned(1002, slot: 0, follow: true, level: 10, star: 2));
        Assert.Single(Voices());

        Click(panel.PartnerItems[1].ItemBtn);
        Assert.Equal(1003, panel.SelectedId);
        // Skips the follower's voice from the first list, leaving just the one caused by the
        // click.
        Assert.Equal(["sound 960301"], Voices().Skip(1));
        Assert.Equal(RuUITools.GetLanguage("UIPartner_BattleBtn"), panel.Detail.BattleRestText);
        Assert.Same(_w[1003], _w.Partner.SelectInfo);
    }

    [Fact]
    public void Without_a_follower_the_first_partner_in_list_order_is_selected()
    {
        var panel = Show();
        // Both partners are owned, and 1002 at level 9 sorts before 1003 at level 4.
        FirstList(follow: false);
        Assert.Equal(1002, panel.SelectedId);
    }

    [Fact]
    public void Slots_above_the_hero_are_locked_with_their_level_an_open_empty_one_invites_and_a_click_on_it_clears_the_selection()
    {
        var panel = Show();
        _w.List(0, Owned(1003, level: 4));
        // The hero at 15 opens slot 0 (12), not slots 1 (20) and 2 (30).
        Assert.Equal([false, true, true], panel.BattleItems.Select(s => s.IsLocked));
        Assert.Equal(["12", "20", "30"], panel.BattleItems.Select(s => s.LockText));
        Assert.Equal([true, false, false], panel.BattleItems.Select(s => s.ItemBtn!.IsEnabled));
        Assert.Equal([true, false, false], panel.BattleItems.Select(s => s.IsCanBattleShown));
        Assert.Equal(1003, panel.SelectedId);

        // The open slot has no partner, so clicking it drops the automatic selection of 1003: both
        // ids go to -1, the detail side shows its empty state and the bring-up button disappears.
        Click(panel.BattleItems[0].ItemBtn);
        Assert.Equal((-1, -1), (panel.SelectedId, panel.SelectedBattleId));
        Assert.DoesNotContain(panel.PartnerItems, c => c.IsSelected);
        Assert.True(panel.Detail.IsNoneShown);
        Assert.False(panel.Detail.BringupBtn!.Visible);
    }

    [Fact]
    public void During_a_fight_battle_and_rest_are_refused_and_nothing_is_sent()
    {
        // The battle is registered before the panel opens, with its fighting state already on.
        _w.F.Add(new RuDataBattle { Battle = new Battle(RuDungeonType.MainCity, fighting: true) });
        var panel = Show();
        FirstList();
        // Discards the request made by the opening, so the empty result below speaks for the click
        // alone.
        _w.Sent();
        Click(panel.Detail.BattleRestBtn);
        Assert.Empty(_w.Sent());
        Assert.Contains(RuUITools.GetLanguage("UIPartner_InBattle"), _w.F.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void A_green_partner_without_its_realm_skill_also_asks_for_its_skills_when_sent_into_battle()
    {
        var panel = Show();
        // With no follower listed, 1003 is selected because level 4 sorts before level 2, so the
        // button acts on it without a click on its cell. No skill reply has arrived for it.
        _w.List(0, Owned(1003, level: 4, realm: 1), Owned(1002, level: 2));
        _w.Sent();
        Click(panel.Detail.BattleRestBtn);
        // Both bodies begin with 1003 as a little-endian int32, EB030000. The battle request goes
        // first and adds a second value of 0; the skill request holds the id alone.
        Assert.Equal(["1318 EB03000000000000", "1320 EB030000"], _w.Sent());
        Assert.Contains("ui 503315", _w.F.Events);
    }

    [Theory]
    [InlineData(RuDungeonType.MainCity, 1)]
    [InlineData(RuDungeonType.TuiTu, 0)]
    public void Hiding_after_a_new_follower_tells_the_town_only_in_the_main_city(RuDungeonType where, int syncs)
    {
        _w.F.Add(new RuDataBattle { Battle = new Battle(where, fighting: false) });
        Show();
        FirstList();
        // The follower changes from 1002 to 1003 while the panel is open, which is what hiding has
        // to report.
        _w.List(0, Owned(1002, slot: 0), Owned(1003, slot: 1, follow: true, level: 4));
        _w.F.Game.UIManager.Hide(Panel);
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow(Panel));
        // The requests are counted after the panel has gone, and by type only, so other traffic
        // does not disturb the result.
        Assert.Equal(syncs, _w.Sent().Count(s => s.StartsWith("1324", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_partner_sent_into_battle_moves_its_own_cell_and_fills_its_slot_without_rebinding_the_list()
    {
        _w.Hold(2003, 5);
        // The healer will go to slot 1, which opens at 20, so the usual hero at 15 would find it
        // locked.
        _w.Player.Level = 30;
        var panel = Show();
        FirstList();
        // The Lotus Healer's first star costs the five spirit stones the bag holds; the Fox Archer's third costs fifteen.
        Assert.Equal([false, true, false, false, false, false], panel.PartnerItems.Select(c => c.IsRedShown));
        // Keeps the cell object itself, so that the check after the reply can tell a cell updated
        // in place from a list bound anew.
        var healer = panel.PartnerItems[1];
        Click(healer.ItemBtn);
        Click(panel.Detail.BattleRestBtn);
        // The cell and the slot are checked after this reply; the test sets nothing in it but the
        // code.
        _w.Receive<PK_SC_OperaPartner>(10001);

        Assert.Same(healer, panel.PartnerItems.Single(c => c.PartnerId == 1003));
        Assert.True(healer.IsOrderShown);
        Assert.Equal("1", healer.ItemParentGo!.Name);
        Assert.Equal(1003, panel.BattleItems[1].PartnerId);
        Assert.True(panel.BattleItems[1].IsSelected);
        // The red mark shows on the slot as well, as the five stones still pay for the healer's
        // first star.
        Assert.True(panel.BattleItems[1].IsRedShown);
        Assert.Equal(RuUITools.GetLanguage("UIPartner_RestBtn"), panel.Detail.BattleRestText);
    }

    [Fact]
    public void A_second_showing_selects_without_asking_again()
    {
        Show();
        FirstList();
        _w.F.Game.UIManager.Hide(Panel);
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow(Panel));
        // Discards the first showing's list request, so that the second showing can be seen to
        // send none.
        _w.Sent();
        var panel = Show();
        Assert.Empty(_w.Sent());
        Assert.Equal(1002, panel.SelectedId);
        // One voice for each showing: the second selects the follower afresh and lets it speak
        // again.
        Assert.Equal(2, Voices().Count);
    }

    /// <summary>
    /// The refusal comes either as a module error that names the list request or as a list reply
    /// carrying the code; both must end the same way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_list_says_so_in_the_partners_place_and_is_asked_again_only_at_the_next_opening(bool moduleError)
    {
        const short code = 10007;
        var panel = Show();
        Assert.Equal(["1316"], _w.Sent());

        if (moduleError)
        {
            var error = ReplyOf<PK_SC_ModuleError>(code);
            // Ties the general error to the list request, so that it counts as the answer to it.
            error.AnsweredRequest = (short)RuNetMsgType.CS_GetPartnerInfos;
            _w.Partner.OnDataReceive(error);
        }
        else _w.Receive<PK_SC_GetPartnerInfos>(code);
        // Gives the panel 30 frames in which a repeated request would show up.
        _w.F.Host.Step(30);

        Assert.True(panel.Detail.IsNoneShown);
        Assert.Contains(RuUITools.ResultText(code), panel.Detail.NoneWords);
        // A refused list must not read like an empty one, so the words for having no partners may
        // not appear.
        Assert.DoesNotContain("No partners yet", panel.Detail.NoneWords);
        Assert.Empty(_w.Sent());

        _w.F.Game.UIManager.Hide(Panel);
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow(Panel));
        panel = Show();
        Assert.Equal(["1316"], _w.Sent());
        // A list that arrives after the refusal clears the message and selects the follower as
        // usual.
        FirstList();
        Assert.False(panel.Detail.IsNoneShown);
        Assert.Equal(1002, panel.SelectedId);
    }
}

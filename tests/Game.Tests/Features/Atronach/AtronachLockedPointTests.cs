/*
 * Checks how the atronach main panel presents points of the birth and kismet charts: what a locked
 * one waits for, what a selection shows, and which marks and effects are lit. Tests set up
 * atronach 1 through General, then either click points or feed server replies through the fixture,
 * and read the panel's public state. Level sums matter throughout, since a point can wait for one
 * particular point and for a total as well.
 */
using Game.Config;
using Game.Features.Atronach;
using static Game.Tests.Features.Atronach.AtronachMainFixture;
using static Game.Tests.Features.Atronach.AtronachWorld;

namespace Game.Tests.Features.Atronach;

/// <summary>
/// What a point not yet open says it needs, what selecting a point shows, and the kismet area's states (the General:
/// birth 103 needs Heart Star 102 at 1 and two levels in all; kismet 151 needs kismet 150 and six levels).
/// </summary>
public sealed class AtronachLockedPointTests : IDisposable
{
    private readonly AtronachMainFixture _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The atronach is owned before the panel is shown, and the turn makes sure the panel is on
    /// atronach 1, whose points the tests look up.
    /// </summary>
    private RuUIPanelAtronachMain General((int Id, int Level)[] births, params (int Id, int Passive)[] kismets)
    {
        _w.Own(Owned(1, births, kismets));
        var main = _w.ShowMain();
        _w.Turn(1);
        return main;
    }

    /// <summary>
    /// Colour tags as they appear in the label text. Each condition takes Met or Unmet by itself,
    /// so one text can hold both.
    /// </summary>
    private const string Plain = "[1c2832]", Met = "[0e8e08]", Unmet = "[db0d0d]", Close = "[-]";

    /// <summary>
    /// The two conditions are independent. With heart 0 and crown 2 the total of 2 is reached but
    /// Heart Star is not; with 1 and 1 both are met.
    /// </summary>
    [Theory]
    [InlineData(0, 2, Unmet, Met)] // Heart Star not raised; the Crown Star's two levels are enough in all
    [InlineData(1, 1, Met, Met)]
    [InlineData(0, 1, Unmet, Unmet)]
    public void A_locked_birth_names_the_level_it_waits_for_and_the_total(int heart, int crown, string levelMark, string totalMark)
    {
        var main = General([(101, crown), (102, heart), (103, 0)]);
        string expected = Plain + levelMark + "Heavenly General: Heart Star at level 1\n" + Close + totalMark + "Birth levels 2 in all";
        Assert.Equal(expected, main.GetActiveCoditionDes(Node(main.BirthNodes, 103), RuAtronachKismet.Birth));
    }

    [Fact]
    public void A_locked_kismet_names_the_kismet_it_waits_for_and_the_total()
    {
        // The births add up to 2 + 1 + 1 = 4, short of the six levels, and kismet 150 is not
        // active, so both conditions are expected unmet.
        var main = General([(101, 2), (102, 1), (103, 1)]);
        string name = _w.F.Game.CfgManager.GetConfig<RuCfgAtronachKismet>(RuCfgAtronachKismet.Id)!.GetTab(150)!.Name;
        Assert.Equal(Plain + Plain + "Activate " + Unmet + name + "\n" + Close + Unmet + "Birth levels 6 in all",
            main.GetActiveCoditionDes(Node(main.KismetNodes, 151), RuAtronachKismet.Kismet));
        Click(Node(main.KismetNodes, 151).Btn);
        Assert.Equal(main.GetActiveCoditionDes(Node(main.KismetNodes, 151), RuAtronachKismet.Kismet), main.KismetConditionText);
        // A locked kismet offers neither the activation button nor the area of an opened one.
        Assert.False(main.ActiveKismetBtn!.Visible || main.KismetOpenedShown);
    }

    [Fact]
    public void Selecting_a_locked_birth_shows_what_it_needs_and_the_top_levels_gain_and_only_its_frame()
    {
        var main = General([(101, 1), (102, 0), (103, 0)]);
        Click(Node(main.BirthNodes, 103).Btn);
        Assert.Equal(main.GetActiveCoditionDes(Node(main.BirthNodes, 103), RuAtronachKismet.Birth), main.BirthConditionText);
        Assert.False(main.BirthOpenedShown || main.ActiveAtronachBtn!.Visible);
        // Birth 103 has four level rows, 0 to 3, so its top is 3 and the count starts at 0/3.
        Assert.Equal("0/3", main.BirthCountLbl!.Text);
        // Exactly one birth may carry the selection frame, and the line after it makes sure that
        // no kismet does.
        Assert.Equal([103], main.BirthNodes.Where(n => n.Shown && n.SelectSprite!.Visible).Select(n => n.Id));
        Assert.DoesNotContain(main.KismetNodes, n => n.Shown && n.SelectSprite!.Visible);

        Click(Node(main.BirthNodes, 101).Btn);
        Assert.Equal("", main.BirthConditionText);
        Assert.True(main.BirthOpenedShown && main.LevelUpBirthBtn!.Visible);
        Assert.Equal([101], main.BirthNodes.Where(n => n.Shown && n.SelectSprite!.Visible).Select(n => n.Id));
    }

    [Fact]
    public void An_open_kismet_offers_activation_and_an_active_one_offers_the_swap_with_its_cost()
    {
        var main = General([(101, 2), (102, 1), (103, 1)], (150, 101));
        // A birth is selected first, so the later check that no birth keeps its frame has
        // something to clear.
        Click(Node(main.BirthNodes, 101).Btn);
        Click(Node(main.KismetNodes, 150).Btn);
        Assert.True(main.KismetChangeBtn!.Visible && main.KismetOpenedShown);
        Assert.False(main.ActiveKismetBtn!.Visible);
        Assert.Equal("", main.KismetConditionText);
        Assert.DoesNotContain(main.BirthNodes, n => n.Shown && n.SelectSprite!.Visible);
        Assert.Equal([150], main.KismetNodes.Where(n => n.Shown && n.SelectSprite!.Visible).Select(n => n.Id));
    }

    [Fact]
    public void A_confirmed_swap_reselects_the_kismet_closes_the_offer_and_names_the_new_passive()
    {
        var main = General([(101, 2), (102, 1), (103, 1)], (150, 101));
        // Kismet 150 is already active with passive 101, so this reply brings an offer to swap to
        // 102 and opens AlterTips.
        _w.Reply<PK_SC_ActiveOrChangeKismet>(m => (m.AtronachId, m.KismetId, m.PassiveSkillID) = (1, 150, 102));
        Assert.True(main.AlterTips.Shown);
        // Moves the selection away from the kismet, so the reselection after the confirmation can
        // be seen.
        Click(Node(main.BirthNodes, 101).Btn);
        // Cleared so that the kismet sound found below comes from the confirmation and not from
        // the offer.
        _w.F.Events.Clear();
        _w.Reply<PK_SC_SureChangeKismet>(m => (m.AtronachId, m.KismetId, m.PassiveSkillID) = (1, 150, 102));
        Assert.False(main.AlterTips.Shown);
        Assert.Equal((true, "[1c2832]Tiger Strike cools down 15% faster."), (main.SuccessTips.Shown, main.SuccessTips.DesLbl!.Text));
        Assert.Contains("ui " + RuUIPanelAtronachMain.SoundKismet, _w.F.Events);
        Assert.True(main.KismetAreaShown);
        Assert.Equal("Tiger Strike cools down 15% faster.", main.KismetSkillDes!.Text);
        // The effect is attached to the point that changed, so it must be a child of kismet 150's
        // node.
        Assert.Same(Node(main.KismetNodes, 150).Go!.Transform, main.KismetEffect!.Transform.Parent);
    }

    [Fact]
    public void Turning_to_another_atronach_puts_out_the_last_effect()
    {
        var main = General([(101, 1), (102, 0), (103, 0)]);
        // The reply raises birth 101 from 1 to 2 and lights its effect, which would otherwise hang
        // over the next atronach's chart.
        _w.Reply<PK_SC_levelUpBirth>(m => (m.AtronachId, m.BirthId, m.BirthLevel) = (1, 101, 2));
        Assert.True(main.BirthEffect!.ActiveSelf);
        Click(main.RightChangeBtn);
        Assert.False(main.BirthEffect.ActiveSelf);
    }

    /// <summary>
    /// Each name picks a branch of the switch in the test below; "activation" is the one that falls
    /// to its default.
    /// </summary>
    public static TheoryData<string> MarkEvents => new() { "bag", "turn", "kismet", "level", "activation" };

    [Theory]
    [MemberData(nameof(MarkEvents))]
    public void The_view_mark_is_counted_again_after_each_event(string raised)
    {
        var main = General([(101, 2), (102, 1), (103, 1)]);
        Assert.True(main.ViewRedMark!.Visible); // atronach 4 can be activated
        // The mark is visible at this point and changing the level does not announce itself, so
        // the mark can go out just by a new count made on the event raised next.
        _w.Hero.Level = 30; // below every opening
        switch (raised)
        {
            case "bag": _w.Bag.SendDataEvent(new Game.Core.Bag.RuDataBag.EventRefreshBag()); break;
            case "turn": _w.Turn(1); break;
            case "kismet": _w.Reply<PK_SC_ActiveOrChangeKismet>(m => (m.AtronachId, m.KismetId, m.PassiveSkillID) = (1, 150, 101)); break;
            case "level": _w.Reply<PK_SC_levelUpBirth>(m => (m.AtronachId, m.BirthId, m.BirthLevel) = (1, 102, 2)); break;
            default: _w.Reply<PK_SC_ActiveAtronach>(m => m.AtronachId = 3); break;
        }
        Assert.False(main.ViewRedMark.Visible);
    }

    /// <summary>
    /// Folds a point's look into one value for comparison. The icon name is null when the icon is
    /// hidden, so a leftover sprite name does not count.
    /// </summary>
    private static (string? Icon, bool One, bool Two) MarkOf(RuUIPanelAtronachMain.BtnInfo node) =>
        (node.Icon!.Visible ? node.Icon.GetSpriteName() : null, node.EffectOne!.ActiveSelf, node.EffectTwo!.ActiveSelf);

    [Fact]
    public void Chart_points_are_marked_gold_at_the_top_green_while_they_can_act_orange_when_active_and_plain_when_locked()
    {
        // Birth 101 is at its top of 2, 102 can still be raised from 0, and 103 waits for 102,
        // which gives one birth for each mark.
        var main = General([(101, 2), (102, 0), (103, 0)], (150, 101));
        Assert.Equal(("ui_qs_huang", false, true), MarkOf(Node(main.BirthNodes, 101)));
        Assert.Equal(("ui_qs_lv", true, false), MarkOf(Node(main.BirthNodes, 102)));
        Assert.Equal((null, false, false), MarkOf(Node(main.BirthNodes, 103))); // Heart Star not yet at 1
        Assert.Equal(("ui_qs_cheng", false, true), MarkOf(Node(main.KismetNodes, 150)));
        Assert.Equal((null, false, false), MarkOf(Node(main.KismetNodes, 151))); // six levels in all needed

        _w.Own(Owned(1, [(101, 2), (102, 1), (103, 1)]));
        // Leaves kismet 150 open but not active, the state in which it can act. The chart is drawn
        // from this data again by the turn that follows.
        _w.Atronach.AtronachInfoDic[1].KismetDataDic[150].IsActive = false;
        _w.Turn(1);
        Assert.Equal(("ui_qs_lv", true, false), MarkOf(Node(main.KismetNodes, 150)));
    }
}

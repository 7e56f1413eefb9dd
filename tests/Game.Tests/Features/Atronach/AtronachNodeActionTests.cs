/*
 * Follows one node at a time on the main panel: select it, press its button, check the packet or
 * the purchase, then feed the server's reply and check toast, sound, effect and next selection.
 * General prepares atronach 1 with its three births at level 1 and optionally some active kismets,
 * and each test continues from there. The bag and shop are fakes, so a test sets the held amount
 * and reads back what would have been bought. State changes only with a reply, never with the
 * click that asks for it.
 */
using Game.Config;
using Game.Features.Atronach;
using Game.Framework.Net;
using static Game.Tests.Features.Atronach.AtronachMainFixture;
using static Game.Tests.Features.Atronach.AtronachWorld;

namespace Game.Tests.Features.Atronach;

/// <summary>Raising births and activating or swapping kismets from the main panel, turned to the Heavenly General.</summary>
public sealed class AtronachNodeActionTests : IDisposable
{
    private readonly AtronachMainFixture _w = new();
    private static readonly KaNetPacket[] None = [];

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// With each birth at level 1, birth 101 is one short of its top and 102 and 103 two short.
    /// Turn fixes the shown atronach, so the tests do not depend on which one the panel opens on.
    /// </summary>
    private RuUIPanelAtronachMain General(params (int Id, int Passive)[] kismets)
    {
        _w.Own(Owned(1, [(101, 1), (102, 1), (103, 1)], kismets));
        var main = _w.ShowMain();
        _w.Turn(1);
        return main;
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_level_up_is_sent_with_enough_material_and_one_short_offers_one_purchase(int held, bool sent)
    {
        var main = General();
        // Set after the panel is open; the click on the node is what makes the panel read the bag
        // again.
        _w.Bag.Held[Essence] = held;
        Click(Node(main.BirthNodes, 102).Btn);
        Assert.Equal(sent, main.LevelUpBirthTips!.Visible);
        // Selecting a node that lacks material must not buy anything; only the press on the button
        // may.
        Assert.Empty(_w.Shop.Bought);
        Assert.Equal(held >= 2 ? "[17800a]2/[17800a]2" : "[db0d0d]1/[db0d0d]2", main.BirthMaterial.NumText);
        Click(main.LevelUpBirthBtn);
        if (sent)
        {
            var request = Assert.IsType<PK_CS_levelUpBirth>(Assert.Single(_w.Atronach.Sent));
            Assert.Equal((1, 102), (request.AtronachId, request.BirthId));
            Assert.Empty(_w.Shop.Bought);
        }
        else
        {
            Assert.Equal(None, _w.Atronach.Sent);
            // The purchase is for the whole cost of 2, not for the one piece missing.
            Assert.Equal([(Essence, 2)], _w.Shop.Bought);
        }
    }

    [Fact]
    public void A_bag_change_rebuilds_the_shown_atronach_and_keeps_the_selected_node()
    {
        var main = General();
        _w.Bag.Held[Essence] = 1;
        Click(Node(main.BirthNodes, 102).Btn);
        // The amount changes without a click, so the event alone has to bring the material text
        // from 1/2 to 2/2. Keeping 102 selected matters because the rebuild could otherwise fall
        // back to the default node and move the player's choice.
        _w.Bag.Held[Essence] = 2;
        _w.Bag.SendDataEvent(new Game.Core.Bag.RuDataBag.EventRefreshBag());
        Assert.Equal((RuAtronachKismet.Birth, 102), (main.Selected!.OperType, main.Selected.Id));
        Assert.Equal("[17800a]2/[17800a]2", main.BirthMaterial.NumText);
        Assert.True(main.LevelUpBirthTips!.Visible);
    }

    [Fact]
    public void Three_level_rows_at_level_one_read_one_of_two_and_the_top_hides_the_material_and_button()
    {
        var main = General();
        Click(Node(main.BirthNodes, 101).Btn);
        // Rows for levels 0, 1 and 2 make two raises, so the label counts from zero: level 1 reads
        // 1/2, not 2/3.
        Assert.Equal(("1/2", "1/2"), (Node(main.BirthNodes, 101).BirthLbl!.Text, main.BirthCountLbl!.Text));
        Assert.Equal(("Damage : 10", "Damage : 20"), (main.CurrAttrLbl!.Text, main.NextAttrLbl!.Text));

        _w.Reply<PK_SC_levelUpBirth>(m => (m.AtronachId, m.BirthId, m.BirthLevel) = (1, 101, 2));
        // Reaching the top moves the selection on to the next node, so 101 has to be clicked again
        // to see its finished state.
        Click(Node(main.BirthNodes, 101).Btn);
        Assert.True(main.MaxLevelSprite!.Visible);
        // The three are joined by "or", so the assertion holds only if all of them are hidden.
        Assert.False(main.NextAttrLbl.Visible || main.LevelUpBirthBtn!.Visible || main.BirthMaterial.Shown);
    }

    /// <summary>
    /// Birth 102 at level 2 of 3 keeps the selection. At 3 it is finished and the selection follows
    /// the chart's link to 103, and from a finished 103 on to kismet 150.
    /// </summary>
    [Theory]
    [InlineData(102, 2, RuAtronachKismet.Birth, 102)]
    [InlineData(102, 3, RuAtronachKismet.Birth, 103)]
    [InlineData(103, 3, RuAtronachKismet.Kismet, 150)]
    public void A_level_up_toasts_plays_its_effect_on_the_node_and_selects_the_next_node_once_at_the_top(int birth, int level, RuAtronachKismet kind, int selected)
    {
        var main = General();
        _w.Reply<PK_SC_levelUpBirth>(m => (m.AtronachId, m.BirthId, m.BirthLevel) = (1, birth, level));
        Assert.Contains("Birth raised.", _w.Toasts);
        Assert.Contains("ui " + RuUIPanelAtronachMain.SoundBirthUp, _w.F.Events);
        // The effect belongs to the node that was raised, even when the selection has already
        // moved to another.
        Assert.Same(Node(main.BirthNodes, birth).Go!.Transform, main.BirthEffect!.Transform.Parent);
        Assert.True(main.BirthEffect.ActiveSelf);
        Assert.Equal((kind, selected), (main.Selected!.OperType, main.Selected.Id));
        Assert.Equal((kind == RuAtronachKismet.Kismet, kind == RuAtronachKismet.Birth), (main.KismetAreaShown, main.BirthAreaShown));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void Activating_a_kismet_sends_operation_zero_and_short_material_starts_one_purchase_only_when_pressed(int held, bool enough)
    {
        // Kismet 150 costs 5, so the rows stand on both sides of the edge: 5 held sends the
        // request, 4 held buys and sends nothing.
        _w.Bag.Held[Essence] = held;
        var main = General();
        Click(Node(main.KismetNodes, 150).Btn);
        Assert.True(main.ActiveKismetBtn!.Visible);
        Assert.Equal(enough, main.ActiveKismetTips!.Visible);
        Assert.Empty(_w.Shop.Bought);
        Click(main.ActiveKismetBtn);
        if (enough)
        {
            var request = Assert.IsType<PK_CS_ActiveOrChangeKismet>(Assert.Single(_w.Atronach.Sent));
            // Activation and swap share one packet and differ in OperType, 0 here and 1 for a
            // swap.
            Assert.Equal((0, 150, 1), ((int)request.OperType, request.KismetId, request.AtronachId));
        }
        else
        {
            Assert.Equal(None, _w.Atronach.Sent);
            Assert.Equal([(Essence, 5)], _w.Shop.Bought);
        }
    }

    [Fact]
    public void An_activated_kismet_plays_its_effect_and_names_its_passive()
    {
        var main = General();
        _w.Reply<PK_SC_ActiveOrChangeKismet>(m => (m.AtronachId, m.KismetId, m.PassiveSkillID) = (1, 150, 101));
        Assert.Contains("ui " + RuUIPanelAtronachMain.SoundKismet, _w.F.Events);
        Assert.Equal((true, "[1c2832]Raises maximum HP."), (main.SuccessTips.Shown, main.SuccessTips.DesLbl!.Text));
        Assert.Same(Node(main.KismetNodes, 150).Go!.Transform, main.KismetEffect!.Transform.Parent);
        // Kismet 150 leads on to 151.
        Assert.Equal((RuAtronachKismet.Kismet, 151), (main.Selected!.OperType, main.Selected.Id));
        // The active kismet's line in the list turns to colour 17800a, while the dialog shows the
        // same text in 1c2832.
        Assert.Equal("[17800a]Raises maximum HP.", main.KismetList[0].SkillDes!.Text);
    }

    [Fact]
    public void A_swap_is_confirmed_then_sent_and_the_offer_is_kept_or_cancelled()
    {
        _w.Bag.Held[Essence] = 2;
        var main = General((150, 101));
        Click(Node(main.KismetNodes, 150).Btn);
        Assert.True(main.KismetChangeBtn!.Visible && main.KismetOpenedShown);
        Assert.Equal("Raises maximum HP.", main.KismetSkillDes!.Text);
        // The first press only opens the confirmation with the present passive; the request leaves
        // when that is accepted.
        Click(main.KismetChangeBtn);
        Assert.Equal(None, _w.Atronach.Sent);
        Assert.Equal((true, "[1c2832]Raises maximum HP."), (main.ChangeTips.Shown, main.ChangeTips.DesLbl!.Text));
        Click(main.ChangeTips.SureBtn);
        var request = Assert.IsType<PK_CS_ActiveOrChangeKismet>(Assert.Single(_w.Atronach.Sent));
        Assert.Equal((1, 150, 1), ((int)request.OperType, request.KismetId, request.AtronachId));
        Assert.False(main.ChangeTips.Shown);

        // The same reply type that announces an activation is an offer here, because kismet 150 is
        // already active. The dialog puts the present passive 101 beside the offered 102.
        _w.Reply<PK_SC_ActiveOrChangeKismet>(m => (m.AtronachId, m.KismetId, m.PassiveSkillID) = (1, 150, 102));
        Assert.Contains("ui " + RuUIPanelAtronachMain.SoundAlter, _w.F.Events);
        Assert.Equal((true, "[1c2832]Raises maximum HP.", "[1c2832]Tiger Strike cools down 15% faster."),
            (main.AlterTips.Shown, main.AlterTips.DesLbl!.Text, main.AlterTips.AchievePassiveLbl!.Text));
        // Emptied so that the check after the cancel sees no leftover of the swap request.
        _w.Atronach.Sent.Clear();
        Click(main.AlterTips.CancelBtn);
        Assert.Equal(None, _w.Atronach.Sent);

        // Cancelling closed the first offer, so a second one is fed to try the other answer.
        // Keeping it sends its own packet, which names the kismet but no passive.
        _w.Reply<PK_SC_ActiveOrChangeKismet>(m => (m.AtronachId, m.KismetId, m.PassiveSkillID) = (1, 150, 102));
        Click(main.AlterTips.SureBtn);
        var keep = Assert.IsType<PK_CS_SureChangeKismet>(Assert.Single(_w.Atronach.Sent));
        Assert.Equal((1, 150), (keep.AtronachId, keep.KismetId));
    }

    [Fact]
    public void The_swap_button_sits_in_the_opened_section_and_acts_only_on_the_selected_kismet()
    {
        _w.Bag.Held[Essence] = 2;
        var main = General((150, 101));
        Click(Node(main.KismetNodes, 150).Btn);
        Click(Node(main.KismetNodes, 151).Btn);
        Assert.False(main.KismetOpenedShown);
        Assert.NotEqual("", main.KismetConditionText);
        // Kismet 151 is not active, so the section holding the button is hidden and the handler is
        // called directly. It has to check the selected kismet itself, as a stale press would
        // otherwise open the dialog for a kismet without a passive.
        main.ChangeKismetSkill(main.KismetChangeBtn!);
        Assert.Equal(None, _w.Atronach.Sent);
        Assert.False(main.ChangeTips.Shown);
        Assert.Contains("Activate this kismet first.", _w.Toasts);
    }

    [Fact]
    public void The_description_shows_the_heros_profession_text_and_a_missing_passive_is_left_logged()
    {
        var main = General();
        // A passive id without a row is planted straight into the module. The turn rebuilds the
        // list, whose label then keeps the text it had while the id goes to the log.
        _w.Atronach.AtronachInfoDic[1].KismetDataDic[150].CurrPassiveId = 99999;
        _w.Turn(1);
        Click(Node(main.KismetNodes, 150).Btn);
        Click(main.KismetDesBtn);
        Assert.Equal("[1c2832]Iron Body for a monk.", main.PassiveView.DesLbl!.Text);
        Assert.Equal("[1c2832]Raises maximum HP.", main.KismetList[0].SkillDes!.Text);
        Assert.Contains(_w.F.Log.Errors, e => e.Contains("99999"));
    }
}

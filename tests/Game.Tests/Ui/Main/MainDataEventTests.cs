/*
 * Checks how the shown hub answers events from the mail, friend, partner, bag, player and other
 * data modules. The constructor registers those modules and opens every one, and the fields keep
 * them so that a test can change their data and raise their events itself. Most tests show the
 * hub, change data, send one event and read the button or menu point again. Order matters: data
 * must be in place before its event, and the hub must be visible to hear it.
 */
using Game.Config;
using Game.Features.Alliance;
using Game.Features.Atronach;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Friend;
using Game.Features.Mail;
using Game.Features.Partner;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Framework;
using Game.Ui;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Ui.Main;

public sealed class MainDataEventTests : IDisposable
{
    /// <summary>
    /// Records each operation without calling the base, so the town carries nothing out and the
    /// test can inspect what it was asked to do.
    /// </summary>
    private sealed class RecordingTown : RuDataTown
    {
        public readonly List<KaDataOperate> Ops = new();

        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);
    }

    private readonly MainFixture _m = new();
    private readonly RuDataEmail _mail;
    private readonly RuDataFriend _friend;
    private readonly RuDataAtronach _atronach;
    // Partner 3 is the one with something to do.
    private sealed class PartnerThreeCanStarUp : RuDataPartner
    {
        /// <summary>
        /// Ties the answer to the id alone, so partner 4 has nothing to do whatever its other data
        /// says.
        /// </summary>
        public override RuPartnerFlag RedFlagOf(PartnerInfo info) => info.Id == 3 ? RuPartnerFlag.CanStarUp : RuPartnerFlag.UnAble;
    }

    private readonly RuDataPartner _partner;
    private readonly RuDataBag _bag;
    private readonly RecordingTown _town;

    public MainDataEventTests()
    {
        _mail = _m.F.Add(new RuDataEmail());
        _friend = _m.F.Add(new RuDataFriend());
        _atronach = _m.F.Add(new RuDataAtronach());
        _partner = _m.F.Add(new PartnerThreeCanStarUp());
        _bag = _m.F.Add(new RuDataBag());
        _town = _m.F.Add(new RecordingTown());
        _m.F.Add(new RuDataAlliance());
        _m.SetAll(State.Open);
    }

    public void Dispose() => _m.Dispose();

    /// <summary>
    /// A module's state changes after the hub is shown; its event alone brings the button's point. The menu point counts
    /// only buttons in sight (the friend button waits in the folded social group) and the atronach event sets the point alone.
    /// </summary>
    [Theory]
    [InlineData("mail", "BtnMail", true)]
    [InlineData("friend", "BtnFriend", false)]
    [InlineData("atronach", "BtnAtronach", false)]
    [InlineData("partner", "BtnMercenary", true)]
    [InlineData("skill-change", "BtnSkill", true)]
    [InlineData("skill-mark", "BtnSkill", true)]
    [InlineData("new-equip", "BtnBag", false)]
    [InlineData("bag-change", "BtnBag", false)]
    [InlineData("special-value", "BtnBag", false)]
    [InlineData("sank-potent", "BtnBag", false)]
    public void A_module_event_lights_its_button_s_point(string module, string button, bool menuPoint)
    {
        var main = _m.Show();
        // The point must be dark after the first show, so that lighting it later can be credited
        // to the event.
        Assert.False(main.ModuleButton(button)!.IsActiveMark);

        switch (module)
        {
            case "mail":
                _mail.MailCache.Add(new RuDataEmail.MailInfo()); // unread
                _mail.SendDataEvent(new RuDataEmail.EventGotNewMail());
                break;
            case "friend":
                _friend.ApplyInfos.Add(new PK_SC_RequestList.FriendInfoVo { Guid = 9 });
                _friend.SendDataEvent(new RuDataFriend.EventApplyNumChange());
                break;
            case "atronach":
                // The event carries the point's state itself, so unlike the other cases no module
                // data is changed first.
                _atronach.SendDataEvent(new RuDataAtronach.EventRefreshRedTips { Visible = true });
                break;
            case "partner":
                // The partner must be fighting to count, and id 3 is the one the override flags.
                _partner.PartnerInfoDic[3] = new RuDataPartner.PartnerInfo { Id = 3, IsBattle = true };
                _partner.SendDataEvent(new RuDataPartner.EventRedMask());
                break;
            case "skill-change" or "skill-mark":
                // Both skill cases share the same new skill and differ only in the event that
                // reports it.
                _m.Player.NewActiveSkillIds.Add(10201);
                _m.Player.SendDataEvent(module == "skill-change" ? new RuDataPlayer.EventChangeSkillSuccess() : new RuDataPlayer.EventRefreshSkillMark());
                break;
            default:
                // All four bag cases rest on the same new piece; two are reported by the bag
                // module and two by the player module.
                _bag.NewEquipGuid.Add(42);
                if (module == "new-equip") _bag.SendDataEvent(new RuDataBag.EventNewEquipRefresh());
                else if (module == "bag-change") _bag.SendDataEvent(new RuDataBag.EventBagChangeSuccess());
                else _m.Player.SendDataEvent(module == "special-value" ? new RuDataPlayer.EventSpecialValueChange() : new RuDataPlayer.EventBuySankPotent());
                break;
        }

        Assert.True(main.ModuleButton(button)!.IsActiveMark);
        Assert.Equal(menuPoint, main.IsMenuMarkShown);
    }

    // The first charge taken gives its place up; a charge return taken takes its button away, told by either event.
    [Theory]
    [InlineData("gift", "BtnFirstCharge")]
    [InlineData("charge-return", "BtnChargeBonus")]
    [InlineData("charge-return-got", "BtnChargeBonus")]
    public void A_player_event_takes_away_the_button_whose_offer_is_taken(string raised, string button)
    {
        _m.Player.FirstChargeSixState = GetState.CanGet;
        var main = _m.Show();
        Assert.True(main.ModuleButton(button)!.Visible);

        // Both offers are marked as taken in each case, so the cases differ only in the event
        // raised and the button it must remove.
        _m.Player.FirstChargeSixState = GetState.Geted;
        _m.Player.ChargeReturnGetState = true;
        _m.Player.SendDataEvent(raised switch
        {
            "gift" => new RuDataPlayer.EventGiftBagChange(),
            "charge-return" => new RuDataPlayer.EventRefreshChargeReturn(),
            _ => new RuDataPlayer.EventGetChargeReturnSuccess(),
        });

        Assert.False(main.ModuleButton(button)!.Visible);
    }

    [Fact]
    public void Events_of_a_hidden_hub_are_lost_and_showing_it_computes_the_present()
    {
        var main = _m.Show();
        _m.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelMain);
        _mail.MailCache.Add(new RuDataEmail.MailInfo()); // unread
        _mail.SendDataEvent(new RuDataEmail.EventGotNewMail());
        // The mail is already unread here, so a dark point shows that the event went unheard, not
        // that data was missing.
        Assert.False(main.ModuleButton("BtnMail")!.IsActiveMark);

        // No event is sent again: the second show finds the unread mail by itself.
        Assert.True(_m.Show().ModuleButton("BtnMail")!.IsActiveMark);
    }

    [Fact]
    public void A_bag_change_leaves_the_partner_point_alone_while_no_partner_fights()
    {
        _partner.PartnerInfoDic[3] = new RuDataPartner.PartnerInfo { Id = 3, IsBattle = true };
        var main = _m.Show();
        Assert.True(main.ModuleButton("BtnMercenary")!.IsActiveMark);

        // With no partner in battle the bag event skips the partner point, so it keeps its earlier
        // lit state although partner 3 no longer fights.
        _partner.PartnerInfoDic[3].IsBattle = false;
        _bag.SendDataEvent(new RuDataBag.EventBagChangeSuccess());
        Assert.True(main.ModuleButton("BtnMercenary")!.IsActiveMark);

        Assert.True(main.IsMenuMarkShown);

        // Partner 4 fights but has nothing to do, so the point is computed again and goes out;
        // partner 3 does not count while out of battle.
        _partner.PartnerInfoDic[4] = new RuDataPartner.PartnerInfo { Id = 4, IsBattle = true };
        _bag.SendDataEvent(new RuDataBag.EventBagChangeSuccess());
        Assert.False(main.ModuleButton("BtnMercenary")!.IsActiveMark);
        // The menu point follows the partner's in the same event.
        Assert.False(main.IsMenuMarkShown);
    }

    // The bag panel tells the town itself when it closes.
    [Fact]
    public void A_piece_put_on_outside_the_bag_panel_tells_the_town_of_the_new_look()
    {
        _m.Show();
        // With the bag panel up, the same kind of event must send the town no change of look.
        _m.Show<Game.Framework.Ui.KaUIPanel>(RuUIPanelType.UIPanelBag);
        _bag.SendDataEvent(new RuDataBag.EventEquipEquipmentSuccess { EquipPartVo = RuEquipPart.EquipPart_Head, EquipId = 1012 });
        Assert.Empty(_town.Ops.OfType<RuDataTown.OpChangeAvatarTownBC>());
        _m.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelBag);
        // Lets the hiding finish before the second piece is put on.
        _m.F.Host.Step(2);
        // Removes whatever operations were recorded so far, because the check below expects
        // exactly one operation of any kind.
        _town.Ops.Clear();

        _bag.SendDataEvent(new RuDataBag.EventEquipEquipmentSuccess { EquipPartVo = RuEquipPart.EquipPart_Head, EquipId = 1011 });
        var op = Assert.IsType<RuDataTown.OpChangeAvatarTownBC>(Assert.Single(_town.Ops));
        var info = Assert.Single(op.EquipInfos);
        // Part and table id must come through from the event unchanged: head and 1011, not the
        // earlier 1012.
        Assert.Equal((RuEquipPart.EquipPart_Head, 1011), (info.EquipPart, info.TabelId));
    }

    [Fact]
    public void A_scroll_state_out_of_range_is_logged_and_changes_nothing()
    {
        var main = _m.Show();
        // The cast makes a value outside the defined states; the hub is expected to log an error
        // and keep the state Show gave it, not throw.
        _m.Panel.SendDataEvent(new RuDataPanel.EventChangePanelMainState { MainScrollState = (RuUIPanelMain.ScrollState)7 });
        Assert.Contains("Never Get Here!!", _m.F.Log.Errors);
        Assert.Equal(RuUIPanelMain.ScrollState.SS_MiniChat_Open, main.CurScrollState);
    }
}

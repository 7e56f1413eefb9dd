/*
 * Tests the member rows, the chief's and elder's management window and the application list, all
 * parts of the family page. Most tests call Family, which shows the page, sends members and family
 * facts and empties the log of requests; Manage then opens the window for one member by way of his
 * row and the player popup. Clicks inside the window lead from the card through an optional check
 * page to the final page, where the operation is sent. Asked returns what was sent since its last
 * call, so a single operation found there belongs to the steps after the last emptying.
 */
using Engine;
using Game.Features.Family;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Family.RuDataFamily;
using static Game.Features.Family.RuUIPanelFamilyMain;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>The member rows, the management window and the application list of the family page, on the packaged asset.</summary>
public sealed class FamilyMembersPanelTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyMain;
    /// <summary>
    /// The ids of the members that Family puts beside the hero, whose own id comes from
    /// FamilyPanelWorld. Extra members need other ids, as the member data is keyed by id.
    /// </summary>
    private const long Elder = 2, Member = 3, Other = 4;
    private readonly FamilyPanelWorld _w = new();

    /// <summary>
    /// The page closes itself for a hero without a family, so the id is set before any test shows
    /// it.
    /// </summary>
    public FamilyMembersPanelTests() => _w.Player.FamilyId = 7;

    public void Dispose() => _w.Dispose();

    private static Transform Root => RootOf(Panel);

    private RuUIPanelFamilyMain Show() => _w.Show<RuUIPanelFamilyMain>(Panel);

    /// <summary>
    /// An offline time of 0 means online. The job and the peak and VIP levels stay at their
    /// defaults, so tests about those set them on the record before handing it to Family.
    /// </summary>
    private static RuFamilyMemberRecord Record(long id, RuFamilyPos post, string name = "m", int offline = 0) =>
        new() { PlayerID = id, MemberName = name, Post = (int)post, Level = 20, FightPower = 100 * (int)id, OfflineTime = offline };

    /// <summary>The hero at that post beside an elder and two members, the family at level 2 in that state.</summary>
    private RuUIPanelFamilyMain Family(RuFamilyPos heroPost, RuFamilyMemberState state = RuFamilyMemberState.FamilyState_Normal, int kicked = 0,
        params RuFamilyMemberRecord[] more)
    {
        // The order counts: the page is shown first so that both replies reach it live, the
        // members come before the facts, and the log is emptied last so that tests see none of the
        // opening requests.
        var panel = Show();
        _w.Reply<PK_SC_FamilyMemberInfo>(m => m.MemberInfoList =
            [Record(Hero, heroPost, "Hero"), Record(Elder, RuFamilyPos.FamilyPos_Elder, "[FF0000]x[-]"), Record(Member, RuFamilyPos.FamilyPos_Ethnic, "青龙"),
             Record(Other, RuFamilyPos.FamilyPos_Ethnic, "Ash", 7200), .. more]);
        _w.Reply<PK_SC_FamilyInfo>(m =>
        {
            m.FamilyId = 7;
            m.FamilyLevel = 2;
            m.FamilyPost = (int)heroPost;
            m.FamilyMemberState = (int)state;
            // The count holds the removals already used, whatever its name suggests: with 2 here
            // the window tells of 3 left out of 5.
            m.AbleKickCount = kicked;
        });
        _w.Asked();
        return panel;
    }

    /// <summary>
    /// There are fewer rows than members in a long list, so a row's index is the member's place in
    /// the id list less the first one shown. The member must be in view, or the index falls outside
    /// the rows.
    /// </summary>
    private MemberInfoWidget Row(RuUIPanelFamilyMain panel, long id) =>
        panel.Page.MemberRows[_w.Family.MemberIdsLst.IndexOf(id) - panel.Page.FirstShownMember];

    /// <summary>Clicks a member's row and runs the family action the player popup was handed, as its family button would.</summary>
    private void Manage(RuUIPanelFamilyMain panel, long id)
    {
        // The old action is cleared first. If the popup offers no family action for this member,
        // it stays null and nothing is run, instead of the action of an earlier call.
        _w.F.Tips.OperFamilyClick = null;
        _w.Click(Row(panel, id).RowButton!.CachedTransform.GameObject);
        _w.F.Tips.OperFamilyClick?.Invoke();
        _w.F.Host.Step(2);
    }

    private static Transform Manager => KaUIFind.Child("MemberManage", Root)!;

    /// <summary>
    /// The lower bounds belong to the next text: 3599 seconds still read as minutes and 3600 as an
    /// hour. The later steps lie at one day (86400), three days (259200) and seven days (604800).
    /// </summary>
    [Theory]
    [InlineData(0, "UIFriend_Online")]
    [InlineData(3599, "UIFriend_Offline5m")]
    [InlineData(3600, "UIFriend_Offline1h")]
    [InlineData(86400, "UIFriend_Offline1d")]
    [InlineData(259200, "UIFriend_Offline3d")]
    [InlineData(604800, "UIFriend_Offline7d")]
    public void The_last_seen_text_follows_the_seconds_offline(int seconds, string key) =>
        Assert.Equal(RuUITools.GetLanguage(key), MemberInfoWidget.SecondToHourMin(seconds));

    [Fact]
    public void A_long_member_list_shows_through_the_rows_in_view_and_scrolling_binds_later_members_to_them()
    {
        var panel = Show();
        const int Members = 400;
        // The members are put straight into the dictionary and the id list, which have to agree,
        // since the rows find a member through both. The event then makes the page take them up.
        for (long id = 100; id < 100 + Members; id++)
        {
            _w.Family.FamilyMemberInfoDic[id] = new MemberInfo { ID = id, Name = "m" + id, Level = 20 };
            _w.Family.MemberIdsLst.Add(id);
        }
        _w.Family.SendDataEvent(new EventRefreshMember());
        _w.F.Host.Step(1);

        var list = KaUIFind.Widget<KaUIScrollList>("SVMemberLst", Root)!;
        int rows = panel.Page.MemberRows.Count;
        // Four hundred members must be served by ten rows at the most; one row for each member
        // would fail here.
        Assert.InRange(rows, 1, 10);
        Assert.Equal("m100", panel.Page.MemberRows[0].NameText);

        // Dragging to 1 goes to the end of the list. With 8 rows, for example, the first member
        // shown would be number 392, counted from 0, and the last row would hold m499.
        list.DragScrollView(1f);
        _w.F.Host.Step(1);
        int first = panel.Page.FirstShownMember;
        Assert.Equal(Members - rows, first);
        Assert.Equal("m" + (100 + Members - 1), panel.Page.MemberRows[rows - 1].NameText);
        // The scroll area must still be as high as all the members together, although only a few
        // rows exist, or the last ones could not be reached.
        Assert.True(list.ScrollView!.Bounds.Height >= Members * list.Grid!.CellHeight);
    }

    [Fact]
    public void The_hero_s_own_row_cannot_be_clicked_and_other_players_names_show_literally()
    {
        var panel = Family(RuFamilyPos.FamilyPos_Ethnic);
        var own = Row(panel, Hero);
        // The hero's row has its own background and a disabled button, as there is nothing for him
        // to manage on himself.
        Assert.Equal((MemberInfoWidget.OwnRowBg, false), (own.Background, own.RowButton!.IsEnabled));
        Assert.Equal((MemberInfoWidget.RowBg, true), (Row(panel, Elder).Background, Row(panel, Elder).RowButton!.IsEnabled));
        // Strip removes live marks, so the full name comes back only if the row escaped them.
        Assert.Equal("[FF0000]x[-]", Engine.Text.Markup.Strip(Row(panel, Elder).NameText));
        Assert.Equal("青龙", Row(panel, Member).NameText);
        // Ash has been offline for 7200 seconds, two hours, which falls in the step from one hour
        // up to one day.
        Assert.Equal(RuUITools.GetLanguage("UIFriend_Offline1h"), Row(panel, Other).LastSeenText);
    }

    /// <summary>
    /// The row has two power labels, of which one shows at a time, and the level text carries the
    /// colour mark. Member is online with an offline time of 0; Other has been away for two hours.
    /// </summary>
    [Theory]
    [InlineData(Member, "[ffe400]", true)]
    [InlineData(Other, "[767576]", false)]
    public void An_offline_member_s_row_is_greyed_with_his_power_in_grey(long id, string mark, bool online)
    {
        var panel = Family(RuFamilyPos.FamilyPos_Ethnic);
        var row = Row(panel, id).Root;
        Assert.StartsWith(mark, Text("LblLevel", row));
        Assert.Equal((online, !online), (Active("LblAttack", row), Active("LblAttackGray", row)));
        Assert.Equal(RuFamilyPosts.GetFamilyPostSprName(RuFamilyPos.FamilyPos_Ethnic), KaUIFind.Widget<KaUISprite>("LblJob", row)!.GetSpriteName());
        Assert.Equal(RuUITools.GetProfIconSpriteName(default(Game.Config.RuCharJob)), KaUIFind.Widget<KaUISprite>("SpriteHeadIcon", row)!.GetSpriteName());
        // An untinted, white head means online, so the tint must be set both ways when a row is
        // bound to another member.
        Assert.Equal(online, KaUIFind.Widget<KaUISprite>("SpriteHeadIcon", row)!.GetColor() == Engine.Rendering.Color.White);
    }

    [Fact]
    public void Only_a_peak_level_above_zero_shows_and_the_vip_level_never_does()
    {
        var peak = Record(5, RuFamilyPos.FamilyPos_Ethnic, "Peak");
        // The VIP level is above zero on purpose: its label must stay hidden even when there is a
        // value to show. Member keeps a peak level of 0 as the opposite case.
        peak.PeakLevel = 12;
        peak.VipLevel = 3;
        var panel = Family(RuFamilyPos.FamilyPos_Ethnic, more: peak);
        foreach (var (id, shown) in new[] { (5L, true), (Member, false) })
        {
            var row = Row(panel, id).Root;
            Assert.Equal(shown, KaUIFind.Widget<KaUILabel>("LabelPeakLevel", row)!.Visible);
            Assert.False(KaUIFind.Widget<KaUILabel>("VIPLabel", row)!.Visible);
        }
    }

    [Fact]
    public void A_member_removed_or_added_while_the_page_shows_leaves_or_joins_the_rows_at_once()
    {
        var panel = Family(RuFamilyPos.FamilyPos_Chief);
        // Lists the names of the visible rows only, with their marks stripped, since rows not in
        // use keep existing but hidden.
        string[] Shown() => [.. panel.Page.MemberRows.Where(r => r.Visible).Select(r => Engine.Text.Markup.Strip(r.NameText))];
        Assert.Contains("Ash", Shown());

        _w.Reply<PK_SC_OperateFamilyMember>(m =>
        {
            m.OperateType = (int)RuFamilyOperMember.Dismiss;
            m.PlayerID = Other;
        });
        Assert.DoesNotContain("Ash", Shown());

        // A member reply adds to the known members and does not replace them. After Ash has left,
        // the hero, the elder and Member remain, and the newcomer makes four.
        _w.Reply<PK_SC_FamilyMemberInfo>(m => m.MemberInfoList = [Record(50, RuFamilyPos.FamilyPos_Ethnic, "Newcomer")]);
        Assert.Equal(4, Shown().Length);
        Assert.Contains("Newcomer", Shown());
    }

    // Every answer to a member operation closes the management window, a refused one too; the count shown follows the members.
    [Theory]
    [InlineData(RuFamilyOperMember.Assigh, Ok, 4)]
    [InlineData(RuFamilyOperMember.Dismiss, Ok, 3)]
    [InlineData(RuFamilyOperMember.Dismiss, 10002, 4)]
    public void A_member_operation_s_answer_closes_the_management_window(RuFamilyOperMember type, short code, int members)
    {
        var panel = Family(RuFamilyPos.FamilyPos_Chief);
        Manage(panel, Member);
        Assert.True(panel.Page.MemberWidget.IsOpen);

        // The reply is built with its result code so that a refusal can be sent as well. Only an
        // accepted removal lowers the count, from 4 to 3; with 10002 the member stays, yet the
        // window still closes.
        _w.Receive(Game.Tests.Net.NetBytes.ReplyOf<PK_SC_OperateFamilyMember>(code, m => (m.OperateType, m.PlayerID) = ((int)type, Member)));
        _w.F.Host.Step(1);
        Assert.False(panel.Page.MemberWidget.IsOpen);
        Assert.StartsWith(members + "/", Text("LabelGuildMemberCount", Root));
    }

    [Fact]
    public void A_members_refresh_shows_the_family_s_facts_again()
    {
        Family(RuFamilyPos.FamilyPos_Chief);
        // The count is set behind the page's back, so 9 can appear only if the members event makes
        // the page show the family's facts again.
        _w.Family.FamilyInfor.MemberCount = 9;
        _w.Family.SendDataEvent(new EventRefreshMember());
        _w.F.Host.Step(1);
        Assert.StartsWith("9/", Text("LabelGuildMemberCount", Root));
    }

    /// <summary>
    /// The chief gets the card with all the choices. An elder goes straight to the final page for a
    /// removal, and for an ordinary member no window opens.
    /// </summary>
    [Theory]
    [InlineData(RuFamilyPos.FamilyPos_Chief, Elder, "manage")]
    [InlineData(RuFamilyPos.FamilyPos_Chief, Member, "manage")]
    [InlineData(RuFamilyPos.FamilyPos_Elder, Member, "remove")]
    [InlineData(RuFamilyPos.FamilyPos_Ethnic, Member, "none")]
    public void The_chief_manages_an_elder_removes_members_and_others_get_nothing(RuFamilyPos viewer, long target, string offered)
    {
        var panel = Family(viewer);
        Manage(panel, target);
        var manage = panel.Page.MemberWidget;
        // The window is checked first, as its pages may keep their active flags while it is
        // closed. An open window with neither page gives "?", which matches no case and fails.
        string shown = !manage.IsOpen ? "none" : manage.CardPage!.ActiveSelf ? "manage" : manage.FinalPage!.ActiveSelf ? "remove" : "?";
        Assert.Equal(offered, shown);
    }

    /// <summary>
    /// Upper and lower case are treated alike, but the input is not trimmed: a trailing space makes
    /// the word wrong.
    /// </summary>
    [Theory]
    [InlineData("yes", true)]
    [InlineData("YES", true)]
    [InlineData("YES ", false)]
    public void Handing_over_the_chief_post_needs_the_word_yes_in_any_case(string typed, bool accepted)
    {
        var panel = Family(RuFamilyPos.FamilyPos_Chief);
        Manage(panel, Member);
        _w.Click("BtnTransfor", Manager);
        var check = KaUIFind.Child("TransfroCheck", Manager)!;
        _w.Type("LabelYES", typed, check);
        _w.Click("BtnSureOne", check);
        Assert.Equal(accepted, panel.Page.MemberWidget.FinalPage!.ActiveSelf);
        Assert.Equal(!accepted, Active("LblErroTips", check));
        // A refused word is cleared from the field, so the chief types it anew and cannot just
        // press again.
        if (!accepted) Assert.Equal("", KaUIFind.Widget<KaUIInput>("LabelYES", check)!.Text);
        if (!accepted) return;
        _w.Click("SureTransChiefBtn", Manager);
        var sent = Assert.IsType<OpFamilyMember>(Assert.Single(_w.Asked()));
        Assert.Equal((Member, RuFamilyOperMember.Transfer), (sent.TargetGuid, sent.operType));
    }

    // The chief steps back from a confirmation page to the member card; the card itself, or any other viewer, closes.
    [Theory]
    [InlineData(RuFamilyPos.FamilyPos_Chief, true, "card")]
    [InlineData(RuFamilyPos.FamilyPos_Chief, false, "closed")]
    [InlineData(RuFamilyPos.FamilyPos_Elder, true, "closed")]
    public void Closing_a_confirmation_page_returns_the_chief_to_the_card_and_closes_for_an_elder(RuFamilyPos viewer, bool fromFinal, string after)
    {
        var panel = Family(viewer);
        Manage(panel, Member);
        // Only the chief has to click his way from the card to the final page; for an elder Manage
        // already ends there, and he has no card to go back to.
        if (viewer == RuFamilyPos.FamilyPos_Chief && fromFinal) _w.Click("BtnRemove", Manager);
        var page = fromFinal ? "EndCheck" : "MemberParent";
        Assert.True(Active(page, Manager));
        _w.Click("BtnCloseOper", KaUIFind.Child(page, Manager)!);
        var manage = panel.Page.MemberWidget;
        Assert.Equal(after, !manage.IsOpen ? "closed" : manage.CardPage!.ActiveSelf && !manage.FinalPage!.ActiveSelf ? "card" : "?");
    }

    /// <summary>
    /// One button serves both errands, and its text follows the post of the member shown: a member
    /// can be appointed, an elder deposed.
    /// </summary>
    [Theory]
    [InlineData(Member, "UIFamilyAssionElder")]
    [InlineData(Elder, "UIFamilyRecallElder")]
    public void The_card_offers_to_appoint_a_member_or_depose_an_elder(long target, string key)
    {
        var panel = Family(RuFamilyPos.FamilyPos_Chief);
        Manage(panel, target);
        Assert.Equal(RuUITools.GetLanguage(key), Text("LblAppintOrRecall", Manager));
        Assert.True(Active("BtnTransfor", Manager) && Active("BtnAppintOrRecall", Manager) && KaUIFind.Widget<KaUIButton>("BtnRemove", Manager)!.IsEnabled);
    }

    /// <summary>The final page of a removal asks about the member and counts the removals left; that of a hand-over asks only about him.</summary>
    [Theory]
    [InlineData(false, "UIFamilyDissMemberTips")]
    [InlineData(true, "UIFamilyTransformChiefTips")]
    public void The_final_page_asks_about_the_member_with_the_one_button_of_its_errand(bool handOver, string key)
    {
        var panel = Family(RuFamilyPos.FamilyPos_Chief);
        Manage(panel, Elder);
        // A hand-over has to pass the page asking for the word before it reaches the final one,
        // while a removal goes there directly.
        if (handOver)
        {
            _w.Click("BtnTransfor", Manager);
            var check = KaUIFind.Child("TransfroCheck", Manager)!;
            _w.Type("LabelYES", "yes", check);
            _w.Click("BtnSureOne", check);
        }
        else _w.Click("BtnRemove", Manager);
        var end = KaUIFind.Child("EndCheck", Manager)!;
        Assert.Equal(RuUITools.GetLanguage(key, Engine.Text.Markup.Escape("[FF0000]x[-]")), Text("LblTips", end));
        // Both errands share the final page, so exactly one of the two confirm buttons may show,
        // or the wrong operation could be sent. The line with the removals left belongs to a
        // removal alone.
        Assert.Equal((!handOver, handOver, !handOver), (Active("SureRemoveBtn", end), Active("SureTransChiefBtn", end), Active("LblKickOutDes", end)));
    }

    [Fact]
    public void Appointing_beyond_the_level_s_elders_is_refused_and_the_window_stays_open()
    {
        // With this extra record the family has two elders, which fills the places of level 2.
        // Appointing a third is refused on the client, before any request is sent.
        var panel = Family(RuFamilyPos.FamilyPos_Chief, more: Record(5, RuFamilyPos.FamilyPos_Elder));
        Manage(panel, Member);
        _w.Click("BtnAppintOrRecall", Manager);
        Assert.Empty(_w.Asked());
        Assert.Contains(RuUITools.GetLanguage("UIFamilyElderFull"), _w.Toasts);
        Assert.True(panel.Page.MemberWidget.IsOpen);

        // The limit holds for appointing only: deposing an elder must work while all the places
        // are taken.
        Manage(panel, Elder);
        _w.Click("BtnAppintOrRecall", Manager);
        Assert.Equal(RuFamilyOperMember.Depose, Assert.IsType<OpFamilyMember>(Assert.Single(_w.Asked())).operType);
    }

    /// <summary>
    /// With 2 of 5 removals used, 3 are left: the removal is sent and the window waits for the
    /// answer. With 5 used the final page still opens and shows 0 left, but confirming sends
    /// nothing, closes the window and toasts the reason.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(5, false)]
    public void A_removal_counts_the_removals_left_and_past_the_limit_closes_without_sending(int kicked, bool sent)
    {
        var panel = Family(RuFamilyPos.FamilyPos_Chief, kicked: kicked);
        Manage(panel, Member);
        _w.Click("BtnRemove", Manager);
        Assert.Equal(RuUITools.GetLanguage("UIFamilyDissMemberCount", 5 - kicked, 5), Text("LblKickOutDes", Manager));
        _w.Click("SureRemoveBtn", Manager);
        Assert.Equal(sent, _w.Asked().OfType<OpFamilyMember>().Any(o => o.operType == RuFamilyOperMember.Dismiss && o.TargetGuid == Member));
        Assert.Equal(sent, panel.Page.MemberWidget.IsOpen);
        Assert.Equal(!sent, _w.Toasts.Contains(RuUITools.GetLanguage("UIFamilyNonKickTips")));
    }

    /// <summary>
    /// The two buttons only look grey and still take clicks, which is how the player gets the toast
    /// that explains the refusal.
    /// </summary>
    [Theory]
    [InlineData(RuFamilyMemberState.FamilyState_Disable)]
    [InlineData(RuFamilyMemberState.FamilyState_Vote)]
    [InlineData(RuFamilyMemberState.FamilyState_ViewVote)]
    public void While_locked_or_voting_transfer_and_removal_are_grey_and_refused(RuFamilyMemberState state)
    {
        var panel = Family(RuFamilyPos.FamilyPos_Chief, state);
        Manage(panel, Member);
        Assert.Equal(MemberManageWidget.GreyFace, KaUIFind.Widget<KaUISprite>("TransforSprite", Manager)!.GetSpriteName());
        Assert.Equal(MemberManageWidget.GreyFace, KaUIFind.Widget<KaUISprite>("RemoveSprite", Manager)!.GetSpriteName());
        _w.Click("BtnRemove", Manager);
        // The refused click must leave the chief on the card and not lead on to the final page.
        Assert.True(panel.Page.MemberWidget.CardPage!.ActiveSelf);
        Assert.Contains(RuUITools.GetLanguage("UIFamilyDisableOpTips"), _w.Toasts);
    }

    [Theory]
    [InlineData(RuFamilyMemberState.FamilyState_Disable, RuFamilyPos.FamilyPos_Chief)]
    [InlineData(RuFamilyMemberState.FamilyState_Vote, RuFamilyPos.FamilyPos_Chief)]
    [InlineData(RuFamilyMemberState.FamilyState_Disable, RuFamilyPos.FamilyPos_Elder)]
    [InlineData(RuFamilyMemberState.FamilyState_Vote, RuFamilyPos.FamilyPos_Elder)]
    [InlineData(RuFamilyMemberState.FamilyState_ViewVote, RuFamilyPos.FamilyPos_Elder)]
    public void While_locked_or_voting_the_chief_still_appoints_and_an_elder_removes_nobody(RuFamilyMemberState state, RuFamilyPos viewer)
    {
        var panel = Family(viewer, state);
        Manage(panel, Member);
        // Appointing is not among the locked actions, so the chief's request still goes out. An
        // elder could do nothing but remove, so for him the window does not open and he gets the
        // toast at once.
        if (viewer == RuFamilyPos.FamilyPos_Chief)
        {
            _w.Click("BtnAppintOrRecall", Manager);
            Assert.Equal(RuFamilyOperMember.Assigh, Assert.IsType<OpFamilyMember>(Assert.Single(_w.Asked())).operType);
            return;
        }
        Assert.False(panel.Page.MemberWidget.IsOpen);
        Assert.Contains(RuUITools.GetLanguage("UIFamilyDisableOpTips"), _w.Toasts);
        Assert.Empty(_w.Asked());
    }

    /// <summary>
    /// Sends the waiting applicants with the time each applied, the value the list is sorted by.
    /// The names are made from the ids, so that an order of rows can be read from them.
    /// </summary>
    private void Applicants(params (long Id, long Applied)[] applicants) => _w.Reply<PK_SC_RequestJoinFamilyList>(m => m.RequestInfoList =
        [.. applicants.Select(a => new RuFamilyRequestRecord { RoleID = a.Id, Name = "a" + a.Id, ApplyTime = a.Applied, Level = 10 })]);

    [Fact]
    public void Applications_are_listed_newest_first_and_their_red_point_consumes_the_new_count_once()
    {
        var marks = new List<KaDataEvent>();
        // The listener is added before the applicants arrive so that no mark is missed. Without a
        // page showing, the module counts the three as new.
        _w.Family.AddListener(marks.Add);
        Applicants((11, 100), (12, 300), (13, 200));
        Assert.Equal(3, _w.Family.ApplyAddCount);
        var panel = Family(RuFamilyPos.FamilyPos_Chief);

        // Showing the page to the chief lights the red point and at the same time uses up the new
        // count, and the event lets others follow the number.
        Assert.True(Active("ApplyTips", Root));
        Assert.Equal(0, _w.Family.ApplyAddCount);
        Assert.Contains(marks, e => e is EventRefreshNumber);
        // The times 300, 200 and 100 give the order 12, 13, 11, newest first, regardless of the
        // order in the reply.
        Assert.Equal(["a12", "a13", "a11"], panel.Page.ApplyWindget.Rows.Where(r => r.ItemGO!.ActiveSelf).Select(r => r.Name!.Text));

        // The count is already 0, so a further refresh brings nothing new and puts the point out.
        _w.Family.SendDataEvent(new EventRefreshApplyLst());
        Assert.False(Active("ApplyTips", Root));
    }

    [Fact]
    public void An_applicant_s_row_accepts_or_refuses_him_and_its_head_shows_him_without_team_or_family_buttons()
    {
        // Al applied later than Bo and so stands in the first row. He also has a peak level, which
        // must show, and a VIP level, which must not.
        _w.Reply<PK_SC_RequestJoinFamilyList>(m => m.RequestInfoList =
            [new RuFamilyRequestRecord { RoleID = 11, Name = "Al", ApplyTime = 2, Level = 10, PeakLevel = 3, VipLevel = 4 },
             new RuFamilyRequestRecord { RoleID = 12, Name = "Bo", ApplyTime = 1, Level = 10 }]);
        var panel = Family(RuFamilyPos.FamilyPos_Chief);
        _w.Click(KaUIFind.Node("BtnApplyList", Root)!);
        var (al, bo) = (panel.Page.ApplyWindget.Rows[0], panel.Page.ApplyWindget.Rows[1]);
        Assert.Equal((true, false), (al.PeakLevel!.Visible, bo.PeakLevel!.Visible));
        Assert.False(al.VipLbl!.Visible);

        _w.Click(al.Apply!.CachedTransform.GameObject);
        _w.Click(bo.Refuse!.CachedTransform.GameObject);
        _w.Click("BtnRefuseAll", KaUIFind.Child("ApplyLstInfo", Root)!);
        // The answers for one applicant carry his id, while the answer for the whole list carries
        // 0 and is told apart by its operation type.
        Assert.Equal([(11L, RuFamilyOperApply.SinglePass), (12L, RuFamilyOperApply.SingleRefrese), (0L, RuFamilyOperApply.MultipleRefuse)],
            _w.Asked().OfType<OpApplyFamilyMemberLst>().Select(o => (o.TargetGuid, o.operType)));

        _w.Click(al.HeadBtn!.CachedTransform.GameObject);
        _w.F.Host.Step(2);
        Assert.True(_w.F.Tips.IsViewPlayerShown);
        // An applicant is not yet a member, so the popup opened from his head must hide the
        // buttons for team and family actions.
        Assert.DoesNotContain(_w.F.Tips.ShownMenuButtons, b => b is "BtnJointTeam" or "BtnInvite" or "BtnOperFamilyMem" or "BtnKickOutFamilyMem");
    }

    [Fact]
    public void Closing_the_applications_puts_the_red_point_out()
    {
        Applicants((11, 100));
        Family(RuFamilyPos.FamilyPos_Chief);
        Assert.True(Active("ApplyTips", Root));
        // The point is lit before the list is opened and must be out once it has been closed, as
        // the chief has then seen the applicants.
        _w.Click(KaUIFind.Node("BtnApplyList", Root)!);
        _w.Click("BtnCloseOper", KaUIFind.Child("ApplyLstInfo", Root)!);
        Assert.False(Active("ApplyLstInfo", Root) || Active("ApplyTips", Root));
    }

    [Fact]
    public void Accept_all_and_refuse_all_do_nothing_on_an_empty_list()
    {
        Family(RuFamilyPos.FamilyPos_Chief);
        _w.Click(KaUIFind.Node("BtnApplyList", Root)!);
        var list = KaUIFind.Child("ApplyLstInfo", Root)!;
        _w.Click("BtnPassAll", list);
        _w.Click("BtnRefuseAll", list);
        // Neither button may trouble the server when nobody is waiting. The applicant sent next,
        // while the list is open, shows that the same button does work with one.
        Assert.Empty(_w.Asked());

        Applicants((11, 100));
        _w.Click("BtnPassAll", list);
        var sent = Assert.IsType<OpApplyFamilyMemberLst>(Assert.Single(_w.Asked()));
        Assert.Equal((0L, RuFamilyOperApply.MultiplePass), (sent.TargetGuid, sent.operType));
    }

    [Fact]
    public void The_automatic_switch_asks_for_the_opposite_and_its_tick_follows_the_reply()
    {
        Family(RuFamilyPos.FamilyPos_Chief);
        _w.Click(KaUIFind.Node("BtnApplyList", Root)!);
        var list = KaUIFind.Child("ApplyLstInfo", Root)!;
        _w.Click("AutoAgreeApplyBtn", list);
        // The switch starts off, so the click asks for on. The tick must not move ahead of the
        // server: it stays hidden until the reply confirms the change.
        Assert.True(Assert.IsType<OpAutoFamilyApply>(Assert.Single(_w.Asked())).IsAuto);
        Assert.False(Active("SelectSprite", list));
        _w.Reply<PK_SC_FamilyAutoAgree>(m => m.AutoAgree = 1);
        Assert.True(Active("SelectSprite", list));
    }

    [Fact]
    public void An_elder_of_another_profession_shows_his_badge_and_head_and_online_and_offline_captions_differ()
    {
        var elder = Record(6, RuFamilyPos.FamilyPos_Elder, "Ed");
        // Record leaves the job at its default, so another value is needed to show that the head
        // icon follows the member's own job.
        elder.Job = 2;
        var panel = Family(RuFamilyPos.FamilyPos_Ethnic, more: elder);
        var row = Row(panel, 6).Root;
        Assert.Equal(RuFamilyPosts.GetFamilyPostSprName(RuFamilyPos.FamilyPos_Elder), KaUIFind.Widget<KaUISprite>("LblJob", row)!.GetSpriteName());
        Assert.Equal(RuUITools.GetProfIconSpriteName((Game.Config.RuCharJob)2), KaUIFind.Widget<KaUISprite>("SpriteHeadIcon", row)!.GetSpriteName());
        static Engine.Rendering.Color Caption(Transform under) => KaUIFind.Widget<KaUILabel>("FamilyAttriDes", under)!.TextColor;
        Assert.NotEqual(Caption(Row(panel, Member).Root), Caption(Row(panel, Other).Root));
        // The hero's button is disabled, and it must be able to say why.
        Assert.False(string.IsNullOrEmpty(Row(panel, Hero).RowButton!.DisabledReason));

        _w.Click(Row(panel, 6).RowButton!.CachedTransform.GameObject);
        _w.F.Host.Step(2);
        Assert.True(_w.F.Tips.IsViewPlayerShown);
    }

    [Fact]
    public void The_management_card_shows_the_member_s_badge_head_and_peak_level_only_above_zero()
    {
        var peak = Record(5, RuFamilyPos.FamilyPos_Ethnic, "Peak");
        (peak.PeakLevel, peak.Job) = (12, 2);
        var panel = Family(RuFamilyPos.FamilyPos_Chief, more: peak);
        Manage(panel, Elder);
        var card = KaUIFind.Child("MemberParent", Manager)!;
        Assert.Equal(RuFamilyPosts.GetFamilyPostSprName(RuFamilyPos.FamilyPos_Elder), KaUIFind.Widget<KaUISprite>("LblJob", card)!.GetSpriteName());
        Assert.Equal((false, false), (Active("LabelPeakLevel", card), Active("VIPLabel", card)));
        // Guards the button's place on the card after the window has been filled for an elder.
        Assert.Equal(new System.Numerics.Vector3(147f, -134.6f, 0f), KaUIFind.Widget<KaUIButton>("BtnRemove", Manager)!.LocalPosition);
        // The same card is used again for the next member, so the peak level hidden for the elder
        // must come back for one who has it.
        _w.Click("BtnCloseOper", card);
        Manage(panel, 5);
        Assert.True(Active("LabelPeakLevel", card));
        Assert.Equal(RuUITools.GetProfIconSpriteName((Game.Config.RuCharJob)2), KaUIFind.Widget<KaUISprite>("SpriteMemIcon", card)!.GetSpriteName());
    }

    [Fact]
    public void A_wrong_word_shows_the_error_the_right_one_moves_on_and_a_new_check_starts_clean()
    {
        var panel = Family(RuFamilyPos.FamilyPos_Chief);
        Manage(panel, Member);
        var check = KaUIFind.Child("TransfroCheck", Manager)!;
        _w.Click("BtnTransfor", Manager);
        _w.Type("LabelYES", "no", check);
        _w.Click("BtnSureOne", check);
        Assert.True(Active("LblErroTips", check));
        // Stepping back and entering the check again must clear both the error and the typed word
        // left by the first attempt.
        _w.Click("BtnCloseOper", check);
        _w.Click("BtnTransfor", Manager);
        Assert.Equal((false, ""), (Active("LblErroTips", check), KaUIFind.Widget<KaUIInput>("LabelYES", check)!.Text));

        _w.Type("LabelYES", "no", check);
        _w.Click("BtnSureOne", check);
        _w.Type("LabelYES", "yes", check);
        // Return confirms the word just as the button does. The key is held over one frame so that
        // the press is seen, and then released.
        _w.F.Host.Input.Press(Engine.Input.KeyCode.Return);
        _w.F.Host.Step();
        _w.F.Host.Input.Release(Engine.Input.KeyCode.Return);
        _w.F.Host.Step(2);
        Assert.True(panel.Page.MemberWidget.FinalPage!.ActiveSelf);
        // ActiveSelf reads the error's own flag, whether or not the page around it is showing, so
        // it proves that the right word cleared the error. The accepted word is left in the field.
        Assert.Equal((false, "yes"), (KaUIFind.Node("LblErroTips", check)!.ActiveSelf, KaUIFind.Widget<KaUIInput>("LabelYES", check)!.Text));
    }

    [Fact]
    public void The_manager_closed_on_its_final_page_opens_again_at_the_card()
    {
        var panel = Family(RuFamilyPos.FamilyPos_Chief);
        Manage(panel, Member);
        _w.Click("BtnRemove", Manager);
        // The window is closed from outside while on its final page. If the page were not reset on
        // opening, the next member would be met with a removal question at once.
        _w.Family.SendDataEvent(new EventCloseMemManage());
        Manage(panel, Member);
        Assert.True(panel.Page.MemberWidget.CardPage!.ActiveSelf);
        Assert.False(panel.Page.MemberWidget.FinalPage!.ActiveSelf);
    }

    [Fact]
    public void An_elder_s_removal_asks_about_the_member_counts_the_removals_and_offers_removal_alone()
    {
        var panel = Family(RuFamilyPos.FamilyPos_Elder);
        Manage(panel, Member);
        var end = KaUIFind.Child("EndCheck", Manager)!;
        Assert.Equal(RuUITools.GetLanguage("UIFamilyDissMemberTips", "青龙"), Text("LblTips", end));
        Assert.True(Active("LblKickOutDes", end) && Active("SureRemoveBtn", end));
        // The limit is read from the family table for level 2, the level Family sends. No removal
        // has been used, so the number left equals the maximum.
        int max = Game.Framework.KaGameServices.Table<Game.Config.RuCfgFamily>()!.GetTab(2)!.MaxKickCount;
        Assert.Equal(RuUITools.GetLanguage("UIFamilyDissMemberCount", max, max), Text("LblKickOutDes", end));
        Assert.False(Active("SureTransChiefBtn", end));
    }

    [Fact]
    public void Switching_automatic_acceptance_with_applicants_waiting_sends_the_switch_alone_and_opening_shows_the_tick()
    {
        Applicants((11, 100));
        var panel = Family(RuFamilyPos.FamilyPos_Chief);
        // The setting is made before the list opens, so the tick must be right from the data
        // alone, without a reply. The click then asks for the opposite, off.
        _w.Family.FamilyInfor.IsAutoApply = true;
        _w.Click(KaUIFind.Node("BtnApplyList", Root)!);
        var list = KaUIFind.Child("ApplyLstInfo", Root)!;
        Assert.True(Active("SelectSprite", list));
        _w.Click("AutoAgreeApplyBtn", list);
        // A single operation proves that the waiting applicant is not accepted or refused along
        // with the switch.
        Assert.False(Assert.IsType<OpAutoFamilyApply>(Assert.Single(_w.Asked())).IsAuto);
        Assert.Equal(RuUITools.GetProfIconSpriteName(default(Game.Config.RuCharJob)), panel.Page.ApplyWindget.Rows[0].HeadIcon!.GetSpriteName());
    }
}

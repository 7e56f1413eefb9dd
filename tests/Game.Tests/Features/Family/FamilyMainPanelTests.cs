/*
 * Tests the family page on its packaged asset by sending family data or module events through a
 * FamilyPanelWorld and reading the page's nodes. Most tests show the page first and then call
 * Info, whose reply carries the hero's post and the family state that decide which buttons are
 * seen, enabled and how they read. Events raised with SendDataEvent are checked mostly at once, as
 * the page handles them within the call; work done per frame needs a Step first. Asked returns the
 * operations sent since its last call, so tests empty it before the action whose request they
 * count.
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

/// <summary>The family page 700103 on its packaged asset: the facts, the post's buttons, the periodic request and the vote windows.</summary>
public sealed class FamilyMainPanelTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyMain;
    private readonly FamilyPanelWorld _w = new();

    /// <summary>
    /// The hero must belong to a family before the page is shown, or the page closes and opens the
    /// family list instead.
    /// </summary>
    public FamilyMainPanelTests() => _w.Player.FamilyId = 7;

    public void Dispose() => _w.Dispose();

    private static Transform Root => RootOf(Panel);

    private RuUIPanelFamilyMain Show() => _w.Show<RuUIPanelFamilyMain>(Panel);

    /// <summary>
    /// Answers as the server would for family 7, named Oak, at level 2. The post and state are the
    /// inputs under test. The default ranking is an ordinary place, so tests that don't care about
    /// it may leave it out.
    /// </summary>
    private void Info(RuFamilyPos post, RuFamilyMemberState state = RuFamilyMemberState.FamilyState_Normal, int ranking = 5) =>
        _w.Reply<PK_SC_FamilyInfo>(m =>
        {
            m.FamilyId = 7;
            m.FamilyName = "Oak";
            m.FamilyLevel = 2;
            m.FamilyPost = (int)post;
            m.FamilyMemberState = (int)state;
            m.Ranking = ranking;
        });

    /// <summary>
    /// The search starts at the button container, so a node of the same name in a sub window is not
    /// taken for the page's own button. Root is looked up at each call, so the page must be
    /// showing.
    /// </summary>
    private static KaUIButton Button(string name) => KaUIFind.Widget<KaUIButton>(name, KaUIFind.Child("BtnContaion", Root))!;

    [Fact]
    public void Without_a_family_the_page_sends_the_hero_to_the_family_list()
    {
        // This undoes the constructor's id. UIManager is called directly, and ten frames give the
        // page time to close itself and the list time to open.
        _w.Player.FamilyId = 0;
        _w.F.Game.UIManager.Show((int)Panel, null);
        _w.F.Host.Step(10);
        Assert.False(_w.IsShown(Panel));
        Assert.True(_w.IsShown(RuUIPanelType.UIPanelFamilyList));
    }

    [Fact]
    public void Showing_opens_the_frame_and_asks_for_the_family_every_five_minutes_until_a_forced_exit()
    {
        Show();
        Assert.True(_w.IsShown(RuUIPanelType.UIPanelFamilyGroup));
        Assert.Single(_w.Asked().OfType<OpGetFamilyInfo>());
        // One second past the five minutes makes the timer fire once. Since Asked was emptied by
        // the line before, the second single request is a new one and not the one sent on showing.
        _w.F.StepSeconds(301);
        Assert.Single(_w.Asked().OfType<OpGetFamilyInfo>());

        // A forced exit must stop the timer as well as show the notice: the same 301 seconds now
        // bring no request.
        _w.Family.SendDataEvent(new EventForceExitFamily());
        _w.F.StepSeconds(301);
        Assert.Empty(_w.Asked().OfType<OpGetFamilyInfo>());
        Assert.True(Active("ForceQuitFamily", Root));
    }

    [Fact]
    public void The_page_shows_the_family_s_facts_and_a_renamed_family_at_once()
    {
        Show();
        _w.Reply<PK_SC_FamilyInfo>(m => (m.FamilyId, m.FamilyLevel, m.FamilyPost, m.RatePercent, m.FamilyName) = (7, 2, (int)RuFamilyPos.FamilyPos_Chief, 55, "Oak"));
        Assert.Equal("55%", Text("LabelVectoryRate", Root));
        // The expected text is built from the data after the reply, so the test fixes the
        // "count/maximum" form and not the numbers of the packaged table.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", _w.Family.FamilyInfor.MemberCount, _w.Family.FamilyInfor.MaxMemberCount),
            Text("LabelGuildMemberCount", Root));

        // Changing the name in the data does not touch the label by itself; the event makes the
        // page read it again, without a new family reply.
        _w.Family.FamilyInfor.Name = "Elm";
        _w.Family.SendDataEvent(new EventChangeGuildNameSuccess());
        Assert.Equal("Elm", Text("LabelGuildName", Root));
    }

    /// <summary>
    /// Zero stands for a place beyond the ranked 3000 and -1 for no ranking at all, so the two must
    /// not be merged. A positive number is shown as the place itself.
    /// </summary>
    [Theory]
    [InlineData(0, "3000+")]
    [InlineData(-1, FamilyInfoWidget.Unranked)]
    [InlineData(7, "7")]
    public void The_ranking_reads_beyond_3000_unranked_or_its_place(int ranking, string shown)
    {
        Show();
        Info(RuFamilyPos.FamilyPos_Chief, ranking: ranking);
        Assert.Equal(RuUITools.Shown(shown), Text("LabelRanking", Root));
    }

    /// <summary>
    /// Go by the button, not by the state names: under Disbanded the chief can start a dissolve and
    /// no notice shows, while under Disbanding one is running and the button calls it off. Disable
    /// shows the notice too but locks the button.
    /// </summary>
    [Theory]
    [InlineData(RuFamilyMemberState.FamilyState_Normal, false, "UIFamilyDIss", false)]
    [InlineData(RuFamilyMemberState.FamilyState_Disbanded, true, "UIFamilyDIss", false)]
    [InlineData(RuFamilyMemberState.FamilyState_Disbanding, true, "UIFamilyCancelDiss", true)]
    [InlineData(RuFamilyMemberState.FamilyState_Disable, false, "UIFamilyDIss", true)]
    public void A_chief_s_dissolve_button_follows_the_family_state(RuFamilyMemberState state, bool enabled, string text, bool notice)
    {
        Show();
        Info(RuFamilyPos.FamilyPos_Chief, state);
        Assert.Equal((enabled, RuUITools.GetLanguage(text), notice), (Button("BtnDissolve").IsEnabled, Text("LblDissBtn", Root), Active("DismissTips", Root)));
        // A chief has mail and the apply list, and is never offered to recall himself or to quit
        // in these states.
        Assert.True(Button("BtnMail").Visible && Button("BtnApplyList").Visible && !Button("BtnRecall").Visible && !Button("BtnQuitFamily").Visible);
        Assert.True(Active("BtnChangeName", Root));
    }

    // The dissolve notice shows once the chief's dissolve is accepted and hides once calling it off is.
    [Theory]
    [InlineData(RuFamilyMemberState.FamilyState_Disbanded, true)]
    [InlineData(RuFamilyMemberState.FamilyState_Disbanding, false)]
    public void A_dissolve_answer_shows_or_hides_the_dissolve_notice(RuFamilyMemberState state, bool notice)
    {
        Show();
        Info(RuFamilyPos.FamilyPos_Chief, state);
        // The notice first stands opposite to the expected result, so the check after the reply
        // cannot pass on a page that did nothing.
        Assert.NotEqual(notice, Active("DismissTips", Root));
        // The reply carries no data of its own. Under Disbanded the button offered to start, so
        // the accepted answer means a dissolve now runs; under Disbanding it means the dissolve
        // was called off.
        _w.Reply<PK_SC_OperateDissolveFamily>(_ => { });
        _w.F.Host.Step(1);
        Assert.Equal(notice, Active("DismissTips", Root));
    }

    // The module's dissolve event alone sets the notice by the button's offer, before any refresh of the family.
    [Theory]
    [InlineData(RuFamilyMemberState.FamilyState_Disbanded, true)]
    [InlineData(RuFamilyMemberState.FamilyState_Disbanding, false)]
    public void The_dissolve_event_sets_the_notice_by_what_the_button_offers(RuFamilyMemberState state, bool notice)
    {
        Show();
        Info(RuFamilyPos.FamilyPos_Chief, state);
        // No reply and no frame step follow, so the notice must change inside the event call,
        // while the family data still holds the old state.
        _w.Family.SendDataEvent(new EventDissOrCacelDiss());
        Assert.Equal(notice, Active("DismissTips", Root));
    }

    [Theory]
    [InlineData(RuFamilyPos.FamilyPos_Elder, "BtnMail", true)]
    [InlineData(RuFamilyPos.FamilyPos_Ethnic, "BtnApplyList", false)]
    public void The_recall_button_stands_at_the_mail_button_for_an_elder_and_at_the_apply_list_for_a_member(RuFamilyPos post, string place, bool applyList)
    {
        Show();
        // The place is read before the family reply arrives. There is one recall button, moved to
        // the spot of a button the post does not have: the mail button for an elder, the apply
        // list for an ordinary member.
        var expected = Button(place).LocalPosition;
        Info(post);
        Assert.Equal(expected, Button("BtnRecall").LocalPosition);
        Assert.Equal(applyList, Button("BtnApplyList").Visible);
        Assert.False(Button("BtnMail").Visible || Button("BtnDissolve").Visible || Active("BtnChangeName", Root));
        // Info was called with the normal state, in which there is nothing to recall, so the
        // button is seen but cannot be used.
        Assert.False(Button("BtnRecall").IsEnabled);
    }

    /// <summary>A chief online (offline time 0) is below the packaged recall threshold; one away for ever is above it.</summary>
    [Theory]
    [InlineData(RuFamilyMemberState.FamilyState_Recall, 0, true, "UIFamilyRecallChief", true)]
    [InlineData(RuFamilyMemberState.FamilyState_Vote, 0, true, "UIFamilyFollowRecall", true)]
    [InlineData(RuFamilyMemberState.FamilyState_ViewVote, 0, true, "UIFamilyViewFollowVote", true)]
    [InlineData(RuFamilyMemberState.FamilyState_ViewVote, int.MaxValue, true, "UIFamilyViewFollowVote", false)]
    [InlineData(RuFamilyMemberState.FamilyState_Normal, 0, false, "UIFamilyRecallChief", false)]
    public void A_member_s_recall_button_follows_the_family_state_and_the_dissolve_notice_the_chief_s_absence(
        RuFamilyMemberState state, int chiefOffline, bool enabled, string text, bool notice)
    {
        Show();
        // The members come before the family reply, so the chief's absence is known when the state
        // is applied. The post 0 marks the chief, whose offline time is compared with the
        // threshold; in the two ViewVote cases that time alone turns the notice off.
        _w.Reply<PK_SC_FamilyMemberInfo>(m => m.MemberInfoList = [new RuFamilyMemberRecord { PlayerID = 9, MemberName = "Chief", Post = 0, OfflineTime = chiefOffline }]);
        Info(RuFamilyPos.FamilyPos_Ethnic, state);
        Assert.Equal((enabled, RuUITools.GetLanguage(text), notice), (Button("BtnRecall").IsEnabled, Text("LblRecallBtn", Root), Active("DismissTips", Root)));
        Assert.True(Button("BtnRecall").Visible && Button("BtnQuitFamily").Visible);
    }

    /// <summary>
    /// Both questions use the same window, and only the state picks the texts. It must therefore
    /// match what the button offered when it was clicked: start under Disbanded, cancel under
    /// Disbanding.
    /// </summary>
    [Theory]
    [InlineData(RuFamilyMemberState.FamilyState_Disbanded, "UIFamilyDissTips", "UIFamilySureSend")]
    [InlineData(RuFamilyMemberState.FamilyState_Disbanding, "UIFamilyCancelTips", "UIFamilyCancelDiss")]
    public void The_dissolve_question_offers_to_start_or_to_cancel_as_the_button_reads(RuFamilyMemberState state, string question, string confirm)
    {
        var panel = Show();
        Info(RuFamilyPos.FamilyPos_Chief, state);
        _w.Click(Button("BtnDissolve").CachedTransform.GameObject);
        Assert.Equal(SubWindowType.DissmissFamily, panel.Page.SubWindow.CurrentWindow);
        // The window's part is searched for under SubWindow, since names such as Des and BtnLabel
        // are looked up by name alone and may occur in other parts.
        var window = KaUIFind.Child("DissmissFamilyParent", KaUIFind.Child("SubWindow", Root)!)!;
        Assert.Equal((RuUITools.GetLanguage(question), RuUITools.GetLanguage(confirm)), (Text("Des", window), Text("BtnLabel", window)));
        Assert.Equal(RuUITools.GetLanguage("UIFamilyDismiss"), Text("LabelTitle", KaUIFind.Child("SubWindow", Root)!));
    }

    [Theory]
    [InlineData(false, "UIFamilySureQuitTips")]
    [InlineData(true, "UIFamilySureQuitInDefend")]
    public void The_quit_question_warns_of_a_running_defence_and_else_names_the_family(bool defending, string key)
    {
        var panel = Show();
        Info(RuFamilyPos.FamilyPos_Ethnic);
        // The flag is set before the click because the question is worded when the window opens.
        _w.Family.IsMonsterWaveFighting = defending;
        _w.Click(Button("BtnQuitFamily").CachedTransform.GameObject);
        Assert.Equal(SubWindowType.QuitFamily, panel.Page.SubWindow.CurrentWindow);
        // The defence warning takes no argument, while the ordinary question is filled with the
        // family name from Info.
        var expected = defending ? RuUITools.GetLanguage(key) : RuUITools.GetLanguage(key, "Oak");
        Assert.Equal(expected, Text("Des", KaUIFind.Child("QuitFamilyParent", KaUIFind.Child("SubWindow", Root)!)!));
        Assert.Equal(RuUITools.GetLanguage("UIFamilyMemberManage"), Text("LabelTitle", KaUIFind.Child("SubWindow", Root)!));
    }

    [Fact]
    public void Family_events_reach_the_page_s_windows()
    {
        // One page goes through several events in a row. The exit event has to come last, as it
        // closes the whole family interface.
        var panel = Show();
        Info(RuFamilyPos.FamilyPos_Ethnic, RuFamilyMemberState.FamilyState_Vote);
        // The hero has now voted, so the button moves on from joining the vote to viewing it,
        // without a new family reply.
        _w.Family.SendDataEvent(new EventDissolveFamilyVote());
        Assert.Equal(RuUITools.GetLanguage("UIFamilyViewFollowVote"), Text("LblRecallBtn", Root));

        panel.Page.FamilySendMail.Open();
        Assert.True(Active("FamilyMail", Root));
        _w.Family.SendDataEvent(new EventFamilySendMail(true));
        Assert.False(Active("FamilyMail", Root));

        _w.Family.SendDataEvent(new EventLevelUpFamily());
        Assert.True(Active("FamilyLevelUpPanel", Root));

        // An open window, a count of 2 and one applicant are put in place first, so that the exit
        // has something to close and clear.
        _w.Click(Button("BtnQuitFamily").CachedTransform.GameObject);
        _w.Family.ApplyAddCount = 2;
        _w.Family.Applicants.Add(new MemberInfo { ID = 5 });
        _w.Family.SendDataEvent(new EventExitFamily());
        Assert.Equal((0, SubWindowType.None), (_w.Family.ApplyAddCount, panel.Page.SubWindow.CurrentWindow));
        Assert.Empty(_w.Family.Applicants);
        Assert.False(_w.IsShown(RuUIPanelType.UIPanelFamilyGroup));
    }

    [Fact]
    public void The_forced_exit_notice_closes_the_family_interface_and_a_new_showing_hides_it()
    {
        Show();
        _w.Family.SendDataEvent(new EventForceExitFamily());
        Assert.True(Active("ForceQuitFamily", Root));
        _w.Click("BtnCloseOper", KaUIFind.Child("ForceQuitFamily", Root)!);
        _w.F.Host.Step(2);
        Assert.False(_w.IsShown(RuUIPanelType.UIPanelFamilyGroup));
        // The notice belongs to the showing in which the exit came. Without a reset on showing, a
        // hero who comes back would find it still covering the page.
        Show();
        Assert.False(Active("ForceQuitFamily", RootOf(Panel)));
    }

    /// <summary>
    /// The flag decides the glow at opening, and the reply then reports the opposite state. Each
    /// case thus covers both the first setting and one switch: Start turns the fight effect on,
    /// TimeOut turns it off.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_family_area_button_glows_by_whether_monster_waves_attack_and_follows_their_state(bool attacking)
    {
        _w.Family.IsMonsterWaveFighting = attacking;
        Show();
        Assert.Equal((!attacking, attacking), (Active("jiazu_effect_loop", Root), Active("jiazu_effect_fight", Root)));
        _w.Reply<PK_SC_FamilyDefendState>(m => m.State = (sbyte)(attacking ? RuDataFamily.MonsterWaveState.TimeOut : RuDataFamily.MonsterWaveState.Start));
        Assert.Equal((attacking, !attacking), (Active("jiazu_effect_loop", Root), Active("jiazu_effect_fight", Root)));
    }

    [Fact]
    public void A_mail_cool_down_shows_minutes_and_seconds_and_frees_the_mail_button_once_over()
    {
        Show();
        Info(RuFamilyPos.FamilyPos_Chief);
        // 125 seconds must read as 2:05, with the seconds padded to two digits. The label is
        // refreshed per frame, hence the step before each check.
        _w.Family.FamilyInfor.NextSendMailTime = KaTime.ServerTime.AddSeconds(125);
        _w.F.Host.Step();
        Assert.EndsWith("(2:05)", Text("AdTimeLbl", Root));
        Assert.False(Button("BtnMail").IsEnabled);

        // A time in the past means the cool-down is over: the label goes and the button comes back
        // within one frame.
        _w.Family.FamilyInfor.NextSendMailTime = KaTime.ServerTime.AddSeconds(-1);
        _w.F.Host.Step();
        Assert.False(Active("AdTimeLbl", Root));
        Assert.True(Button("BtnMail").IsEnabled);
    }

    /// <summary>
    /// The state picks between voting and viewing; in the viewing state the starter decides
    /// further. The hero who started the vote gets the sender's view, and anyone else the
    /// follower's.
    /// </summary>
    [Theory]
    [InlineData(RuFamilyMemberState.FamilyState_Vote, 9, SubWindowType.RecallLeader)]
    [InlineData(RuFamilyMemberState.FamilyState_ViewVote, 9, SubWindowType.FollowView)]
    [InlineData(RuFamilyMemberState.FamilyState_ViewVote, Hero, SubWindowType.SenderView)]
    public void The_vote_information_opens_the_window_of_the_state_and_the_starter(RuFamilyMemberState state, long starter, SubWindowType opened)
    {
        var panel = Show();
        Info(RuFamilyPos.FamilyPos_Elder, state);
        _w.Family.VoteInfor.VoteLeaderId = starter;
        _w.Family.VoteInfor.VoteLeaderName = "[FF0000]x[-]";
        _w.Family.VoteInfor.VoteCount = 2;
        // Five and a half hours left must be shown as 6, so the remaining time is rounded up to
        // whole hours.
        _w.Family.VoteInfor.EndTimer = KaTime.ServerTime.AddHours(5.5);
        _w.Family.SendDataEvent(new EventGetVoteInfo());

        Assert.Equal(opened, panel.Page.SubWindow.CurrentWindow);
        var window = KaUIFind.Child("SubWindow", Root)!;
        Assert.Equal(RuUITools.GetLanguage("UIFamilyRacallElde"), Text("LabelTitle", window));
        // The sender's window has its own labels for time and count and names no starter, so it is
        // checked apart and the shared checks below are left out.
        if (opened == SubWindowType.SenderView)
        {
            var sender = KaUIFind.Child("SendViewParent", window)!;
            Assert.Equal(RuUITools.GetLanguage("UIFamilyCanVoteTimer", 6), Text("Time", sender));
            Assert.Equal(RuUITools.GetLanguage("UIFamilyViewVote", 2, 4), Text("Count", sender));
            return;
        }
        var part = KaUIFind.Child(opened == SubWindowType.FollowView ? "FollowViewParent" : "RecallLeaderParent", window)!;
        // Marks in a player's name are made harmless by doubling the opening bracket, so
        // "[FF0000]x[-]" is written as "[[FF0000]x[[-]".
        Assert.Equal(RuUITools.GetLanguage("UIFamilyVotePeaple", "[[FF0000]x[[-]"), Text("SendName", part));
        Assert.Equal((RuUITools.GetLanguage(opened == SubWindowType.FollowView ? "UIFamilyViewVoteTips" : "UIFamilyVoteTips"), "2/4"), (Text("Des", part), Text("Count", part)));
    }

    [Fact]
    public void The_quit_window_asks_to_leave_and_sends_the_exit()
    {
        var panel = Show();
        Info(RuFamilyPos.FamilyPos_Ethnic);
        _w.Click(Button("BtnQuitFamily").CachedTransform.GameObject);
        Assert.Equal(SubWindowType.QuitFamily, panel.Page.SubWindow.CurrentWindow);
        // Opening the page has sent requests of its own; emptying the log leaves the exit as the
        // single operation to be found.
        _w.Asked();
        _w.Click("BtnSureQuitFamily", Root);
        Assert.IsType<OpExitFamily>(Assert.Single(_w.Asked()));
    }

    [Fact]
    public void Escape_closes_the_topmost_sub_window_then_the_family_interface()
    {
        var panel = Show();
        // Disbanded is the state in which the chief's dissolve button is enabled, and the test
        // needs it to lay a second window over the application list.
        Info(RuFamilyPos.FamilyPos_Chief, RuFamilyMemberState.FamilyState_Disbanded);
        _w.Click(Button("BtnApplyList").CachedTransform.GameObject);
        _w.Click(Button("BtnDissolve").CachedTransform.GameObject);
        Assert.Equal(SubWindowType.DissmissFamily, panel.Page.SubWindow.CurrentWindow);
        // Each press takes away one layer: first the question on top, then the application list,
        // and with nothing left above the page, the family interface as a whole.
        _w.Escape();
        Assert.Equal(SubWindowType.None, panel.Page.SubWindow.CurrentWindow);
        Assert.True(panel.Page.ApplyWindget.IsOpen);
        _w.Escape();
        Assert.False(panel.Page.ApplyWindget.IsOpen);
        _w.Escape();
        Assert.False(_w.IsShown(RuUIPanelType.UIPanelFamilyGroup));
        Assert.False(_w.IsShown(Panel));
    }

    [Fact]
    public void The_announcement_of_another_player_shows_its_marks_literally_and_empty_shows_the_default()
    {
        Show();
        _w.Family.SendDataEvent(new EventReceiveAnnounce("[FF0000]x[-]"));
        // Stripping gives back the full text only if the marks were escaped; live ones would leave
        // "x". An empty announcement is replaced by the default text and not shown as a blank.
        Assert.Equal("[FF0000]x[-]", Engine.Text.Markup.Strip(Text("LblContent", Root)));
        _w.Family.SendDataEvent(new EventReceiveAnnounce(""));
        Assert.Equal(RuUITools.GetLanguage("UIFamily_DefaultAnnoucement"), Text("LblContent", Root));
    }
}

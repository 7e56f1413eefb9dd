/*
 * Drives the packaged family page with server replies, clicks and clock steps, and checks which
 * buttons, captions and inner windows it then shows. A test shows the page first and then sends
 * family info through Info, because the button and label lookups need a panel that exists. Each
 * case runs on its own FamilyPanelWorld, built in the constructor and released in Dispose. The
 * recall notice cases build a second instance inside the test, since they need their own constants
 * file.
 */
using Engine;
using Game.Core.Player;
using Game.Core.Town;
using Game.Ui;
using Game.Features.Family;
using Game.Framework;
using Game.Framework.Ui;
using static Game.Features.Family.RuDataFamily;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>The family page's buttons as the hero's post and the family's state change while it stays shown.</summary>
public sealed class FamilyPageButtonTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyMain;
    private readonly FamilyPanelWorld _w;

    public FamilyPageButtonTests() : this(null) { }

    /// <summary>
    /// Takes content files that replace packaged ones. It stays private because xUnit accepts a
    /// single public constructor on a test class; that one passes null and so keeps the packaged
    /// files.
    /// </summary>
    private FamilyPageButtonTests((string, string)[]? files)
    {
        _w = new FamilyPanelWorld(files);
        // The same id as in the replies of Info, so the hero already belongs to the family they
        // describe.
        _w.Player.FamilyId = 7;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Looked up again on each read, so it must not be used before Show has created the panel.
    /// </summary>
    private static Transform Root => RootOf(Panel);

    private RuUIPanelFamilyMain Show() => _w.Show<RuUIPanelFamilyMain>(Panel);

    /// <summary>
    /// Delivers a family info reply in which the post and the member state are the parts a test
    /// chooses; family 7, level 2 and ranking 5 stay fixed. A second call stands for a change
    /// pushed while the page is open.
    /// </summary>
    private void Info(RuFamilyPos post, RuFamilyMemberState state = RuFamilyMemberState.FamilyState_Normal) =>
        _w.Reply<PK_SC_FamilyInfo>(m => (m.FamilyId, m.FamilyName, m.FamilyLevel, m.FamilyPost, m.FamilyMemberState, m.Ranking) = (7, "Oak", 2, (int)post, (int)state, 5));

    /// <summary>
    /// Searches below the button container only, so a node of the same name elsewhere on the page
    /// is not picked up.
    /// </summary>
    private static KaUIButton Button(string name) => KaUIFind.Widget<KaUIButton>(name, KaUIFind.Child("BtnContaion", Root))!;

    private void Press(string name) => _w.Click(Button(name).CachedTransform.GameObject);

    [Fact]
    public void A_member_made_chief_gets_the_chief_s_buttons_back_and_a_disbanded_family_frees_the_dissolve_button()
    {
        Show();
        // The member's post comes first so that the chief's info has to bring buttons back,
        // instead of finding them as the page first drew them.
        Info(RuFamilyPos.FamilyPos_Ethnic);
        Info(RuFamilyPos.FamilyPos_Chief);
        Assert.True(Button("BtnMail").Visible && Button("BtnApplyList").Visible && Button("BtnDissolve").Visible);
        Assert.False(Button("BtnRecall").Visible || Button("BtnQuitFamily").Visible);
        // For a chief the dissolve button is locked in the normal state; the disbanded state sent
        // next must unlock it.
        Assert.False(Button("BtnDissolve").IsEnabled);
        Info(RuFamilyPos.FamilyPos_Chief, RuFamilyMemberState.FamilyState_Disbanded);
        Assert.True(Button("BtnDissolve").IsEnabled);
    }

    [Fact]
    public void A_grey_page_button_says_why_it_cannot_be_pressed()
    {
        Show();
        Info(RuFamilyPos.FamilyPos_Chief);
        // Written straight into the family data without a reply, so the host has to step once
        // before the page notices the cool-down.
        _w.Family.FamilyInfor.NextSendMailTime = KaTime.ServerTime.AddSeconds(60);
        _w.F.Host.Step();
        Assert.False(string.IsNullOrEmpty(Button("BtnDissolve").DisabledReason));
        Assert.False(string.IsNullOrEmpty(Button("BtnMail").DisabledReason));
        Info(RuFamilyPos.FamilyPos_Ethnic);
        Assert.False(string.IsNullOrEmpty(Button("BtnRecall").DisabledReason));
    }

    [Theory]
    [InlineData(RuFamilyMemberState.FamilyState_Vote, typeof(OpGetVoteInfo))]
    [InlineData(RuFamilyMemberState.FamilyState_ViewVote, typeof(OpGetVoteInfo))]
    [InlineData(RuFamilyMemberState.FamilyState_Recall, typeof(OpRecallFamily))]
    [InlineData(RuFamilyMemberState.FamilyState_Normal, null)]
    public void The_recall_button_asks_for_the_vote_or_starts_the_recall_by_the_family_state(RuFamilyMemberState state, Type? sent)
    {
        Show();
        Info(RuFamilyPos.FamilyPos_Elder, state);
        // Throws away what the page asked while it opened and filled, so the list read after the
        // press holds that press's operations alone.
        _w.Asked();
        Press("BtnRecall");
        // A null type expects an empty list, and comparing whole sequences also fails when a
        // second operation is sent.
        Assert.Equal(sent is null ? [] : [sent], _w.Asked().Select(o => o.GetType()));
    }

    [Theory]
    [InlineData(RuFamilyMemberState.FamilyState_Disbanded)]
    [InlineData(RuFamilyMemberState.FamilyState_Disbanding)]
    [InlineData(RuFamilyMemberState.FamilyState_Disable)]
    public void A_member_in_a_state_only_a_chief_has_is_logged_and_keeps_his_recall_button(RuFamilyMemberState state)
    {
        Show();
        // Starts from the recall state so the button has a known caption and is enabled; the wrong
        // state that follows must leave both as they are.
        Info(RuFamilyPos.FamilyPos_Ethnic, RuFamilyMemberState.FamilyState_Recall);
        _w.F.Log.Clear();
        Info(RuFamilyPos.FamilyPos_Ethnic, state);
        // Matches a whole log entry, made of the prefix and the enum name, such as "Wrong
        // FamilyStateFamilyState_Disable".
        Assert.Contains("Wrong FamilyState" + state, _w.F.Log.Errors);
        Assert.Equal((true, RuUITools.GetLanguage("UIFamilyRecallChief")), (Button("BtnRecall").IsEnabled, Text("LblRecallBtn", Root)));
    }

    [Fact]
    public void The_rename_rules_and_mail_buttons_open_their_windows()
    {
        // Keeps the description that the rules button hands over, so its title and content keys
        // can be read back below.
        var descriptions = _w.F.Add(new RuDataPanel());
        Show();
        Info(RuFamilyPos.FamilyPos_Chief);
        _w.Click("BtnChangeName", Root);
        // The rename window is checked through the recorded show request and its Guild argument,
        // whereas the mail window below is a node of the page itself and is checked by its active
        // state.
        Assert.Contains(((int)RuUIPanelType.UIPanelChangeName, (object?)RuUIPanelChangeName.ChangeNameType.Guild), _w.Ui.Shows);
        _w.Click("BtnCloseRule", Root);
        Assert.Equal(("UIFamily_MemberRuleTitle", "UIFamily_MemberRuleContent"), (descriptions.DescriptionData?.TitleKey, descriptions.DescriptionData?.ContentsKey));
        Press("BtnMail");
        Assert.True(Active("FamilyMail", Root));
    }

    [Theory]
    [InlineData("MemberManage")]
    [InlineData("FamilyDonate")]
    [InlineData("FamilyMail")]
    [InlineData("FamilyLevelUpPanel")]
    [InlineData("ChangeAnnounce")]
    public void Escape_closes_the_open_window_and_leaves_the_page(string window)
    {
        var panel = Show();
        Info(RuFamilyPos.FamilyPos_Chief);
        // Member management is opened through the page's own widget; the other windows are opened
        // by pressing their buttons.
        switch (window)
        {
            case "MemberManage": panel.Page.MemberWidget.OpenMemberManage(); break;
            case "FamilyDonate": Press("BtnDonate"); break;
            case "FamilyMail": Press("BtnMail"); break;
            case "FamilyLevelUpPanel": Press("BtnGuildLevel"); break;
            default: _w.Click("BtnAlter", Root); break;
        }
        // Proves the window did open, since a window that never opened would also pass the check
        // after Escape.
        Assert.True(Active(window, Root));
        _w.Escape();
        Assert.False(Active(window, Root));
        Assert.True(_w.IsShown(Panel));
    }

    [Fact]
    public void The_mail_cool_down_names_itself_and_ends_at_its_very_second()
    {
        Show();
        Info(RuFamilyPos.FamilyPos_Chief);
        // 65 seconds must read as one minute and five seconds, "(1:05)".
        _w.Family.FamilyInfor.NextSendMailTime = KaTime.ServerTime.AddSeconds(65);
        _w.F.Host.Step();
        Assert.Equal(RuUITools.GetLanguage("UIFamilyMailCD") + "(1:05)", Text("AdTimeLbl", Root));
        // An end time equal to the current server time already counts as over, so the label goes
        // and the button is free again.
        _w.Family.FamilyInfor.NextSendMailTime = KaTime.ServerTime;
        _w.F.Host.Step();
        Assert.False(Active("AdTimeLbl", Root));
        Assert.True(Button("BtnMail").IsEnabled);
    }

    [Fact]
    public void Each_family_refresh_restarts_the_five_minutes_before_the_next_request()
    {
        Show();
        // The refresh comes 200 seconds after opening. After 150 more, 350 have passed since
        // opening but only 150 since the refresh, so nothing is asked; another 160 make 310, past
        // the 300 second wait, and one request goes out.
        _w.F.StepSeconds(200);
        Info(RuFamilyPos.FamilyPos_Chief);
        _w.Asked();
        _w.F.StepSeconds(150);
        Assert.Empty(_w.Asked().OfType<OpGetFamilyInfo>());
        _w.F.StepSeconds(160);
        Assert.Single(_w.Asked().OfType<OpGetFamilyInfo>());
    }

    [Fact]
    public void The_victory_rate_caption_follows_the_ranking_label_whatever_the_ranking_caption_does()
    {
        Show();
        Info(RuFamilyPos.FamilyPos_Chief);
        // The family fight is closed to this hero, so the ranking's own caption is hidden.
        Assert.Equal((false, true), (Active("LabelRankDes", Root), Active("VectoryRateDes", Root)));
    }

    /// <summary>Recall thresholds of 100 seconds for an elder and 200 for a member; the chief's record may be missing.</summary>
    [Theory]
    [InlineData(RuFamilyPos.FamilyPos_Elder, 0, 99, true)]
    [InlineData(RuFamilyPos.FamilyPos_Elder, 0, 100, false)]
    [InlineData(RuFamilyPos.FamilyPos_Elder, 0, 150, false)]
    [InlineData(RuFamilyPos.FamilyPos_Ethnic, 0, 150, true)]
    [InlineData(RuFamilyPos.FamilyPos_Ethnic, 0, 200, false)]
    [InlineData(RuFamilyPos.FamilyPos_Ethnic, 1, 0, false)]
    public void The_recall_notice_follows_the_chief_s_absence_against_the_viewer_s_threshold(RuFamilyPos viewer, int firstPost, int offline, bool notice)
    {
        // Replaces the constants with just rows 20 and 21, the thresholds of 100 and 200. The 150
        // second cases tell them apart: too long for an elder, still short enough for a member.
        using var test = new FamilyPageButtonTests([("Config/Const.txt", "id\tparam\r\n20\t100\r\n21\t200\r\n")]);
        test.Run(viewer, firstPost, offline, notice);
    }

    /// <summary>
    /// Sends the member list before the family info, so the chief's absence is known when the
    /// recall state arrives. The notice needs an absence strictly below the threshold: 99 shows it
    /// for an elder, 100 does not. With a first post of 1 the list has no chief, and even zero
    /// seconds shows nothing.
    /// </summary>
    private void Run(RuFamilyPos viewer, int firstPost, int offline, bool notice)
    {
        Show();
        _w.Reply<PK_SC_FamilyMemberInfo>(m => m.MemberInfoList =
            [new RuFamilyMemberRecord { PlayerID = 9, MemberName = "First", Post = firstPost, OfflineTime = offline }]);
        Info(viewer, RuFamilyMemberState.FamilyState_Recall);
        Assert.Equal(notice, Active("DismissTips", Root));
    }
}

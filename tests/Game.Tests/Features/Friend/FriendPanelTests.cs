/*
 * Opens the friend window on its asset and follows it through its pages, with a loopback server
 * recording the requests. Tests change the friend module directly or play a reply through Receive,
 * step the host, and then read rows, labels, the selection and the messages sent. The command
 * passed on opening picks the page: 0 friends, 1 adding, 2 applications, 3 enemies. Selecting a
 * player asks the server for him with message 1037 and his id in hex, low byte first, which is how
 * many tests see a selection. Sent() empties its record, so tests call it once before the step
 * they measure.
 */
using Engine;
using Engine.Input;
using Engine.Ui;
using Game.Config;
using Game.Features.Alliance;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Net.NetBytes;
using static Game.Features.Friend.RuUIPanelFriend;
using Close = Game.Features.Friend.PK_SC_CloseFriendInfo.CloseFriendInfo;
using FriendVo = Game.Features.Friend.PK_SC_FriendInfo.FriendInfoVo;

namespace Game.Tests.Features.Friend;

/// <summary>The friend window headless on its packaged asset, against the loopback logic server.</summary>
public sealed class FriendPanelTests : FriendWorldTest
{
    private const int Panel = (int)RuUIPanelType.UIPanelFriend;
    /// <summary>
    /// The result code that ProcessMsg lets through without a warning or a toast.
    /// </summary>
    private const short Ok = 10001;
    private const long Self = 100;
    private readonly RuDataAlliance _alliance;

    /// <summary>
    /// The alliance module is added beside the friend module that the base provides, since the
    /// window reads both.
    /// </summary>
    public FriendPanelTests() : base([RuCfgConst.Id, RuCfgAlliance.Id, RuCfgItem.Id], new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk, PlayerGUID = Self })
    {
        _alliance = _f.Add(new RuDataAlliance());
        _f.Add(new Game.Core.Town.RuDataPanel());
    }

    /// <summary>
    /// The gift defaults keep rows quiet: as the gift theory further down shows, a get state of -1
    /// has nothing to collect and a give state of 0 nothing to give.
    /// </summary>
    private static FriendVo Friend(long guid, int close = 0, int power = 0, string name = "F", int offline = 0, sbyte get = -1, sbyte give = 0) =>
        new() { Guid = guid, Name = name, Level = 20, Close = close, Power = power, OfflineTime = offline, GetState = get, GiveState = give, Prof = RuCharJob.Mage };

    /// <summary>
    /// Keeps the order of a real reply: the result check runs first, then the module takes the
    /// data. The window is not told directly and follows on the next frames.
    /// </summary>
    private void Receive(KaNetPacket msg)
    {
        msg.ProcessMsg();
        _friends.OnDataReceive(msg);
    }

    private RuUIPanelFriend Show(object? cmd = null)
    {
        return _f.ShowPanel<RuUIPanelFriend>(Panel, cmd);
    }

    private Transform Root => _f.Game.UIManager.GetPanel(Panel)!.GetPanelRoot()!;

    /// <summary>
    /// Passing a parent confines the search to that part of the window, for names that may occur in
    /// more than one place. A name that is not found ends in a null reference in the caller.
    /// </summary>
    private KaUILabel Label(string name, string? under = null) => KaUIFind.Widget<KaUILabel>(name, under is null ? Root : KaUIFind.Child(under, Root))!;

    /// <summary>
    /// Tabs are toggles and the rest are buttons, so the toggle is tried first and the button is
    /// the fallback. Both are clicked through the same handler interface.
    /// </summary>
    private void Click(string button, string? under = null)
    {
        var node = KaUIFind.Node(button, under is null ? Root : KaUIFind.Child(under, Root))!;
        ((IUiEventHandler?)node.GetComponent<UiToggle>() ?? node.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);
    }

    /// <summary>
    /// Checks the row's toggle instead of clicking it; the window reacts to the change of state.
    /// </summary>
    private void Tap(FriendItemInfo row)
    {
        row.ToggleFriend!.IsCheck = true;
        _f.Host.Step(2);
    }

    private List<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips).ToList();

    private static string Text(string key, params object[] args) => RuUITools.GetLanguage(key, args);

    /// <summary>
    /// Without a command, an empty friend list leads to the page for adding friends and a filled
    /// one to the friends. A command wins over both: 1 opens the adding page although a friend is
    /// there.
    /// </summary>
    [Theory]
    [InlineData(null, 0, FriendTabType.Choice)]
    [InlineData(null, 1, FriendTabType.Friend)]
    [InlineData(1, 1, FriendTabType.Choice)]
    public void The_page_follows_the_command_or_the_friend_list(int? cmd, int friends, FriendTabType page)
    {
        for (int i = 0; i < friends; i++) _friends.FriendInfos.Add(Friend(10 + i));
        var panel = Show(cmd);
        Assert.Equal(page, panel.TabType);
    }

    [Fact]
    public void A_selected_friend_who_leaves_the_list_gives_the_pane_to_the_first_friend()
    {
        // Friend 1 has the higher intimacy, so he stands first and is selected on opening.
        _friends.FriendInfos.Reset([Friend(1, close: 50), Friend(2, close: 10)]);
        var panel = Show(0);
        _f.Host.Step(2);
        _gate.Sent();

        // The list is replaced without friend 1. The pane must move to friend 2, check his row and
        // ask the server for him.
        _friends.FriendInfos.Reset([Friend(2, close: 10)]);
        _f.Host.Step(2);
        Assert.Equal(2, panel.SelectedPlayer);
        Assert.True(panel.Rows[0].ToggleFriend!.IsCheck);
        Assert.Contains("1037 0200000000000000", _gate.Sent());
    }

    [Fact]
    public void Friends_stand_close_then_intimate_then_strong_and_the_first_is_asked_for()
    {
        // Friend 3 goes first as a close friend in spite of his intimacy of 10. Then 4 leads with
        // 900, and 2 stands before 1 because they tie at 50 and power 90 beats 10.
        _friends.FriendInfos.Reset([Friend(1, close: 50, power: 10), Friend(2, close: 50, power: 90), Friend(3, close: 10), Friend(4, close: 900)]);
        _friends.CloseFriendInfos.Add(new Close { Guid = 3 });
        // Seats the player himself, so the alliance count reads 2 of 8: he and friend 3.
        _friends.MyAllianceSortIndex = 0;
        var panel = Show(0);

        Assert.Equal([3L, 4, 2, 1], panel.Rows.Select(r => r.PlayerGuid));
        Assert.Equal(Text("UIFriend_FriendNum", 4, 30), Label("LabelFriendNum").Text);
        Assert.Equal(Text("UIFriend_AllianceNum", 2, 8), Label("LabelCloseNum").Text);
        Assert.Equal(Text("UIFriend_AddAlliance"), Label("BtnGoAllianceLabel", "FriendGo").Text);
        Assert.Equal(3, panel.SelectedPlayer);
        Assert.Contains("1037 0300000000000000", _gate.Sent());
    }

    [Theory]
    [InlineData(2, "BtnAgreeAll", "There are no friend requests to answer")]
    [InlineData(2, "BtnRefuseAll", "There are no friend requests to answer")]
    [InlineData(3, "BtnClearAll", "There are no enemies to clear")]
    public void A_whole_list_button_over_an_empty_page_says_so_and_acts_once_a_row_comes(int page, string button, string reason)
    {
        Show(page);
        _f.Host.Step(2);
        Click(button);
        Assert.Contains(reason, Toasts);
        // Other requests may be among those sent, so the test rules out just the three that would
        // answer applications or delete enemies.
        Assert.DoesNotContain(_gate.Sent(), m => m.StartsWith("1088") || m.StartsWith("1087") || m.StartsWith("1503"));

        // The row is put straight into the module's list, so the button has to follow the list
        // itself and not a reply.
        if (page == 2) _friends.ApplyInfos.Add(new() { Guid = 7 });
        else _friends.EnemyInfos.Add(new() { Guid = 7 });
        _f.Host.Step(2);
        Assert.True(KaUIFind.Node(button, Root)!.GetComponent<UiButton>()!.IsEnabled);
    }

    /// <summary>
    /// The ids go in ascending and must come out reversed, so a comparison that does nothing cannot
    /// pass.
    /// </summary>
    [Theory]
    [InlineData("candidates", new long[] { 1, 2, 3 }, new long[] { 3, 2, 1 })]
    [InlineData("applications", new long[] { 1, 2, 3 }, new long[] { 3, 2, 1 })]
    [InlineData("enemies", new long[] { 1, 2, 3 }, new long[] { 3, 2, 1 })]
    public void Lists_keep_their_orders(string list, long[] given, long[] expected)
    {
        // Candidates: 3 online, 2 and 1 offline by power. Applications: 2 and 3 at the same time by power, 1 later.
        // Enemies: 3 online with hatred 1 beats offline hatred 100; 2 and 1 tie on hatred, 2 killed later.
        long[] sorted = list switch
        {
            "candidates" => Sorted(given.Select(g => new PK_SC_RecommendList.FriendInfoVo { Guid = g, Online = (sbyte)(g == 3 ? 1 : 0), Power = (int)g * 10 }),
                RuFriendSorts.Candidates),
            "applications" => Sorted(given.Select(g => new PK_SC_RequestList.FriendInfoVo { Guid = g, Time = g == 1 ? 50 : 10, Power = (int)g * 10 }),
                RuFriendSorts.Applications),
            _ => Sorted(given.Select(g => new PK_SC_EnemyInfo.EnemyInfo
            {
                Guid = g, IsOnline = (sbyte)(g == 3 ? 1 : 0), HateValue = g == 3 ? 1 : 100, KillTime = g * 100,
            }), RuFriendSorts.Enemies),
        };
        Assert.Equal(expected, sorted);
    }

    /// <summary>
    /// List.Sort is not stable, so the comparison has to settle ties itself. Candidates and
    /// applications are read through the record type they share and enemies through their own; any
    /// other type would give 0 and fail the comparison.
    /// </summary>
    private static long[] Sorted<T>(IEnumerable<T> records, Comparison<T> order) where T : class
    {
        var list = records.ToList();
        list.Sort(order);
        return list.Select(r => r switch
        {
            RuFriendPlayerVo p => p.Guid,
            PK_SC_EnemyInfo.EnemyInfo e => e.Guid,
            _ => 0,
        }).ToArray();
    }

    /// <summary>
    /// Rows that exist but are hidden do not count as shown.
    /// </summary>
    private long[] ShownGuids(RuUIPanelFriend panel) => [.. panel.Rows.Where(r => r.Visible).Select(r => r.PlayerGuid)];

    [Fact]
    public void The_friends_page_follows_friends_and_the_alliance_while_shown_and_asks_for_its_selection_again()
    {
        _friends.FriendInfos.Reset([Friend(1, close: 50), Friend(2, close: 10)]);
        // Friend 1 is selected on opening, and the bare Sent() below drops that first request.
        var panel = Show(0);
        _f.Host.Step(2);
        _gate.Sent();

        // Each refresh of the list asks for the selected player once, so the pane never shows what he was before it.
        Receive(ReplyOf<PK_SC_FriendUpdate>(Ok, m => { m.Update = PK_SC_FriendUpdate.Added; m.Friend = Friend(3, close: 30); }));
        _f.Host.Step(2);
        // Friend 3 with intimacy 30 fits between 50 and 10.
        Assert.Equal([1L, 3, 2], ShownGuids(panel));
        Assert.Equal(Text("UIFriend_FriendNum", 3, 30), Label("LabelFriendNum").Text);
        // Exactly one request, and still for friend 1: a newcomer refreshes the pane but does not
        // take the selection.
        Assert.Equal(["1037 0100000000000000"], _gate.Sent());

        // Sworn in, the last friend goes first and wears the sworn heart: the order and the hearts read the alliance.
        Receive(ReplyOf<PK_SC_CloseFriendInfo>(Ok, m => m.ColseFriendInfoList = [new Close { Guid = Self }, new Close { Guid = 2, AllianceSortIndex = 1 }]));
        _f.Host.Step(2);
        Assert.Equal([2L, 1, 3], ShownGuids(panel));
        Assert.Equal("ui_haoyou_miyou", panel.Rows[0].Heart!.GetSpriteName());
        Assert.Equal("ui_haoyou_ui_haoyou_qinmidu", panel.Rows[1].Heart!.GetSpriteName());
        // Friend 1 has slid to the second row. The selection and the checked toggle go with the
        // player, not with the row's position.
        Assert.Equal(1, panel.SelectedPlayer);
        Assert.True(panel.Rows[1].ToggleFriend!.IsCheck);
        Assert.Equal(["1037 0100000000000000"], _gate.Sent());
    }

    [Fact]
    public void The_alliance_page_shows_a_member_s_friend_record_as_it_changes()
    {
        _friends.MyAllianceSortIndex = 0;
        // The alliance record below is created without a name, so the row has to take it from this
        // friend record with the same id.
        _friends.FriendInfos.Add(Friend(4, name: "Old"));
        _friends.CloseFriendInfos.Add(new Close { Guid = 4, AllianceSortIndex = 1 });
        var panel = Show(0);
        Click("TabAlliance");
        Assert.Equal("Old", panel.Rows[0].LabelName!.Text);

        Receive(ReplyOf<PK_SC_FriendUpdate>(Ok, m => { m.Update = PK_SC_FriendUpdate.Changed; m.Friend = Friend(4, name: "New"); }));
        _f.Host.Step(2);
        // The change must rename the existing row; a second row for the same member would fail
        // here.
        Assert.Equal("New", Assert.Single(panel.Rows).LabelName!.Text);
    }

    [Fact]
    public void The_add_page_follows_the_recommendations_a_search_and_the_players_asked()
    {
        var panel = Show(1);
        Receive(ReplyOf<PK_SC_RecommendList>(Ok, m => m.FriendInfoList = [new() { Guid = 1, Power = 5 }, new() { Guid = 2, Power = 9 }]));
        _f.Host.Step(2);
        // Player 2 comes first with power 9 against 5.
        Assert.Equal([2L, 1], ShownGuids(panel));

        Receive(ReplyOf<PK_SC_AddFriendRequest>(Ok, m => m.PlayerList = [new() { Guid = 2 }]));
        _f.Host.Step(2);
        // The reply names the players who were asked, and they leave the page at once.
        Assert.Equal([1L], ShownGuids(panel));

        // Found players take the page from the recommendations.
        Receive(ReplyOf<PK_SC_SearchFriend>(Ok, m => m.FriendInfoList = [new() { Guid = 8 }]));
        _f.Host.Step(2);
        Assert.Equal([8L], ShownGuids(panel));
        Assert.Empty(_friends.RecommendInfos);
        // Found players alone are not chosen for the player: nothing is selected until one is tapped.
        Assert.Equal(0, panel.SelectedPlayer);
        Assert.Empty(panel.ShownActions);
    }

    [Fact]
    public void The_application_point_hides_while_the_applications_show_and_comes_back_elsewhere()
    {
        // The application stays unanswered through the whole test. The point therefore depends on
        // the page in view and not on the list becoming empty.
        _friends.ApplyInfos.Add(new() { Guid = 1, Name = "A", Time = 50 });
        Show(0);
        Assert.True(KaUIFind.Node("SpriteApplyTip", Root)!.ActiveSelf);
        Click("TabApply");
        Assert.False(KaUIFind.Node("SpriteApplyTip", Root)!.ActiveSelf);
        Click("TabEnemy");
        Assert.True(KaUIFind.Node("SpriteApplyTip", Root)!.ActiveSelf);
    }

    [Fact]
    public void Enemies_pushed_while_their_page_shows_stand_in_order_and_are_counted()
    {
        _friends.EnemyInfos.Add(new() { Guid = 1, Name = "A", HateValue = 50 });
        var panel = Show(3);
        Assert.Equal([1L], ShownGuids(panel));
        _gate.Sent();

        Receive(ReplyOf<PK_SC_UpdateEnemyInfo>(Ok, m => m.EnemyInfoList =
        [
            new() { UpdateType = 1, Enemy = new() { Guid = 2, Name = "B", IsOnline = 1, HateValue = 1 } },
            new() { UpdateType = 1, Enemy = new() { Guid = 3, Name = "C", HateValue = 90 } },
        ]));
        _f.Host.Step(2);
        // Enemy 2 leads because he is online, although his hatred is just 1. The offline ones
        // follow by hatred, 90 before 50.
        Assert.Equal([2L, 3, 1], ShownGuids(panel));
        Assert.Equal(Text("UIFriend_EnemyNum", 3, RuDefine.EnemyNumMax), Label("LabelEnemyNum").Text);
        // Here the selection does move, unlike on the friends page: the new first enemy takes it
        // and is asked for once.
        Assert.Equal(2, panel.SelectedPlayer);
        Assert.Equal(["1037 0200000000000000"], _gate.Sent());

        // Update type 0 removes the enemy, where type 1 above added one. The selection passes to
        // enemy 3, now first.
        Receive(ReplyOf<PK_SC_UpdateEnemyInfo>(Ok, m => m.EnemyInfoList = [new() { UpdateType = 0, Enemy = new() { Guid = 2 } }]));
        _f.Host.Step(2);
        Assert.Equal([3L, 1], ShownGuids(panel));
        Assert.Equal(Text("UIFriend_EnemyNum", 2, RuDefine.EnemyNumMax), Label("LabelEnemyNum").Text);
        Assert.Equal(3, panel.SelectedPlayer);
    }

    [Fact]
    public void A_request_pushed_while_the_application_page_shows_takes_its_place_and_the_last_refusal_empties_it()
    {
        _friends.ApplyInfos.Add(new() { Guid = 1, Name = "A", Time = 50 });
        var panel = Show(2);

        // The pushed request carries time 10 and stands before the one with 50, as the earlier
        // time goes first.
        Receive(ReplyOf<PK_SC_FriendRequestAdd>(Ok, m =>
        {
            m.Player = new() { Guid = 2, Name = "B" };
            m.Time = 10;
        }));
        _f.Host.Step(2);
        Assert.Equal([2L, 1], ShownGuids(panel));
        Assert.Equal(Text("UIFriend_ApplyNum", 2, ApplyNumMax), Label("LabelApplyNum").Text);

        // No reply is played here. Refusing empties the list locally, so the page, its count and
        // the selection clear on the click.
        Click("BtnRefuseAll");
        Assert.Empty(ShownGuids(panel));
        Assert.Equal(Text("UIFriend_ApplyNum", 0, ApplyNumMax), Label("LabelApplyNum").Text);
        Assert.Equal(Text("UIFriend_NoApply"), Label("LabelNoApply").Text);
        Assert.Equal(0, panel.SelectedPlayer);
    }

    /// <summary>
    /// Each step begins exactly on its limit: 3600 seconds reads as an hour and 3599 still as the
    /// step below, and 86400 begins the day where 86399 does not. Three days are 259200 seconds and
    /// seven are 604800.
    /// </summary>
    [Theory]
    [InlineData(0, "UIFriend_Online")]
    [InlineData(3599, "UIFriend_Offline5m")]
    [InlineData(3600, "UIFriend_Offline1h")]
    [InlineData(86399, "UIFriend_Offline1h")]
    [InlineData(86400, "UIFriend_Offline1d")]
    [InlineData(259200, "UIFriend_Offline3d")]
    [InlineData(604800, "UIFriend_Offline7d")]
    public void Time_offline_reads_its_key(int seconds, string key)
    {
        _friends.FriendInfos.Add(Friend(5, offline: seconds));
        var panel = Show(0);
        Assert.Equal(Text(key), KaUIFind.Widget<KaUILabel>("LabelOnline", panel.Rows[0].Root)!.Text);
    }

    [Fact]
    public void The_refresh_count_down_shows_whole_seconds_and_then_ready()
    {
        // The seconds are cut and not rounded up, so 0.4 left reads 0 while the cool-down still
        // runs.
        _friends.RefreshRemainTime = 0.4f;
        var panel = Show(1);
        Assert.Equal(Text("UIForging_RecommendRefreshCD", 0), Label("LabelRefreshCD").Text);
        // Calling the update directly with 0.5 takes the remaining time past its end without
        // depending on the host's frame length.
        panel.UpdateCoolDowns(0.5f);
        Assert.Equal(Text("UIForging_RecommendRefresh"), Label("LabelRefreshCD").Text);
    }

    [Fact]
    public void A_recommendation_reply_moves_to_the_add_page_and_asking_all_of_nobody_sends_nothing()
    {
        _friends.FriendInfos.Add(Friend(5));
        var panel = Show(0);
        _gate.Sent();
        // No candidates are listed yet, so there is nobody to ask.
        Click("BtnApplyAll");
        Assert.Empty(_gate.Sent());

        Receive(ReplyOf<PK_SC_RecommendList>(Ok, m => m.FriendInfoList = [new() { Guid = 60, Name = "[FF0000]Red", Online = 1 }]));
        _f.Host.Step(2);
        Assert.Equal(FriendTabType.Choice, panel.TabType);
        Assert.Equal([60L], panel.Rows.Select(r => r.PlayerGuid));
        // The name contains markup that would colour the label. It has to be escaped, so that the
        // player's own brackets appear as plain text.
        Assert.Equal(Engine.Text.Markup.Escape("[FF0000]Red"), panel.Rows[0].LabelName!.Text);
    }

    [Fact]
    public void Tapping_a_recommended_player_who_became_a_friend_only_says_so()
    {
        var panel = Show(1);
        Receive(ReplyOf<PK_SC_RecommendList>(Ok, m => m.FriendInfoList = [new() { Guid = 60 }, new() { Guid = 61 }]));
        _f.Host.Step(2);
        _gate.Sent();
        // No frame runs between this and the tap, so the row drawn from the older list is still
        // there to be tapped.
        _friends.FriendInfos.Add(Friend(61));
        Tap(panel.Rows[1]);

        Assert.Contains(RuUITools.GetLanguage("Is Friend"), Toasts);
        // The tap is refused: the selection stays on player 60 and nobody is asked for.
        Assert.Equal(60, panel.SelectedPlayer);
        Assert.Empty(_gate.Sent());
    }

    [Fact]
    public void The_reply_shows_the_selected_friend_with_his_worn_pairs()
    {
        _friends.FriendInfos.Add(Friend(5, close: 10));
        var panel = Show(0);
        var info = new PK_SC_PlayerInfo { RoleID = 5, Wing = 3 };
        // Two positions are filled, 1 with item 1001 and 8 with item 1002, and the others hold 0.
        // The avatar must turn them into body and main weapon and leave out the empty ones.
        for (int k = 0; k < info.EquipPartVo.Length; k++) info.EquipPartVo[k] = new PK_SC_PlayerInfo.EquipPart { Equipid = k == 1 ? 1001 : k == 8 ? 1002 : 0 };
        // The reply is for player 5, the friend who is selected, so the pane takes it.
        Receive(ReplyOf<PK_SC_PlayerInfo>(Ok, m =>
        {
            m.RoleID = info.RoleID;
            m.Wing = info.Wing;
            m.EquipPartVo = info.EquipPartVo;
        }));
        _f.Host.Step(2);

        Assert.Equal([(RuEquipPart.EquipPart_Body, 1001), (RuEquipPart.EquipPart_MainWeapon, 1002)],
            panel.HeroAvatar!.PartIds.Select(p => (p.EquipPart, p.EquipId)));
        Assert.True(KaUIFind.Node("TextureHero", Root)!.ActiveSelf);
        Assert.False(KaUIFind.Node("LabelNoPlayer", Root)!.ActiveSelf);
        Assert.Equal(["BtnDetail", "BtnDelete", "BtnMail", "BtnBlack"], panel.ShownActions);
        Assert.Equal(Text("UIView_AddToBlack"), Label("LabelBlack").Text);
    }

    [Theory]
    [InlineData(1, new[] { "BtnDetail", "BtnApply", "BtnMail", "BtnBlack" })]
    [InlineData(3, new[] { "BtnDetail", "BtnMail", "BtnDelEnemy", "BtnBlack" })]
    public void Each_page_offers_its_actions(int cmd, string[] actions)
    {
        _friends.RecommendInfos.Add(new PK_SC_RecommendList.FriendInfoVo { Guid = 7 });
        var panel = Show(cmd);
        // Enemies come by a reply once the page is open, while the recommendation is in the module
        // beforehand.
        if (cmd == 3) Receive(ReplyOf<PK_SC_EnemyInfo>(Ok, m => m.EnemyInfoList = [new() { Guid = 7 }]));
        _f.Host.Step(2);
        // The buttons are read after the answer for player 7 has arrived, the same way for both
        // pages.
        Receive(ReplyOf<PK_SC_PlayerInfo>(Ok, m => m.RoleID = 7));
        _f.Host.Step(2);
        Assert.Equal(actions, panel.ShownActions);
    }

    /// <summary>
    /// Collecting comes first while a gift waits and fewer than 5 were taken. With 5 taken the
    /// button offers giving instead, and it hides when that is done too. In the last case nothing
    /// waits to be collected, so giving shows although no gift was taken.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, "GiftPP")]
    [InlineData(0, -1, 5, "GiftGive")]
    [InlineData(0, 0, 5, null)]
    [InlineData(-1, -1, 0, "GiftGive")]
    public void The_gift_button_follows_the_states_and_the_gifts_left(int get, int give, int taken, string? look)
    {
        _friends.GetFriendRewardTimes = taken;
        _friends.FriendInfos.Add(Friend(5, get: (sbyte)get, give: (sbyte)give));
        var row = Show(0).Rows[0];
        Assert.Equal(look is not null, row.BtnGift!.Visible);
        Assert.Equal(look == "GiftPP", row.GoGiftPP!.ActiveSelf);
        Assert.Equal(look == "GiftGive", row.GoGiftGive!.ActiveSelf);
    }

    /// <summary>
    /// The checks run in a fixed order. Without wine the shop question comes even though no friend
    /// is selected; then a friend is required, then one below the cap of 1000, so 999 still opens
    /// the dialog.
    /// </summary>
    [Theory]
    [InlineData(0, null, "ask")]
    [InlineData(1, null, "UIFriend_PleaseSelectAFriend")]
    [InlineData(1, 1000, "UIFriend_FriendCloseValueIsFull")]
    [InlineData(1, 999, "give")]
    public void Giving_wine_asks_for_the_shop_first_then_needs_a_friend_short_of_the_most_intimacy(int wines, int? close, string outcome)
    {
        // The window needs a bag to count the wine, and the constructor adds none.
        var bag = _f.Add(new Game.Core.Bag.RuDataBag());
        if (wines > 0)
            bag.AddBagItem(RuItemBagType.Material, new Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = RuDefine.AllianceWineId, Num = wines });
        if (close is { } intimacy) _friends.FriendInfos.Add(Friend(5, close: intimacy));
        Show(0);
        Click("BtnGiveGift", "FriendGo");
        const int wine = (int)RuUIPanelType.UIPanelGiveWine;
        // Waiting makes sense just for the case that opens the dialog. The others run five frames,
        // so that a dialog opened by mistake would have time to show.
        if (outcome == "give") _f.StepUntil(() => _f.Game.UIManager.IsShow(wine));
        else _f.Host.Step(5);
        Assert.Equal(outcome == "ask", _f.Tips.IsAskShown);
        Assert.Equal(outcome == "give", _f.Game.UIManager.IsShow(wine));
        // Outcomes that begin with UI are language keys of the expected toast; ask and give are
        // not, and for them no toast may appear.
        Assert.Equal(outcome.StartsWith("UI") ? [Text(outcome)] : [], Toasts);
    }

    [Fact]
    public void A_row_without_a_player_id_is_logged_and_empties_the_pane()
    {
        _friends.RecommendInfos.Add(new PK_SC_RecommendList.FriendInfoVo { Guid = 7 });
        _friends.RecommendInfos.Add(new PK_SC_RecommendList.FriendInfoVo { Guid = 0 });
        var panel = Show(1);
        // Player 7 fills the pane first. Without this the pane could be empty from the start and
        // the checks below would prove nothing.
        Receive(ReplyOf<PK_SC_PlayerInfo>(Ok, m => m.RoleID = 7));
        _f.Host.Step(2);
        _f.Log.Clear();
        Tap(panel.Rows[1]);

        Assert.Contains("Never Get Here!!", _f.Log.Errors);
        Assert.Empty(panel.ShownActions);
        Assert.False(KaUIFind.Node("TextureHero", Root)!.ActiveSelf);
        Assert.True(KaUIFind.Node("LabelNoPlayer", Root)!.ActiveSelf);
    }

    /// <summary>
    /// Three presses close three layers from the top down: the black list panel, then the rule
    /// window inside the friend panel, then the friend panel itself. After each press the layer
    /// beneath must still be open.
    /// </summary>
    [Fact]
    public void Escape_closes_the_open_window_before_the_panel()
    {
        _friends.FriendInfos.Add(Friend(5));
        var panel = Show(0);
        Click("BtnGoAlliance", "FriendGo");
        Assert.True(panel.IsWindowShown("AllianceRule"));

        const int blackList = (int)RuUIPanelType.UIPanelBlackList;
        Click("BtnBlackList");
        _f.StepUntil(() => _f.Game.UIManager.IsShow(blackList));

        Press(KeyCode.Escape);
        Assert.False(_f.Game.UIManager.IsShow(blackList));
        Assert.True(panel.IsWindowShown("AllianceRule"));
        Press(KeyCode.Escape);
        Assert.False(panel.IsWindowShown("AllianceRule"));
        Assert.True(_f.Game.UIManager.IsShow(Panel));
        Press(KeyCode.Escape);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }

    /// <summary>
    /// The key is held for one frame and then released, so the next call counts as a new press. The
    /// two frames after it let the closing take effect.
    /// </summary>
    private void Press(KeyCode key)
    {
        _f.Host.Input.Press(key);
        _f.Host.Step(1);
        _f.Host.Input.Release(key);
        _f.Host.Step(2);
    }
}

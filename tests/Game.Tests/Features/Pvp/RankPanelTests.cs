/*
 * Drives the rank panel as a player would and reads its nodes by name. The panel tests open it
 * through RankWorld, which also records the requests it sends, then pass replies to the rank
 * module and check what the panel shows. The first record of a reply fills the "MyRank" row and
 * the later ones fill the list, so most replies here start with an own entry. Time matters as
 * well: an answered board is not requested again until the throttle has passed, and tests that
 * need a second request advance the host's clock.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Family;
using Game.Core.Player;
using Game.Features.Pvp;
using Game.Framework;
using Game.Framework.Net;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;
using static Game.Tests.Features.Pvp.RankWorld;

namespace Game.Tests.Features.Pvp;

/// <summary>The rank panel on the packaged asset and tables, its boards filled as the server's replies would.</summary>
public sealed class RankPanelTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no board, request or family
    /// id carries over from one case to the next.
    /// </summary>
    private readonly RankWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// List rows are named by the board's template and a zero-based index. The own record is not
    /// counted, so index 0 is the second record of the reply.
    /// </summary>
    private static string RowName(RuRankType type, int index) => RuUIPanelRank.Boards.First(b => b.Type == type).Template + index;

    private static UiSprite Sprite(RuUIPanelRank panel, string name, string under) => Node(panel, name, under).GameObject.GetComponent<UiSprite>()!;

    /// <summary>
    /// Sets the toggle from code instead of clicking, which runs the panel's own selection path,
    /// including its decision whether to send a request.
    /// </summary>
    private static void Select(RuUIPanelRank panel, RuRankType type) => panel.Ranks[type].Toggle!.IsCheck = true;

    /// <summary>
    /// The command may be the enum value or a plain integer, as 4 and 10 show. No command, or a
    /// number without a board such as 12 or -1, falls back to the fight board.
    /// </summary>
    [Theory]
    [InlineData(RuRankType.Arana, RuRankType.Arana)]
    [InlineData(12, RuRankType.Fight)]
    [InlineData(-1, RuRankType.Fight)]
    [InlineData(4, RuRankType.SingleMiJing)]
    [InlineData(10, RuRankType.FamilyBoss)]
    [InlineData(null, RuRankType.Fight)]
    public void The_show_command_selects_the_board(object? cmd, RuRankType selected)
    {
        var panel = _w.OpenRank(cmd);
        Assert.Equal(selected, panel.CurrentType);
        Assert.True(panel.Ranks[selected].Toggle!.IsCheck);
        Assert.Equal([selected], _w.Requested);
    }

    [Fact]
    public void A_locked_ranking_shows_its_hint_and_no_board()
    {
        // RankWorld opens the rankings in its constructor, so the lock has to be set before the
        // panel is shown. The panel must then select no board and send no request.
        _w.Player.SetGameModuleState(RuGameModule.Ranklist, RuDataPlayer.GameModuleOpenState.Close);
        var panel = _w.OpenRank(RuRankType.Arana);
        Assert.Contains("Rankings open at level 20.", _w.F.Tips.Toasts.Select(t => t.Tips));
        Assert.Equal(RuRankType.Non, panel.CurrentType);
        Assert.Empty(_w.Rank.Sent);
    }

    [Fact]
    public void Reselecting_within_the_throttle_shows_the_kept_board_and_sends_again_after_it()
    {
        var panel = _w.OpenRank(RuRankType.Level);
        _w.Receive(Board(RuRankType.Level, Entry(9, "Me", value1: 30), Entry(1, "Ann", value1: 50), Entry(2, "Bo", value1: 40)));
        Select(panel, RuRankType.Fight);
        Select(panel, RuRankType.Level);
        // Going back to the level board sends nothing, as its reply has just arrived. Its three
        // records give two rows, Ann at 0 and Bo at 1, so row 2 stays hidden.
        Assert.Equal([RuRankType.Level, RuRankType.Fight], _w.Requested);
        Assert.True(Active(panel, RowName(RuRankType.Level, 1)));
        Assert.False(Active(panel, RowName(RuRankType.Level, 2)));
        Assert.Contains("Bo", Text(panel, "StringValOne", RowName(RuRankType.Level, 1)));

        // Once the time has passed the level board is requested again. The fight board would be
        // requested in any case, because it was not answered and so has no throttle running.
        _w.F.Host.AdvanceRealTime(RuDataRank.ThrottleSeconds);
        Select(panel, RuRankType.Fight);
        Select(panel, RuRankType.Level);
        Assert.Equal([RuRankType.Level, RuRankType.Fight, RuRankType.Fight, RuRankType.Level], _w.Requested);
    }

    /// <summary>
    /// A ranking of 0 means outside the listed ranks, and a score decides between "3000+" and not
    /// being on the board: ValueThree for fight, ValueOne for level, ValueTwo for partner fight.
    /// The arena needs no score. Family boards first check that the hero has a family, whatever the
    /// values are, and -1 counts as not ranked even with a score.
    /// </summary>
    public static TheoryData<RuRankType, int, long, long, long, bool, string> OwnRows() => new()
    {
        // board, own ranking, ValueOne, ValueTwo, ValueThree, has a family -> what the own row shows
        { RuRankType.Fight, 0, 100, 0, 5, false, "3000+" },
        { RuRankType.Fight, 0, 100, 0, 0, false, "ui_paihangbang_weishangbang" },
        { RuRankType.Fight, -1, 100, 0, 5, false, "ui_paihangbang_weishangbang" },
        { RuRankType.Level, 0, 0, 0, 5, false, "ui_paihangbang_weishangbang" },
        { RuRankType.Level, 0, 30, 0, 0, false, "3000+" },
        { RuRankType.PartnerFight, 0, 5, 0, 5, false, "ui_paihangbang_weishangbang" },
        { RuRankType.Arana, 0, 0, 0, 0, false, "3000+" },
        { RuRankType.Arana, 42, 0, 0, 0, false, "42" },
        { RuRankType.Family, 0, 5, 0, 5, false, "ui_paihangbang_wujiazu" },
        { RuRankType.FamilyBattle, 0, 5, 0, 5, false, "ui_paihangbang_wujiazu" },
        { RuRankType.FamilyBoss, 0, 5, 0, 5, false, "ui_paihangbang_wujiazu" },
        { RuRankType.FamilyBoss, 0, 0, 0, 5, true, "ui_paihangbang_weishangbang" },
        { RuRankType.Family, 0, 5, 0, 5, true, "3000+" },
    };

    [Theory]
    [MemberData(nameof(OwnRows))]
    public void The_own_row_shows_the_rank_or_why_the_hero_is_not_on_the_board(RuRankType type, int ranking, long v1, long v2, long v3, bool family,
        string shown)
    {
        if (family) _w.Player.FamilyId = 7;
        var panel = _w.OpenRank(type);
        _w.Receive(Board(type, Entry(ranking, "Me", value1: v1, value2: v2, value3: v3), Entry(1, "Ann", value1: 9, value3: 9)));
        const string own = "MyRank";
        // The expected text serves two purposes: with the "ui_" prefix it names the sprite of the
        // NotAchieve node, otherwise it is the visible rank. Exactly one of the two nodes may be
        // active.
        bool off = shown.StartsWith("ui_", StringComparison.Ordinal);
        Assert.Equal(off, Active(panel, "NotAchieve", own));
        Assert.Equal(!off, Active(panel, "HasAchieve", own));
        Assert.Equal("ui_wobj", Sprite(panel, "Bg", own).SpriteName);
        // The plus sign is a separate label, so it is joined to the number here: "3000" with an
        // active PlusLabel reads as "3000+", while rank 42 must leave it hidden.
        if (off) Assert.Equal(shown, Sprite(panel, "NotAchieve", own).SpriteName);
        else Assert.Equal(shown, Text(panel, "RankLabel", own) + (Active(panel, "PlusLabel", own) ? "+" : ""));
    }

    [Fact]
    public void A_list_entry_of_the_own_ranking_is_marked_and_cannot_be_clicked_while_others_open_the_player()
    {
        var panel = _w.OpenRank(RuRankType.Arana);
        // Entry derives the role id from the ranking, so the list's "Me" agrees with the own
        // record in both, 2 and 102. Ann, at rank 1, also shows that a top rank uses an icon in
        // place of the number label.
        _w.Receive(Board(RuRankType.Arana, Entry(2, "Me"), Entry(1, "Ann"), Entry(2, "Me")));
        string ann = RowName(RuRankType.Arana, 0), me = RowName(RuRankType.Arana, 1);
        Assert.Equal(("ui_phbbj", "ui_wobj"), (Sprite(panel, "Bg", ann).SpriteName, Sprite(panel, "Bg", me).SpriteName));
        Assert.False(Node(panel, "BtnRank", me).GameObject.GetComponent<UiButton>()!.IsEnabled);
        Assert.Equal(("ui_paihangbang_di1", "ui_phb_cheng"), (Sprite(panel, "RankIcon", ann).SpriteName, Sprite(panel, "BgFrame", ann).SpriteName));
        Assert.False(Active(panel, "RankLabel", ann));
    }

    [Fact]
    public void Names_and_descriptions_are_shown_literally_inside_the_rank_colours()
    {
        var panel = _w.OpenRank(RuRankType.Arana);
        // Brackets start colour tags in the label text, so a name's opening bracket is doubled to
        // be drawn as a character. Without that, a player's name could recolour the row. Ranks 1
        // and 4 differ in colour, and the missing description of rank 4 becomes "--".
        _w.Receive(Board(RuRankType.Arana, Entry(9, "Me"), Entry(1, "[FF0000]x", "[00FF00]y"), Entry(4, "[FF0000]z")));
        Assert.Equal("[cd520e][[FF0000]x", Text(panel, "StringValOne", RowName(RuRankType.Arana, 0)));
        Assert.Equal("[cd520e][[00FF00]y", Text(panel, "StringValTwo", RowName(RuRankType.Arana, 0)));
        Assert.Equal("[1c2832][[FF0000]z[-]", Text(panel, "StringValOne", RowName(RuRankType.Arana, 1)));
        Assert.Equal("[1c2832]--", Text(panel, "StringValTwo", RowName(RuRankType.Arana, 1)));
    }

    /// <summary>
    /// The boss board divides its value by ten and drops the remainder, so 457 gives 45% and 9
    /// gives 0. The battle board takes the value as a percentage already. A zero result is shown
    /// without the percent sign.
    /// </summary>
    [Theory]
    [InlineData(RuRankType.FamilyBoss, 457, "45%")]
    [InlineData(RuRankType.FamilyBoss, 9, "0")]
    [InlineData(RuRankType.FamilyBattle, 60, "60%")]
    [InlineData(RuRankType.FamilyBattle, 0, "0")]
    public void The_family_boards_show_their_second_value_as_a_share(RuRankType type, long value2, string shown)
    {
        _w.Player.FamilyId = 7;
        var panel = _w.OpenRank(type);
        _w.Receive(Board(type, Entry(0, "Me", value1: 1), Entry(1, "Clan", value1: 3000, value2: value2, value3: 1)));
        Assert.Equal(("3000", shown), (Text(panel, "FloatValueTwo", RowName(type, 0)), Text(panel, "FloatValueThree", RowName(type, 0))));
    }

    [Fact]
    public void The_fight_value_carries_its_second_value_and_the_family_board_fills_three()
    {
        var panel = _w.OpenRank(RuRankType.Fight);
        // The fight board joins two values in one label, 900 and 12 as "900(12)", and puts the
        // third in the next label.
        _w.Receive(Board(RuRankType.Fight, Entry(0, "Me", value3: 1), Entry(1, "Ann", value1: 900, value2: 12, value3: 40)));
        Assert.Equal(("900(12)", "40"), (Text(panel, "FloatValueTwo", RowName(RuRankType.Fight, 0)), Text(panel, "FloatValueThree", RowName(RuRankType.Fight, 0))));
        Select(panel, RuRankType.Family);
        // The family board uses another order: of the values 5, 6 and 7, the third comes first,
        // then the first and the second. Distinct numbers make a swapped column visible.
        _w.Receive(Board(RuRankType.Family, Entry(0, "Me"), Entry(1, "Clan", "Boss", 5, 6, 7)));
        var row = RowName(RuRankType.Family, 0);
        Assert.Equal(("7", "5", "6"), (Text(panel, "FloatValueTwo", row), Text(panel, "FloatValueThree", row), Text(panel, "FloatValueFour", row)));
    }

    /// <summary>
    /// A board is the server's record: until one answers (no server is connected here) the page says so in words,
    /// an answered empty board says nobody is on it, and an answered board with entries shows them with no words.
    /// </summary>
    [Theory]
    [InlineData(null, RuUIPanelRank.NoServerKey)]
    [InlineData(0, RuUIPanelRank.EmptyKey)]
    [InlineData(2, null)]
    public void The_page_says_in_words_why_it_has_no_rows(int? entries, string? words)
    {
        var panel = _w.OpenRank(RuRankType.Achieve);
        // Null sends no reply at all, which differs from a reply with zero records. With 2, Hero0
        // becomes the own entry and Hero1 the only list row, so one record would not be enough to
        // fill the list.
        if (entries is { } count) _w.Receive(Board(RuRankType.Achieve, [.. Enumerable.Range(0, count).Select(i => Entry(i + 1, "Hero" + i))]));
        Assert.Equal(words is not null, Active(panel, "EmptyTips"));
        if (words is not null) Assert.Equal(Game.Ui.RuUITools.GetLanguage(words), Text(panel, "EmptyTips"));
    }

    /// <summary>
    /// A refusal can arrive in two ways, and both carry code 10002, so the panel has to show the
    /// same words for either. The generic error names no board, only the request it answers.
    /// </summary>
    public static TheoryData<string, KaNetPacket> Refusals() => new()
    {
        { "the board's own reply with a failure code", RankWorld.Board(RuRankType.Fight, 10002) },
        { "the generic module error for the board asked", RankWorld.ModuleError(RuNetMsgType.CS_RankList) },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_board_says_the_server_could_not_send_it_until_it_is_asked_again(string _, KaNetPacket refusal)
    {
        var panel = _w.OpenRank(RuRankType.Fight);
        _w.Receive(refusal);
        Assert.True(Active(panel, "EmptyTips"));
        Assert.Equal(Game.Ui.RuUITools.GetLanguage(RuUIPanelRank.RefusedKey, Game.Ui.RuUITools.ResultText(((KaNetReply)refusal).ResultCode)), Text(panel, "EmptyTips"));

        // Another request's refusal is none of the board's.
        _w.Receive(RankWorld.Board(RuRankType.Fight, Entry(9, "Me"), Entry(1, "Ann")));
        // This error is stamped with a different request, so the panel must ignore it and leave
        // the rows just received in place.
        _w.Receive(RankWorld.ModuleError(RuNetMsgType.CS_StoreInfo));
        Assert.False(Active(panel, "EmptyTips"));
        Assert.True(Active(panel, RowName(RuRankType.Fight, 0)));
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_board_stays_and_is_asked_again_only_when_the_player_presses(string _, KaNetPacket refusal)
    {
        var panel = _w.OpenRank(RuRankType.Fight);
        _w.Receive(refusal);
        Select(panel, RuRankType.Arana);
        // The board's own refusal carries a rank type and must be rebuilt for the arena, while the
        // generic error fits whichever board was asked last and can be reused.
        _w.Receive(refusal is PK_SC_RankList ? RankWorld.Board(RuRankType.Arana, 10002) : refusal);
        // Gives the panel 30 steps in which an automatic retry would show up as a third entry in
        // Requested.
        _w.F.Host.Step(30);

        Assert.Equal([RuRankType.Fight, RuRankType.Arana], _w.Requested);
        Assert.Equal(RuRankType.Arana, panel.CurrentType);
        Assert.Equal(Game.Ui.RuUITools.GetLanguage(RuUIPanelRank.RefusedKey, Game.Ui.RuUITools.ResultText(((KaNetReply)refusal).ResultCode)), Text(panel, "EmptyTips"));
    }

    /// <summary>
    /// The arena answered with entries and the hero's own row, then every board stepped through in the column's order
    /// and back to the arena: each shows its own rows or its words, never both, and never another board's rows.
    /// </summary>
    [Fact]
    public void Each_board_shows_its_own_rows_or_its_words_never_both()
    {
        var panel = _w.OpenRank(RuRankType.Arana);
        _w.Receive(Board(RuRankType.Arana, Entry(57, "Me"), Entry(1, "Ann"), Entry(2, "Bo")));
        // Answers a board that is not the selected one. The reply has to be kept for later without
        // disturbing the arena rows on screen.
        _w.Receive(Board(RuRankType.Achieve));
        var shown = new List<(RuRankType Board, bool Rows, bool Own, string? Words)>();
        // The arena is visited a second time at the end, to prove that its rows come back after
        // boards that had only words.
        foreach (var board in RuUIPanelRank.Boards.OrderBy(b => b.TabPosition).Append(RuUIPanelRank.Boards.First(b => b.Type == RuRankType.Arana)))
        {
            Select(panel, board.Type);
            // Looks through the lists of all boards, not just the selected one, because a list
            // left visible from an earlier tab would draw over the current page.
            var lists = panel.Ranks.Values.Where(r => r.ItemScrollLst?.Visible == true).Select(r => r.Board.Type).ToList();
            Assert.True(lists.All(t => t == board.Type), $"{board.Type} shows the rows of {string.Join(", ", lists)}");
            bool rows = lists.Count == 1 && Active(panel, RowName(board.Type, 0));
            bool own = panel.Ranks[board.Type].OwnRow?.Go?.ActiveInHierarchy == true;
            shown.Add((board.Type, rows, own, Active(panel, "EmptyTips") ? Text(panel, "EmptyTips") : null));
        }
        string noServer = Game.Ui.RuUITools.GetLanguage(RuUIPanelRank.NoServerKey), empty = Game.Ui.RuUITools.GetLanguage(RuUIPanelRank.EmptyKey);
        // The achievement board is the one case with words and an own row together: it was
        // answered, but with no records. Boards without a reply have neither rows nor an own row.
        Assert.Equal(
        [
            (RuRankType.Fight, false, false, noServer), (RuRankType.Arana, true, true, null), (RuRankType.SingleMiJing, false, false, noServer),
            (RuRankType.Level, false, false, noServer), (RuRankType.Pvp, false, false, noServer), (RuRankType.Achieve, false, true, empty),
            (RuRankType.PartnerFight, false, false, noServer), (RuRankType.Family, false, false, noServer),
            (RuRankType.FamilyBattle, false, false, noServer), (RuRankType.FamilyBoss, false, false, noServer), (RuRankType.Arana, true, true, null),
        ], shown);
    }

    [Fact]
    public void An_empty_board_shows_the_empty_tip_and_no_rows()
    {
        var panel = _w.OpenRank(RuRankType.Achieve);
        _w.Receive(Board(RuRankType.Achieve));
        Assert.True(Active(panel, "EmptyTips"));
        Assert.False(Active(panel, RowName(RuRankType.Achieve, 0)));
        Assert.True(Active(panel, "NotAchieve", "MyRank"));
    }

    /// <summary>
    /// Records the operations instead of running them, so the test can inspect the player detail
    /// request that the panel hands to the friend module.
    /// </summary>
    private sealed class Friends : Game.Features.Friend.RuDataFriend
    {
        public readonly List<KaDataOperate> Operations = new();
        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    [Theory]
    [InlineData(RuRankType.Arana, Game.Core.Bag.RuPresetFunction.SinglePvp)]
    [InlineData(RuRankType.SingleMiJing, Game.Core.Bag.RuPresetFunction.SingleSecretDungeon)]
    [InlineData(RuRankType.Pvp, Game.Core.Bag.RuPresetFunction.Pvp3v3)]
    [InlineData(RuRankType.Level, Game.Core.Bag.RuPresetFunction.MainInterface)]
    public void A_player_entry_shows_the_player_in_the_preset_of_its_board(RuRankType type, Game.Core.Bag.RuPresetFunction preset)
    {
        var friends = _w.F.Add(new Friends());
        var panel = _w.OpenRank(type);
        _w.Receive(Board(type, Entry(0, "Me"), Entry(1, "Ann")));
        // Viewing a player takes two clicks: the row first, then the view button, which is looked
        // up through the fixture and not under the row. The expected id 101 is Ann's ranking of 1
        // plus the 100 that Entry adds.
        Click(panel, "BtnRank", RowName(type, 0));
        _w.F.Click("ButtonView");
        var detail = Assert.IsType<Game.Features.Friend.RuDataFriend.OpReqPlayerDetail>(Assert.Single(friends.Operations));
        Assert.Equal((101L, preset), (detail.PlayerGUID, detail.presetFunction));
    }

    [Fact]
    public void A_family_entry_searches_its_family_instead_of_showing_a_player()
    {
        _w.Player.FamilyId = 7;
        var panel = _w.OpenRank(RuRankType.Family);
        var clan = Entry(1, "Clan");
        // For a family row the role id holds the family id in its low 32 bits. The 5 in the upper
        // half must be dropped, leaving 321, and the empty name makes this a search by id.
        clan.RoleID = (5L << 32) | 321;
        _w.Receive(Board(RuRankType.Family, Entry(0, "Me"), clan));
        Click(panel, "BtnRank", RowName(RuRankType.Family, 0));
        var search = Assert.IsType<RuDataFamily.OpSearchFamily>(Assert.Single(_w.Family.Asked));
        Assert.Equal((321, ""), (search.familyId, search.familyName));
    }

    [Fact]
    public void The_reward_button_follows_the_board()
    {
        var panel = _w.OpenRank(RuRankType.Pvp);
        Assert.Equal("PvP rewards", Text(panel, "RewardViewLbl"));
        Assert.Contains("PvP scores", Text(panel, "RewardDes"));
        // The achievement board has no reward view, so its button disappears and the text falls
        // back to the general refresh note.
        Select(panel, RuRankType.Achieve);
        Assert.False(Active(panel, "BtnRewardView"));
        Assert.Equal("Boards refresh every few minutes.", Text(panel, "RewardDes"));
    }

    /// <summary>
    /// Checks the packaged table, not a test copy. A range must be two whole numbers joined by an
    /// underscore or a hyphen, such as 4_10, and a missing item list counts as zero items.
    /// </summary>
    [Fact]
    public void Every_shipped_rank_range_reads_and_gives_at_most_four_items()
    {
        var table = _w.F.Game.CfgManager.GetConfig<RuCfgRankReward>(RuCfgRankReward.Id)!;
        foreach (int id in table.GetTabKeys())
        {
            var row = table.TryGetTab(id)!;
            var parts = (row.RankRangeDes ?? "").Split('_', '-');
            Assert.True(parts.Length == 2 && parts.All(p => int.TryParse(p, out _)), $"row {id}: {row.RankRangeDes}");
            Assert.InRange(row.RewardList?.Count ?? 0, 0, 4);
        }
    }
}

/*
 * Drives the family list panel through a FamilyPanelWorld: replies are fed in as the server's,
 * clicks and typing go to named nodes, and results are read from labels, active flags, toasts and
 * the operations Asked returns. Asked hands over what was sent since its last call, so a bare call
 * to it empties the log before the step under test. A reply sent before Show is data the panel
 * opens with, while one sent after it tests the live update. xUnit builds the class anew for each
 * case, so no world is shared between cases. The name and purse checks call RuFamilyFounding
 * directly and need no panel.
 */
using Engine;
using Game.Config;
using Game.Core.Player;
using Game.Features.Family;
using Game.Framework.Ui;
using Game.Tests.Config.CombatB;
using Game.Ui;
using static Game.Features.Family.RuDataFamily;
using static Game.Tests.Features.Family.FamilyPanelWorld;

namespace Game.Tests.Features.Family;

/// <summary>The family list 700092 on its packaged asset: rows, refresh, search, joining and founding.</summary>
public sealed class FamilyListPanelTests : IDisposable
{
    private const RuUIPanelType Panel = RuUIPanelType.UIPanelFamilyList;
    private readonly FamilyPanelWorld _w = new();

    public void Dispose() => _w.Dispose();

    private static Transform Root => RootOf(Panel);

    /// <summary>
    /// Power is the id times 100, so the highest id is the strongest: List(12) makes family 12 the
    /// first with 1200. List(0) sends an empty array, which counts as an answer and differs from
    /// sending nothing.
    /// </summary>
    private void List(int count) => _w.Reply<PK_SC_FamilyListInfo>(m => m.FamilyListInfoVo =
        [.. Enumerable.Range(1, count).Select(i => new RuFamilyListRecord { FamilyId = i, FamilyName = "F" + i, FamilyLevel = 1, MemberNum = 3, FamilyFightPower = i * 100 })]);

    private RuUIPanelFamilyList Show() => _w.Show<RuUIPanelFamilyList>(Panel);

    /// <summary>
    /// Twelve families are cut to the eight strongest, ids 12 down to 5, while three fill three
    /// rows and leave the others inactive.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { 12, 11, 10, 9, 8, 7, 6, 5 })]
    [InlineData(3, new[] { 3, 2, 1 })]
    [InlineData(0, new int[0])]
    public void The_rows_show_the_strongest_eight_and_an_empty_list_says_so(int families, int[] shownIds)
    {
        List(families);
        var panel = Show();
        Assert.Equal(families == 0, Active("LblEmptyList", Root));
        // The second empty answer reaches the panel while it is open, so the label is checked at
        // the end of the test after a live update as well as after opening.
        if (families == 0) List(0);

        var shown = panel.Rows.Where(r => r.Root!.GameObject.ActiveSelf).ToList();
        Assert.Equal(shownIds, shown.Select(r => r.FamilyID));
        // The 3 is the member count List sends. The 15 is not in the record, so the panel must
        // find the maximum for a level 1 family by itself.
        if (families > 0) Assert.Equal(RuUITools.GetLanguage("UIFamily_MemberNum", 3, 15), shown[0].MemberNum!.Text);
        // A list held within its cool-down is shown again without asking; an empty one is asked for.
        Assert.Equal(families == 0 ? 1 : 0, _w.Asked().OfType<OpRefreshFamilyList>().Count());
        Assert.Equal(families == 0, Active("LblEmptyList", Root));
    }

    /// <summary>
    /// Unanswered (offline it stays so), an empty list says the families show once the server answers; answered
    /// with none, it says there is no family yet and how to found or find one; answered with families, it says nothing.
    /// </summary>
    [Fact]
    public void An_empty_list_says_what_is_true_of_it_before_and_after_the_server_answered()
    {
        // No reply comes before this, so the first look sees the unanswered state; List(0) and
        // List(2) then lead through the other two.
        Show();
        var said = new List<string?>();
        // Null records a hidden line, which keeps "not shown" apart from "shown with some text"
        // when the three looks are compared as one list.
        void Look() => said.Add(Active("LblEmptyList", Root) ? Text("LblEmptyList", Root) : null);
        Look();
        List(0);
        Look();
        List(2);
        Look();
        Assert.Equal([RuUITools.GetLanguage(RuUIPanelFamilyList.NotAnsweredKey), RuUITools.GetLanguage(RuUIPanelFamilyList.NoFamilyKey), null], said);
    }

    /// <summary>The founding window's edge would cut the empty list's line: it hides the line while open, even as an answer comes.</summary>
    [Fact]
    public void The_founding_window_hides_the_empty_list_s_line_while_it_is_open()
    {
        Show();
        _w.Click("BtnCreateFamily", Root);
        Assert.False(Active("LblEmptyList", Root));
        List(0);
        Assert.False(Active("LblEmptyList", Root));
        // The search for the button starts at the founding window, so a node of the same name
        // elsewhere in the panel cannot be hit. Once closed, the line must give the answer that
        // came while it was hidden.
        _w.Click("BtnClose", KaUIFind.Child("CreateFamilyPanel", Root)!);
        Assert.Equal(RuUITools.GetLanguage(RuUIPanelFamilyList.NoFamilyKey), Active("LblEmptyList", Root) ? Text("LblEmptyList", Root) : null);
    }

    [Fact]
    public void Another_player_s_family_name_shows_its_marks_literally()
    {
        _w.Reply<PK_SC_FamilyListInfo>(m => m.FamilyListInfoVo = [new RuFamilyListRecord { FamilyId = 4, FamilyName = "[FF0000]x[-]", FamilyLevel = 1 }]);
        var panel = Show();
        // Strip removes live marks, so getting the whole name back proves that the row escaped
        // them; an unescaped name would come back as a bare "x".
        Assert.Equal("[FF0000]x[-]", Engine.Text.Markup.Strip(panel.Rows[0].FamilyName!.Text));
    }

    [Fact]
    public void Refresh_shows_its_cool_down_every_half_second_until_it_is_over()
    {
        var panel = Show();
        // Opening with no list already sends a request. Emptying the log here makes the single
        // operation below the one sent by the click.
        _w.Asked();
        _w.Click("BtnRefreshList", Root);
        Assert.IsType<OpRefreshFamilyList>(Assert.Single(_w.Asked()));
        List(2);
        // The steps add up: the label reads 5 after 0.6 seconds and 3 after 2.6, and is gone with
        // its mask after 6.1. The first step is just over half a second so that one label update
        // has surely run.
        _w.F.StepSeconds(0.6f);
        Assert.Equal("(5)", Text("LabelCD", Root));
        Assert.True(Active("SpriteMask", Root));

        _w.Click("BtnRefreshList", Root);
        Assert.Empty(_w.Asked());
        _w.F.StepSeconds(2f);
        Assert.Equal("(3)", Text("LabelCD", Root));
        _w.F.StepSeconds(3.5f);
        Assert.False(Active("LabelCD", Root) || Active("SpriteMask", Root));
        Assert.Equal(2, panel.Rows.Count(r => r.Root!.GameObject.ActiveSelf));
    }

    /// <summary>
    /// A number is trimmed and sent as the id with an empty name. Anything else goes out as the
    /// name with its spaces kept and -1 as the id.
    /// </summary>
    [Theory]
    [InlineData("  42 ", 42, "")]
    [InlineData(" Oak tree ", -1, " Oak tree ")]
    public void A_search_by_number_asks_for_the_id_and_a_word_for_the_name_as_typed(string typed, int id, string name)
    {
        Show();
        _w.Asked();
        _w.Type("SearchId", typed, Root);
        _w.Click("BtnSearchFamily", Root);
        var search = Assert.IsType<OpSearchFamily>(Assert.Single(_w.Asked()));
        Assert.Equal((id, name), (search.familyId, search.familyName));
    }

    [Fact]
    public void An_empty_search_toasts_and_asks_nothing()
    {
        Show();
        _w.Asked();
        _w.Click("BtnSearchFamily", Root);
        Assert.Empty(_w.Asked());
        Assert.Contains(RuUITools.GetLanguage("UIFamily_Error_FamilyIsEmpty"), _w.Toasts);
    }

    [Fact]
    public void A_join_asks_for_the_row_s_family_and_its_reply_turns_the_button_into_the_applied_mark()
    {
        List(5);
        var panel = Show();
        // List(5) shows the ids 5, 4, 3, 2, 1 in that order, so the row at index 3 is family 2.
        // The reply must change that row and leave its neighbour's join button alone.
        _w.Click(panel.Rows[3].JoinBtn!.CachedTransform.GameObject);
        Assert.Equal(2, Assert.IsType<OpRequestJoinFamily>(_w.Asked().Last()).familyId);

        _w.Reply<PK_SC_RequestJoinFamily>(m => m.FamilyId = 2);
        Assert.True(panel.Rows[3].HasJoin!.ActiveSelf);
        Assert.False(panel.Rows[3].JoinBtn!.Visible);
        Assert.True(panel.Rows[2].JoinBtn!.Visible);
    }

    [Fact]
    public void A_hero_with_a_family_is_told_so_by_join_and_found()
    {
        List(1);
        var panel = Show();
        // The id is set without a FamilyIdChanged event, so the list stays open and its buttons
        // can still be tried. Each of the two refused clicks adds one toast.
        _w.Player.FamilyId = 9;
        _w.Asked();
        _w.Click(panel.Rows[0].JoinBtn!.CachedTransform.GameObject);
        _w.Click("BtnCreateFamily", Root);
        Assert.Empty(_w.Asked());
        Assert.False(panel.IsCreateShown);
        Assert.Equal([RuUITools.Shown(RuUIPanelFamilyList.AlreadyInFamily), RuUITools.Shown(RuUIPanelFamilyList.AlreadyInFamily)], _w.Toasts);
    }

    [Fact]
    public void Gaining_a_family_closes_the_list_and_opens_the_family_page()
    {
        Show();
        _w.Player.FamilyId = 7;
        // Setting the id alone tells the panel nothing; the event does. The frames after it let
        // the list close and the family page be asked for.
        _w.Family.SendDataEvent(new RuDataPlayer.FamilyIdChanged(true));
        _w.F.Host.Step(2);
        Assert.False(_w.IsShown(Panel));
        Assert.Contains(_w.Ui.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelFamilyMain);
    }

    /// <summary>
    /// Two letters are enough and nine are too many. Eight Chinese characters pass, so such a
    /// character does not count double. Digits alone, an inner space and an empty name each have
    /// their own message.
    /// </summary>
    [Theory]
    [InlineData("ab", null)]
    [InlineData("a", "UI_NameTooShort")]
    [InlineData("abcdefghi", "UI_NameFamily")]
    [InlineData("12345", "UIFamily_Error_NameIsNum")]
    [InlineData("ab cd", "UIFamily_Error_FamilyName")]
    [InlineData("青龙青龙青龙青龙", null)]
    [InlineData("", "UIFamily_Error_EmptyName")]
    public void A_founding_name_is_checked_for_length_digits_and_letters(string name, string? refusal) =>
        Assert.Equal(refusal, RuFamilyFounding.NameRefusal(name));

    /// <summary>
    /// A cost is a list of kind_amount pairs, parted by a plain or a full-width semicolon. Kind 0
    /// is paid in gold. Kind 2 takes both sorts of diamonds, so 150 + 100 covers 200, while kind 1
    /// leaves the bound ones out and 150 falls short. Pairs of another shape, such as "x" or
    /// "2_5_1", are skipped.
    /// </summary>
    [Theory]
    [InlineData("0_100000;2_200", 50000, 500, 0, "UIFamily_UnEnoughMoney")]
    [InlineData("0_100000；2_200", 100000, 150, 100, null)]
    [InlineData("0_100000;1_200", 100000, 150, 100, "UIFamily_UnEnoughDiamond")]
    [InlineData("0_100000;x;2_5_1", 100000, 0, 0, null)]
    public void The_founding_cost_is_paid_by_gold_and_diamonds_as_its_pairs_say(string consume, long gold, long diamond, long bound, string? refusal)
    {
        var row = CfgText.Parse<RuCfgFamily>("id\tconsumeMoney\tlevelLimit", $"1\t{consume}\t20").GetTab(1);
        Assert.Equal(refusal, RuFamilyFounding.PurseRefusal(row, 30, gold, diamond, bound));
    }

    /// <summary>
    /// Level 19 with no gold fails both checks and gets the level message, which fixes their order.
    /// Both limits are inclusive: level 20 and exactly 100000 gold pass.
    /// </summary>
    [Theory]
    [InlineData(19, 0L, "UIFamily_Error_LevelLimit")]
    [InlineData(20, 100000L, null)]
    [InlineData(20, 99999L, "UIFamily_UnEnoughMoney")]
    public void The_founder_needs_the_row_s_level_before_its_cost(int level, long gold, string? refusal)
    {
        var row = CfgText.Parse<RuCfgFamily>("id\tconsumeMoney\tlevelLimit", "1\t0_100000\t20").GetTab(1);
        Assert.Equal(refusal, RuFamilyFounding.PurseRefusal(row, level, gold, 0, 0));
    }

    [Fact]
    public void Founding_opens_the_window_with_the_costs_coloured_and_sends_the_checked_name()
    {
        // The gold covers the 200000 asked and is written in green; 20 diamonds do not cover 100,
        // so that cost is red.
        _w.Player.Gold = 500000;
        _w.Player.Diamond = 20;
        var panel = Show();
        _w.Click("BtnCreateFamily", Root);
        Assert.True(panel.IsCreateShown);
        Assert.Equal(("[0e8e08]200000[-]", "[db0d0d]100[-]"), (Text("CoinCount", Root), Text("DiamondCount", Root)));

        var window = KaUIFind.Child("CreateFamilyPanel", Root)!;
        _w.Type("FamilyName", "x", window);
        _w.Click("BtnCreate", Root);
        Assert.Contains(RuUITools.GetLanguage("UI_NameTooShort"), _w.Toasts);
        // The short name was refused while the diamonds were lacking too, so the name is checked
        // first. Exactly 100 diamonds then meet the cost and let the good name through.
        _w.Player.Diamond = 100;
        _w.Type("FamilyName", "Oak", window);
        _w.Asked();
        _w.Click("BtnCreate", Root);
        Assert.Equal("Oak", Assert.IsType<OpCreateFamily>(Assert.Single(_w.Asked())).FamilyName);
    }

    [Fact]
    public void Escape_closes_the_founding_window_then_the_list()
    {
        var panel = Show();
        _w.Click("BtnCreateFamily", Root);
        // Typing in a field does not hold Escape back: the field lets go and the founding window closes on one press.
        var field = new GameObject("Field");
        field.AddComponent<Engine.Ui.UiBoxCollider>();
        field.AddComponent<Engine.Ui.UiInput>().Focus();
        _w.Escape();
        Assert.False(panel.IsCreateShown);
        Assert.True(_w.IsShown(Panel));
        _w.Escape();
        Assert.False(_w.IsShown(Panel));
    }
}

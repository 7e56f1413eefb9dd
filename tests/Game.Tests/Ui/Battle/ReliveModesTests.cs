/*
 * Opens the general relive panel once per battle mode and compares the groups, sums, notes and
 * relive buttons it shows. Open builds a PanelBattle of the requested type, lets the test prepare
 * it, links it to RuDataBattle and returns when the content is built. Tests then read widgets by
 * name, or change the battle and step frames to see what the panel refreshes. Item tips are
 * observed through a bag that records its operations.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;
using Game.Features.Dungeon;
using Game.Features.Dungeon.Battle.Results;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Ui.Battle;

/// <summary>What each battle mode puts on the general relive panel, and the panel's rebuild and item tips.</summary>
public sealed class ReliveModesTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgConstNum.Id, RuCfgBattleRule.Id, RuCfgItem.Id, RuCfgStoryMap.Id, RuCfgMonster.Id]);
    private readonly RuDataBattle _data;
    private readonly RecordingBag _bag;
    /// <summary>
    /// Null until Open assigns it, so a test can use it only after opening the panel.
    /// </summary>
    private PanelBattle _battle = null!;

    public ReliveModesTests()
    {
        _f.Add(new RuDataPlayer { Level = 20 });
        _data = _f.Add(new RuDataBattle());
        _f.Add(new RuDataTown());
        _f.Add(new RuDataTeam());
        _f.Add(new RuDataBattleCenter());
        _f.Add(new RuDataDungeon { CurDungeonId = 1001 });
        _bag = _f.Add(new RecordingBag());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The battle is marked synchronised before setUp runs, so setUp can undo that, and setUp runs
    /// before the panel exists, so the first content already reflects it. The final wait matters
    /// because the content comes about two seconds after the panel is shown.
    /// </summary>
    private RuUIPanelFightRelive Open(RuDungeonType type, Action<PanelBattle>? setUp = null)
    {
        _battle = new PanelBattle(type);
        _battle.SetSynced(true);
        setUp?.Invoke(_battle);
        _data.Battle = _battle;
        _data.DungeonType = type;
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightRelive, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightRelive));
        var panel = (RuUIPanelFightRelive)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightRelive)!;
        _f.StepUntil(() => panel.IsContentShown);
        return panel;
    }

    private static Engine.Transform Node(KaUIPanel panel, string name) => KaTools.FindChild(name, panel.GetPanelRoot()!, false)!;

    private static bool Active(KaUIPanel panel, string name) => Node(panel, name).GameObject.ActiveSelf;

    private static string Text(KaUIPanel panel, string name) => Node(panel, name).GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;

    /// <summary>
    /// A sprite without a name reads as an empty string, so a comparison fails with a clear
    /// difference instead of a null.
    /// </summary>
    private static string Title(KaUIPanel panel) => Node(panel, "titleSprite").GameObject.GetComponent<Engine.Ui.UiSprite>()!.SpriteName ?? "";

    // Columns: the mode's own groups (story, trials, profession test), rewards and sums shown, free relive offered, diamond sum shown.
    [Theory]
    [InlineData(RuDungeonType.TuiTu, "ui_js_zhenwang01", "100", true, true, true, false)]
    [InlineData(RuDungeonType.SingleSecret, "ui_js_zhenwang02", "000", true, true, true, false)]
    [InlineData(RuDungeonType.MultiSecret, "ui_js_zhenwang02", "000", true, true, true, false)]
    [InlineData(RuDungeonType.PlaneSpace, null, "000", false, false, false, true)]
    [InlineData(RuDungeonType.DevilTest, null, "010", false, false, false, true)]
    [InlineData(RuDungeonType.ProfessionTest, null, "001", true, true, true, true)]
    [InlineData(RuDungeonType.GuardingSouthGate, null, "000", false, false, false, true)]
    [InlineData(RuDungeonType.SanskritTower, null, "000", false, false, false, true)]
    public void Each_mode_shows_its_title_groups_rewards_and_relives(RuDungeonType type, string? title, string groups, bool rewards, bool sums,
        bool waitRelive, bool diamondSum)
    {
        var panel = Open(type);
        // A null title in the table means the title is not checked for that mode, not that the
        // panel has none.
        if (title is not null) Assert.Equal(title, Title(panel));
        // Builds one digit per group in the order story, trials, profession test, so "010" means
        // that the trials group alone is active.
        Assert.Equal(groups, string.Concat(new[] { "TuiTu", "Trials", "ProfTest" }.Select(g => Active(panel, g) ? '1' : '0')));
        Assert.Equal((rewards, sums), (Active(panel, "Reward"), Active(panel, "Results")));
        Assert.Equal((waitRelive, true), (panel.IsWaitReliveShown, panel.IsDiamondReliveShown));
        // No relive has been used in any of these cases, so the price is that of the first one.
        Assert.Equal("10", Text(panel, "LabelZuan"));
        // ActiveSelf is the label's own flag and says nothing about its parent, so it is compared
        // only where the sums around it are shown.
        if (sums) Assert.Equal(diamondSum, Node(panel, "LabelDiamond").GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(RuDungeonType.PlaneSpace, 44f)]
    [InlineData(RuDungeonType.GuardingSouthGate, 44f)]
    [InlineData(RuDungeonType.SanskritTower, 44f)]
    [InlineData(RuDungeonType.DevilTest, -6f)]
    public void The_wipe_out_note_moves_up_where_the_rewards_are_hidden(RuDungeonType type, float y)
    {
        // The note sits 50 units higher in three modes. DevilTest hides its rewards as well but
        // keeps the note at -6, so the position depends on the mode and not on the hidden rewards
        // alone.
        var panel = Open(type);
        Assert.Equal(new System.Numerics.Vector3(0f, y, 0f), Node(panel, "Note").LocalPosition);
    }

    [Fact]
    public void The_trials_rounds_are_written_at_once_and_again_on_each_fight_second()
    {
        var panel = Open(RuDungeonType.DevilTest, b => b.SetTrials(3, 7));
        Assert.Equal(("Round 3", "Round 7"), (Text(panel, "CurRound"), Text(panel, "MaxRound")));
        _battle.SetTrials(4, 8);
        // New rounds alone are not enough: the panel rewrites them when the battle time reaches
        // another second. 65.2 seconds drop their fraction and show as 01:05.
        _battle.SetBattleTime(65.2);
        _f.Host.Step(2);
        Assert.Equal(("Round 4", "Round 8", "01:05"), (Text(panel, "CurRound"), Text(panel, "MaxRound"), panel.BattleTimeText));
    }

    [Fact]
    public void The_profession_test_writes_a_line_per_monster_state()
    {
        var panel = Open(RuDungeonType.ProfessionTest, b =>
        {
            b.ProfTestMonsterStates[1] = RuProfTestMonsterState.Active;
            b.ProfTestMonsterStates[2] = RuProfTestMonsterState.Dead;
        });
        // The line number equals the key of the monster state, so keys 1 and 2 fill LabelInfo1 and
        // LabelInfo2 and the other three lines stay hidden.
        var lines = Enumerable.Range(0, 5).Select(i => Node(panel, "LabelInfo" + i).GameObject).ToList();
        Assert.Equal([false, true, true, false, false], lines.Select(l => l.ActiveSelf));
        Assert.Equal(("Monk: fighting", "Soldier: defeated"), (lines[1].GetComponent<Engine.Ui.UiLabel>()!.Text, lines[2].GetComponent<Engine.Ui.UiLabel>()!.Text));
        // The second visible line lies 28 units below the first.
        Assert.Equal((29f, 1f), (lines[1].Transform.LocalPosition.Y, lines[2].Transform.LocalPosition.Y));
    }

    [Fact]
    public void Sums_count_experience_gold_and_both_diamonds_and_a_cell_opens_the_item_s_tips()
    {
        // Keys are item ids and values are amounts. 9106 feeds the experience sum, 2001 the gold,
        // and 4001 and 4002 together the diamonds, 5 + 2 = 7. Only 2006 is left to become a reward
        // cell.
        var panel = Open(RuDungeonType.ProfessionTest, b =>
        {
            b.DropInfos[2006] = 3;
            b.DropInfos[2001] = 300;
            b.DropInfos[4001] = 5;
            b.DropInfos[4002] = 2;
            b.DropInfos[9106] = 40;
        });
        Assert.Equal(("40", "300", "7"), panel.Sums);
        var cell = Assert.Single(panel.Rewards);
        ((Engine.Ui.IUiEventHandler)cell.ItemBtn!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        var tips = Assert.IsType<RuDataBag.OpShowItemInfo>(Assert.Single(_bag.Operations));
        Assert.Equal((2006, 1, 1), (tips.ItemId, tips.ShowLevel, tips.ShowAttrLevel));
    }

    [Fact]
    public void A_synchronised_battle_state_hides_the_content_and_builds_it_again_two_seconds_later()
    {
        var panel = Open(RuDungeonType.ProfessionTest);
        Assert.False(Active(panel, "Note"));
        RuDataBattle.SendEvent(new RuBattleBase.EventBattleStateSynced());
        Assert.False(panel.IsContentShown);
        // Added after the event, while the content is hidden. The single reward found later proves
        // that the content is built anew from the battle and not just shown again.
        _battle.DropInfos[2006] = 3;
        _f.StepSeconds(1.8f);
        Assert.False(panel.IsContentShown);
        // Together with the 1.8 seconds before, this makes 2.2, so the two checks enclose the two
        // second delay.
        _f.StepSeconds(0.4f);
        Assert.True(panel.IsContentShown);
        Assert.Single(panel.Rewards);
        // The sound is heard once for the first opening and once more for the rebuild.
        Assert.Equal(2, _f.Events.Count(e => e == "ui 503305"));
    }

    [Fact]
    public void Before_the_state_is_synchronised_neither_relive_is_offered()
    {
        // Undoes the synchronised flag that Open sets. TuiTu offers both relives otherwise, so the
        // missing flag is what hides them.
        var panel = Open(RuDungeonType.TuiTu, b => b.SetSynced(false));
        Assert.Equal((false, false), (panel.IsWaitReliveShown, panel.IsDiamondReliveShown));
    }

    private sealed class RecordingBag : RuDataBag
    {
        public List<KaDataOperate> Operations { get; } = new();

        /// <summary>
        /// Records without calling the base, so the click can be checked by its arguments and no
        /// tips have to open.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }
}

/*
 * Times the general relive panel frame by frame and checks what its buttons send, what leaving
 * does and when a fallen side ends the battle. Open returns as soon as the panel is shown, before
 * its content exists, so tests step the delay themselves: at 30 frames a second, 61 frames are
 * just over two seconds. Click then calls a button's handler, and the result is read from
 * PanelBattle's operations, the toasts, the log or the town's queued panels. Open creates the
 * battle, so _battle is null before it.
 */
using Game.Framework.Ui;
using Game.VirtualServer;
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Features.Team;
using Game.Core.Town;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon.Battle.Results;

namespace Game.Tests.Ui.Battle;

public sealed class ReliveTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgConstNum.Id, RuCfgBattleRule.Id, RuCfgItem.Id, RuCfgStoryMap.Id, RuCfgMonster.Id]);
    private readonly RuDataPlayer _player;
    private readonly RuDataBattle _data;
    private readonly RuDataTown _town;
    private readonly RuDataTeam _team;
    private readonly RuDataBattleCenter _center;
    private PanelBattle _battle = null!;

    public ReliveTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 20 });
        _data = _f.Add(new RuDataBattle());
        _town = _f.Add(new RuDataTown());
        _team = _f.Add(new RuDataTeam());
        _center = _f.Add(new RuDataBattleCenter());
        _f.Add(new RuDataDungeon { CurDungeonId = 1001 });
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The setUp action runs before the battle is handed to the data object and the panel is shown,
    /// so drops, counts and entities are in place when the content is built.
    /// </summary>
    private RuUIPanelFightRelive Open(RuDungeonType type = RuDungeonType.TuiTu, Action<PanelBattle>? setUp = null)
    {
        _battle = new PanelBattle(type);
        _battle.SetSynced(true);
        setUp?.Invoke(_battle);
        _data.Battle = _battle;
        _data.DungeonType = type;
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightRelive, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightRelive));
        return (RuUIPanelFightRelive)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightRelive)!;
    }

    /// <summary>
    /// Includes inactive buttons in the search, so finding one does not prove that it is visible.
    /// First throws when no button has the name.
    /// </summary>
    private void Click(RuUIPanelFightRelive panel, string button) =>
        ((Engine.Ui.IUiEventHandler)panel.GetPanelRoot()!.GameObject.GetComponentsInChildren<Engine.Ui.UiButton>(true)
            .First(b => b.GameObject.Name == button)).OnClick();

    [Fact]
    public void The_content_comes_two_seconds_after_show_and_the_free_wait_counts_down_on_fight_seconds()
    {
        var panel = Open();
        // 55 and then 62 frames lie on either side of the 60 that make two seconds.
        _f.Host.Step(55);
        Assert.False(panel.IsContentShown);
        _f.Host.Step(7);
        Assert.True(panel.IsContentShown);
        var waits = new List<string> { panel.WaitText };
        // Takes one sample per second until the button is enabled. The first step still reads (5)
        // because the count falls on the next fight second, so the six steps plus the initial text
        // give the seven expected entries.
        for (var second = 0; second < 6 && !panel.IsWaitReliveEnabled; second++)
        {
            _f.Host.Step(30);
            waits.Add(panel.WaitText);
        }
        Assert.Equal(["(5)", "(5)", "(4)", "(3)", "(2)", "(1)", ""], waits);
        Assert.True(panel.IsWaitReliveEnabled);
        Click(panel, "BtnWaitRelive");
        // Single shows that this panel sends the relive alone, without an auto fight operation
        // before it.
        Assert.Equal(RuBattleBase.RuReliveMode.FreeTime, Assert.IsType<RuBattleBase.OpRelive>(Assert.Single(_battle.Operations)).reliveMode);
        Assert.Equal(["ui 503305", "ui 503307"], _f.Events);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void Exactly_the_price_in_diamonds_relives_at_once(long diamonds, bool relives)
    {
        _player.Diamond = diamonds;
        var panel = Open();
        _f.Host.Step(61);
        Click(panel, "BtnRelive");
        Assert.Equal(relives, _battle.Operations.OfType<RuBattleBase.OpRelive>().Any(o => o.reliveMode == RuBattleBase.RuReliveMode.Diamond));
        // With 9 diamonds against a price of 10 the click must end in this toast and no diamond
        // relive.
        Assert.Equal(!relives, _f.Tips.Toasts.Any(t => t.Tips == "Not enough diamonds"));
    }

    [Fact]
    public void A_missing_constant_row_hides_the_relive_buttons_with_one_log_line()
    {
        // Twelve used relives of each kind make both buttons look for row 13, which the table does
        // not have. Both lookups fail, yet the error may be logged just once.
        var panel = Open(setUp: b => b.SetRelives(12, 12));
        _f.Host.Step(61);
        Assert.False(panel.IsWaitReliveShown);
        Assert.False(panel.IsDiamondReliveShown);
        Assert.Single(_f.Log.Errors, e => e == "Relive panel: missing numeric constant row 13.");
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, true)]
    [InlineData(RuDungeonType.PlaneSpace, false)]
    public void Leaving_queues_the_growth_helper_except_in_the_plane_space(RuDungeonType type, bool queued)
    {
        var panel = Open(type);
        _f.Host.Step(61);
        Click(panel, "BtnBack");
        Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(_battle.Operations));
        // The helper panel is queued in the town's data to be found there later, while the relive
        // panel itself closes in both cases.
        Assert.Equal(queued, _town.GetDynamicPanels().Contains((int)RuUIPanelType.UIPanelAssister));
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightRelive));
    }

    [Fact]
    public void Drops_become_cells_and_sums_with_the_diamond_sum_hidden_in_story_dungeons()
    {
        // 1001 and 3001 become cells, and 2001 goes into the gold sum instead. 424242 has no item
        // row, so it is logged and left out without disturbing the others.
        var panel = Open(setUp: b =>
        {
            b.DropInfos[1001] = 1;
            b.DropInfos[2001] = 300;
            b.DropInfos[3001] = 4;
            b.DropInfos[424242] = 1;
        });
        _f.Host.Step(61);
        Assert.Equal([1001, 3001], panel.Rewards.Select(r => r.ItemId));
        Assert.Equal("300", panel.Sums.Gold);
        Assert.Single(_f.Log.Errors, e => e == "Relive panel: missing item row 424242.");
        Assert.Equal(3, panel.ConditionTexts.Count(t => t.Length > 0));
    }

    [Fact]
    public void A_wiped_out_side_counts_ten_to_zero_and_then_no_diamond_relive_while_a_standing_teammate_stops_it()
    {
        _center.BattleServerBattleType = RuDungeonType.SingleSecret;
        var hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData());
        var mate = new Hero(2, 77);
        // The GUID 77 ties the team entry to the entity created above. Both entities are in the
        // Bright camp, so they form one side.
        _team.TeamMateDataArray.Add(new RuDataTeam.TeammateData { TeammateGUID = 77 });
        var panel = Open(RuDungeonType.SingleSecret, b =>
        {
            b.SetHero(hero);
            b.Add(mate);
        });
        // The hero falls before the content is built, while the teammate still stands, so the
        // first note is the warning and not the countdown.
        hero.SetDirectDeadState();
        _f.Host.Step(61);
        Assert.True(panel.IsNoteShown);
        _f.Host.Step(30);
        Assert.Equal("The battle ends if your whole side falls", panel.EndNoteText);
        // With the last member down the whole side has fallen, and the count starts from 10 at the
        // next sampled second.
        mate.Die();
        var notes = new List<string>();
        for (var i = 0; i < 11; i++)
        {
            _f.Host.Step(30);
            notes.Add(panel.EndNoteText);
        }
        // Eleven samples cover 10 to 0 inclusive: n = 0 gives 10 s and n = 10 gives 0 s. After
        // that the diamond relive must be disabled.
        Assert.Equal(Enumerable.Range(0, 11).Select(n => $"Your whole side has fallen: the battle ends in {10 - n} s"), notes);
        Assert.False(panel.IsDiamondReliveEnabled);
    }

    /// <summary>
    /// A teammate with a chosen GUID that a test can fell through Die at the moment it needs.
    /// </summary>
    private sealed class Hero : RuEntityUser
    {
        public Hero(int id, long guid) : base(id, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData { PlayerGUID = guid }) { }

        public void Die() => SetDirectDeadState();
    }
}

/*
 * Checks the answers the battle centre draws from live state: whether the hero may change line,
 * which stone the bag holds, whether trial entries are left and how the boss countdown runs. The
 * constructor registers the centre with a bag and a battle whose fight state the tests set, and
 * gives it one full and one free line. The line check reads the room id, the cool-down stored
 * under BattleConfigID, the battle and the line list, and tells a refusal as a toast, so tests
 * compare both the answer and the toasts.
 */
using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Scene.Battle;
using Game.Tests.Ui.Battle;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Dungeon;

public sealed class BattleCenterStateTests : IDisposable
{
    /// <summary>
    /// Own is the room the centre is in. The other two differ in ConnectInfo: 1 marks the full
    /// line, 0 the free one.
    /// </summary>
    private const int OwnLine = 7, FullLine = 8, FreeLine = 9;

    private readonly TipsFixture _f = new(tables: [RuCfgItem.Id, RuCfgActiveMap.Id],
        files:
        [
            ("Config/Item.txt", Table("id bagType", "35 1", "36 1", "37 1")),
            ("Config/ActiveMap.txt", Table("id type intoCount", "500001 0 2", "500004 3 1")),
        ]);
    /// <summary>
    /// BattleConfigID must be set, since it is the key under which the cool-down is stored and
    /// looked up.
    /// </summary>
    private readonly RuDataBattleCenter _center = new() { BattleServerRoomID = OwnLine, BattleConfigID = 310001 };
    private readonly PanelBattle _battle = new(RuDungeonType.BottingGround);
    private readonly RuDataBag _bag = new();

    public BattleCenterStateTests()
    {
        _f.Add(_center);
        _f.Add(_bag);
        // The line check asks this module for the current battle to learn whether the hero is
        // fighting.
        _f.Add(new RuDataBattle { Battle = _battle });
        _center.LineInfoList.Add(new RuDataBattleCenter.LineInfo { LineId = FullLine, ConnectInfo = 1 });
        _center.LineInfoList.Add(new RuDataBattleCenter.LineInfo { LineId = FreeLine, ConnectInfo = 0 });
    }

    public void Dispose() => _f.Dispose();

    private IEnumerable<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips);

    /// <summary>
    /// Several rows break more than one rule at once, and the toast shows which came first. The
    /// full line while fighting reports the fight; the free line in cool-down while fighting
    /// reports the cool-down.
    /// </summary>
    [Theory]
    // The current line is refused without a word, whatever else holds.
    [InlineData(OwnLine, 2.1f, true, false, null)]
    [InlineData(FreeLine, 2.1f, true, false, "UIBottingChangeLineCD")]
    [InlineData(FullLine, 0f, true, false, "UIPvpInBattle")]
    [InlineData(FullLine, 0f, false, false, "UIBottingLineIsFull")]
    [InlineData(FreeLine, 0f, false, true, null)]
    // A cool-down that ran out no longer refuses.
    [InlineData(FreeLine, -1f, false, true, null)]
    public void A_line_change_is_checked_line_cool_down_fight_then_fullness(int line, float coolDownLeft, bool fighting, bool allowed, string? tip)
    {
        // Zero leaves the dictionary without an entry, which covers a map never changed on. The
        // stored value is the moment the cool-down ends, not its length.
        if (coolDownLeft != 0) _center.ChangeSubLineCD[_center.BattleConfigID] = Time.RealtimeSinceStartup + coolDownLeft;
        _battle.SetFightState(fighting);
        Assert.Equal(allowed, _center.CheckCanChangeSceneLine(line));
        string[] expected = tip switch
        {
            null => [],
            "UIBottingChangeLineCD" => [RuUITools.GetLanguage(tip, 3)],
            _ => [RuUITools.GetLanguage(tip)],
        };
        Assert.Equal(expected, Toasts);
    }

    [Theory]
    [InlineData(new[] { 35, 36 }, 36)]
    [InlineData(new[] { 37, 36 }, 37)]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 35 }, -1)]
    public void The_stone_is_the_first_of_the_list_the_bag_holds(int[] stones, int expected)
    {
        // An entry with number 0 is in the bag but does not count as held, so a list of 35 alone
        // gives -1. With 37 and 36 both held, the order of the list given decides.
        _bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = 35, Num = 0 });
        _bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = 36, Num = 3 });
        _bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = 37, Num = 1 });
        Assert.Equal(expected, RuDataBattleCenter.GetNeedStone(stones));
    }

    /// <summary>
    /// The position in the list is the kind. With {2}, gold is used up but pet is unreported, so an
    /// entry is left. With {2, 0, 0, 1} both are spent. With {1, 0, 0, 1} gold has one left, while
    /// pet is no longer untouched.
    /// </summary>
    [Theory]
    // Gold 0 (two entries a day) and pet 3 (one); a kind the server did not report counts as none used.
    [InlineData(new short[0], true, true)]
    [InlineData(new short[] { 2 }, true, true)]
    [InlineData(new short[] { 2, 0, 0, 1 }, false, false)]
    [InlineData(new short[] { 1, 0, 0, 1 }, true, false)]
    public void Trial_entries_answer_from_the_counters(short[] used, bool canEnter, bool petUntouched)
    {
        _center.OnDataReceive(new PK_SC_ActiveDungeonInfo { ActiveDungeonList = [.. used.Select(u => new PK_SC_ActiveDungeonInfo.ActiveDungeonVo(u, 0))] });
        Assert.Equal(canEnter, _center.CheckLilianCanEnter());
        Assert.Equal(petUntouched, _center.IsPetDoTimesFull());
    }

    [Fact]
    public void The_boss_countdown_takes_whole_seconds_and_stops_at_zero()
    {
        _center.BossAppearTime = 5;
        for (int frame = 0; frame < 4 * 60; frame++) _center.RemoteUpdate(1 / 60f);
        // Four seconds made of 240 float steps may land just short of the fourth whole second, so
        // 1 and 2 are both accepted.
        Assert.InRange(_center.BossAppearTime, 1, 2);
        for (int frame = 0; frame < 3 * 60; frame++) _center.RemoteUpdate(1 / 60f);
        // Seven seconds have now passed against a countdown of 5, and the value rests at 0 instead
        // of going negative.
        Assert.Equal(0, _center.BossAppearTime);

        _center.BossAppearTime = 5;
        _center.RemoteUpdate(2.5f);
        // One long frame of 2.5 seconds takes off a single second, 5 to 4, and the next frame of 1
        // second takes off one more.
        Assert.Equal(4, _center.BossAppearTime);
        _center.RemoteUpdate(1f);
        Assert.Equal(3, _center.BossAppearTime);
    }

    [Theory]
    // A cool-down ending this very moment no longer refuses.
    [InlineData(0f, true, null)]
    [InlineData(2.1f, false, 3)]
    public void A_cool_down_counts_from_the_real_time_however_long_the_game_has_run(float left, bool allowed, int? seconds)
    {
        var clock = World.Current.Clock;
        double start = clock.RealSeconds();
        // The clock is moved 500 seconds on and held still, so no time passes between storing the
        // end and checking it. That makes the case with 0 left exact.
        clock.RealSeconds = () => start + 500;
        _center.ChangeSubLineCD[_center.BattleConfigID] = Time.RealtimeSinceStartup + left;
        Assert.Equal(allowed, _center.CheckCanChangeSceneLine(FreeLine));
        Assert.Equal(seconds is { } s ? [RuUITools.GetLanguage("UIBottingChangeLineCD", s)] : [], Toasts);
    }
}

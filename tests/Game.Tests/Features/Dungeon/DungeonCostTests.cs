/*
 * Checks how the entry cost decides whether a dungeon can be fought or swept. The constructor
 * makes 1001 the current dungeon, already opened with three stars, gives the hero the required
 * level and the bag free room, so gold and the main task are what is left to decide. The same
 * state then goes to IsCostEnough, CanFight and GetSweepResultCode, and their toasts are compared.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Dungeon;
using Game.Features.Tasks;
using Game.Framework.Net;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Features.Dungeon.DungeonModuleTests;
using static Game.Tests.Resources.TempContent;
using Module = Game.Features.Dungeon.RuDataDungeon;

namespace Game.Tests.Features.Dungeon;

/// <summary>Dungeon 1001 costs 100 gold a fight or sweep; main task 9001 sends the hero into it.</summary>
public sealed class DungeonCostTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgStoryMap.Id, RuCfgMap.Id, RuCfgItem.Id, RuCfgMainTask.Id],
        files:
        [
            ("Config/StoryMap.txt", Table("id mapId intoLevel intoCostID intoCostNum type", $"1001 1 1 {RuDefine.GoldTableID} 100 1")),
            ("Config/Map.txt", Table("id subMapContent needStarOpenBox", "1 1001 5_10_15")),
            ("Config/Item.txt", Table("id bagType", $"{RuDefine.GoldTableID} -1")),
            ("Config/MainTask.txt", Table("id taskType taskArgument2", "9001 0 1001")),
        ]);
    /// <summary>
    /// The current chapter and dungeon must be set, because CanFight and GetSweepResultCode take no
    /// id.
    /// </summary>
    private readonly Module _dungeon;
    private readonly RuDataPlayer _player;
    private readonly RuDataTask _tasks;

    public DungeonCostTests()
    {
        _dungeon = _f.Add(new Module { CurChapterId = 1, CurDungeonId = 1001 });
        _player = _f.Add(new RuDataPlayer { Level = 1 });
        _tasks = _f.Add(new RuDataTask());
        _f.Add(new BagWithRoom());
        _dungeon.OnDataReceive(Reply(new PK_SC_DungeonInfo { DungeonInfoList = [new(1001, 1, 3, 0)] }));
    }

    public void Dispose() => _f.Dispose();

    private sealed class BagWithRoom : Game.Core.Bag.RuDataBag
    {
        /// <summary>
        /// A fixed 3 free cells keeps a full bag from refusing the fight first.
        /// </summary>
        public override int RestEquipBagNum(Game.Core.Bag.RuBagFullType type) => 3;
    }

    /// <summary>
    /// 100 gold is exactly the cost and is enough; 99 is one short. With 0 gold the main task still
    /// lets the hero fight, but the sweep answers MainTask, not CanSweep.
    /// </summary>
    [Theory]
    [InlineData(100, false, true, Module.SweepResultCode.CanSweep)]
    [InlineData(99, false, false, Module.SweepResultCode.CostNotEnough)]
    // The main task's own dungeon costs nothing and is not swept.
    [InlineData(0, true, true, Module.SweepResultCode.MainTask)]
    public void A_fight_or_sweep_needs_the_entry_cost_unless_it_is_the_main_task_s_dungeon(long gold, bool mainTask, bool paid, Module.SweepResultCode verdict)
    {
        _player.Gold = gold;
        // Task 9001 leads to dungeon 1001 through taskArgument2 in its table row.
        if (mainTask) _tasks.MainTask = new PK_SC_Mission.MissionVo(0, 0, 9001, 0);
        Assert.Equal(paid, _dungeon.IsCostEnough(1001));
        Assert.Equal(paid, _dungeon.CanFight());
        Assert.Equal(verdict, _dungeon.GetSweepResultCode());
        var tip = RuUITools.GetLanguage("UIDungeonBattleTicketNotEnough");
        // Each of the three calls tells the shortage itself, so a lack of gold gives the same
        // toast three times.
        Assert.Equal(paid ? [] : [tip, tip, tip], _f.Tips.Toasts.Select(t => t.Tips));
    }

    /// <summary>
    /// With 1000 gold the refusal cannot come from a shortage. An unknown dungeon has no cost to
    /// compare, so it is refused without a toast.
    /// </summary>
    [Fact]
    public void A_dungeon_the_tables_lack_is_not_paid_for_and_not_fought()
    {
        _player.Gold = 1000;
        _dungeon.CurDungeonId = 999;
        Assert.False(_dungeon.IsCostEnough(999));
        Assert.False(_dungeon.CanFight());
        Assert.Empty(_f.Tips.Toasts);
    }
}

using Game.Config;
using Game.Features.Chat;
using Game.Features.Magic;
using Game.Features.Player;
using Game.Framework;
using Game.Tests.Config.CombatA;
using Game.Tests.Features.Magic;

namespace Game.Tests.Features.Chat;

/// <summary>The mini chat's growth mark on small tables: the mount's next star asks 5 stones (8301), its assister row twice that.</summary>
public sealed class GrowthMarkTests : IDisposable
{
    private readonly TableWorld _world = TableWorld.Load(
        (RuCfgConst.Id, [["id", "param"], ["269", "1001"], ["277", "60"]]),
        (RuCfgMountStar.Id,
        [
            ["id", "magicId", "grade", "levelLimit", "powerUp", "beforeStarId", "nextStarId", "levelUpPay", "openAttribute1", "openValue1"],
            ["1001", "1", "1", "100", "50", "0", "1002", "8301_5", "AAT_MaxHp", "20"],
        ]),
        (RuCfgGameModule.Id, [["id", "showLevel", "openLevel", "guideID", "openArea"], ["69", "1", "10", "0", "0"]]),
        (RuCfgAssister.Id,
        [
            ["id", "gameModuleName", "gameModuleIcon", "desc", "panelID", "panelParam", "gameModuleId", "num"],
            ["9", "Mount", "icon_mount", "Raise your mount.", "700140", "-1", "69", "2"],
        ]),
        (RuCfgItem.Id, [["id", "name", "bagType"], ["8301", "Stone", "2"]]));

    public GrowthMarkTests()
    {
        var player = new RuDataPlayer { Level = 20 };
        _world.Game.DataManager.AddData(player);
        _world.Game.DataManager.AddData(new FakeBag());
        var magic = new RuDataMagic();
        _world.Game.DataManager.AddData(magic);
        player.RefreshGameModuleState(0);
        magic.MountInfo.StarId = 1001;
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_mount_shows_once_the_stones_reach_its_step_times_the_rows_multiple(int stones, bool shown)
    {
        MagicWorld.HeroBag().Held[8301] = stones;
        Assert.Equal(shown ? "Mount" : null, RuChatGrowthMark.Find()?.GameModuleName);
    }

    [Theory]
    [InlineData(60, false, false, false)]
    [InlineData(61, false, false, true)]
    [InlineData(20, true, false, true)]
    [InlineData(20, false, true, true)]
    public void The_mark_hides_above_its_level_in_a_dungeon_or_behind_a_flag(int level, bool inDungeon, bool flag, bool hidden) =>
        Assert.Equal(hidden, RuChatGrowthMark.Hidden(level, inDungeon, flag));

    [Theory]
    [InlineData(2500, false)]
    [InlineData(3000, true)]
    public void Reinforcing_counts_crystals_unit_by_unit_while_the_gold_lasts(long gold, bool reached) =>
        Assert.Equal(reached, RuChatGrowthMark.CrystalsReach([(1000, 100, 3)], 250, gold));
}

/*
 * Checks which assister row RuChatGrowthMark.Find picks, when the mark hides, and how crystals are
 * counted against gold. Find takes no arguments, so the constructor prepares the state it looks
 * at: small tables, the hero, a fake bag and the price doubles. The tests change only the stones
 * held in that bag and ask again. Hidden and CrystalsReach get their whole input as arguments and
 * are tested on plain values.
 */
using Game.Config;
using Game.Features.Chat;
using Game.Features.Activities;
using Game.Features.Atronach;
using Game.Features.Magic;
using Game.Features.Partner;
using Game.Core.Player;
using Game.Tests.Config.CombatA;
using Game.Tests.Features.Magic;

namespace Game.Tests.Features.Chat;

/// <summary>
/// The mini chat's growth mark on small tables: each kind's next step asks 5 of its own stone (8301 mount, 8302 treasure,
/// 8303 wing, 8304 weapon, 8305 practice, 8306 atronach, 8307 partner), and every assister row asks twice that.
/// </summary>
public sealed class GrowthMarkTests : IDisposable
{
    private static readonly string[] StarColumns = ["id", "magicId", "grade", "levelLimit", "powerUp", "beforeStarId", "nextStarId", "levelUpPay"];
    /// <summary>
    /// Builds a header and a single star row priced at 5 stones: StarRows(1001, 8301) gives next
    /// star 1002 and the price 8301_5.
    /// </summary>
    private static string[][] StarRows(int id, int stone) => [StarColumns, [$"{id}", "1", "1", "100", "50", "0", $"{id + 1}", $"{stone}_5"]];

    /// <summary>
    /// Four kinds take their price from a star table here, while practice, atronach and partner
    /// take it from the doubles below. Each assister row points through gameModuleId to a module
    /// row, and its num of 2 turns a price of 5 into 10 stones.
    /// </summary>
    private readonly TableWorld _world = TableWorld.Load(
        (RuCfgConst.Id, [["id", "param"], ["269", "1001"], ["277", "60"]]),
        (RuCfgMountStar.Id, StarRows(1001, 8301)),
        (RuCfgTreasureStar.Id, StarRows(2001, 8302)),
        (RuCfgWingStar.Id, StarRows(3001, 8303)),
        (RuCfgWeaponStar.Id, StarRows(4001, 8304)),
        (RuCfgGameModule.Id,
        [
            ["id", "showLevel", "openLevel", "guideID", "openArea"],
            ["69", "1", "10", "0", "0"], ["13", "1", "10", "0", "0"], ["14", "1", "10", "0", "0"], ["76", "1", "10", "0", "0"],
            ["50", "1", "10", "0", "0"], ["68", "1", "10", "0", "0"], ["47", "1", "10", "0", "0"],
        ]),
        (RuCfgAssister.Id,
        [
            ["id", "gameModuleName", "gameModuleIcon", "desc", "panelID", "panelParam", "gameModuleId", "num"],
            ["9", "Mount", "icon_mount", "Raise your mount.", "700140", "-1", "69", "2"],
            ["10", "Treasure", "icon_treasure", "Raise your treasure.", "700140", "1", "13", "2"],
            ["11", "Weapon", "icon_weapon", "Raise your weapon.", "700140", "3", "76", "2"],
            ["12", "Wing", "icon_wing", "Raise your wings.", "700140", "2", "14", "2"],
            ["13", "Practice", "icon_practice", "Practise.", "700140", "-1", "50", "2"],
            ["14", "Atronach", "icon_atronach", "Raise your atronach.", "700140", "-1", "68", "2"],
            ["15", "Partner", "icon_partner", "Raise your partner.", "700140", "-1", "47", "2"],
        ]),
        (RuCfgItem.Id, [["id", "name", "bagType"], ["8301", "Stone", "2"], ["8302", "Stone", "2"], ["8303", "Stone", "2"], ["8304", "Stone", "2"],
            ["8305", "Stone", "2"], ["8306", "Stone", "2"], ["8307", "Stone", "2"]]));

    public GrowthMarkTests()
    {
        var player = new RuDataPlayer { Level = 20 };
        _world.Game.DataManager.AddData(player);
        _world.Game.DataManager.AddData(new FakeBag());
        var magic = new RuDataMagic();
        _world.Game.DataManager.AddData(magic);
        _world.Game.DataManager.AddData(new Prices.Practice());
        _world.Game.DataManager.AddData(new Prices.Atronach());
        _world.Game.DataManager.AddData(new Prices.Partner());
        // Sets the module states from the hero's level. All seven modules open at 10 and he is 20,
        // so none of the kinds is held back and only the stones decide.
        player.RefreshGameModuleState(0);
        // Each star id must name the one row of its own table, since the price of the next step is
        // read from there.
        magic.MountInfo.StarId = 1001;
        magic.TreasureInfo.StarId = 2001;
        magic.WingInfo.StarId = 3001;
        magic.WeaponInfo.StarId = 4001;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>Doubles of the modules whose cheapest next step the mark reads, each asking 5 of its own stone.</summary>
    private static class Prices
    {
        /// <summary>
        /// These prices come from overridden methods, so no practice, atronach or partner price
        /// tables have to be loaded. The 5 matches the star rows, which lets one theory cover all
        /// seven kinds.
        /// </summary>
        public sealed class Practice : RuDataPractice { public override RuMaterialWrapper LessPracticeWrapper() => new(8305, 5); }
        public sealed class Atronach : RuDataAtronach { public override RuMaterialWrapper LessAtroBirthWrapper() => new(8306, 5); }
        public sealed class Partner : RuDataPartner { public override RuMaterialWrapper LessRealmUpBattleWrapper() => new(8307, 5); }
    }

    [Theory]
    [InlineData(8301, "Mount")]
    [InlineData(8302, "Treasure")]
    [InlineData(8303, "Wing")]
    [InlineData(8304, "Weapon")]
    [InlineData(8305, "Practice")]
    [InlineData(8306, "Atronach")]
    [InlineData(8307, "Partner")]
    public void Each_kind_shows_once_its_stones_reach_its_step_times_the_rows_multiple(int stone, string name)
    {
        // With 5 stones a step and a multiple of 2 the mark needs 10, so 9 finds nothing and 10
        // finds the row. The other kinds hold no stones and cannot win instead.
        MagicWorld.HeroBag().Held[stone] = 9;
        Assert.Null(RuChatGrowthMark.Find());
        MagicWorld.HeroBag().Held[stone] = 10;
        Assert.Equal(name, RuChatGrowthMark.Find()?.GameModuleName);
    }

    [Fact]
    public void With_several_kinds_ready_the_first_in_order_wins()
    {
        // Treasure (row 10) leads while mount has no stones. Once its stones are gone, weapon (row
        // 11) beats wing (row 12), although the wing stone 8303 has the lower id, so stone ids do
        // not set the order.
        foreach (var stone in new[] { 8302, 8303, 8304, 8305, 8306, 8307 }) MagicWorld.HeroBag().Held[stone] = 10;
        Assert.Equal("Treasure", RuChatGrowthMark.Find()?.GameModuleName);
        MagicWorld.HeroBag().Held.Remove(8302);
        Assert.Equal("Weapon", RuChatGrowthMark.Find()?.GameModuleName);
    }

    /// <summary>
    /// Level 60 still shows the mark and 61 hides it, the same 60 as in const row 277. The last two
    /// cases stay at level 20, so the dungeon and the flag are each shown to hide it alone.
    /// </summary>
    [Theory]
    [InlineData(60, false, false, false)]
    [InlineData(61, false, false, true)]
    [InlineData(20, true, false, true)]
    [InlineData(20, false, true, true)]
    public void The_mark_hides_above_its_level_in_a_dungeon_or_behind_a_flag(int level, bool inDungeon, bool flag, bool hidden) =>
        Assert.Equal(hidden, RuChatGrowthMark.Hidden(level, inDungeon, flag));

    /// <summary>
    /// Each of the 3 crystals costs 1000 gold and gives 100 towards the 250 needed. 2500 gold pays
    /// for two, which is 200 and too little; 3000 pays for three, which is 300 and enough.
    /// </summary>
    [Theory]
    [InlineData(2500, false)]
    [InlineData(3000, true)]
    public void Reinforcing_counts_crystals_unit_by_unit_while_the_gold_lasts(long gold, bool reached) =>
        Assert.Equal(reached, RuChatGrowthMark.CrystalsReach([(1000, 100, 3)], 250, gold));
}

/*
 * Runs the marks sample against the packaged tables: a fixture loads the listed tables, player,
 * bag and magic modules are registered, and the sample's two states are applied in turn to the
 * same module, so the second check shows a mark that was lit going out.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Magic;
using Game.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui.Demos;

namespace Game.Tests.Features.Magic;

public sealed class MagicMarksDemoTests
{
    [Fact]
    public void The_marks_sample_raises_the_growth_mark_on_packaged_tables_and_the_empty_bag_clears_it()
    {
        using var fixture = new TipsFixture(false, tables:
        [
            RuCfgConst.Id, RuCfgItem.Id, RuCfgGameModule.Id, RuCfgMagicPassive.Id, RuCfgMagicRemedy.Id, RuCfgIllusion.Id,
            RuCfgMountMain.Id, RuCfgMountStar.Id, RuCfgTreasureMain.Id, RuCfgTreasureStar.Id,
            RuCfgWingMain.Id, RuCfgWingStar.Id, RuCfgWeaponMain.Id, RuCfgWeaponStar.Id,
        ]);
        var player = fixture.Add(new RuDataPlayer());
        fixture.Add(new RuDataBag());
        var magic = fixture.Add(new RuDataMagic());
        player.Level = RuUIDemoTown.HeroLevel;
        // Refreshed after the level is set, so the module states are worked out for the demo
        // hero's level.
        player.RefreshGameModuleState(0);
        RuUIDemoMagicMarks.ApplyMarked();
        Assert.True(magic.HasMarkMount());
        RuUIDemoMagicMarks.ApplyNothingToDo();
        Assert.False(magic.GetRedTips());
    }
}

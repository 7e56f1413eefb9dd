/*
 * Checks two things a battle works out from its type and its messages: whether it uses the
 * interest grid, and which boss the follow camera takes. Start, from the base class, makes each
 * battle current in the battle module, and the base class clears it away after the test.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework.Net.Messages.Battle;

namespace Game.Tests.Scene.Battle;

public sealed class BattleBaseTests : BattleContent
{
    private const int BossMonster = 20005, BottingMap = 300001, TownMap = 400001;

    private RuDataBattleCenter Center => Game.DataManager.Get<RuDataBattleCenter>()!;

    [Theory]
    [InlineData(RuDungeonType.BottingGround, BottingMap, true)]
    [InlineData(RuDungeonType.BottingGround, 0, false)]
    [InlineData(RuDungeonType.BattleGround, BottingMap, false)]
    [InlineData(RuDungeonType.MainCity, TownMap, false)]
    public void Only_the_botting_ground_keeps_its_maps_interest_grid_until_it_ends(RuDungeonType type, int mapId, bool used)
    {
        Center.BattleConfigID = mapId;
        var battle = Start(type);
        Assert.Equal(used, battle.IsUseAOI);
        battle.Destroy();
        Assert.False(battle.IsUseAOI);
    }

    [Theory]
    [InlineData(RuCampType.Dark, 0)]
    [InlineData(RuCampType.Bright, 41)]
    public void The_follow_camera_takes_the_first_boss_of_another_camp(RuCampType own, int expected)
    {
        var battle = Start();
        battle.OnDataReceive(new PK_BC_CreateMonster { EntityId = 40, ConfigId = BossMonster, HpPercent = 100, SimulateBornId = -1, CampType = (int)own });
        // With Dark as the own camp both bosses are allies, so the lookup gives null, read here as
        // 0. With Bright, monster 40 is passed over as an ally and 41 is taken.
        battle.OnDataReceive(new PK_BC_CreateMonster { EntityId = 41, ConfigId = BossMonster, HpPercent = 100, SimulateBornId = -2, CampType = (int)RuCampType.Dark });
        Assert.Equal(expected, battle.GetFirstBossOrHeroEnemyEntity(own)?.EntityID ?? 0);
    }
}

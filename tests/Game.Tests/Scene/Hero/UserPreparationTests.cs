/*
 * Prepares the same mage in a town battle and in a fight battle and reads the idle and run names
 * from his animation manager; no buff or message is sent, so the dungeon type alone decides which
 * pair he gets.
 */
using Game.Config;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene.Hero;

/// <summary>The idle and run a player's preparation gives him by scene.</summary>
public sealed class UserPreparationTests : HeroTestBase
{
    [Theory]
    [InlineData(RuDungeonType.MainCity, "idle", "run")]
    [InlineData(RuDungeonType.DevilTest, "FightIdle", "FightRun")]
    public void A_player_idles_and_runs_as_in_town_or_as_in_a_fight(RuDungeonType dungeon, string idle, string run)
    {
        var data = new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 10 };
        var people = _game.Prepared(new RuEntityPeople(10, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage, data), new TestBattle(dungeon));
        var anim = people.CurAvatar!.AnimMgr!;
        Assert.Equal((idle, run), (anim.AnimIdle, anim.AnimRun));
    }
}

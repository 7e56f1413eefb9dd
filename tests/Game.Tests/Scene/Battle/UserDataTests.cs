/*
 * Checks how a battle stores player records and what it changes in them on the way in. Adding a
 * record for a player already held replaces the old object in its place, while guild battles and
 * battle grounds also rewrite parts of the record. The rewriting happens on the object handed in,
 * so the tests read the result from their own variable.
 */
using Game.Config;
using Game.VirtualServer;

namespace Game.Tests.Scene.Battle;

public sealed class UserDataTests : BattleContent
{
    [Fact]
    public void A_list_replaces_among_the_records_held_before_it_and_appends_the_rest()
    {
        var battle = Start();
        battle.AddUserData([User(1), User(2)]);
        var newer = User(2);
        var third = User(3);
        var thirdAgain = User(3);
        // Replacement looks only at records held before the call. Player 2 is replaced at index 1,
        // but the two records for player 3 do not see each other and are both appended, giving 1,
        // 2, 3, 3. The null list further down changes nothing.
        battle.AddUserData([newer, third, thirdAgain]);
        Assert.Equal([1L, 2L, 3L, 3L], battle.GetAllUserData().Select(d => d.PlayerGUID));
        Assert.Same(newer, battle.GetAllUserData()[1]);
        battle.AddUserData((IReadOnlyList<VSPlayerData>?)null);
        Assert.Equal(4, battle.GetAllUserData().Count);
    }

    [Fact]
    public void A_list_replaces_the_first_record_held_as_well()
    {
        var battle = Start();
        battle.AddUserData([User(1), User(2)]);
        var again = User(1);
        // Index 0 is a case of its own, since a search that treats 0 as "not found" would append
        // here.
        battle.AddUserData([again]);
        Assert.Equal([1L, 2L], battle.GetAllUserData().Select(d => d.PlayerGUID));
        Assert.Same(again, battle.GetAllUserData()[0]);
    }

    [Fact]
    public void A_single_record_replaces_the_held_record_of_its_player()
    {
        var battle = Start();
        battle.AddUserData(User(7));
        var again = User(7);
        battle.AddUserData(again);
        Assert.Same(again, Assert.Single(battle.GetAllUserData()));
        battle.RemoveUserData(7);
        Assert.False(battle.IsContainsUserData(7));
    }

    /// <summary>
    /// Only ids below zero are rewritten: -5 becomes "Supporter" with VIP level 0, while 0 and 5
    /// keep their name and level 4.
    /// </summary>
    [Theory]
    [InlineData(-5, "Supporter")]
    [InlineData(0, "P0")]
    [InlineData(5, "P5")]
    public void A_guild_battle_turns_a_negative_player_id_into_a_supporter(long guid, string name)
    {
        var battle = Start(RuDungeonType.GuildBattle);
        var data = User(guid);
        data.VipLevel = 4;
        battle.AddUserData(data);
        Assert.Equal((name, guid < 0 ? 0 : 4), (data.Name, data.VipLevel));
    }

    /// <summary>
    /// The rows sit on the edges of the rank bands: up to 10 gives 6111 and 6011, 11 to 100 gives
    /// 6112 and 6012, and 101 gives 6113 with no weapon look. Wing, magic object and super weapon
    /// are cleared at each rank tested.
    /// </summary>
    [Theory]
    [InlineData(0, 6111, 6011)]
    [InlineData(10, 6111, 6011)]
    [InlineData(11, 6112, 6012)]
    [InlineData(100, 6112, 6012)]
    [InlineData(101, 6113, 0)]
    public void A_battle_ground_dresses_the_rank_in_its_uniform_and_clears_the_ornaments(int rank, int body, int weapon)
    {
        var battle = Start(RuDungeonType.BattleGround);
        var data = User(9);
        data.SetBattlefieldRanking(rank);
        data.SetShowWing(3);
        data.SetShowMagicObj(4);
        data.SetShowSuperWeapon(5);
        battle.AddUserData([data]);
        Assert.Equal((body, weapon), (data.ShowFashionClothes, data.ShowFashionWeapon));
        Assert.Equal((0, 0, 0), (data.ShowWingID, data.ShowMagicID, data.ShowSuperWeaponID));
    }

    [Fact]
    public void Without_a_profession_row_a_battle_ground_still_clears_the_ornaments()
    {
        var battle = Start(RuDungeonType.BattleGround);
        // Job None has no uniform to offer, so the fashion value 42 stays, yet the wing must still
        // be cleared.
        var data = User(9, RuCharJob.None, fashion: 42);
        data.SetShowWing(3);
        battle.AddUserData(data);
        Assert.Equal((42, 0), (data.ShowFashionClothes, data.ShowWingID));
    }
}

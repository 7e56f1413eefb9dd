using Game.Config;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene.Hero;

/// <summary>
/// Which shown equipment a player's model is dressed in: the fixture has no equipment rows, so each part the model
/// tries to put on is seen by the avatar's error naming its id.
/// </summary>
public sealed class UserLooksTests : HeroTestBase
{
    private const int BootsId = 4303, SwordId = 4308;

    private bool Dressed(int equipId) => _game.Log.Has($"Cannto Find EquipId {equipId}");

    // Fashion clothes cover parts 0 to 7, a fashion weapon parts 8 and 9.
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 1, true, false)]
    public void A_player_is_dressed_in_the_shown_equipment_his_fashion_leaves_visible(int clothes, int weapon, bool boots, bool sword)
    {
        var data = new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 10, ShowFashionClothes = clothes, ShowFashionWeapon = weapon };
        (data.ShowEquips[3], data.ShowEquips[8]) = (BootsId, SwordId);
        _game.Prepared(new RuEntityPeople(10, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage, data), _battle);
        Assert.Equal((boots, sword), (Dressed(BootsId), Dressed(SwordId)));
    }

    [Fact]
    public void A_player_past_the_shown_limit_is_not_dressed_and_not_drawn()
    {
        var town = new TestBattle(RuDungeonType.MainCity);
        foreach (int id in Enumerable.Range(20, 5))
            _game.Prepared(new RuEntityPeople(id, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = id }), town);
        var data = new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 30 };
        data.ShowEquips[3] = BootsId;
        var hidden = _game.Prepared(new RuEntityPeople(30, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage, data), town);
        Assert.Equal((true, false, false), (hidden.IsHiddenPeople, Dressed(BootsId), hidden.VisibleByOptimize));
    }
}

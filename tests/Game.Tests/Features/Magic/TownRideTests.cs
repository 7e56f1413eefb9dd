/*
 * Checks the request sent when the hero gets on or off the town ride, which depends on the current
 * battle, its hero and that hero's ride buff. The constructor swaps the fixture's data modules for
 * a battle holder and a recording magic module; a test then places a battle, and a hero if needed,
 * and reads the packet sent.
 */
using Game.Config;
using Game.Features.Magic;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Tests.Scene;
using Game.VirtualServer;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Features.Magic;

public sealed class TownRideTests : EntityTestBase
{
    private readonly SendingMagic _magic = new();
    private readonly RuDataBattle _battleData = new();

    public TownRideTests()
    {
        var data = _game.Game.DataManager;
        data.ClearAllData();
        data.AddData(_battleData);
        data.AddData(_magic);
    }

    /// <summary>
    /// IsShow is 0 in just one case, a plain toggle while riding.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0)] // riding: a toggle gets off
    [InlineData(false, false, 1)]
    [InlineData(true, true, 1)] // a show always asks to ride
    [InlineData(true, false, 1)]
    public void The_ride_request_toggles_the_hero_ride_buff_unless_it_must_show(bool show, bool riding, int sent)
    {
        var town = new TestBattle(RuDungeonType.MainCity);
        _battleData.Battle = town;
        var hero = _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 77 }), town);
        if (riding) hero.BuffMgr.AddBuff(EntityFixture.RideBuff, 1);
        // Confirms the starting state, so a buff that failed to take hold is not mistaken for a
        // wrong toggle.
        Assert.Equal(riding, hero.BuffMgr.IsLife(hero.RideBuff));
        _magic.OnOperate(new RuDataMagic.OpShowOrHideTownRide { Show = show });
        Assert.Equal(sent, Assert.IsType<PK_CS_TownRideSync>(Assert.Single(_magic.Sent)).IsShow);
    }

    /// <summary>
    /// Show is true because with a hero that always sends, so the silence can only come from the
    /// missing hero.
    /// </summary>
    [Fact]
    public void A_battle_without_a_hero_sends_nothing()
    {
        _battleData.Battle = new TestBattle(RuDungeonType.MainCity);
        _magic.OnOperate(new RuDataMagic.OpShowOrHideTownRide { Show = true });
        Assert.Empty(_magic.Sent);
    }
}

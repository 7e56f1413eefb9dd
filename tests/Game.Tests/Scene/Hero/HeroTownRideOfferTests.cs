/*
 * Sends the hero towards an NPC and looks for a PK_CS_TownRideSync with IsShow 1 among the packets
 * sent. The first row meets every condition, and each other row breaks just one: no mount, already
 * riding, or not in town. Mount and ride buff are set before FindNpc, which makes the offer.
 */
using System.Numerics;
using Game.Config;
using Game.Features.Magic;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Scene.Hero;

/// <summary>A walk to an NPC in town offers the town ride to a hero who owns a mount and is not riding yet.</summary>
public sealed class HeroTownRideOfferTests : HeroOverBattleData
{
    private readonly RuDataMagic _magic = new();

    /// <summary>
    /// The base constructor clears all modules and runs before this body, so the magic module added
    /// here survives.
    /// </summary>
    public HeroTownRideOfferTests() => _game.Game.DataManager.AddData(_magic);

    [Theory]
    [InlineData(RuDungeonType.MainCity, 1, false, true)]
    [InlineData(RuDungeonType.MainCity, 0, false, false)]
    [InlineData(RuDungeonType.MainCity, 1, true, false)]
    [InlineData(RuDungeonType.DevilTest, 1, false, false)]
    public void Walking_to_an_npc_in_town_offers_the_ride_to_a_mount_owner_on_foot(RuDungeonType dungeon, int mountId, bool riding, bool offered)
    {
        _magic.EquipMountId = mountId;
        var (hero, battle) = Arrive(dungeon);
        if (riding) hero.HandleMessage(new PK_BC_BuffStart { BuffId = hero.RideBuff, OverlayCount = 1 });
        var npc = EntityFixture.Npc(30, npcId: EntityFixture.SafeNpc);
        npc.Init(battle, EntityFixture.BodyId, new Vector3(30, 0, 0), Vector3.Zero);
        _game.StepUntil(() => npc.IsPrepare);
        // The NPC stands 30 away, beyond its body radius, so this starts a real walk.
        hero.FindNpc(npc, null);
        Assert.Equal(offered, _sent.OfType<PK_CS_TownRideSync>().Any(s => s.IsShow == 1));
    }
}

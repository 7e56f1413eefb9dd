using System.Numerics;
using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Team;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene;

public sealed class MapIconTests : EntityTestBase
{
    private RuEntityPlayer Hero(TestBattle battle) =>
        _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }), battle);

    [Theory]
    [InlineData(RuDungeonType.MainCity, true)]
    [InlineData(RuDungeonType.BottingGround, true)]
    [InlineData(RuDungeonType.DevilTest, false)]
    public void Only_the_town_and_the_wilds_give_the_hero_its_map_icons(RuDungeonType dungeon, bool icons)
    {
        var hero = Hero(new TestBattle(dungeon));
        Assert.Equal(icons ? RuEntityCharacter.HeroMiniMapIcon : (int?)null, hero.MiniMapAsset?.ResId);
        Assert.Equal(icons ? RuEntityCharacter.HeroBigMapMarker : (int?)null, hero.BigMapAsset?.ResId);
    }

    [Theory]
    [InlineData(EntityFixture.NpcId, true)]
    [InlineData(EntityFixture.UnnamedNpc, false)]
    public void Only_an_npc_whose_name_shows_gets_its_minimap_marker(int npcId, bool marked)
    {
        var npc = _game.Prepared(EntityFixture.Npc(5, npcId: npcId), new TestBattle(RuDungeonType.MainCity));
        Assert.Equal(marked ? npc.Data!.MiniMapIconResId : (int?)null, npc.MiniMapAsset?.ResId);
        Assert.NotEqual(0, npc.Data!.MiniMapIconResId);
    }

    [Fact]
    public void With_a_camera_fov_of_50_the_big_map_marker_is_scaled_4()
    {
        _game.Game.DataManager.Get<RuDataBattleCenter>()!.BattleConfigID = EntityFixture.WildsMapId;
        var hero = Hero(new TestBattle(RuDungeonType.BottingGround));
        _game.StepUntil(() => hero.BigMapAsset!.IsLoadDone());
        Assert.Equal(new Vector3(4f), hero.BigMapAsset!.GameObj!.Transform.LocalScale);
        Assert.Same(hero.Trans, hero.BigMapAsset.GameObj.Transform.Parent);
    }

    [Fact]
    public void Confirming_a_then_b_moves_the_markers_and_confirming_b_again_loads_nothing()
    {
        var a = _game.Prepared(EntityFixture.Monster(7), _battle);
        var b = _game.Prepared(EntityFixture.Monster(8), _battle);
        void Confirm(int target)
        {
            _battle.SendMsgToAllEntity(new PK_BC_PlayerConfirmTarget { TargetEntityID = target });
        }
        Confirm(a.EntityID);
        Assert.NotNull(a.ConfirmFootAsset);
        Confirm(b.EntityID);
        Assert.Equal((false, true, true), (a.ConfirmFootAsset is not null, b.ConfirmFootAsset is not null, b.ConfirmHeadAsset is not null));
        var (foot, head) = (b.ConfirmFootAsset, b.ConfirmHeadAsset);
        Confirm(b.EntityID);
        Assert.Same(foot, b.ConfirmFootAsset);
        Assert.Same(head, b.ConfirmHeadAsset);
        Assert.Equal((RuEntityCharacter.ConfirmFootMarker, RuEntityCharacter.ConfirmHeadMarker), (foot!.ResId, head!.ResId));
    }

    [Fact]
    public void A_player_joining_the_heros_team_gets_the_teammate_icon_within_a_second()
    {
        var team = _game.Game.DataManager.Get<RuDataTeam>()!;
        team.TeamID = -1;
        var other = _game.Prepared(new RuEntityPeople(2, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage, TeamId = 5 }), new TestBattle(RuDungeonType.MainCity));
        for (int i = 0; i < 5; i++) other.Update(0.5f);
        Assert.Equal(RuEntityCharacter.PeopleMiniMapIcon, other.MiniMapAsset!.ResId);
        team.TeamID = 5;
        other.Update(0.5f);
        other.Update(0.55f);
        Assert.Equal(RuEntityCharacter.TeammateMiniMapIcon, other.MiniMapAsset!.ResId);
    }
}

using System.Numerics;
using Game.Config;
using Game.Core.Player;
using Game.Core.Town;
using Game.Features.Dungeon;
using Game.Features.Magic;
using Game.Features.Tasks;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Scene.Entities.Messages;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.Login;
using Game.VirtualServer;

namespace Game.Tests.Scene.Hero;

/// <summary>
/// The ways out of the town and the wilds, by a map chosen on the world panel or towards an NPC standing in another
/// scene: what is refused, what is sent at once, what waits for the transfer's cast, and where the hero is then led.
/// </summary>
public sealed class HeroTransferWayTests : EntityTestBase
{
    private const int MageTransferSkill = 30403, World = (int)RuUIPanelType.UIPanelWorld;
    private static readonly object Cmd = new();

    /// <summary>A battle that keeps the operations its hero hands it instead of acting on them.</summary>
    private sealed class OpsBattle(RuDungeonType type) : RuBattleBase(type)
    {
        public readonly List<KaDataOperate> Ops = [];

        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);

        public void AddHero(RuEntityPlayer hero)
        {
            AddEntity(hero);
            SetMainPlayerEntityId(hero.EntityID);
        }
    }

    private readonly List<KaNetPacket> _sent = [];
    private readonly List<KaDataEvent> _events = [];
    private readonly RuDataPlayer _player = new() { Level = 30 };
    private readonly RuDataBattle _battleData = new();
    private readonly RecordingUIManager _ui = new();
    private OpsBattle _scene = null!;

    public HeroTransferWayTests()
    {
        var data = _game.Game.DataManager;
        data.ClearAllData();
        foreach (var module in new KaDataBase[] { _battleData, _player, new RuDataTeam(), new RuDataMagic(), new RuDataTask(), new RuDataBattleCenter(), new RuDataPanel() })
            data.AddData(module);
        data.AddListener<RuDataBattle>(_events.Add);
        _game.Game.NetManager.OfflineReply = m => { _sent.Add(m); return null; };
    }

    private IEnumerable<string> Hints => _events.OfType<RuSceneRequests.EventHint>().Select(h => h.Key);

    private List<T> Ops<T>() where T : KaDataOperate => _scene.Ops.OfType<T>().ToList();

    private RuEntityPlayer HeroIn(RuDungeonType type, int standingMap = 0)
    {
        _game.Game.DataManager.Get<RuDataBattleCenter>()!.BattleConfigID = standingMap;
        _scene = new OpsBattle(type);
        _battleData.Battle = _scene;
        var hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 77 });
        hero.Init(_scene, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _scene.AddHero(hero);
        _game.StepUntil(() => hero.IsPrepare);
        _scene.Ops.Clear();
        _events.Clear();
        return hero;
    }

    // The panels the request asked to hide, seen by a UI manager that stands in for the game's while it runs.
    private T Recording<T>(Func<T> request)
    {
        var property = typeof(KaGame).GetProperty(nameof(KaGame.UIManager))!;
        var real = KaGame.Instance.UIManager;
        property.SetValue(KaGame.Instance, _ui);
        try
        {
            return request();
        }
        finally
        {
            property.SetValue(KaGame.Instance, real);
        }
    }

    private static void CastTransfer(RuEntityPlayer hero)
    {
        hero.HandleMessage(new PK_BC_SkillStart { SkillId = MageTransferSkill });
        hero.HandleMessage(new PK_BC_SkillEnd { SkillId = MageTransferSkill });
    }

    [Theory]
    [InlineData(RuDungeonType.MainCity, EntityFixture.TownMapId, 0)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.WildsMapId, EntityFixture.WildsMapId)]
    public void The_map_the_hero_stands_in_is_refused_with_its_hint(RuDungeonType scene, int mapId, int standingMap)
    {
        var hero = HeroIn(scene, standingMap);
        Assert.False(Recording(() => hero.TransferScene(mapId, 0)));
        Assert.Equal(["UIWorldMap_InCurrentMap"], Hints);
        Assert.Empty(_scene.Ops);
        Assert.Empty(_sent);
        Assert.Empty(_ui.Calls);
    }

    // From the wilds the way out is cast first and the world panel closes; from any other battle nothing is done.
    [Theory]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.TownMapId, RuEntityPlayer.TransferType.ToTown)]
    [InlineData(RuDungeonType.BottingGround, EntityFixture.AllianceMapId, RuEntityPlayer.TransferType.ToWorld)]
    [InlineData(RuDungeonType.DevilTest, EntityFixture.TownMapId, RuEntityPlayer.TransferType.None)]
    public void Leaving_by_map_casts_from_the_wilds_only_and_there_closes_the_world_panel(RuDungeonType scene, int mapId,
        RuEntityPlayer.TransferType type)
    {
        var hero = HeroIn(scene);
        Assert.True(Recording(() => hero.TransferScene(mapId, 0)));
        bool casts = type != RuEntityPlayer.TransferType.None;
        Assert.Equal(type, hero.CurTransferType);
        Assert.Equal(casts ? [MageTransferSkill] : [], Ops<RuBattleBase.OpOnBtnSkill>().Select(o => o.SkillId));
        Assert.Equal(casts ? [$"hide {World}"] : [], _ui.Calls);
        Assert.Empty(_sent);

        CastTransfer(hero);
        Assert.Equal(type == RuEntityPlayer.TransferType.ToTown, Ops<RuBattleBase.OpBattleLeave>().Count == 1);
        Assert.Equal(type == RuEntityPlayer.TransferType.ToWorld ? [mapId] : [], _sent.OfType<PK_CS_WorldEnterBattle>().Select(m => m.MapId));
    }

    // From the town the entry is asked at once, with the NPC to walk to on arrival; only a family enters its area.
    [Theory]
    [InlineData(EntityFixture.SafeNpc, 0, "world", null)]
    [InlineData(EntityFixture.FamilyAreaNpc, 9, "family", null)]
    [InlineData(EntityFixture.FamilyAreaNpc, 0, null, "UIFamilyNoFamilyCanotIntoArea")]
    public void From_the_town_an_npc_of_another_scene_is_entered_at_once_and_found_on_arrival(int npcId, int familyId, string? sent, string? hint)
    {
        _player.FamilyId = familyId;
        var hero = HeroIn(RuDungeonType.MainCity);
        hero.TransferScene(npcId, Cmd);

        Assert.Equal(sent, _sent.SingleOrDefault() switch
        {
            PK_CS_WorldEnterBattle { MapId: EntityFixture.WildsMapId, EnterWay: RuEnterRemoteBattleType.Direct, LineId: 0 } => "world",
            PK_CS_EnterFamilyArea => "family",
            { } other => other.GetType().Name,
            null => null,
        });
        Assert.Equal(hint is null ? [] : [hint], Hints);
        Assert.Equal(sent is null ? (0, null) : (npcId, Cmd), (_battleData.AutoFindNPC, _battleData.AutoFindCmd));
        // Nothing is cast and automatic fighting goes on: the scene changes under the hero.
        Assert.Empty(_scene.Ops);
    }

    [Fact]
    public void From_the_town_an_npc_of_the_town_is_walked_to_after_automatic_fighting_stops()
    {
        var hero = HeroIn(RuDungeonType.MainCity);
        hero.TransferScene(EntityFixture.TownNpc, Cmd);
        Assert.Empty(_sent);
        Assert.False(Assert.Single(Ops<RuBattleBase.OpAutoFight>()).AutoFight);
        Assert.Equal(0, _battleData.AutoFindNPC);
    }

    // From the wilds the cast goes first; the NPC is handed on as the hero leaves.
    [Theory]
    [InlineData(EntityFixture.TownNpc, RuEntityPlayer.TransferType.ToTown)]
    [InlineData(EntityFixture.FamilyAreaNpc, RuEntityPlayer.TransferType.ToWorld)]
    public void From_the_wilds_an_npc_of_another_scene_is_cast_towards_and_handed_on_as_the_hero_leaves(int npcId, RuEntityPlayer.TransferType type)
    {
        _player.FamilyId = 9;
        var hero = HeroIn(RuDungeonType.BottingGround, EntityFixture.WildsMapId);
        hero.TransferScene(npcId, Cmd);
        Assert.Equal(type, hero.CurTransferType);
        Assert.Equal(MageTransferSkill, Assert.Single(Ops<RuBattleBase.OpOnBtnSkill>()).SkillId);
        Assert.Equal(0, _battleData.AutoFindNPC);

        CastTransfer(hero);
        Assert.Equal((npcId, Cmd), (_battleData.AutoFindNPC, _battleData.AutoFindCmd));
        Assert.Equal(type == RuEntityPlayer.TransferType.ToTown, Ops<RuBattleBase.OpBattleLeave>().Count == 1);
        Assert.Equal(type == RuEntityPlayer.TransferType.ToWorld, _sent.OfType<PK_CS_EnterFamilyArea>().Count() == 1);
    }
}

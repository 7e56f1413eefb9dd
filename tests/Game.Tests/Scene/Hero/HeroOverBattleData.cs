using System.Numerics;
using Game.Config;
using Game.Core.Player;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Net;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene.Hero;

/// <summary>
/// A hero over the real battle module, whose battle writes down the operations handed to it: for what the hero stores
/// in the battle module across scene changes. The logic server's messages and the module's events are written down too.
/// </summary>
public abstract class HeroOverBattleData : EntityTestBase
{
    protected sealed class OpBattle(RuDungeonType dungeon) : RuBattleBase(dungeon)
    {
        public readonly List<KaDataOperate> Ops = [];

        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);

        public void AddHero(RuEntityPlayer hero)
        {
            AddEntity(hero);
            SetMainPlayerEntityId(hero.EntityID);
        }
    }

    protected sealed class Guide() : KaDataModule(RuDataType.Guide), IRuHeroGuide
    {
        public bool HasGuide { get; set; }
    }

    protected readonly RuDataBattle _data = new();
    protected readonly RuDataPlayer _player = new() { Level = 30 };
    protected readonly RuDataBattleCenter _center = new();
    protected readonly Guide _guide = new();
    protected readonly List<KaNetPacket> _sent = [];
    protected readonly List<KaDataEvent> _events = [];

    protected HeroOverBattleData()
    {
        var data = _game.Game.DataManager;
        data.ClearAllData();
        foreach (var module in new KaDataBase[] { _data, _player, _center, _guide }) data.AddData(module);
        data.AddListener<RuDataBattle>(_events.Add);
        _game.Game.NetManager.OfflineReply = m => { _sent.Add(m); return null; };
    }

    protected (RuEntityPlayer Hero, OpBattle Battle) Arrive(RuDungeonType dungeon)
    {
        var battle = new OpBattle(dungeon);
        _data.Battle = battle;
        var hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage });
        hero.Init(battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        battle.AddHero(hero);
        _game.StepUntil(() => hero.IsPrepare);
        return (hero, battle);
    }
}

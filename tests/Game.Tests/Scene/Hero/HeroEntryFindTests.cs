using System.Numerics;
using Game.Config;
using Game.Core.Player;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene.Hero;

/// <summary>The walk to an NPC that a scene change carried over: started once on arrival in the town or the wilds, or dropped.</summary>
public sealed class HeroEntryFindTests : EntityTestBase
{
    private sealed class OpBattle(RuDungeonType dungeon) : RuBattleBase(dungeon)
    {
        public readonly List<KaDataOperate> Ops = [];

        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);
    }

    private sealed class Guide() : KaDataModule(RuDataType.Guide), IRuHeroGuide
    {
        public bool HasGuide { get; set; }
    }

    private readonly RuDataBattle _data = new();
    private readonly RuDataPlayer _player = new() { Level = 30 };
    private readonly RuDataBattleCenter _center = new();
    private readonly Guide _guide = new();
    private readonly object _cmd = new();

    public HeroEntryFindTests()
    {
        var data = _game.Game.DataManager;
        data.ClearAllData();
        foreach (var module in new KaDataBase[] { _data, _player, _center, _guide }) data.AddData(module);
    }

    /// <summary>The finds the hero asked for, and the find still stored after his first frames.</summary>
    private (List<(int, object?)> Finds, int Stored) Arrive(RuDungeonType dungeon)
    {
        var battle = new OpBattle(dungeon);
        _data.Battle = battle;
        var hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage });
        hero.Init(battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _game.StepUntil(() => hero.IsPrepare);
        hero.Update(0.02f);
        hero.Update(0.02f);
        int stored = _data.AutoFindNPC;
        // A find stored later in the same scene waits for the next arrival.
        _data.SetAutoFind(EntityFixture.SafeNpc, null);
        hero.Update(0.02f);
        return (battle.Ops.OfType<RuBattleBase.OpFindNpc>().Select(o => (o.NpcId, o.Cmd)).ToList(), stored);
    }

    public enum Entry { Town, TownDuringGuide, Wilds, WildsFirstMovie, WildsMovieSeen, Instance }

    [Theory]
    [InlineData(Entry.Town, true, true)]
    [InlineData(Entry.TownDuringGuide, false, true)]
    [InlineData(Entry.Wilds, true, true)]
    [InlineData(Entry.WildsFirstMovie, false, true)]
    [InlineData(Entry.WildsMovieSeen, true, true)]
    [InlineData(Entry.Instance, false, false)]
    public void A_carried_find_starts_once_on_arrival_unless_a_guide_or_a_first_movie_comes_first(Entry entry, bool found, bool cleared)
    {
        _data.SetAutoFind(EntityFixture.TransferNpc, _cmd);
        _guide.HasGuide = entry == Entry.TownDuringGuide;
        _center.BattleConfigID = entry is Entry.WildsFirstMovie or Entry.WildsMovieSeen ? EntityFixture.MovieWildsMapId : EntityFixture.WildsMapId;
        if (entry == Entry.WildsMovieSeen) _player.SetHadViewMap(EntityFixture.MovieWildsMapId);
        var dungeon = entry switch
        {
            Entry.Town or Entry.TownDuringGuide => RuDungeonType.MainCity,
            Entry.Instance => RuDungeonType.DevilTest,
            _ => RuDungeonType.BottingGround,
        };
        var (finds, stored) = Arrive(dungeon);
        Assert.Equal(found ? [(EntityFixture.TransferNpc, _cmd)] : [], finds);
        Assert.Equal(cleared ? 0 : EntityFixture.TransferNpc, stored);
    }
}

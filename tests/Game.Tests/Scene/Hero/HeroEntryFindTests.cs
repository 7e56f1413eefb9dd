using Game.Config;
using Game.Scene.Battle;

namespace Game.Tests.Scene.Hero;

/// <summary>The walk to an NPC that a scene change carried over: started once on arrival in the town or the wilds, or dropped.</summary>
public sealed class HeroEntryFindTests : HeroOverBattleData
{
    private readonly object _cmd = new();

    /// <summary>The finds the hero asked for, and the find still stored after his first frames.</summary>
    private (List<(int, object?)> Finds, int Stored) ArriveAndFind(RuDungeonType dungeon)
    {
        var (hero, battle) = Arrive(dungeon);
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
        var (finds, stored) = ArriveAndFind(dungeon);
        Assert.Equal(found ? [(EntityFixture.TransferNpc, _cmd)] : [], finds);
        Assert.Equal(cleared ? 0 : EntityFixture.TransferNpc, stored);
    }
}

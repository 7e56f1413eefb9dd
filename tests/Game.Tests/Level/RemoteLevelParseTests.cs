using System.Numerics;
using Engine;
using Game.Config;
using Game.Level;
using Game.Tests.Framework;
using static Game.Tests.Level.LevelXml;
using PointType = Game.Level.RuXmlLevel.TransformsWrapper.TransformType;

namespace Game.Tests.Level;

/// <summary>What each battle the servers run reads of its level document, and point lists that fail to read.</summary>
public sealed class RemoteLevelParseTests
{
    // One plain monster and a species of two beside it in one spawner.
    private static readonly string PlainAndSpecies = Spawner(1, Monster(1) + Species(50, 2));

    // The battles run by a server that expand species, count and index the monsters; the arenas read only the document.
    [Theory]
    [InlineData(RuDungeonType.PlaneSpace, true)]
    [InlineData(RuDungeonType.DevilTest, true)]
    [InlineData(RuDungeonType.ProfessionTest, true)]
    [InlineData(RuDungeonType.GuardingSouthGate, true)]
    [InlineData(RuDungeonType.GuildBattle, true)]
    [InlineData(RuDungeonType.GuildBossBattle, true)]
    [InlineData(RuDungeonType.MiniGameTuiTui, true)]
    [InlineData(RuDungeonType.BattleGround, true)]
    [InlineData(RuDungeonType.BottingGround, true)]
    [InlineData(RuDungeonType.FamilyArea, true)]
    [InlineData(RuDungeonType.ExpGround, true)]
    [InlineData(RuDungeonType.MainCity, true)]
    [InlineData(RuDungeonType.Alliance, true)]
    [InlineData(RuDungeonType.ArenaOnline, false)]
    [InlineData(RuDungeonType.ArenaOutline, false)]
    [InlineData(RuDungeonType.PVP1V1, false)]
    public void A_remote_battle_expands_counts_and_indexes_its_monsters_unless_it_is_an_arena(RuDungeonType type, bool isCommon)
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var level = new RuXmlLevel();
        level.ParseRemoteBattleData(Root($"<level>{PlainAndSpecies}</level>"), type, 0, 0);

        Assert.Empty(log.Errors);
        Assert.Equal([1], level.Spawners.Select(s => s.Id));
        // The species' monsters join the plain one.
        Assert.Equal(isCommon ? [1, 50, 51] : [1], level.SpawnedMonsters.Select(m => m.SimulateId).Order());
        Assert.Equal(isCommon ? 3 : 0, level.LevelSimulateMonsterCount);
        Assert.Equal(isCommon, level.GetMonsterWrapper(1) is not null);
        Assert.Equal(isCommon, level.GetMonsterWrapper(51) is not null);
    }

    [Fact]
    public void A_point_list_that_fails_to_read_is_left_out_and_a_later_one_of_its_type_is_kept()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var level = Parse("<trans type=\"1\" poss=\"1_x_1\" dirs=\"0_0_0\"/><trans type=\"1\" poss=\"2_0_2\" dirs=\"0_90_0\"/>");

        var point = Assert.Single(level.GetAllPoint(PointType.Relive)!);
        Assert.Equal((new Vector3(2, 0, 2), new Vector3(0, 90, 0)), (point.Pos, point.Dir));
        var fault = Assert.Single(level.Faults);
        Assert.StartsWith("skips <trans>", fault);
    }
}

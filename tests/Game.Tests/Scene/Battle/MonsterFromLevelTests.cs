/*
 * Checks which level definition supplies the entrance of a monster created by a server message.
 * Each test loads a small level built from XML, passes a create message to the battle and then
 * inspects both the new entity and the definitions in that same level object. The battle writes
 * the sent place into the chosen definition's way, so the level serves as evidence and every case
 * needs a fresh one.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Entities;
using static Game.Tests.Level.LevelXml;

namespace Game.Tests.Scene.Battle;

/// <summary>A monster the server creates takes its entrance from the level the battle loaded.</summary>
public sealed class MonsterFromLevelTests : BattleContent
{
    private const int MonsterRow = 20005, PathId = 9;
    private static readonly Vector3 SentPos = new(5, 0, 6), SentRot = new(0, 45, 0);

    // Definitions 1 (not born from its model) and 3 (born from it), each with a way of one point, and a way 9.
    private static RuXmlLevel Level()
    {
        string Definition(int id, int fromModel) =>
            $"<monster simu_id=\"{id}\" mon_id=\"{MonsterRow}\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" bfm=\"{fromModel}\">{WayPoint}</monster>";
        var level = new RuXmlLevel();
        level.ParseWorldData(Root($"<level>{Spawner(1, Definition(1, 0) + Definition(3, 1))}" +
            $"<scene_event><way id=\"{PathId}\">{WayPoint}{WayPoint}</way></scene_event></level>"));
        return level;
    }

    /// <summary>
    /// True once the message's position has been written into the definition's first point; the way
    /// points in the XML lie elsewhere.
    /// </summary>
    private static bool Filled(RuXmlLevel.MonsterWrapper definition) => definition.BornWay.Points[0].Pos == SentPos;

    // Born id -1 is no definition, below 1 the monster's own, 1 or more the one it names.
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(3, -2, 3)]
    [InlineData(3, 1, 1)]
    [InlineData(1, 3, 3)]
    [InlineData(3, -1, 0)]
    [InlineData(4, 0, 0)]
    public void The_born_id_chooses_the_definition_that_takes_the_sent_place(int simulateId, int bornId, int chosen)
    {
        var battle = Start(RuDungeonType.DevilTest);
        var level = Level();
        battle.Init(level);
        battle.OnDataReceive(new PK_BC_CreateMonster
        {
            EntityId = 40, ConfigId = MonsterRow, HpPercent = 100, SimulateId = simulateId, SimulateBornId = bornId, Pos = SentPos, Rot = SentRot,
        });

        var monster = Assert.IsType<RuEntityMonster>(battle.GetEntity(40));
        // The entity keeps its own simulate id even when another definition supplies the entrance.
        Assert.Equal(simulateId, monster.SimulateId);
        Assert.Equal(chosen == 3, monster.IsBornFromModel);
        Assert.Equal(chosen == 1, Filled(level.GetMonsterWrapper(1)!));
        Assert.Equal(chosen == 3, Filled(level.GetMonsterWrapper(3)!));
        if (chosen != 0) Assert.Equal(SentRot, level.GetMonsterWrapper(chosen)!.BornWay.Points[0].Dir);
    }

    [Fact]
    public void A_sent_path_becomes_the_definition_s_way_and_a_battle_without_a_level_gives_none()
    {
        var battle = Start(RuDungeonType.DevilTest);
        var level = Level();
        battle.Init(level);
        battle.OnDataReceive(new PK_BC_CreateMonster { EntityId = 40, ConfigId = MonsterRow, SimulateId = 3, SimulatePathId = PathId, Pos = SentPos });
        var definition = level.GetMonsterWrapper(3)!;
        // The definition takes over the level's way object itself, not a copy. The sent position
        // is therefore not written into it, as that would move way 9 for its other users.
        Assert.Same(level.GetWayWrapper(PathId), definition.BornWay);
        Assert.NotEqual(SentPos, definition.BornWay.Points[0].Pos);
        battle.Destroy();

        // This battle is never given a level, so there is no definition to look up; the monster
        // must still be created.
        var bare = Start(RuDungeonType.DevilTest);
        bare.OnDataReceive(new PK_BC_CreateMonster { EntityId = 41, ConfigId = MonsterRow, SimulateId = 3, Pos = SentPos });
        Assert.False(Assert.IsType<RuEntityMonster>(bare.GetEntity(41)).IsBornFromModel);
    }
}

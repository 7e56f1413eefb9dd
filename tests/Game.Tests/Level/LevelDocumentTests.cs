/*
 * Feeds hand-written level XML to RuXmlLevel and checks the lists, lookups, faults and log lines
 * that come out. EdgeCases and BattleKinds are theory tables whose rows carry a check delegate;
 * the theory methods open a HeadlessHost and a LogCapture, parse, and only then run the check.
 * EdgeCases rows go through the shared Parse helper, while BattleKinds rows call an entry point of
 * their own on a fresh level, because the dungeon type decides how much is read. The capture has
 * to be open before the parse, since the errors under test are logged while parsing.
 */
using System.Numerics;
using Engine;
using Game.Config;
using Game.Level;
using Game.Tests.Framework;
using static Game.Tests.Level.LevelXml;
using PointType = Game.Level.RuXmlLevel.TransformsWrapper.TransformType;

namespace Game.Tests.Level;

public sealed class LevelDocumentTests
{
    /// <summary>
    /// One document with a child for each group type from 1 to 14, plus the graph, the scene events
    /// and the trans element that stand directly under the root. The bare monster in group 1 and
    /// the other element in the graph are strays that must be passed over without an error. The
    /// values differ on purpose where a mix-up could hide: the chest has id 5 but sid 11, and both
    /// break items of group 11 share id 6 but carry sids 12 and 13.
    /// </summary>
    private const string EveryKind = """
        <player pos="1;0;2" dir="0;90;0"/>
        <group type="1"><spawner id="1"><monster simu_id="1" mon_id="5001" delay="0" pos="0;0;0" dir="0;0;0"/></spawner><monster/></group>
        <group type="2"><trigger id="1" disabled="0" pos="0;0;0" dir="0;0;0" collider_type="1" collider_args="1;1;1"><trigger_event type="2" once="1" int_data="1"/></trigger></group>
        <group type="3"><break_item id="1" sid="1" pos="0;0;0" dir="0;0;0"/></group>
        <group type="4"><npc id="7" pos="0;0;0" dir="0;0;0"/></group>
        <group type="5"><scene_obj res_id="9" pos="0;0;0" dir="0;0;0"/></group>
        <group type="6"><airwall id="1" disabled="0" pos="0;0;0" dir="0;0;0" collider_args="1;1;1"/></group>
        <group type="7"><camera campType="0" cam_dir="0;45;0" cam_off="0;0;0" cam_y_limit="20;45;0" cam_dis="12"/></group>
        <group type="8"><trap camp_type="1" id="3" pos="0;0;0" dir="0;0;0"/></group>
        <group type="9"><altar id="4" pos="0;0;0" dir="0;0;0"/></group>
        <group type="10"><chest id="5" sid="11" pos="0;0;0" dir="0;0;0"/></group>
        <group type="11"><group><break_item id="6" sid="12" pos="0;0;0" dir="0;0;0"/><break_item id="6" sid="13" pos="0;0;0" dir="0;0;0"/></group></group>
        <group type="12"><afway campType="0" auto_points="1_0_1_2;|3_0_3_2;4"/></group>
        <group type="13"><born_area campType="0" ps="0_0_0_0;1_0_1_90"/></group>
        <group type="14"><trans type="2" poss="1_0_1" dirs="0_0_0"/></group>
        <graph><node id="0" type="0" conditions="0" node_link="0;1" s_data=""/><node id="1" type="37" conditions="1" node_link="0;2" s_data=""/><node id="2" type="3" conditions="1" s_data=""/><other/></graph>
        <scene_event><way id="4"/></scene_event>
        <trans type="1" poss="1_0_1|2_0_2" dirs="0_0_0|0_90_0"/>
        """;

    [Fact]
    public void A_document_of_every_kind_fills_every_list()
    {
        using var log = new LogCapture();
        var level = Parse(EveryKind);

        Assert.Equal(new Vector3(1, 0, 2), level.PlayerData!.BornPos);
        Assert.Single(level.Spawners);
        // The second, bare monster sits beside the spawner and not inside it, so the spawner still
        // holds one.
        Assert.Single(level.GetSpawnerWrapper(1)!.MonsterWrappers);
        Assert.Single(Assert.Single(level.TriggerWrappers).EventWrappers);
        Assert.Equal(7, Assert.Single(level.NPCWrappers).NpcId);
        Assert.Single(level.SceneObjList);
        Assert.Single(level.AirwallWrappers);
        Assert.NotNull(level.GetCameraDataWrapper(RuCampType.Bright));
        Assert.Single(level.Traps);
        Assert.Single(level.Altars);
        // SimulateId comes from sid (11), not from id (5).
        Assert.Equal(11, Assert.Single(level.Chests).SimulateId);
        // Both items come from the group nested in group 11, and sharing id 6 drops neither. The
        // item with sid 1 in group 3 must not show up here, as that group type builds nothing.
        Assert.Equal([12, 13], level.BreakableItems.Select(b => b.SimulateId));
        // The bar splits auto_points into points, so "1_0_1_2;|3_0_3_2;4" gives two; the empty
        // part after the first semicolon adds none.
        Assert.Equal(2, level.GetAutoFightWayWrapper(RuCampType.Bright).AutoFightPoint.Count);
        Assert.True(level.IsHaveBornPos(RuCampType.Bright));
        // Buff is trans type 2, read from inside group 14, and Relive is type 1, read from
        // directly under the root, so both places feed the same lookup.
        Assert.Single(level.GetAllPoint(PointType.Buff)!);
        Assert.Equal(2, level.GetAllPoint(PointType.Relive)!.Count);
        Assert.Equal([0, 1, 2], level.LevelActions!.Nodes.Select(n => n.Id));
        Assert.Equal(4, Assert.Single(level.Ways).WayId);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Each row holds a label, the XML placed under the root, and a check that gets the parsed
    /// level and the log. A check that expects quiet must assert an empty log itself, because the
    /// theory method does not.
    /// </summary>
    public static TheoryData<string, string, Action<RuXmlLevel, LogCapture>> EdgeCases => new()
    {
        {
            "an unknown root child is logged and the rest read",
            "<spawn/><player pos=\"1;1;1\" dir=\"0;0;0\"/>",
            (level, log) =>
            {
                // Contains on a list of strings compares whole entries, so the trailing space is
                // part of the expected message.
                Assert.Contains("Level 0 wrong SecurityElement Tag spawn ", log.Errors);
                Assert.NotNull(level.PlayerData);
            }
        },
        {
            "groups of type 0 and 3 build nothing",
            "<group type=\"0\"><npc id=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/></group><group type=\"3\"><npc id=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>",
            (level, log) =>
            {
                // The npc elements are well formed, so only the group type can keep them out: type
                // 0 and type 3 ignore their children and log nothing.
                Assert.Empty(level.NPCWrappers);
                Assert.Empty(level.BreakableItems);
                Assert.Empty(log.Errors);
            }
        },
        {
            "of two players the second wins",
            "<player pos=\"1;1;1\" dir=\"0;0;0\"/><player pos=\"2;2;2\" dir=\"0;90;0\"/>",
            (level, _) => Assert.Equal((new Vector3(2), new Vector3(0, 90, 0)), (level.PlayerData!.BornPos, level.PlayerData.BornDir))
        },
        {
            "born areas of one camp merge in document order, one without positions is dropped",
            "<group type=\"13\"><born_area campType=\"0\" ps=\"0_0_0_0;1_0_0_10\"/><born_area campType=\"1\"/></group>" +
            "<group type=\"13\"><born_area campType=\"0\" ps=\"2_0_0_20;3_0_0_30;4_0_0_40;\"/></group>",
            (level, _) =>
            {
                // Camp 1 has an area without ps, which must count as having no born place at all.
                Assert.False(level.IsHaveBornPos(RuCampType.Dark));
                // The two areas pool into five places: x 0 and 1 from the first, 2 to 4 from the
                // second. The trailing semicolon adds no sixth.
                var all = level.GetRandomBornPos(RuCampType.Bright, 5)!;
                var xs = all.Select(p => (int)p.Pos.X).ToList();
                int start = xs[0];
                // The start is random, so the expected order is built from the first place drawn:
                // a start of 3 must give 3, 4, 0, 1, 2. A merge in another order would break the
                // run.
                Assert.Equal(Enumerable.Range(0, 5).Select(k => (start + k) % 5), xs);
                // The document writes each yaw as ten times x, so x 3 must come with yaw 30; this
                // shows that merging keeps a position with its own direction.
                Assert.All(all, p => Assert.Equal(p.Pos.X * 10, p.Dir.Y));
            }
        },
        {
            "a repeated point list type keeps the first and logs",
            "<trans type=\"1\" poss=\"1_0_1\" dirs=\"0_0_0\"/><group type=\"14\"><trans type=\"1\" poss=\"2_0_2|3_0_3\" dirs=\"0_0_0|0_0_0\"/></group>",
            (level, log) =>
            {
                // The second list has two points, so a single point at 1,0,1 rules out both
                // replacing and appending.
                Assert.Equal(new Vector3(1, 0, 1), Assert.Single(level.GetAllPoint(PointType.Relive)!).Pos);
                Assert.Contains("Level 0 should not get here. Repeat transfromsWrapper type Relive", log.Errors);
            }
        },
        {
            "a spawner group reads only spawners, a trigger group every child",
            "<group type=\"1\"><spawner id=\"2\"/><monster simu_id=\"1\"/></group>" +
            "<group type=\"2\"><a id=\"1\" disabled=\"-1\" pos=\"0;0;0\" dir=\"0;0;0\" collider_type=\"1\" collider_args=\"1;1;1\"/></group>",
            (level, _) =>
            {
                // The monster directly under the group is skipped, because a spawner group goes by
                // tag name.
                Assert.Equal([2], level.Spawners.Select(s => s.Id));
                // The element is named a, yet it becomes a trigger, because a trigger group does
                // not look at the tag. Its disabled value of -1 counts as true, like other values
                // that are not zero.
                Assert.True(Assert.Single(level.TriggerWrappers).DisableWhenLoad);
            }
        },
    };

    [Theory]
    [MemberData(nameof(EdgeCases))]
    public void Document_edge_cases(string name, string children, Action<RuXmlLevel, LogCapture> check)
    {
        Assert.NotEmpty(name);
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        // The check runs before the host and the capture are disposed, so it can still draw random
        // born places and read the log.
        check(Parse(children), log);
    }

    [Fact]
    public void No_root_or_an_empty_root_gives_an_empty_level_with_an_empty_graph()
    {
        var level = new RuXmlLevel();
        // A null root still creates a graph, only without nodes. That differs from a refused
        // battle kind, after which LevelActions stays null.
        level.ParseData(null);
        Assert.Empty(level.LevelActions!.Nodes);
        Assert.Empty(level.Spawners);
    }

    /// <summary>
    /// The species is given two places in cps and the first simulate id 100, so a parse that
    /// expands it makes monsters 100 and 101, although num says 9. The monster with simulate id
    /// 10000 and mon_id 0 is the slot for a drop monster: it takes the id handed to the parse, or
    /// is left out when that id is 0.
    /// </summary>
    private const string SpeciesAndDrop =
        "<group type=\"1\"><spawner id=\"1\"><monster_spec mon_id=\"6001\" area_type=\"4\" interval=\"0\" num=\"9\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"100\" cps=\"1,2,90;3,4,180\"/>" +
        "<monster simu_id=\"10000\" mon_id=\"0\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\"/></spawner></group>";

    /// <summary>
    /// Each row holds a label, the parse call under test and its check. The rows share much of
    /// their XML, so differences in the outcome come from the entry point, the dungeon type and the
    /// drop id.
    /// </summary>
    public static TheoryData<string, Action<RuXmlLevel>, Action<RuXmlLevel, LogCapture>> BattleKinds => new()
    {
        {
            "arena reads the document but expands no species",
            level => level.ParseRemoteBattleData(Root($"<level>{SpeciesAndDrop}</level>"), RuDungeonType.ArenaOnline, 0, 0),
            (level, _) =>
            {
                // The species wrapper itself exists, so the document was read; only its monster
                // list stays empty, and id 100 cannot be looked up.
                Assert.Empty(level.GetSpawnerWrapper(1)!.MonsterSpeciesWrappers[0].MonsterWrappers);
                Assert.Equal(0, level.LevelSimulateMonsterCount);
                Assert.Null(level.GetMonsterWrapper(100));
            }
        },
        {
            "a battle ground of no parse logs and reads nothing",
            level => level.ParseRemoteBattleData(Root($"<level>{SpeciesAndDrop}</level>"), RuDungeonType.FrozenBattleGround, 0, 0),
            (level, log) =>
            {
                Assert.Contains("can't parse FrozenBattleGround xml.", log.Errors);
                Assert.Empty(level.Spawners);
                // Null and not an empty graph shows that the parse was turned away before it
                // reached the document.
                Assert.Null(level.LevelActions);
            }
        },
        {
            "a local parse of a secret realm logs and reads nothing",
            level => level.ParseLocalBattleData(Root($"<level>{SpeciesAndDrop}</level>"), RuDungeonType.SingleSecret),
            (level, log) =>
            {
                Assert.Contains("should not get here", log.Errors);
                Assert.Empty(level.Spawners);
            }
        },
        {
            "a story dungeon places the drop monster in its slot spawner and counts it",
            level => level.ParseLocalBattleData(Root($"<level>{SpeciesAndDrop}</level>"), RuDungeonType.TuiTu, 5001),
            (level, _) =>
            {
                // The third argument, 5001, replaces the mon_id of 0 in the slot.
                Assert.Equal(5001, level.GetMonsterWrapper(10000)!.MonsterId);
                // Three is the expanded monsters 100 and 101 plus the drop monster 10000.
                Assert.Equal(3, level.LevelSimulateMonsterCount);
                Assert.NotNull(level.GetMonsterWrapper(101));
            }
        },
        {
            "a story dungeon without a slot warns and leaves the drop monster out",
            level => level.ParseLocalBattleData(Root($"<level>{Spawner(1, Monster(1))}</level>"), RuDungeonType.TuiTu, 5001),
            (level, log) =>
            {
                // The message is a warning, so it is looked for in Lines together with its level.
                // The count of 1 below is the ordinary monster alone.
                Assert.Contains(log.Lines, l => l is { Level: LogLevel.Warning, Text: "Server request dropMonster but client not config it" });
                Assert.Equal(1, level.LevelSimulateMonsterCount);
            }
        },
        {
            "a story dungeon without a drop monster leaves the slot out",
            level => level.ParseTuituData(Root($"<level>{SpeciesAndDrop}</level>"), 0),
            (level, _) =>
            {
                Assert.Null(level.GetMonsterWrapper(10000));
                // With a drop id of 0 the slot is not counted, which leaves the two species
                // monsters.
                Assert.Equal(2, level.LevelSimulateMonsterCount);
            }
        },
        {
            "the town gets the common parse",
            level => level.ParseRemoteBattleData(Root($"<level>{SpeciesAndDrop}</level>"), RuDungeonType.MainCity, 0, 0),
            (level, _) => Assert.Equal(2, level.LevelSimulateMonsterCount)
        },
    };

    [Theory]
    [MemberData(nameof(BattleKinds))]
    public void Each_battle_kind_parses_as_its_kind_says(string name, Action<RuXmlLevel> parse, Action<RuXmlLevel, LogCapture> check)
    {
        Assert.NotEmpty(name);
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var level = new RuXmlLevel();
        parse(level);
        check(level, log);
    }

    [Fact]
    public void A_repeated_simulate_id_keeps_the_first_spawner_monster()
    {
        using var log = new LogCapture();
        var level = new RuXmlLevel();
        // Simulate id 7 is used under spawner 1 with monster id 1 and again under spawner 2 with
        // monster id 2. The first stays reachable, and the repeat is recorded in Faults under the
        // later spawner's id.
        level.ParseWorldData(Root($"<level>{Spawner(1, Monster(7, 1))}{Spawner(2, Monster(7, 2))}</level>"));
        Assert.Equal(1, level.GetMonsterWrapper(7)!.MonsterId);
        Assert.Equal(["Repeat monster spawner 2 monster simulate id 7"], level.Faults);
    }

    [Fact]
    public void Vector_lists_skip_empty_pieces()
    {
        // The first separator splits the vectors and the second their numbers. The doubled and the
        // trailing semicolon leave empty pieces, which must not turn into zero vectors.
        Assert.Equal([new Vector3(1, 2, 3), new Vector3(4, 5, 6)], RuXmlLevel.ParseVector3List("1,2,3;;4,5,6;", ';', ','));
    }
}

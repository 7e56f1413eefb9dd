/*
 * Checks how monster species, magic globe species, single monsters and spawners are read from
 * level XML, and where, when and as which monster each one is born. Most tests parse one element
 * and call CreateMonsterWrappers, which needs ParseData to have run first, while the later ones
 * parse a whole level and look monsters up by their simulate id. Random placement draws from the
 * static SharedRandom, so tests that depend on a draw reseed it beforehand. The secret realm tests
 * load monster and map tables through TableWorld and check which monster replaces the one named in
 * the document.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Game.Config;
using Game.Level;
using Game.Tests.Config.CombatA;
using static Game.Tests.Level.LevelXml;

namespace Game.Tests.Level;

public sealed class SpeciesAndSpawnerTests
{
    /// <summary>
    /// Parses one species with common attributes filled in and creates its monsters: simulate ids
    /// start at 100 and there are three monsters unless a number is given. Inside this class the
    /// plain name Species means this method, so the XML helper has to be written LevelXml.Species.
    /// </summary>
    private static RuXmlLevel.MonsterSpeciesWrapper Species(string attributes)
    {
        var species = new RuXmlLevel.MonsterSpeciesWrapper();
        // The leading space keeps "limitNum=" from counting as a number. It also means that num
        // must not be the first attribute passed in: it would go unnoticed, and a second num would
        // make the XML invalid.
        if (!attributes.Contains(" num=")) attributes += " num=\"3\"";
        species.ParseData(Element(
            $"<monster_spec mon_id=\"6001\" interval=\"0\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"100\" {attributes}/>"));
        // Creates the monsters from the parsed values. There is no level to look ways up in, and
        // -1 leaves the species' own monster id in force.
        species.CreateMonsterWrappers(null, -1);
        return species;
    }

    /// <summary>
    /// Area type 4 takes its monsters from the cps points, so two points give two monsters although
    /// num says 9, and no points give none.
    /// </summary>
    [Fact]
    public void A_custom_species_places_one_monster_per_point_whatever_its_number()
    {
        using var host = new HeadlessHost();
        var monsters = Species("area_type=\"4\" pos=\"10;5;10\" num=\"9\" cps=\"1,2,90;3,4,180\"").MonsterWrappers;
        // A point is x, z and yaw relative to pos: "1,2,90" at 10;5;10 becomes (11, 5, 12) facing
        // 90, with the height taken from pos.
        Assert.Equal([new Vector3(11, 5, 12), new Vector3(13, 5, 14)], monsters.Select(m => m.BornPos));
        Assert.Equal([new Vector3(0, 90, 0), new Vector3(0, 180, 0)], monsters.Select(m => m.BornDir));
        Assert.Equal([100, 101], monsters.Select(m => m.SimulateId));
        Assert.Empty(Species("area_type=\"4\" num=\"9\"").MonsterWrappers);
    }

    /// <summary>
    /// The expected list holds four numbers for each globe: x, y, z and yaw. With usy="0" a point
    /// has a height as its second number, so "2,1,3,-90" becomes (12, 6, 13), and the yaw of -90
    /// comes out as 270.
    /// </summary>
    [Theory]
    [InlineData("cps=\"2,3,90;0,-1,270\"", new[] { 12f, 5, 13, 90, 10, 5, 9, 270 })]
    [InlineData("usy=\"0\" cps=\"2,1,3,-90\"", new[] { 12f, 6, 13, 270 })]
    [InlineData("", new float[0])]
    public void A_magic_globe_species_places_its_globes_at_its_points(string attributes, float[] expected)
    {
        var species = new RuXmlLevel.MagicGlobeSpeciesWrapper();
        species.ParseData(Element($"<mgg_spec d_id=\"8\" pos=\"10;5;10\" limitNum=\"4\" {attributes}/>"));
        // Num follows the points and not limitNum, which is 4 in all rows.
        Assert.Equal(expected.Length / 4, species.Num);
        Assert.Equal(expected, species.MagicGlobeWrappers.SelectMany(g => new[] { g.Pos.X, g.Pos.Y, g.Pos.Z, g.Dir.Y }));
        Assert.All(species.MagicGlobeWrappers, g => Assert.Equal(8, g.ID));
    }

    /// <summary>
    /// Monster i is born at the first delay plus i times the interval: 1, 3, 5 for a delay of 1 and
    /// an interval of 2. Without a delay the count starts from -1, and an interval of 0 gives 0
    /// throughout, even with a delay present.
    /// </summary>
    [Theory]
    [InlineData("interval=\"2\" delay=\"1\"", new[] { 1f, 3, 5 })]
    [InlineData("interval=\"2\"", new[] { -1f, 1, 3 })]
    [InlineData("interval=\"0\" delay=\"1\"", new[] { 0f, 0, 0 })]
    public void Born_delays_follow_the_interval_from_the_first_delay(string attributes, float[] delays)
    {
        using var host = new HeadlessHost();
        var species = new RuXmlLevel.MonsterSpeciesWrapper();
        species.ParseData(Element($"<monster_spec mon_id=\"6001\" area_type=\"0\" num=\"3\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"1\" {attributes}/>"));
        species.CreateMonsterWrappers(null, 0);
        Assert.Equal(delays, species.MonsterWrappers.Select(m => m.BornDelayTime));
        Assert.All(species.MonsterWrappers, m => Assert.Equal(6001, m.MonsterId));
    }

    /// <summary>
    /// Checks the bounds of the placement for area types 2, 1 and 3 without predicting single
    /// draws.
    /// </summary>
    [Fact]
    public void Area_draws_keep_their_ranges()
    {
        using var host = new HeadlessHost();
        SharedRandom.Reseed(5);
        // The arguments are yaw, spread and radius. With a spread of 0 the yaw is 0 and not 90, so
        // the monsters lie straight along z, between 0.3 and 1 times the radius of 10 from the
        // centre.
        foreach (var monster in Species("area_type=\"2\" pos=\"1;0;1\" area_args=\"90;0;10\" num=\"20\"").MonsterWrappers)
        {
            Assert.Equal(Vector3.Zero, monster.BornDir);
            Assert.Equal(1f, monster.BornPos.X, 4);
            Assert.InRange(monster.BornPos.Z - 1f, 3f, 10f);
            Assert.Equal(monster.BornPos, monster.BornEndPos);
        }
        // Length and width of 0 leave the rectangle's centre as the only place, while the yaw of
        // 90 still applies. The arrival time is the animation's 0.5 plus the 2 from dst.
        foreach (var monster in Species("area_type=\"1\" pos=\"1;0;1\" area_args=\"90;0;0\" anim_time=\"0.5\" dst=\"2\"").MonsterWrappers)
        {
            Assert.Equal((new Vector3(1, 0, 1), new Vector3(0, 90, 0)), (monster.BornPos, monster.BornDir));
            Assert.Equal(2.5f, monster.BornTotalTime);
        }
        // Area type 3 follows a way of the level, but the helper passes no level, so there is none
        // to find and the monster stays at pos.
        var lost = Species("area_type=\"3\" pos=\"1;0;1\" area_args=\"4;5;6\"").MonsterWrappers[0];
        Assert.Equal((new Vector3(1, 0, 1), 0.6f), (lost.BornPos, lost.BornTotalTime));
    }

    /// <summary>
    /// The species lists way ids in area_args, and the level passed to CreateMonsterWrappers must
    /// hold at least one of them.
    /// </summary>
    [Fact]
    public void A_follow_way_species_arrives_along_one_of_its_level_ways()
    {
        using var host = new HeadlessHost();
        // Replace turns a copy of the shared point into a second one at 5;0;5. It relies on
        // WayPoint containing "1;0;2"; otherwise both points would be equal and the end position
        // below would not match.
        var level = Parse($"<scene_event><way id=\"4\">{WayPoint}{WayPoint.Replace("1;0;2", "5;0;5")}</way></scene_event>");
        var species = new RuXmlLevel.MonsterSpeciesWrapper();
        // Only way 4 exists in the level. The argument 4.7 finds it, so ids are cut to whole
        // numbers and not rounded, and the 9, which has no way, is passed over.
        species.ParseData(Element("<monster_spec mon_id=\"1\" area_type=\"3\" area_args=\"9;4.7;0\" interval=\"0\" num=\"1\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"1\"/>"));
        species.CreateMonsterWrappers(level, -1);
        var monster = species.MonsterWrappers[0];
        Assert.Equal((4, new Vector3(1, 0, 2), new Vector3(5, 0, 5)), (monster.BornWayId, monster.BornPos, monster.BornEndPos));
        // The way's own times add up to 1 + 2 + 1, and a species adds 0.2 on top, which a single
        // monster with way points does not.
        Assert.Equal(1 + 2 + 1 + 0.2f, monster.BornTotalTime, 4);
        // The level's way has two points but the monster's has one, as the last point is given by
        // BornEndPos.
        Assert.Single(monster.BornWay.Points);
    }

    /// <summary>
    /// A single monster may carry way points in place of a position: the first becomes its birth
    /// position and the last its end position. Client and server data are read from the same
    /// element by separate calls.
    /// </summary>
    [Fact]
    public void A_monster_with_way_points_is_born_along_them()
    {
        var monster = new RuXmlLevel.MonsterWrapper();
        var element = Element($"<monster simu_id=\"3\" mon_id=\"2\" delay=\"1\" ma=\"stand\">{WayPoint}{WayPoint.Replace("1;0;2", "7;0;7")}</monster>");
        monster.ParseClientData(element);
        monster.ParseServerData(element);
        Assert.Equal((new Vector3(1, 0, 2), new Vector3(7, 0, 7)), (monster.BornPos, monster.BornEndPos));
        Assert.Equal(1 + 2 + 1, monster.BornTotalTime);
        // The element has no "mal" attribute, and the layer is then -1.
        Assert.Equal(-1, monster.ModelAnimLayer);

        // Filling in a new position also moves the first way point, so the way still begins where
        // the monster is born.
        monster.FillClientData(new Vector3(9), Vector3.Zero, null);
        Assert.Equal(new Vector3(9), monster.BornWay.Points[0].Pos);
    }

    /// <summary>
    /// The spawner holds two single monsters and a species limited to 2, which makes 4. Repeat type
    /// 2 multiplies that by param0, so 3 rounds give 12, while type 1 gives int.MaxValue whatever
    /// param0 is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(2, 3, 12)]
    [InlineData(1, 0, int.MaxValue)]
    [InlineData(3, 1, int.MaxValue)]
    public void Spawners_add_their_monsters_to_the_level_count(int repeatType, int param0, int count)
    {
        var spawner = new RuXmlLevel.SpawnerWrapper();
        // The monster with simulate id 10000 is kept apart as the drop monster and, like the
        // globe, does not count.
        spawner.ParseData(Element(
            $"<spawner id=\"1\" repeatType=\"{repeatType}\" param0=\"{param0}\">{Monster(1)}{Monster(2)}{LevelXml.Species(10, 5, "limitNum=\"2\"")}" +
            "<monster simu_id=\"10000\" mon_id=\"1\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\"/><mgg d_id=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/></spawner>"));
        Assert.Equal(count, spawner.AddSpawnerMonsterCount(0));
        var plain = new RuXmlLevel.SpawnerWrapper(2, SpawnerRepeatType.None, 0, false);
        // The method returns the total passed in plus its own monsters. A spawner without monsters
        // hands the total on, and int.MaxValue stays as it is.
        Assert.Equal(count == int.MaxValue ? int.MaxValue : count, plain.AddSpawnerMonsterCount(spawner.AddSpawnerMonsterCount(0)));
        Assert.NotNull(spawner.DropMonsterWrapper);
    }

    /// <summary>
    /// Simulate id 10 belongs to a species, so the call returns false and that monster keeps 6001.
    /// Id 1 is a single monster, and the change is visible through the level's lookup as well.
    /// </summary>
    [Fact]
    public void Changing_a_monster_id_searches_only_the_single_monsters()
    {
        using var host = new HeadlessHost();
        var level = new RuXmlLevel();
        level.ParseWorldData(Root($"<level>{Spawner(1, Monster(1) + LevelXml.Species(10, 2))}</level>"));
        var spawner = level.GetSpawnerWrapper(1)!;
        Assert.False(spawner.ChangeMonsterID(10, 99));
        Assert.Equal(6001, level.GetMonsterWrapper(10)!.MonsterId);
        Assert.True(spawner.ChangeMonsterID(1, 99));
        Assert.Equal(99, level.GetMonsterWrapper(1)!.MonsterId);
    }

    /// <summary>
    /// A monster table with its column names in the first row. Monsters 11 to 13 share type 1 and
    /// profession 1 and so compete in a draw, while 14 is the only one of type 5.
    /// </summary>
    private static readonly string[][] SecretTables =
    [
        ["id", "belongFubenType", "miJingFloor", "type", "prof", "modelResId"],
        ["11", "1", "1", "1", "1", "900"],
        ["12", "1", "1", "1", "1", "901"],
        ["13", "1", "1", "1", "1", "902"],
        ["14", "1", "1", "5", "0", "903"],
    ];

    /// <summary>
    /// Species 10 and 30 ask for the same type and profession from different spawners, so their
    /// draws can be compared; species 20 asks for type 5. The attribute on the second spawner puts
    /// it among the boss spawners.
    /// </summary>
    private static readonly string SecretDocument =
        "<level>" +
        Spawner(1, LevelXml.Species(10, 1, "type=\"1\" prof=\"1\"") + LevelXml.Species(20, 1, "type=\"5\"")) +
        Spawner(2, LevelXml.Species(30, 1, "type=\"1\" prof=\"1\""), "boos_sp=\"1\"") +
        "</level>";

    /// <summary>
    /// Within a room, species asking for the same kind of monster get the same one, and parsing the
    /// room again repeats the result.
    /// </summary>
    [Fact]
    public void A_secret_realm_draws_the_same_monsters_from_the_same_room()
    {
        using var world = TableWorld.Load((RuCfgMonster.Id, SecretTables), (RuCfgSecretMap.Id, [["id", "type"], ["100003", "10"]]));
        int[] Draw(int roomId)
        {
            // Reseeding before each parse gives both draws for room 42 the same starting state,
            // whatever was drawn in between.
            SharedRandom.Reseed(roomId * 7);
            var level = new RuXmlLevel();
            level.ParseRemoteBattleData(Root(SecretDocument), RuDungeonType.SingleSecret, 100003, roomId);
            Assert.Equal([2], level.BossSpawners);
            return [level.GetMonsterWrapper(10)!.MonsterId, level.GetMonsterWrapper(20)!.MonsterId, level.GetMonsterWrapper(30)!.MonsterId];
        }

        var first = Draw(42);
        Assert.Equal(first, Draw(42));
        Assert.Equal(first[0], first[2]);
        Assert.Contains(first[0], new[] { 11, 12, 13 });
        Assert.Equal(14, first[1]);
        Assert.Empty(world.Log.Errors);
        // Tries thirty rooms and wants at least one with another monster than room 42, which shows
        // that the choice depends on the room and is not simply the first match.
        Assert.Contains(Enumerable.Range(1, 30).Select(room => Draw(room)[0]).Distinct(), id => id != first[0]);
    }

    /// <summary>
    /// Room 0 gives no draw. Each species keeps the monster id from its own attributes and logs one
    /// error, which makes three for the document's three species.
    /// </summary>
    [Fact]
    public void A_secret_realm_without_a_room_keeps_each_species_monster_and_logs()
    {
        using var host = new HeadlessHost();
        using var log = new Game.Tests.Framework.LogCapture();
        var level = new RuXmlLevel();
        level.ParseSecretData(Root(SecretDocument), 100003, 0);
        Assert.Equal(6001, level.GetMonsterWrapper(10)!.MonsterId);
        Assert.Contains("Not get monsters at floor 3 at spawner 1 .mc 0 with type General job Monk", log.Errors);
        Assert.Equal(3, log.Errors.Count());
    }
    /// <summary>
    /// Rebuilds the expected placements by hand from the same seed. A length, width, spread or
    /// radius of 0 must not take a number from the stream, or the second monster's values would
    /// shift; the rows with a zero check this. Changing the order of the draws in the species
    /// breaks this test.
    /// </summary>
    [Theory]
    [InlineData(1, 4f, 0f)]
    [InlineData(1, 0f, 6f)]
    [InlineData(1, 4f, 6f)]
    [InlineData(2, 60f, 0f)]
    [InlineData(2, 0f, 10f)]
    [InlineData(2, 60f, 10f)]
    public void Area_draws_come_from_the_shared_stream_in_their_order_and_only_for_a_spread_above_zero(int areaType, float b, float c)
    {
        using var host = new HeadlessHost();
        SharedRandom.Reseed(11);
        var expected = new List<(float X, float Z, float Yaw)>();
        for (int i = 0; i < 2; i++)
        {
            // Type 1 is a rectangle with length b and width c around the centre. The length is
            // drawn first, then the width, each from minus half to plus half: a length of 4 gives
            // -2 to 2.
            if (areaType == 1)
            {
                float along = b > 0 ? SharedRandom.Range(-b / 2, b / 2) : 0;
                float across = c > 0 ? SharedRandom.Range(-c / 2, c / 2) : 0;
                // Turned a quarter: the length runs east, the width south.
                expected.Add((10 + along, 10 - across, 90));
            }
            else
            {
                // Type 2 draws the yaw first, within half the spread on either side of 90: a
                // spread of 60 gives 60 to 120. Without a spread the yaw is 0, not the 90 from the
                // arguments.
                float yaw = b > 0 ? SharedRandom.Range(90 - b / 2, 90 + b / 2) : 0;
                // The distance runs from 0.3 of the radius up to the full radius, so 3 to 10 for a
                // radius of 10, and a radius of 0 leaves the monster at the centre.
                float distance = c > 0 ? SharedRandom.Range(0.3f * c, c) : 0;
                // Yaw 0 points along z and 90 along x, hence the sine for x and the cosine for z.
                expected.Add((10 + MathF.Sin(yaw * MathF.PI / 180) * distance, 10 + MathF.Cos(yaw * MathF.PI / 180) * distance, yaw));
            }
        }
        // Goes back to the start of the stream, so the species draws the same numbers as the loop
        // above.
        SharedRandom.Reseed(11);
        var monsters = Species($"area_type=\"{areaType}\" pos=\"10;0;10\" area_args=\"90;{b};{c}\" num=\"2\"").MonsterWrappers;
        Assert.Equal(2, monsters.Count);
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(expected[i].X, monsters[i].BornPos.X, 3);
            Assert.Equal(expected[i].Z, monsters[i].BornPos.Z, 3);
            Assert.Equal(expected[i].Yaw, monsters[i].BornDir.Y, 3);
        }
        // Compares position and direction together because with a radius of 0 both monsters stand
        // at the centre and only their yaw differs.
        Assert.NotEqual((monsters[0].BornPos, monsters[0].BornDir), (monsters[1].BornPos, monsters[1].BornDir));
    }

    /// <summary>
    /// The total is the animation's 0.5 plus dst, and a dst that is absent or 0 adds nothing.
    /// </summary>
    [Theory]
    [InlineData("", 0.5f)]
    [InlineData("dst=\"0\"", 0.5f)]
    [InlineData("dst=\"2\"", 2.5f)]
    public void An_area_monster_arrives_in_its_born_animation_plus_a_hidden_time_above_zero(string attributes, float total)
    {
        using var host = new HeadlessHost();
        var monster = Species($"area_type=\"1\" pos=\"1;0;1\" area_args=\"0;0;0\" anim_time=\"0.5\" {attributes}").MonsterWrappers[0];
        Assert.Equal(total, monster.BornTotalTime);
    }

    /// <summary>
    /// An id of 1 or more passed to CreateMonsterWrappers replaces the species' own for all its
    /// monsters, while 0 and -1 leave 6001 from the document.
    /// </summary>
    [Theory]
    [InlineData(-1, 6001)]
    [InlineData(0, 6001)]
    [InlineData(1, 1)]
    [InlineData(12, 12)]
    public void A_species_takes_a_given_monster_id_of_one_or_more(int monsterId, int expected)
    {
        using var host = new HeadlessHost();
        var species = new RuXmlLevel.MonsterSpeciesWrapper();
        species.ParseData(Element("<monster_spec mon_id=\"6001\" area_type=\"0\" num=\"2\" interval=\"0\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"1\"/>"));
        species.CreateMonsterWrappers(null, monsterId);
        Assert.All(species.MonsterWrappers, m => Assert.Equal(expected, m.MonsterId));
    }

    /// <summary>
    /// The way is found, so its id is recorded, but without points the monster starts and ends at
    /// pos. Of the arrival time only the 0.2 that a species adds remains.
    /// </summary>
    [Fact]
    public void A_follow_way_species_along_a_way_without_points_stays_at_its_centre()
    {
        using var host = new HeadlessHost();
        var level = Parse("<scene_event><way id=\"4\"></way></scene_event>");
        var species = new RuXmlLevel.MonsterSpeciesWrapper();
        species.ParseData(Element("<monster_spec mon_id=\"1\" area_type=\"3\" pos=\"2;0;3\" area_args=\"4;0;0\" interval=\"0\" num=\"1\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"1\"/>"));
        species.CreateMonsterWrappers(level, -1);
        var monster = species.MonsterWrappers[0];
        Assert.Equal((4, new Vector3(2, 0, 3), new Vector3(2, 0, 3), 0.2f), (monster.BornWayId, monster.BornPos, monster.BornEndPos, monster.BornTotalTime));
    }

    /// <summary>
    /// An index outside the points, too high or negative, gives zero vectors for position and
    /// angles instead of throwing. Note that this is the world's origin and not the species' centre
    /// at 10;5;10.
    /// </summary>
    [Theory]
    [InlineData("cps=\"1,2,90;3,4,180\"")]
    [InlineData("usy=\"0\" cps=\"1,1,2,90;3,1,4,180\"")]
    public void A_custom_index_past_the_points_is_the_origin(string points)
    {
        using var host = new HeadlessHost();
        var species = Species($"area_type=\"4\" pos=\"10;5;10\" {points}");
        // Leaves the height out because the rows differ there: points without a height take the 5
        // from pos, while the second row adds 1 to it.
        Assert.Equal((13f, 14f), (species.GetPos(1).X, species.GetPos(1).Z));
        Assert.Equal(new Vector3(0, 180, 0), species.GetEulerAngles(1));
        Assert.Equal((Vector3.Zero, Vector3.Zero), (species.GetPos(2), species.GetEulerAngles(2)));
        Assert.Equal((Vector3.Zero, Vector3.Zero), (species.GetPos(-1), species.GetEulerAngles(-1)));
    }

    /// <summary>
    /// A species of five monsters counts as its limit when that is 1 or more; a limit of 0 means
    /// none is set and all five count.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_species_counts_its_limit_of_one_or_more_else_its_number(int limit, int count)
    {
        var spawner = new RuXmlLevel.SpawnerWrapper();
        spawner.ParseData(Element($"<spawner id=\"1\">{LevelXml.Species(10, 5, $"limitNum=\"{limit}\"")}</spawner>"));
        Assert.Equal(count, spawner.AddSpawnerMonsterCount(0));
    }

    /// <summary>
    /// Goes through a whole level instead of a lone wrapper, so it also shows that the spawner
    /// reads a monster's arrival data. Single globes and globe species are kept in separate lists.
    /// </summary>
    [Fact]
    public void A_spawner_reads_its_globes_and_its_monsters_arrival()
    {
        using var host = new HeadlessHost();
        var level = new RuXmlLevel();
        level.ParseWorldData(Root("<level>" + Spawner(1,
            $"<monster simu_id=\"3\" mon_id=\"2\" delay=\"1\" ma=\"stand\" mal=\"1\">{WayPoint}{WayPoint.Replace("1;0;2", "7;0;7")}</monster>" +
            "<mgg d_id=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/><mgg_spec d_id=\"8\" pos=\"10;5;10\" limitNum=\"4\" cps=\"2,3,90\"/>") + "</level>"));
        var spawner = level.GetSpawnerWrapper(1)!;
        Assert.Equal((1, 1), (spawner.MagicGlobeWrappers.Count, spawner.MagicGlobeSpeciesWrappers.Count));
        var monster = level.GetMonsterWrapper(3)!;
        Assert.Equal(("stand", 1, 1 + 2 + 1f), (monster.ModelAnim, monster.ModelAnimLayer, monster.BornTotalTime));
        Assert.Equal(new Vector3(7, 0, 7), monster.BornEndPos);
    }

    /// <summary>
    /// Species 20 and 40 share type 5 and differ only in the profession, which species 20 leaves
    /// out.
    /// </summary>
    private static readonly string PairsDocument =
        "<level>" + Spawner(1, LevelXml.Species(10, 1, "type=\"1\" prof=\"1\"") + LevelXml.Species(20, 1, "type=\"5\"") +
            LevelXml.Species(40, 1, "type=\"5\" prof=\"1\"")) + "</level>";

    /// <summary>
    /// Monster 15 adds a second one of type 5, this time with profession 1, so a draw that looked
    /// at the type alone could mix up species 20 and 40.
    /// </summary>
    [Theory]
    [InlineData(100001)]
    [InlineData(100003)]
    public void A_secret_realm_species_draws_only_among_monsters_of_its_own_type_and_profession(int secretMapId)
    {
        string[][] monsters = [.. SecretTables, ["15", "1", "1", "5", "1", "904"]];
        using var world = TableWorld.Load((RuCfgMonster.Id, monsters),
            (RuCfgSecretMap.Id, [["id", "type"], ["100001", "10"], ["100003", "10"]]));
        // Twenty rooms vary the draw. Species 10 may get any of its three candidates, but the
        // other two have a single match each and must get it in every room.
        foreach (int room in Enumerable.Range(1, 20))
        {
            var level = new RuXmlLevel();
            level.ParseRemoteBattleData(Root(PairsDocument), RuDungeonType.SingleSecret, secretMapId, room);
            Assert.Contains(level.GetMonsterWrapper(10)!.MonsterId, new[] { 11, 12, 13 });
            Assert.Equal((14, 15), (level.GetMonsterWrapper(20)!.MonsterId, level.GetMonsterWrapper(40)!.MonsterId));
        }
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Each row spoils one input: map 100000, which the map table does not list, with a usable
    /// room, and then the listed map with room 0. In both cases the document's 6001 stays for the
    /// three species.
    /// </summary>
    [Theory]
    [InlineData(100000, 42)]
    [InlineData(100003, 0)]
    public void A_secret_realm_without_a_floor_or_a_room_keeps_each_species_monster(int secretMapId, int roomId)
    {
        using var world = TableWorld.Load((RuCfgMonster.Id, SecretTables), (RuCfgSecretMap.Id, [["id", "type"], ["100003", "10"]]));
        var level = new RuXmlLevel();
        level.ParseSecretData(Root(PairsDocument), secretMapId, roomId);
        Assert.Equal([6001, 6001, 6001], new[] { 10, 20, 40 }.Select(id => level.GetMonsterWrapper(id)!.MonsterId));
    }

    /// <summary>
    /// The monster table is there and the room is usable, but without the map table no draw takes
    /// place and the species keeps its own monster.
    /// </summary>
    [Fact]
    public void A_secret_realm_without_its_map_table_keeps_each_species_monster()
    {
        using var world = TableWorld.Load((RuCfgMonster.Id, SecretTables));
        var level = new RuXmlLevel();
        level.ParseSecretData(Root(PairsDocument), 100003, 42);
        Assert.Equal(6001, level.GetMonsterWrapper(10)!.MonsterId);
    }
}

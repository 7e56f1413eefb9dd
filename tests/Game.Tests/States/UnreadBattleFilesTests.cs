/*
 * Drives an offline start of the game over content in which one file has been damaged, and reads
 * the outcome from the run's state and log. Each test makes a SpoiledContent, builds a Road on its
 * options, steps the host until the road reaches the place a refusal leads to, and then checks the
 * log lines. Spoiled and Spoil turn a Spoiling value into the change made to the file. The content
 * has to exist before the Road, and the using declarations dispose the Road first. A refused
 * battle leads to the town or the notice, a refused town to the sign-in, and damage that stops
 * both to the damaged files screen.
 */
using System.Text;
using System.Text.RegularExpressions;
using Game.Config;
using Game.Framework;
using Game.Framework.Resources;
using Game.Scene.Battle;
using Game.States;
using Game.States.Offline;
using Game.Tests.Resources;
using Game.Ui;

namespace Game.Tests.States;

/// <summary>
/// Offline starts, as "--battle" makes them, on content with one table, level or scene document missing or past its bound:
/// what could not be read is named once, nothing is fought or paid, and the player is told where he lands.
/// </summary>
public sealed class UnreadBattleFilesTests
{
    /// <summary>
    /// Written with its folder, a forward slash and its extension, because the same string picks
    /// the file to spoil and is compared with what the damaged files screen names.
    /// </summary>
    private const string MonsterTable = "Config/Monster.txt";

    /// <summary>
    /// The four cases pair each battle type with each kind of document, and each document is tried
    /// once missing and once oversized. Both types share level 910003 and scene 900022 but start
    /// from different maps, 1001 for TuiTu and 500002 for LiLian, so the expected line changes with
    /// the type as well as with the file.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, "Config/Level_Forest.xml", true, "The battle TuiTu on map 1001 does not start: level 910003 Config/Level_Forest could not be read.")]
    [InlineData(RuDungeonType.LiLian, "Config/Level_Forest.xml", false, "The battle LiLian on map 500002 does not start: level 910003 Config/Level_Forest could not be read.")]
    [InlineData(RuDungeonType.TuiTu, "Scenes/Forest.json", false, "The battle TuiTu on map 1001 does not start: scene 900022 Scenes/Forest could not be read.")]
    [InlineData(RuDungeonType.LiLian, "Scenes/Forest.json", true, "The battle LiLian on map 500002 does not start: scene 900022 Scenes/Forest could not be read.")]
    public void A_battle_whose_file_could_not_be_read_does_not_start_and_leaves_for_the_town_paying_nothing(RuDungeonType type, string file, bool oversized, string line)
    {
        using var content = new SpoiledContent(file, oversized);
        using var road = new Road(content, type);

        // The wait asks for the town's own battle as well as the tip, so the checks below run once
        // the town is really open, when a fight created on the way there would already be in the
        // log.
        road.StepUntil(() => road.Battle is RuBattleCity && road.Told(RuBattleRefusal.BattleTip));

        Assert.Equal(KaFsmStateType.Town, road.State);
        // The count is of log lines, so 1 means the refusal was logged a single time; trying the
        // battle again on a later frame would make it 2.
        Assert.Equal(1, road.Count(line));
        Assert.Equal(0, road.Count($"Create battle {type}"));
        // With no settlement message in the log, the refused battle was not closed with a result,
        // which is the evidence here that nothing was paid.
        Assert.Equal(0, road.Count("SC_BattleSettlement"));
    }

    /// <summary>
    /// Started directly in MainCity, the road has no battle refused before the town, and so the
    /// refusal ends at the sign-in. When a battle was refused first for the same damage, the road
    /// ends on the damaged files screen instead, as a later test checks.
    /// </summary>
    [Theory]
    [InlineData("Scenes/Town.json", true, "scene 900002 Scenes/Town")]
    [InlineData("Scenes/Town.json", false, "scene 900002 Scenes/Town")]
    public void A_town_whose_file_could_not_be_read_does_not_open_and_leaves_for_the_sign_in(string file, bool oversized, string unread)
    {
        using var content = new SpoiledContent(file, oversized);
        using var road = new Road(content, RuDungeonType.MainCity);

        road.StepUntil(() => road.State == KaFsmStateType.Login && road.Told(RuBattleRefusal.TownTip));

        Assert.Equal(1, road.Count($"The town does not start: {unread} could not be read."));
        // Null holds both when there is no battle data and when the data has no battle, so either
        // way no town was built.
        Assert.Null(road.Battle);
    }

    /// <summary>
    /// The newbie road goes forward when it is refused, to the notice and not to the town. It must
    /// not leave the battle marked as played, or the player would lose it because of a damaged
    /// file.
    /// </summary>
    [Theory]
    [InlineData("Scenes/Newbie.json", "scene 900001 Scenes/Newbie")]
    public void A_newbie_battle_whose_file_could_not_be_read_goes_on_to_the_notice_once_without_being_recorded_as_played(string file, string unread)
    {
        using var content = new SpoiledContent(file, false);
        using var road = new Road(content, RuDungeonType.Newbie);

        road.StepUntil(() => road.State == KaFsmStateType.Notice && road.Told(RuBattleRefusal.BattleTip));
        // Thirty more frames give a second refusal or a repeated tip time to show up, which the
        // counts of 1 below would then catch.
        road.Host.Step(30);

        Assert.Equal(KaFsmStateType.Notice, road.State);
        Assert.Equal(1, road.Count($"The newbie battle does not start: {unread} could not be read."));
        Assert.Equal(1, road.Count("Tip shown: " + RuBattleRefusal.BattleTip));
        // The mark of a played newbie battle can stand in two places, the player setting and the
        // record file, so both are checked. The false passed here is the answer for a key that was
        // not written.
        Assert.False(KaPlayerSetting.GetBool(RuFsmStateNewbie.IsPlayNewbieKey, false));
        Assert.False(KaVersionManager.Instance.HasNewbieRecordFile());
    }

    /// <summary>
    /// How a file is spoiled: removed, emptied, random bytes, cut at half, or read right but lacking what a road needs
    /// (a row, a row whose cell does not read, the group to fight and the graph that calls it, the ground under the born
    /// point or under a monster).
    /// </summary>
    public enum Spoiling { Removed, Oversized, Emptied, RandomBytes, CutAtHalf, RowRemoved, CellSpoiled, GroupRetyped, FightTaken, GroundTaken, MonsterAway }

    private const string PlayerInfoTable = "Config/PlayerInfo.txt";
    /// <summary>
    /// The text a refusal carries when row 1 of the player info table is gone. It names the row,
    /// the config id, the file and the profession that needed the row, so a change to the wording
    /// of any of these breaks the cases that share it.
    /// </summary>
    private const string HeroRow = "player info row 1 of config 100006 PlayerInfo (Config/PlayerInfo.txt) for the hero's profession Monk";
    /// <summary>
    /// Expected when the group's type is changed to 15: the whole level then counts as unread.
    /// Taking the group out altogether gives another message, about the group of monsters to fight.
    /// </summary>
    private const string ForestUnread = "level 910003 Config/Level_Forest could not be read";
    private const string HeroModel = "Models/Characters/950701.json";
    private const string PartnerModel = "Models/Characters/950402.json";
    /// <summary>
    /// Monster rows 20019 and 20001 both use this model, so spoiling one file reaches the TuiTu
    /// road and the SanskritTower road, each naming its own row.
    /// </summary>
    private const string WolfModel = "Models/Characters/950101.json";
    private const string NewbieHeroModel = "Models/Characters/940001.json";
    /// <summary>
    /// Named by the models of the newbie hero, the hero and his partner, so losing it stops the
    /// battle roads and, through the hero, the town.
    /// </summary>
    private const string FightIdleClip = "Clips/Characters/FightIdle.json";
    private const string LevelUpTable = "Config/LevelUp.txt";

    /// <summary>
    /// Gives the change for the kinds of spoiling that edit bytes; row matters only to RowRemoved
    /// and CellSpoiled. Removed and Oversized have no arm here and would fall to the last one,
    /// which takes the walkable ground away, so Spoiled handles them first. FightTaken matches
    /// lazily, so a match ends at the nearest closing tag, and Singleline lets it run across line
    /// breaks. MonsterAway writes ordinary finite numbers, so the level still reads and only the
    /// ground under the monster is missing.
    /// </summary>
    private static Func<byte[], byte[]> Spoil(Spoiling how, string row) => how switch
    {
        Spoiling.Emptied => _ => [],
        Spoiling.RandomBytes => bytes =>
        {
            // The length stays that of the shipped file, so it is the content and not the size
            // that cannot be read. The fixed seed gives the same bytes on each run, which keeps a
            // failure repeatable.
            var random = new byte[bytes.Length];
            new Random(187).NextBytes(random);
            return random;
        },
        Spoiling.CutAtHalf => bytes => bytes[..(bytes.Length / 2)],
        Spoiling.RowRemoved => SpoiledContent.WithoutRow(row),
        // The row's strength, a number in every table spoiled so here, stops reading as one.
        Spoiling.CellSpoiled => bytes => Text(bytes, t =>
        {
            // The first line holds the column names, and cells are separated by tabs.
            var lines = t.Split('\n');
            // The column is found by its name, so the edit still works if columns move. A table
            // without it would give -1, which matches no cell and leaves the file unchanged, so
            // CellSpoiled suits only tables that have the column.
            int strength = Array.IndexOf(lines[0].Split('\t'), "strength");
            // The tab after the row id makes the match exact: "1001" picks row 1001 but not a row
            // 10010. Only that row is split and joined again; the other lines pass through as they
            // were.
            return string.Join('\n', lines.Select(line => line.StartsWith(row + "\t", StringComparison.Ordinal)
                ? string.Join('\t', line.Split('\t').Select((cell, i) => i == strength ? "abc" : cell))
                : line));
        }),
        Spoiling.MonsterAway => bytes => Text(bytes, t => t.Replace("pos=\"-2;0;-6\"", "pos=\"-900000;0;900000\"")),
        Spoiling.GroupRetyped => bytes => Text(bytes, t => t.Replace("<group type=\"1\">", "<group type=\"15\">")),
        Spoiling.FightTaken => bytes => Text(bytes, t => Regex.Replace(t, "<group type=\"1\">.*?</group>|<graph>.*?</graph>", "", RegexOptions.Singleline)),
        _ => bytes => Text(bytes, t => t.Replace("\"area\": \"Walkable\"", "\"area\": \"Not Walkable\"")),
    };

    /// <summary>
    /// Decodes the file as UTF-8, applies the change to the whole text and encodes it again, so it
    /// suits text documents only. The random and cut files are made on the raw bytes instead.
    /// </summary>
    private static byte[] Text(byte[] bytes, Func<string, string> change) => Encoding.UTF8.GetBytes(change(Encoding.UTF8.GetString(bytes)));

    /// <summary>
    /// Here the documents may read well and still lack something the fight needs: a row, a model, a
    /// clip, a group or the ground at a born point. The expected text is only the part of the
    /// refusal that names the missing thing, so one test can serve refusals of different wording.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, MonsterTable, Spoiling.RowRemoved, "20019",
        "monster row 20019 of config 100008 Monster (Config/Monster.txt) that level 910003 Config/Level_Forest spawns")]
    [InlineData(RuDungeonType.SanskritTower, MonsterTable, Spoiling.RowRemoved, "20001",
        "monster row 20001 of config 100008 Monster (Config/Monster.txt) that level 910213 Config/Level_Tower13 spawns")]
    [InlineData(RuDungeonType.LiLian, "Config/SkillNew.txt", Spoiling.RowRemoved, "90001",
        "skill row 90001 of config 100076 SkillNew (Config/SkillNew.txt) that monster row 20019 of config 100008 Monster (Config/Monster.txt) names")]
    [InlineData(RuDungeonType.Newbie, PlayerInfoTable, Spoiling.RowRemoved, "1", HeroRow)]
    // Without its battle rule a fight has no auto-fight and no skill buttons, and is never won.
    [InlineData(RuDungeonType.TuiTu, "Config/BattleRule.txt", Spoiling.RowRemoved, "1", "battle rule row 1 of config 110016 BattleRule (Config/BattleRule.txt) for TuiTu")]
    // A group of a kind no level has leaves its spawners unread, which the level's waves name.
    [InlineData(RuDungeonType.TuiTu, "Config/Level_Forest.xml", Spoiling.GroupRetyped, "", ForestUnread)]
    [InlineData(RuDungeonType.LiLian, "Config/Level_Forest.xml", Spoiling.GroupRetyped, "", ForestUnread)]
    [InlineData(RuDungeonType.TuiTu, "Config/Level_Forest.xml", Spoiling.FightTaken, "", "the group of monsters to fight in level 910003 Config/Level_Forest")]
    [InlineData(RuDungeonType.TuiTu, "Scenes/Forest.json", Spoiling.GroundTaken, "", "the ground of scene 900022 Scenes/Forest at the hero's born point")]
    [InlineData(RuDungeonType.TuiTu, "Config/Level_Forest.xml", Spoiling.MonsterAway, "",
        "the ground of scene 900022 Scenes/Forest at the born point of monster 1 of level 910003 Config/Level_Forest")]
    [InlineData(RuDungeonType.LiLian, "Config/Level_Forest.xml", Spoiling.MonsterAway, "", "at the born point of monster 1 of level 910003")]
    [InlineData(RuDungeonType.TuiTu, WolfModel, Spoiling.CutAtHalf, "", "model 950101 Models/Characters/950101.json of monster row 20019")]
    [InlineData(RuDungeonType.SanskritTower, WolfModel, Spoiling.Removed, "", "model 950101 Models/Characters/950101.json of monster row 20001")]
    [InlineData(RuDungeonType.Newbie, NewbieHeroModel, Spoiling.CutAtHalf, "", "model 940001 Models/Characters/940001.json of the newbie battle's hero")]
    [InlineData(RuDungeonType.Newbie, NewbieHeroModel, Spoiling.Removed, "", "model 940001 Models/Characters/940001.json of the newbie battle's hero")]
    [InlineData(RuDungeonType.Newbie, FightIdleClip, Spoiling.Removed, "", "does not start: Clips/Characters/FightIdle.json could not be read.")]
    [InlineData(RuDungeonType.Newbie, "Scenes/Newbie.json", Spoiling.GroundTaken, "", "the ground of scene 900001 Scenes/Newbie at the hero's born point")]
    public void A_battle_missing_a_row_or_the_ground_it_is_made_of_is_refused_before_anything_is_made_and_nothing_is_won(
        RuDungeonType type, string file, Spoiling how, string row, string named)
    {
        using var content = Spoiled(file, how, row);
        using var road = new Road(content, type);
        // A newbie battle has no town to fall back to, so its refusal goes on to the notice.
        var back = type == RuDungeonType.Newbie ? KaFsmStateType.Notice : KaFsmStateType.Town;

        // The last condition matters only for the town: for the notice its first half is already
        // true, and no town battle is waited for.
        road.StepUntil(() => road.State == back && road.Told(RuBattleRefusal.BattleTip) && (back != KaFsmStateType.Town || road.Battle is RuBattleCity));

        // Single fails on a second refusal as well as on none, so the first missing thing found
        // must be the only one reported.
        var refusal = Assert.Single(road.Lines("does not start"));
        Assert.Contains(named, refusal);
        Assert.Equal(0, road.Count($"Create battle {type}"));
        // The log must show neither a battle created nor one finished, since a fight with no
        // monsters could otherwise count as won.
        Assert.Equal(0, road.Count("set Battle finish"));
        Assert.Equal(0, road.Count("SC_BattleSettlement"));
    }

    /// <summary>
    /// A level document that still reads but holds one value that is not what it promises (a monster left out, a
    /// spawner or node under another's id, a link to nothing): played, the battle would be won without its boss or a
    /// wolf, or stand in its opening for good. Each refuses its road with its tip, nothing fought or paid.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, "Level_Forest", " mon_id=\"20020\"", "")]
    [InlineData(RuDungeonType.TuiTu, "Level_Forest", "mon_id=\"20020\" delay=\"1\"", "mon_id=\"20020\" delay=\"-2147483648\"")]
    [InlineData(RuDungeonType.TuiTu, "Level_Forest", "<spawner id=\"2\"", "<spawner id=\"1\"")]
    [InlineData(RuDungeonType.TuiTu, "Level_Forest", "pos=\"-2;0;-6\"", "pos=\"NaN;0;NaN\"")]
    [InlineData(RuDungeonType.TuiTu, "Level_Forest", "pos=\"-2;0;-6\"", "pos=\"1e39;0;-6\"")]
    [InlineData(RuDungeonType.TuiTu, "Level_Forest", "simu_id=\"2\"", "simu_id=\"1\"")]
    [InlineData(RuDungeonType.TuiTu, "Level_Forest", "<node id=\"2\"", "<node id=\"1\"")]
    [InlineData(RuDungeonType.LiLian, "Level_Forest", "node_link=\"0;3\"", "node_link=\"0;30\"")]
    [InlineData(RuDungeonType.TuiTu, "Level_Forest", "node_link=\"0;7\" i_data=\"2;0\"", "i_data=\"2;0\"")]
    [InlineData(RuDungeonType.TuiTu, "Level_Forest", "i_data=\"2\" f_data=\"1\"", "f_data=\"1\"")]
    [InlineData(RuDungeonType.SanskritTower, "Level_Tower13", "<spawner id=\"1\"", "<spawner id=\"1\" repeatType=\"9\"")]
    [InlineData(RuDungeonType.Newbie, "Level_Newbie", "<node id=\"20\"", "<node id=\"19\"")]
    [InlineData(RuDungeonType.MainCity, "Level_Town", "way=\"3\"", "way=\"30\"")]
    public void A_level_read_with_a_value_it_does_not_promise_refuses_its_road_with_its_tip_and_nothing_is_fought(
        RuDungeonType type, string level, string shipped, string spoiled)
    {
        var file = $"Config/{level}.xml";
        using var content = new SpoiledContent(file, bytes => Text(bytes, t =>
        {
            // Replace leaves the text alone when it finds nothing, and the test would then run on
            // an undamaged level. Asserting the shipped text first makes a changed level document
            // show up as that, and not as a missing refusal.
            Assert.Contains(shipped, t);
            return t.Replace(shipped, spoiled);
        }));
        using var road = new Road(content, type);
        // The place and the tip depend on what was refused: the newbie battle goes on to the
        // notice, the town back to the sign-in with its own tip, and the other battles to the
        // town.
        var (back, tip) = type switch
        {
            RuDungeonType.Newbie => (KaFsmStateType.Notice, RuBattleRefusal.BattleTip),
            RuDungeonType.MainCity => (KaFsmStateType.Login, RuBattleRefusal.TownTip),
            _ => (KaFsmStateType.Town, RuBattleRefusal.BattleTip),
        };

        road.StepUntil(() => road.State == back && road.Told(tip) && (back != KaFsmStateType.Town || road.Battle is RuBattleCity));

        // The refusal speaks of the level as a whole and ends there. For Level_Tower13 the line
        // must end with "level 910213 Config/Level_Tower13 could not be read."
        Assert.EndsWith($"does not start: level {Level(level)} Config/{level} could not be read.", Assert.Single(road.Lines("does not start")));
        // The search is case-sensitive, so the capital L keeps the refusal itself, which says
        // "level", from matching. At least one separate line about the level must therefore be in
        // the log.
        Assert.NotEmpty(road.Lines($"Level {Level(level)} "));
        Assert.Equal(0, road.Count($"Create battle {type}"));
        Assert.Equal(0, road.Count("set Battle finish"));
        Assert.Equal(0, road.Count("SC_BattleSettlement"));
    }

    /// <summary>A scene document that reads with a value it does not promise is as unread: its road is refused with its tip.</summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, "Scenes/Forest.json", "\"fogStart\": 25", "The battle TuiTu on map 1001 does not start: scene 900022 Scenes/Forest could not be read.")]
    [InlineData(RuDungeonType.MainCity, "Scenes/Town.json", "\"tag\": \"MainCamera\"", "The town does not start: scene 900002 Scenes/Town could not be read.")]
    public void A_scene_read_with_a_value_it_does_not_promise_refuses_its_road_with_its_tip(RuDungeonType type, string file, string shipped, string line)
    {
        using var content = new SpoiledContent(file, bytes => Text(bytes, t =>
        {
            // Guards the edit below, which would silently change nothing if the scene no longer
            // held this text.
            Assert.Contains(shipped, t);
            // Keeps the property's name and replaces its value: "fogStart": 25 becomes "fogStart":
            // 1e39, a valid JSON number but beyond the largest float, about 3.4e38. For the
            // camera's tag the same edit puts a number where a string belongs.
            return t.Replace(shipped, shipped.Split(':')[0] + ": 1e39");
        }));
        using var road = new Road(content, type);
        var (back, tip) = type == RuDungeonType.MainCity ? (KaFsmStateType.Login, RuBattleRefusal.TownTip) : (KaFsmStateType.Town, RuBattleRefusal.BattleTip);

        road.StepUntil(() => road.State == back && road.Told(tip) && (back != KaFsmStateType.Town || road.Battle is RuBattleCity));

        Assert.Equal(1, road.Count(line));
        Assert.Equal(0, road.Count($"Create battle {type}"));
    }

    /// <summary>
    /// Maps a level document's name to the id the log gives it. Names not listed fall to 910002,
    /// the town's level, so a case with a new level needs its own arm here.
    /// </summary>
    private static int Level(string level) => level switch
    {
        "Level_Forest" => 910003,
        "Level_Tower13" => 910213,
        "Level_Newbie" => 910001,
        _ => 910002,
    };

    [Theory]
    [InlineData(PlayerInfoTable, Spoiling.RowRemoved, "1", HeroRow)]
    [InlineData("Scenes/Town.json", Spoiling.GroundTaken, "", "the ground of scene 900002 Scenes/Town at the hero's born point")]
    public void A_town_missing_a_row_or_the_ground_it_is_made_of_does_not_open_and_leaves_for_the_sign_in(string file, Spoiling how, string row, string named)
    {
        // Spoil is called directly, which works because the cases use only kinds that edit bytes;
        // a Removed or Oversized case would have to go through Spoiled.
        using var content = new SpoiledContent(file, Spoil(how, row));
        using var road = new Road(content, RuDungeonType.MainCity);

        road.StepUntil(() => road.State == KaFsmStateType.Login && road.Told(RuBattleRefusal.TownTip));

        // The row or the ground must be named in the only town refusal logged, so the player's
        // return to the sign-in can be traced to one cause.
        Assert.Contains(named, Assert.Single(road.Lines("The town does not start")));
        Assert.Null(road.Battle);
    }

    /// <summary>
    /// Sends the two kinds that concern the file as a whole to the constructor with a flag, true
    /// for oversized and false for removed, and the others to Spoil.
    /// </summary>
    private static SpoiledContent Spoiled(string file, Spoiling how, string row) => how switch
    {
        Spoiling.Removed or Spoiling.Oversized => new SpoiledContent(file, how == Spoiling.Oversized),
        _ => new SpoiledContent(file, Spoil(how, row)),
    };

    /// <summary>What the hero is made of, which the town needs as much as the battle does.</summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, PlayerInfoTable, Spoiling.RowRemoved, "1", "Config/PlayerInfo.txt")]
    [InlineData(RuDungeonType.SanskritTower, PlayerInfoTable, Spoiling.RowRemoved, "1", "Config/PlayerInfo.txt")]
    [InlineData(RuDungeonType.TuiTu, HeroModel, Spoiling.CutAtHalf, "", "model 950701 Models/Characters/950701.json of the hero's profession Monk")]
    [InlineData(RuDungeonType.LiLian, HeroModel, Spoiling.Removed, "", "model 950701 Models/Characters/950701.json of the hero's profession Monk")]
    [InlineData(RuDungeonType.TuiTu, PartnerModel, Spoiling.CutAtHalf, "", "model 950402 Models/Characters/950402.json of partner row 1002")]
    [InlineData(RuDungeonType.SanskritTower, PartnerModel, Spoiling.Removed, "", "model 950402 Models/Characters/950402.json of partner row 1002")]
    [InlineData(RuDungeonType.LiLian, FightIdleClip, Spoiling.Removed, "", FightIdleClip)]
    [InlineData(RuDungeonType.SanskritTower, FightIdleClip, Spoiling.Emptied, "", FightIdleClip)]
    [InlineData(RuDungeonType.TuiTu, LevelUpTable, Spoiling.RowRemoved, "1001",
        "level row 1001 of config 100029 LevelUp (Config/LevelUp.txt) for the hero's level 1 as a Monk")]
    public void A_battle_refused_whose_town_is_refused_too_ends_on_the_damaged_files_screen_naming_the_file(
        RuDungeonType type, string file, Spoiling how, string row, string named)
    {
        using var content = Spoiled(file, how, row);
        using var road = new Road(content, type);

        // The battle is refused first, then the town it falls back to, and only then does the
        // screen appear, so waiting for the screen covers both refusals.
        road.StepUntil(() => RuDamagedFilesScreen.Of(Engine.World.Current) is not null);

        Assert.Equal(KaFsmStateType.Damaged, road.State);
        Assert.Contains(named, Assert.Single(road.Lines("The game's files are damaged")));
        // The same cause has to appear in the battle's refusal and on the line about damaged
        // files; a screen naming some other file would send the player after the wrong one.
        Assert.Contains(named, Assert.Single(road.Lines($"The battle {type}")));
        Assert.Single(road.Lines("The town does not start"));
        Assert.Equal(0, road.Count($"Create battle {type}"));
    }

    /// <summary>
    /// A table a road checks, read short of a record or not at all: the start ends on the screen naming it, on the
    /// road that reads it as on one that does not (the town, whose player would meet the lost monster or floor in a
    /// later fight or on the tower panel). A shipped table skips no record, so one skipped is damage.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, MonsterTable, Spoiling.Removed, "")]
    [InlineData(RuDungeonType.TuiTu, MonsterTable, Spoiling.Oversized, "")]
    [InlineData(RuDungeonType.TuiTu, MonsterTable, Spoiling.Emptied, "")]
    [InlineData(RuDungeonType.TuiTu, MonsterTable, Spoiling.RandomBytes, "")]
    [InlineData(RuDungeonType.LiLian, MonsterTable, Spoiling.Emptied, "")]
    [InlineData(RuDungeonType.LiLian, MonsterTable, Spoiling.RandomBytes, "")]
    [InlineData(RuDungeonType.SanskritTower, MonsterTable, Spoiling.Emptied, "")]
    [InlineData(RuDungeonType.SanskritTower, MonsterTable, Spoiling.RandomBytes, "")]
    [InlineData(RuDungeonType.Newbie, MonsterTable, Spoiling.Removed, "")]
    [InlineData(RuDungeonType.Newbie, MonsterTable, Spoiling.Emptied, "")]
    [InlineData(RuDungeonType.Newbie, MonsterTable, Spoiling.RandomBytes, "")]
    [InlineData(RuDungeonType.Newbie, "Config/StoryDialog.txt", Spoiling.Removed, "")]
    [InlineData(RuDungeonType.MainCity, "Config/Npc.txt", Spoiling.Removed, "")]
    [InlineData(RuDungeonType.MainCity, "Config/Item.txt", Spoiling.Removed, "")]
    // Cut at half, or one record's cell spoiled: the table loads without a row its file holds.
    [InlineData(RuDungeonType.TuiTu, MonsterTable, Spoiling.CellSpoiled, "20019")]
    [InlineData(RuDungeonType.TuiTu, LevelUpTable, Spoiling.CellSpoiled, "1001")]
    [InlineData(RuDungeonType.MainCity, MonsterTable, Spoiling.CellSpoiled, "20019")]
    [InlineData(RuDungeonType.MainCity, MonsterTable, Spoiling.CutAtHalf, "")]
    [InlineData(RuDungeonType.MainCity, "Config/TowerMap.txt", Spoiling.CutAtHalf, "")]
    [InlineData(RuDungeonType.SanskritTower, "Config/TowerMap.txt", Spoiling.CutAtHalf, "")]
    [InlineData(RuDungeonType.LiLian, "Config/Buff.txt", Spoiling.CutAtHalf, "")]
    [InlineData(RuDungeonType.TuiTu, "Config/ActiveMap.txt", Spoiling.CutAtHalf, "")]
    public void A_table_a_road_checks_that_cannot_be_read_whole_ends_the_start_on_the_screen_naming_it(RuDungeonType type, string file, Spoiling how, string row)
    {
        using var content = Spoiled(file, how, row);
        using var road = new Road(content, type);

        road.StepUntil(() => road.Screen is not null);
        // Steps on after the screen is up, so that a road which carried on behind it would show in
        // the state and the counts below.
        road.Host.Step(30);

        Assert.Equal([file], road.Screen!.Files);
        Assert.Equal(KaFsmStateType.Damaged, road.State);
        Assert.Equal(1, road.Count($"The game's files are damaged: {file}."));
        // A damaged table stops the start before a battle or a town is tried, so no refusal is
        // logged at all, unlike with a damaged level, scene or model.
        Assert.Equal(0, road.Count("does not start"));
        Assert.Equal(0, road.Count("Create battle"));
        // A table that failed is never reported as loaded.
        if (how is not (Spoiling.CutAtHalf or Spoiling.CellSpoiled))
            Assert.Equal(0, road.Count($" {Path.GetFileNameWithoutExtension(file)} is loaded."));
    }

    /// <summary>
    /// A clip the hero's and his partner's models both name: the screen names that one file, and the log says which
    /// models name it.
    /// </summary>
    [Fact]
    public void A_clip_the_models_of_a_battle_name_is_the_one_file_its_damaged_files_screen_names()
    {
        using var content = new SpoiledContent(FightIdleClip, false);
        using var road = new Road(content, RuDungeonType.TuiTu);

        road.StepUntil(() => RuDamagedFilesScreen.Of(Engine.World.Current) is not null);

        Assert.Equal([FightIdleClip], RuDamagedFilesScreen.Of(Engine.World.Current)!.Files);
        Assert.Equal(1, road.Count($"The battle TuiTu on map 1001 does not start: {FightIdleClip} could not be read."));
        // Contains is given a sequence here, so one logged line must equal this text in full; a
        // line that merely includes it would not do.
        Assert.Contains($"Model 950402 {PartnerModel} of partner row 1002 of config 100096 PartnerMain (Config/PartnerMain.txt) names {FightIdleClip}, which could not be read.", road.Lines("Model 950402"));
        Assert.Equal(0, road.Count("Create battle TuiTu"));
    }

    /// <summary>
    /// Opening a FIFO that has no writer blocks the reader, so a start that opened the table would
    /// hang instead of reporting it. The kind of file has to be checked before the open.
    /// </summary>
    [SkippableTheory]
    [InlineData("a FIFO")]
    [InlineData("a device")]
    public void A_table_that_is_not_a_regular_file_is_refused_unopened_as_an_unreadable_one(string kind)
    {
        // Removing the table first leaves its path free for the special file, which must be in
        // place before the Road starts reading.
        using var content = new SpoiledContent(MonsterTable, false);
        var file = Path.Combine(content.Options.ContentPath!, MonsterTable);
        // Not every system or account can create such files, and there the case is skipped and not
        // failed.
        Skip.IfNot(SpecialFile.Make(kind, file), $"This system cannot make {kind}.");
        using var road = new Road(content, RuDungeonType.TuiTu);

        road.StepUntil(() => road.Screen is not null);

        Assert.Contains($"it is {kind}, not a regular file; it is not opened", Assert.Single(road.Lines(file)));
        Assert.Equal([MonsterTable], road.Screen!.Files);
        Assert.Equal(0, road.Count("Create battle TuiTu"));
    }

    /// <summary>The launch road on the spoiled content, started offline in one type.</summary>
    private sealed class Road : LaunchRoadFixture
    {
        public Road(SpoiledContent content, RuDungeonType type) : base(content.Options)
        {
            Game.UIManager.LogPanels = true;
            // The type is set as the component is added, before the test steps the host, so the
            // run starts in the wanted type.
            new Engine.GameObject("BattleRun").AddComponent<RuBattleRun>().DungeonType = type;
        }

        public KaFsmStateType State => Fsm.CurState;

        /// <summary>
        /// Null while there is no battle data yet as well as when the data holds no battle, so the
        /// wait conditions can ask from the first frame.
        /// </summary>
        public RuBattleBase? Battle => Game.DataManager.Get<RuDataBattle>()?.Battle;

        public bool Told(string tip) => Log.Has("Tip shown: " + tip);

        public RuDamagedFilesScreen? Screen => RuDamagedFilesScreen.Of(Host.World);

        /// <summary>
        /// Counts lines and not occurrences: a line holding the text twice still counts once.
        /// </summary>
        public int Count(string text) => Lines(text).Count();

        /// <summary>
        /// Searches the log again each time it is enumerated, with a case-sensitive match anywhere
        /// in the line. A short text can therefore match more kinds of line than meant, which
        /// matters where a count of 0 or 1 is expected.
        /// </summary>
        public IEnumerable<string> Lines(string text) => Log.Lines.Select(l => l.Text).Where(l => l.Contains(text, StringComparison.Ordinal));
    }
}

using Engine.Ui;
using Game.Config;
using Game.Framework;
using Tools.DamageSweep;

namespace Tools.Tests.DamageSweep;

/// <summary>
/// Small made-up logs of a run on a spoiled file, and what the sweep makes of each. The game's lines are built by
/// <see cref="KaLogFacts"/>, as the game builds them, so a line reworded there is reworded here too.
/// </summary>
public sealed class OutcomeSorterTests
{
    private const string Monsters = "Config/Monster.txt";
    private const string Headless = Facts.Headless;
    private const string Named = "[Error] Bad record 4 in Config/Monster.txt: 3 cells where the title has 12";

    private static readonly string Story = Lines(KaLogFacts.State("BattleLocal"), KaLogFacts.BattleCreated(RuDungeonType.TuiTu), Facts.HeroOnField, Facts.MonstersOnField);
    private static readonly string Town = Lines(KaLogFacts.State("Town"), Facts.HeroInTown);
    private static readonly string Damaged = "[Error] " + KaLogFacts.DamagedFiles(["Config/Monster.txt"]);
    private static readonly string Win = "vsroom 1-TuiTu " + KaLogFacts.BattleFinished + "PlayerWin";

    private static string Lines(params string[] lines) => string.Join('\n', lines);

    private static string Fault(UiLayoutFaultKind kind, string detail) =>
        KaLogFacts.LayoutFault(300, new UiLayoutFault(kind, "UI Root/UICamera/UIPanelHUD/Name", detail));

    public static TheoryData<string, string, int?, string, string, string> Logs => new()
    {
        // file, road, exit code (null: stopped past its time), way, log, outcome
        { Monsters, "story", 139, "CutShort", Lines(KaLogFacts.State("Prepare"), "Segmentation fault"), "Crash" },
        { Monsters, "story", 1, "CutShort", Lines(Headless, "Unhandled exception. System.NullReferenceException"), "Crash" },
        { Monsters, "story", 3, "CutShort", Lines(Headless, Story, Named), "Crash" },
        { Monsters, "story", null, "CutShort", Lines(Headless, KaLogFacts.State("Prepare")), "Hung" },
        { Monsters, "story", 0, "RandomBytes", Lines(Headless, Story, "[Warning] Unused title \u001b[2J\u0007", Named), "ControlBytes" },

        // Told is told on the screen: the damaged-files screen, whichever program showed it.
        { Monsters, "start", 0, "Removed", Lines(Headless, KaLogFacts.State("Prepare"), Damaged), "Told" },
        { Monsters, "start", 4, "Removed", Lines(KaLogFacts.State("Prepare"), Damaged), "Told" },
        { Monsters, "story", 0, "Removed", Lines(Headless, KaLogFacts.State("Town"), "[Error] The battle TuiTu does not start: Config/Monster.txt could not be read.", KaLogFacts.Tip("This battle cannot start.")), "Refused" },
        { Monsters, "story", 0, "Removed", Lines(Headless, KaLogFacts.State("Town"), "[Error] The battle TuiTu does not start: config 100008 Monster could not be read.", KaLogFacts.Tip("This battle cannot start.")), "Unnamed" },
        // A tip shown before the road came back is not its refusal.
        { Monsters, "newbie", 0, "Removed", Lines(Headless, KaLogFacts.State("Newbie"), KaLogFacts.Tip("Hold Space to attack"), KaLogFacts.State("Notice"), Named), "EmptyScreen" },

        // The goal reached as if the file had loaded: a line alone tells only where the player would miss nothing.
        { Monsters, "story", 0, "RandomBytes", Lines(Headless, Story, Named), "LogOnly" },
        { Monsters, "story", 0, "Emptied", Lines(KaLogFacts.State("BattleLocal"), KaLogFacts.BattleCreated(RuDungeonType.TuiTu), Named), "LogOnly" },
        { "Sounds/940402.wav", "story", 0, "Emptied", Lines(Headless, Story, "[Error] Sound Sounds/940402.wav is refused: it is empty; it plays silence."), "Logged" },
        { "Effects/Battle/930204.json", "story", 0, "CutAtHalf", Lines(Headless, Story, "[Error] Effect Effects/Battle/930204.json: malformed JSON"), "Logged" },
        { "Ui/Atlas/Hud.png", "story", 3, "Emptied", Lines(Story, "[Error] UI image Ui/Atlas/Hud.png is refused: it is empty; it draws blank."), "Logged" },
        { Monsters, "story", 0, "Utf16", Lines(Headless, Story), "Played" },
        { Monsters, "story", 0, "Utf16", Lines(Headless, Story, "[Warning] Config/Monster.txt is UTF-16; read as such."), "Played" },
        { Monsters, "story", 0, "RandomBytes", Lines(Headless, Story), "Unnamed" },
        // A table cut between two records reads as a shorter one: nothing in it says rows are missing.
        { Monsters, "story", 0, "CutAtHalf", Lines(Headless, Story), "Shortened" },
        { Monsters, "story", 0, "CutShort", Lines(Headless, Story), "Shortened" },

        // What is drawn decides before any line: a goal or a screen with boxes, raw keys, blank pictures or a bodiless hero is not told.
        { "Fonts/DejaVuSans.ttf", "newbie", 3, "Emptied", Lines(KaLogFacts.State("Newbie"), KaLogFacts.BattleCreated(RuDungeonType.Newbie), "[Error] Font Fonts/DejaVuSans.ttf is refused", Fault(UiLayoutFaultKind.MissingGlyph, "text \"Elder\" draws 5 of its 5 characters as boxes")), "Boxes" },
        { "Fonts/DejaVuSans.ttf", "start", 4, "Emptied", Lines(KaLogFacts.State("Damaged"), "[Error] " + KaLogFacts.DamagedFiles(["Fonts/DejaVuSans.ttf"]), Fault(UiLayoutFaultKind.MissingGlyph, "text \"Damaged\" draws 7 of its 7 characters as boxes")), "Boxes" },
        { "Config/Language.txt", "town", 0, "CutAtHalf", Lines(Headless, Town, Fault(UiLayoutFaultKind.RawText, "text \"Invalid Dic UITask_Main\" shows a language key not found")), "RawKeys" },
        { "Ui/Atlas/Common.png", "start", 3, "Removed", Lines(KaLogFacts.State("Notice"), KaLogFacts.Panel(700115, "UIPanelNotice"), Fault(UiLayoutFaultKind.BlankPicture, "its picture Common cannot be read, so it draws blank")), "BlankPicture" },
        { "Models/Characters/950701.json", "story", 0, "Removed", Lines(Headless, Story, Facts.NoModel + "Player 1 (model 950701)", "[Warning] Failed load resource : Models/Characters/950701"), "NoModel" },
        // The layout check's other faults are its own, judged over every screen apart.
        { Monsters, "story", 3, "Utf16", Lines(Story, Fault(UiLayoutFaultKind.Covered, "drawn over by Joystick")), "Played" },

        { Monsters, "start", 0, "Emptied", Lines(Headless, KaLogFacts.State("Notice"), KaLogFacts.Panel(700115, "UIPanelNotice"), Named), "LogOnly" },
        { Monsters, "start", 0, "Emptied", Lines(Headless, KaLogFacts.State("Notice"), Named), "EmptyScreen" },
        { Monsters, "town", 0, "Emptied", Lines(Headless, KaLogFacts.State("Town"), KaLogFacts.Panel(700004, "UIPanelLoading"), Named, Facts.LoadingUp), "Loading" },
        { Monsters, "story", 0, "Emptied", Lines(Headless, Story, Win), "WinWithoutFight" },
        { Monsters, "story", 0, "Emptied", Lines(Headless, Story, Facts.MonsterKilled, Win, Named), "LogOnly" },
        { Monsters, "story", 0, "Emptied", Lines(Headless, KaLogFacts.State("BattleLocal"), KaLogFacts.BattleCreated(RuDungeonType.TuiTu), Facts.MonstersOnField, Named), "NoHero" },
        { Monsters, "story", 0, "Emptied", Lines(Headless, KaLogFacts.State("BattleLocal"), KaLogFacts.BattleCreated(RuDungeonType.TuiTu), Facts.HeroOnField, Named), "NoMonsters" },
    };

    [Theory]
    [MemberData(nameof(Logs))]
    public void A_run_is_sorted_by_where_it_stands_what_it_draws_and_whether_the_player_is_told(string file, string road, int? exit, string way, string log, string outcome)
    {
        var sorted = OutcomeSorter.Sort(Road.Named(road)!, file, new WholeFile(Enum.Parse<Way>(way)), new RunReport(exit, log));

        Assert.Equal(Enum.Parse<Outcome>(outcome), sorted.Outcome);
    }

    private const string Level = "Config/Level_Forest.xml";
    private static readonly string Wolf = Facts.Spawned + "20019", Leader = Facts.Spawned + "20020" + Facts.BossMark;
    private static readonly string WolfFell = Facts.Fell + "20019", LeaderFell = Facts.Fell + "20020";
    private static readonly string Lost = "vsroom 1-TuiTu " + KaLogFacts.BattleFinished + "PlayerLost";
    private static readonly RoadPlay ShippedStory = RoadPlay.Of(Lines(Story, Wolf, Wolf, Facts.MonsterKilled, WolfFell, WolfFell, Leader, LeaderFell, Win).Split('\n'));

    public static TheoryData<string, bool, string> Plays => new()
    {
        // log of a story fight run to its end on a level with one value spoiled, whether the shipped play is known, outcome
        { Lines(Headless, Story, Wolf, Wolf, Facts.MonsterKilled, WolfFell, WolfFell, Leader, LeaderFell, Win), true, "Played" },
        { Lines(Headless, Story, Wolf, Facts.MonsterKilled, WolfFell, Leader, LeaderFell, Win), true, "FewerMonsters" },
        { Lines(Headless, Story, Wolf, Wolf, Facts.MonsterKilled, WolfFell, WolfFell, Win), true, "BossUnfought" },
        // A boss that stood but never fell was not fought to the end either.
        { Lines(Headless, Story, Wolf, Wolf, Leader, Facts.MonsterKilled, WolfFell, WolfFell, Win), true, "BossUnfought" },
        // A settlement after a lost fight is no win.
        { Lines(Headless, Story, Wolf, Wolf, Facts.MonsterKilled, WolfFell, Lost, "Pick msg 3017 : SC_BattleSettlement"), true, "NotWon" },
        { Lines(Headless, Story, Wolf, Wolf, Facts.MonsterKilled, WolfFell, WolfFell), true, "NotWon" },
        // Told on the screen, or refused with a tip, a short fight is the player's to know of.
        { Lines(Headless, Story, Wolf, Facts.MonsterKilled, WolfFell, Win, "[Error] " + KaLogFacts.DamagedFiles([Level])), true, "Told" },
        { Lines(Headless, Story, Wolf, Wolf, Facts.MonsterKilled, WolfFell, WolfFell, Leader, LeaderFell, Win, "[Error] Level 910003 skips <node>: Config/Level_Forest.xml"), true, "LogOnly" },
        // A fight won stands at its goal back where it was entered from, as the newbie battle goes back to the notice board.
        { Lines(Headless, Story, Wolf, Wolf, Facts.MonsterKilled, WolfFell, WolfFell, Leader, LeaderFell, Win, KaLogFacts.State("Town")), true, "Played" },
        { Lines(Headless, Story, Wolf, Facts.MonsterKilled, WolfFell, Leader, LeaderFell, Win, KaLogFacts.State("Town")), true, "FewerMonsters" },
        // A road that is no fight run to its end takes a value it reads as the shipped one.
        { Lines(Headless, Story), false, "Played" },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_fight_with_one_value_spoiled_plays_all_the_shipped_road_plays_or_is_told(string log, bool shippedKnown, string outcome)
    {
        var site = new ValueSite("level/group/spawner[2]@id", "spawner@id", "spawner@id", 3, "id", [ValueWay.IntMin]);

        var sorted = OutcomeSorter.Sort(Road.Named("story")!, Level, new OneValue(new XmlValues(), site, ValueWay.IntMin), new RunReport(0, log), shippedKnown ? ShippedStory : null);

        Assert.Equal(Enum.Parse<Outcome>(outcome), sorted.Outcome);
    }

    [Theory]
    [InlineData("Played", true)]
    [InlineData("Told", true)]
    [InlineData("Refused", true)]
    [InlineData("Shortened", true)]
    [InlineData("Logged", true)]
    [InlineData("LogOnly", false)]
    [InlineData("Boxes", false)]
    [InlineData("NoModel", false)]
    public void Only_what_the_player_is_told_or_cannot_miss_passes(string outcome, bool passes) =>
        Assert.Equal(passes, Enum.Parse<Outcome>(outcome).Passes());

    [Fact]
    public void A_pristine_road_passes_only_where_it_reaches_its_goal_drawing_nothing_amiss()
    {
        Assert.Equal(Outcome.Played, OutcomeSorter.Pristine(Road.Named("story")!, new RunReport(0, Lines(Headless, Story, "[Warning] a warning"))).Outcome);
        Assert.Equal(Outcome.NoModel, OutcomeSorter.Pristine(Road.Named("story")!, new RunReport(0, Lines(Headless, Story, Facts.NoModel + "Monster 5 (model 950101)"))).Outcome);
        Assert.Equal(Outcome.Told, OutcomeSorter.Pristine(Road.Start, new RunReport(4, Lines(KaLogFacts.State("Prepare"), Damaged))).Outcome);
    }

    [Fact]
    public void A_line_names_the_file_by_its_path_or_by_the_resource_name_without_its_extension_at_error_or_warning_level()
    {
        string[] lines =
        [
            "[Error] \"/tmp/case/content/Config/Level_Forest.xml\": malformed XML",
            "[Error] The battle TuiTu does not start: level 910003 Config/Level_Forest could not be read.",
            "[Warning] Failed load resource : Config/Level_Forest",
            "Config Config/Level_Forest is loaded.",
        ];

        Assert.Equal(lines[..3], OutcomeSorter.NamingLines(lines, "Config/Level_Forest.xml"));
    }

    [Fact]
    public void The_control_bytes_are_counted_and_shown_escaped_with_their_line()
    {
        var note = OutcomeSorter.ControlBytes("fine\ttext\r\n[Warning] Bad \u001b[31m\u0000 cell\nnext");

        Assert.Equal("2 control bytes on the console, the first 0x1b in: [Warning] Bad \\x1b[31m\\x00 cell", note);
        Assert.Null(OutcomeSorter.ControlBytes("tabs\tand\r\nlines\n"));
    }
}

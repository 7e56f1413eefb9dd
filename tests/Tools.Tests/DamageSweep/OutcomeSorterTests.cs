using Tools.DamageSweep;

namespace Tools.Tests.DamageSweep;

/// <summary>Small made-up logs of a run on a spoiled Config/Monster.txt, and what the sweep makes of each.</summary>
public sealed class OutcomeSorterTests
{
    private const string File = "Config/Monster.txt";
    private const string Headless = "sweep: headless";
    private const string StoryField = "Game state: BattleLocal\nCreate battle TuiTu\nsweep: the hero is on the field\nsweep: monsters are on the field";
    private const string Named = "[Error] Bad record 4 in Config/Monster.txt: 3 cells where the title has 12";

    public static TheoryData<string, int?, string, string, string> Logs => new()
    {
        // road, exit code (null: stopped past its time), way, log, outcome
        { "story", 139, "CutShort", "Game state: Prepare\nSegmentation fault", "Crash" },
        { "story", 1, "CutShort", $"{Headless}\nUnhandled exception. System.NullReferenceException", "Crash" },
        { "story", null, "CutShort", $"{Headless}\nGame state: Prepare", "Hung" },
        { "story", 0, "RandomBytes", $"{Headless}\n{StoryField}\n{Named}", "Told" },
        { "story", 0, "Utf16", $"{Headless}\n{StoryField}", "Played" },
        { "story", 0, "RandomBytes", $"{Headless}\n{StoryField}", "Unnamed" },
        // A table cut between two records reads as a shorter one: nothing in it says rows are missing.
        { "story", 0, "CutAtHalf", $"{Headless}\n{StoryField}", "Shortened" },
        { "story", 0, "CutShort", $"{Headless}\n{StoryField}", "Shortened" },
        // The window prints no facts of the field: its goal is the battle created and entered.
        { "story", 0, "Emptied", $"Game state: BattleLocal\nCreate battle TuiTu\n{Named}", "Told" },
        { "story", 0, "Removed", $"{Headless}\nGame state: Town\n[Error] The battle TuiTu does not start: Config/Monster.txt could not be read.\nTip shown: This battle cannot start.", "Refused" },
        { "story", 0, "Removed", $"{Headless}\nGame state: Town\n[Error] The battle TuiTu does not start: config 100008 Monster could not be read.\nTip shown: This battle cannot start.", "Unnamed" },
        // A tip shown before the road came back is not its refusal.
        { "newbie", 0, "Removed", $"{Headless}\nGame state: Newbie\nTip shown: Hold Space to attack\nGame state: Notice\n{Named}", "EmptyScreen" },
        { "start", 0, "Removed", $"{Headless}\nGame state: Prepare\n[Error] The game's files are damaged: Config/Monster.txt could not be read.", "Refused" },
        { "start", 4, "Removed", "Game state: Prepare\n[Error] The game's files are damaged: Config/Monster.txt could not be read.", "Refused" },
        { "start", 0, "Emptied", $"{Headless}\nGame state: Notice\nPanel shown: 700115 UIPanelNotice\n{Named}", "Told" },
        { "start", 0, "Emptied", $"{Headless}\nGame state: Notice\n{Named}", "EmptyScreen" },
        { "town", 0, "Emptied", $"{Headless}\nGame state: Town\nPanel shown: 700004 UIPanelLoading\n{Named}\nsweep: the Loading panel is up", "Loading" },
        { "story", 0, "Emptied", $"{Headless}\n{StoryField}\nvsroom 1-TuiTu  set Battle finish PlayerWin", "WinWithoutFight" },
        { "story", 0, "Emptied", $"{Headless}\n{StoryField}\nsweep: a monster was killed\nvsroom 1-TuiTu  set Battle finish PlayerWin\n{Named}", "Told" },
        { "story", 0, "Emptied", $"{Headless}\nGame state: BattleLocal\nCreate battle TuiTu\nsweep: monsters are on the field\n{Named}", "NoHero" },
        { "story", 0, "Emptied", $"{Headless}\nGame state: BattleLocal\nCreate battle TuiTu\nsweep: the hero is on the field\n{Named}", "NoMonsters" },
        { "story", 0, "RandomBytes", $"{Headless}\n{StoryField}\n[Warning] Unused title \u001b[2J\u0007\n{Named}", "ControlBytes" },
    };

    [Theory]
    [MemberData(nameof(Logs))]
    public void A_run_is_sorted_by_where_it_stands_and_whether_a_line_names_the_file(string road, int? exit, string way, string log, string outcome)
    {
        var sorted = OutcomeSorter.Sort(Road.Named(road)!, File, Enum.Parse<Way>(way), new RunReport(exit, log));

        Assert.Equal(Enum.Parse<Outcome>(outcome), sorted.Outcome);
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

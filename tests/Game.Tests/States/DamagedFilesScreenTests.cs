using Engine.Application;
using Engine.Input;
using Engine.Ui;
using Game.Config;
using Game.Desktop;
using Game.Framework;
using Game.Framework.Ui;
using Game.States.Offline;
using Game.Tests.Resources;
using Game.Ui;

namespace Game.Tests.States;

/// <summary>
/// Starts on content that lacks what the first screens stand on, and a town refused whose sign-in cannot open either:
/// each ends on the damaged-files screen naming the file, never on an empty scene or a loading bar.
/// </summary>
public sealed class DamagedFilesScreenTests
{
    private const string ResourceTable = "Config/Resource.txt";

    public enum Spoil
    {
        Removed,
        Oversized,
        Emptied,
        CutAtHalf,

        /// <summary>A table's last column gone, title and cells: every record still reads, without it.</summary>
        LastColumnRemoved,

        /// <summary>A table's first record written twice: its key repeated.</summary>
        FirstRecordRepeated,
    }

    private static SpoiledContent Spoiled(string file, Spoil spoil) => spoil switch
    {
        // The mirrored folder holds no link in its place.
        Spoil.Emptied => new SpoiledContent(file, _ => []),
        Spoil.CutAtHalf => new SpoiledContent(file, bytes => bytes[..(bytes.Length / 2)]),
        Spoil.LastColumnRemoved => new SpoiledContent(file, bytes => Lines(bytes, lines => lines.Select(l => l.Contains('\t') ? l[..l.LastIndexOf('\t')] : l))),
        Spoil.FirstRecordRepeated => new SpoiledContent(file, bytes => Lines(bytes, lines => [lines[0], lines[1], .. lines.Skip(1)])),
        _ => new SpoiledContent(file, spoil == Spoil.Oversized),
    };

    private static byte[] Lines(byte[] bytes, Func<string[], IEnumerable<string>> change) =>
        System.Text.Encoding.UTF8.GetBytes(string.Join("\r\n", change(System.Text.Encoding.UTF8.GetString(bytes).Split("\r\n"))));

    [Theory]
    [InlineData("Core/Version.txt", Spoil.Removed)]
    [InlineData("Core/Version.txt", Spoil.Emptied)]
    [InlineData(ResourceTable, Spoil.Removed)]
    [InlineData(ResourceTable, Spoil.Oversized)]
    [InlineData(ResourceTable, Spoil.Emptied)]
    [InlineData("Ui/UIRoot2D.json", Spoil.Removed)]
    [InlineData("Ui/UIRoot2D.json", Spoil.Emptied)]
    [InlineData("Config/Language.txt", Spoil.Oversized)]
    [InlineData("Ui/Panels/UIPanelNotice.json", Spoil.Removed)]
    [InlineData("Ui/Panels/UIPanelNotice.json", Spoil.Emptied)]
    public void A_start_without_a_file_its_first_screens_need_ends_on_the_screen_that_names_it(string file, Spoil spoil)
    {
        using var content = Spoiled(file, spoil);
        using var road = new Road(content);

        road.StepUntil(() => road.Screen is not null);
        road.Host.Step(30);

        road.AssertEndsOnTheScreenNaming([file]);
        Assert.Equal(1, road.Count($"The game's files are damaged: {file}."));
        Assert.False(road.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLoading));
    }

    /// <summary>
    /// What the start prepares for every road: the resident panels and atlases, the notice read ahead, the resource
    /// table, the table of every profession and the skill documents. Whichever road follows, even one that would never show the file or
    /// read the row it lost, the start ends on the screen naming it, since the player meets the loss later.
    /// </summary>
    [Theory]
    [InlineData("Ui/Panels/UIPanelNotice.json", Spoil.Removed, RuDungeonType.MainCity)]
    [InlineData("Ui/Panels/UIPanelNotice.json", Spoil.CutAtHalf, RuDungeonType.Newbie)]
    [InlineData("Ui/Panels/UIPanelGuide.json", Spoil.Removed, RuDungeonType.TuiTu)]
    [InlineData("Ui/Panels/UIPanelTips.json", Spoil.Emptied, null)]
    [InlineData("Ui/Atlas/Item.json", Spoil.Removed, RuDungeonType.SanskritTower)]
    [InlineData("Config/PlayerInfo.txt", Spoil.Removed, null)]
    [InlineData("Config/PlayerInfo.txt", Spoil.Emptied, RuDungeonType.LiLian)]
    [InlineData("Config/PlayerInfo.txt", Spoil.CutAtHalf, RuDungeonType.MainCity)]
    [InlineData("Config/PlayerInfo.txt", Spoil.CutAtHalf, RuDungeonType.SanskritTower)]
    [InlineData(ResourceTable, Spoil.CutAtHalf, null)]
    // A feature's table no road checks: the shop and the gifts would open on rows that are not there.
    [InlineData("Config/Shop.txt", Spoil.Removed, RuDungeonType.MainCity)]
    [InlineData("Config/GiftBag.txt", Spoil.CutAtHalf, RuDungeonType.TuiTu)]
    // A table read short: a record skipped (the language table's too, whose lost text a later screen would draw as
    // its key), or a column its rows read gone, so every row reads without it.
    [InlineData("Config/Language.txt", Spoil.FirstRecordRepeated, RuDungeonType.MainCity)]
    [InlineData("Config/Language.txt", Spoil.LastColumnRemoved, RuDungeonType.LiLian)]
    [InlineData("Config/Monster.txt", Spoil.LastColumnRemoved, RuDungeonType.TuiTu)]
    // The skill documents: every profession's hero, the partners and the monsters fight with them, and the town's
    // skill pages and other players read them too.
    [InlineData("Config/Skill_soldier.xml", Spoil.Removed, RuDungeonType.MainCity)]
    [InlineData("Config/Skill_partner.xml", Spoil.Emptied, null)]
    [InlineData("Config/Skill_shooter.xml", Spoil.Removed, RuDungeonType.TuiTu)]
    [InlineData("Config/Skill_monster.xml", Spoil.Oversized, RuDungeonType.LiLian)]
    [InlineData("Config/Skill_mage.xml", Spoil.CutAtHalf, RuDungeonType.Newbie)]
    public void A_start_that_cannot_read_whole_what_every_road_needs_ends_on_the_screen_that_names_it(string file, Spoil spoil, RuDungeonType? road)
    {
        using var content = Spoiled(file, spoil);
        using var start = EndedOnTheScreenNaming(content, file, road);

        Assert.Equal(0, start.Count("Create battle"));
    }

    // What a road draws that no road check reads ahead: models (another profession's body in the town, a weapon part
    // and a bullet in a fight), the panels it opens at its start or as it fights, the atlases their pictures come from
    // and the templates the HUD copies its titles and emoticons from.
    [Theory]
    [InlineData("Models/Characters/950702.json", Spoil.Removed, RuDungeonType.MainCity)]
    [InlineData("Models/Parts/245101.json", Spoil.CutAtHalf, RuDungeonType.TuiTu)]
    [InlineData("Models/Bullets/950204.json", Spoil.Emptied, RuDungeonType.LiLian)]
    [InlineData("Ui/Panels/UIPanelHUD.json", Spoil.Removed, RuDungeonType.MainCity)]
    [InlineData("Ui/Panels/UIPanelChat.json", Spoil.CutAtHalf, RuDungeonType.MainCity)]
    [InlineData("Ui/Panels/UIPanelFight.json", Spoil.Emptied, RuDungeonType.LiLian)]
    [InlineData("Ui/Panels/UIPanelFightSkill.json", Spoil.Removed, RuDungeonType.Newbie)]
    [InlineData("Ui/Panels/UIPanelStoryDialog.json", Spoil.Removed, RuDungeonType.Newbie)]
    [InlineData("Ui/Panels/UIPanelMovieClip.json", Spoil.Emptied, RuDungeonType.Newbie)]
    [InlineData("Ui/Atlas/Hud.json", Spoil.CutAtHalf, RuDungeonType.MainCity)]
    [InlineData("Ui/Atlas/Battle.json", Spoil.Removed, RuDungeonType.TuiTu)]
    [InlineData("Ui/Atlas/ModeHud.json", Spoil.Emptied, RuDungeonType.SanskritTower)]
    [InlineData("Ui/Prefabs/HUDTitle.json", Spoil.Removed, RuDungeonType.MainCity)]
    [InlineData("Ui/Prefabs/HUDEmoticon.json", Spoil.CutAtHalf, RuDungeonType.TuiTu)]
    public void A_file_a_road_draws_that_cannot_be_read_ends_the_road_on_the_screen_that_names_it(string file, Spoil spoil, RuDungeonType road)
    {
        using var content = Spoiled(file, spoil);
        using var start = EndedOnTheScreenNaming(content, file, road);

        Assert.Equal(0, start.Count("does not start"));
    }

    /// <summary>
    /// A file a road draws that still reads but holds a value that is not what it promises: a sprite outside its
    /// picture or of no whole size (the hub's buttons smeared), a model whose every part stands at 1e39 (the partner
    /// drawn as one box), a panel's number past a float.
    /// </summary>
    [Theory]
    [InlineData("Ui/Atlas/Icon.json", "\"x\": 2,", "\"x\": -100000,", RuDungeonType.MainCity)]
    [InlineData("Ui/Atlas/Icon.json", "\"w\": 32,", "\"w\": 1e39,", RuDungeonType.MainCity)]
    [InlineData("Models/Characters/950402.json", "\"position\":\\[[^\\]]*\\]", "\"position\":[1e39,1e39,1e39]", RuDungeonType.MainCity)]
    [InlineData("Ui/Panels/UIPanelHUD.json", "\"lifeTime\": 1,", "\"lifeTime\": 1e39,", RuDungeonType.MainCity)]
    [InlineData("Ui/Panels/UIPanelFightSkill.json", "\"depth\": 0", "\"depth\": \"deep\"", RuDungeonType.TuiTu)]
    public void A_file_a_road_draws_that_holds_a_value_it_does_not_promise_ends_the_road_on_the_screen_that_names_it(
        string file, string shipped, string spoiled, RuDungeonType road)
    {
        using var content = new SpoiledContent(file, bytes =>
        {
            var text = System.Text.Encoding.UTF8.GetString(bytes);
            Assert.Matches(shipped, text);
            return System.Text.Encoding.UTF8.GetBytes(System.Text.RegularExpressions.Regex.Replace(text, shipped, spoiled));
        });
        using var start = EndedOnTheScreenNaming(content, file, road);

        Assert.Equal(0, start.Count("does not start"));
    }

    /// <summary>The game started over the content, headed for the road when one is given, once it stands on the damaged-files screen naming the file alone.</summary>
    private static Road EndedOnTheScreenNaming(SpoiledContent content, string file, RuDungeonType? road)
    {
        var start = new Road(content);
        try
        {
            if (road is { } type) new Engine.GameObject("BattleRun").AddComponent<RuBattleRun>().DungeonType = type;

            start.StepUntil(() => start.Screen is not null);
            start.Host.Step(30);

            start.AssertEndsOnTheScreenNaming([file]);
            Assert.Equal(1, start.Count($"The game's files are damaged: {file}."));
            return start;
        }
        catch
        {
            // A game that failed its check is not handed out, so it is disposed here.
            start.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Models no road check reads ahead, loaded in one frame: a mount that stands without the clip it names, and a
    /// profession's body that is not there. The screen names both files, the clip rather than the mount.
    /// </summary>
    [Fact]
    public void Every_model_that_fails_in_a_frame_is_named_with_the_clip_a_model_would_stand_without()
    {
        const string clip = "Clips/Mounts/idle.json", body = "Models/Characters/950702.json";
        using var content = new SpoiledContent(clip, false);
        content.Remove(body);
        using var road = new Road(content);
        road.StepUntil(() => road.Fsm.CurState == KaFsmStateType.Notice);

        road.Game.ResManager.Load(310011, null);
        road.Game.ResManager.Load(950702, null);
        road.StepUntil(() => road.Screen is not null);
        road.Host.Step();

        road.AssertEndsOnTheScreenNaming([clip, body]);
        Assert.Equal(1, road.Count($"The game's files are damaged: {clip}, {body}."));
    }

    [Fact]
    public void Without_the_resource_table_no_other_table_is_tried()
    {
        using var content = new SpoiledContent(ResourceTable, false);
        using var road = new Road(content);

        road.StepUntil(() => road.Screen is not null);
        road.Host.Step(30);

        Assert.Equal(["Failed to load config 100001 Resource (Config/Resource)"], road.Log.Errors.Where(e => e.StartsWith("Failed to load config", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The empty scene every switch passes through, read clean without its transfer, which opens the next scene: the
    /// town and a battle refused for it, and the town it falls back to, end on the screen naming it.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.MainCity)]
    [InlineData(RuDungeonType.TuiTu)]
    public void An_empty_scene_without_its_transfer_ends_on_the_screen_that_names_it(RuDungeonType road)
    {
        const string file = "Scenes/Empty.json";
        using var content = new SpoiledContent(file, _ => """{ "name": "Empty", "objects": [] }"""u8.ToArray());
        using var start = EndedOnTheScreenNaming(content, file, road);

        Assert.Equal(0, start.Count("set Battle finish"));
    }

    /// <summary>The town refused for its hero's row, which the profession table lacks, or for its scene.</summary>
    [Theory]
    [InlineData("Config/PlayerInfo.txt", "1", "Scenes/Login.json", "Scenes/Login.json")]
    [InlineData("Scenes/Empty.json", null, null, "Scenes/Empty.json")]
    public void A_town_refused_whose_sign_in_scene_cannot_open_either_ends_on_the_screen(string file, string? rowRemoved, string? alsoRemoved, string named)
    {
        using var content = rowRemoved is null ? new SpoiledContent(file, false) : new SpoiledContent(file, SpoiledContent.WithoutRow(rowRemoved));
        if (alsoRemoved is not null) content.Remove(alsoRemoved);
        using var road = new Road(content);
        new Engine.GameObject("BattleRun").AddComponent<RuBattleRun>().DungeonType = RuDungeonType.MainCity;

        road.StepUntil(() => road.Screen is not null);
        road.Host.Step();

        road.AssertEndsOnTheScreenNaming([named]);
        Assert.Equal(1, road.Count("The town does not start: "));
        Assert.True(File.Exists(Path.Combine(ContentLocator.FindContentFolder(), named)));
    }

    [Fact]
    public void The_normal_start_never_shows_it()
    {
        using var road = new Road(null);

        road.StepUntil(() => road.Fsm.CurState == KaFsmStateType.Notice && road.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelNotice));

        Assert.Null(road.Screen);
        Assert.Equal(0, road.Count("The game's files are damaged"));
        Assert.Equal(ExitCodes.Ok, RunExit.Code(ExitCodes.Ok, road.Host.World, null, layoutFaults: 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_button_and_escape_close_it_and_ask_the_program_to_end(bool escape)
    {
        using var content = new SpoiledContent(ResourceTable, false);
        using var road = new Road(content);
        road.StepUntil(() => road.Screen is not null);
        road.Host.Step(2);
        Assert.False(App.Environment.QuitRequested);

        if (escape) road.PressKey(KeyCode.Escape);
        else road.Click(road.Screen!.CloseButton);

        Assert.True(road.Screen!.IsClosed);
        Assert.True(App.Environment.QuitRequested);
    }

    [Theory]
    [InlineData(1, new[] { "F0" })]
    [InlineData(4, new[] { "F0", "F1", "F2", "F3" })]
    [InlineData(7, new[] { "F0", "F1", "F2", "and 4 more" })]
    public void It_names_the_first_few_files_and_counts_the_others(int count, string[] lines) =>
        Assert.Equal(lines, RuDamagedFilesScreen.FileLines([.. Enumerable.Range(0, count).Select(i => $"F{i}")]));

    /// <summary>The launch road on the given content (the packaged one for none), its panels and tips logged.</summary>
    private sealed class Road : LaunchRoadFixture
    {
        public Road(SpoiledContent? content) : base(content?.Options) => Game.UIManager.LogPanels = true;

        public new KaFsmManager Fsm => base.Fsm;

        public RuDamagedFilesScreen? Screen => RuDamagedFilesScreen.Of(Host.World);

        public int Count(string text) => Log.Lines.Count(l => l.Text.Contains(text, StringComparison.Ordinal));

        /// <summary>
        /// The game stands on the screen, which the last frame drew naming <paramref name="files"/>, and the program
        /// ends the run with 4, the damaged files' exit code, before any fault a layout check would count.
        /// </summary>
        public void AssertEndsOnTheScreenNaming(IReadOnlyList<string> files)
        {
            Assert.Equal(files, Screen!.Files);
            Assert.Equal(KaFsmStateType.Damaged, Fsm.CurState);
            var drawn = UiSystem.Of(Host.World).DrawList.DrawnWidgets.OfType<UiLabel>().Select(l => (l.GameObject.Name, l.Text)).ToList();
            Assert.Contains(("LabelTitle", RuDamagedFilesScreen.Title), drawn);
            Assert.Contains(("LabelFiles", string.Join("\n", RuDamagedFilesScreen.FileLines(files))), drawn);
            Assert.Contains(("LabelClose", RuDamagedFilesScreen.CloseWord), drawn);
            Assert.Equal(4, RunExit.Code(ExitCodes.Ok, Host.World, null, layoutFaults: 1));
        }

        public void Click(Engine.Component widget)
        {
            var pointer = new ScriptedUiInput();
            UiSystem.Of(Host.World).Events.Input = pointer;
            var camera = widget.GameObject.GetComponentInParent<UiRoot>()!.Camera!;
            pointer.Press(camera.WorldToScreen(widget.Transform.Position));
            Host.Step();
            pointer.Release();
            Host.Step();
        }
    }
}

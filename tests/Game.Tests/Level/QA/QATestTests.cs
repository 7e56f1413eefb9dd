/*
 * Runs the QATest component over different content and compares the errors it logs. The first
 * RunCheck puts the component on a new object in a game and passes it to the second, which steps
 * the host until the check is done and returns only the missing-file errors. The tests cover the
 * shipped content, a folder with absent files, and guide steps whose widget is not in its panel;
 * the last one asks QAResource directly for the suffixes of each kind.
 */
using Engine;
using Engine.Application;
using Game.Level.QA;
using Game.Tests.Framework;
using Game.Tests.Resources;

namespace Game.Tests.Level.QA;

public sealed class QATestTests
{
    private const string Missing = "没有找到相关的资源文件。";

    /// <summary>
    /// With tableAlreadyLoading the resource table is requested before the component exists, so the
    /// check meets a load that it did not start itself.
    /// </summary>
    private static List<string> RunCheck(GameFixture game, bool tableAlreadyLoading = false)
    {
        if (tableAlreadyLoading) game.Game.CfgManager.Load(Game.Framework.Config.KaCfgManager.ResourceConfigId, null);
        return RunCheck(game.Host, game.Log, new GameObject("QA").AddComponent<QATest>());
    }

    /// <summary>
    /// Asserts that the check finished and that both tables-loaded lines were logged, so an empty
    /// result cannot come from a check that never ran. Errors of other kinds are not returned; they
    /// stay in the log for the caller.
    /// </summary>
    private static List<string> RunCheck(HeadlessHost host, LogCapture log, QATest qa)
    {
        // Tables load on worker threads: give them real time, not only frames.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (!qa.IsDone && DateTime.UtcNow < deadline)
        {
            host.Step();
            Thread.Sleep(1);
        }
        Assert.True(qa.IsDone, "the check never ran");
        Assert.True(log.Has("Resrouce config is loaded."));
        Assert.True(log.Has("All config is loaded."));
        return log.Errors.Where(e => e.StartsWith(Missing)).ToList();
    }

    [Fact]
    public void Every_resource_of_the_shipped_content_has_its_file()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        // The component comes from the scene here, not from AddComponent, so its assembly is
        // scanned before the scene loads.
        Engine.Scenes.ComponentRegistry.Scan(typeof(QATest).Assembly);
        Assert.NotNull(Engine.Scenes.SceneManager.LoadScene("QA"));
        Assert.Empty(RunCheck(host, log, GameObject.Find("QA")!.GetComponent<QATest>()!));
        // Stricter than the line above: an error of any other kind fails the test too.
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_file_is_reported_once_with_its_id_and_path_and_any_suffix_of_its_kind_serves(bool tableAlreadyLoading)
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(Path.Combine(content.Path, "Config"));
        Directory.CreateDirectory(Path.Combine(content.Path, "Sounds"));
        // Click has a file and Gone has none. Odd/Kind has type 0, for which the log gets a line
        // ending in None, and the row is still reported as missing.
        File.WriteAllText(Path.Combine(content.Path, "Config", "Resource.txt"),
            "ID\tResName\tResType\tPriority\tVersion\tSize\r\n" +
            "100001\tConfig/Resource\t1\t2\t0\t0\r\n" +
            "503200\tSounds/Click\t5\t2\t0\t0\r\n" +
            "503203\tSounds/Gone\t5\t2\t0\t0\r\n" +
            "600001\tOdd/Kind\t0\t2\t0\t0\r\n");
        // The .wav suffix is the last one listed for kind 5, so this file passes only if the whole
        // suffix list is tried.
        File.WriteAllBytes(Path.Combine(content.Path, "Sounds", "Click.wav"), [0]);
        using var game = new GameFixture(new HostOptions { ContentPath = content.Path });

        var missing = RunCheck(game, tableAlreadyLoading);
        Assert.Equal(
        [
            $"{Missing}503203 {Path.Combine(content.Path, "Sounds/Gone")}",
            $"{Missing}600001 {Path.Combine(content.Path, "Odd/Kind")}",
        ], missing);
        Assert.Contains("Should never get here. None", game.Log.Errors);
    }

    [Fact]
    public void A_guide_widget_that_its_packaged_panel_does_not_hold_is_reported()
    {
        using var content = new TempContent();
        content.Write("Config/Resource.txt", TempContent.Table(
            "ID ResName ResType Priority Version Size",
            "100001 Config/Resource 1 2 0 0",
            "100083 Config/GuideStep 1 2 0 0",
            "700024 Ui/Panels/Main 7 2 0 0"));
        // Top is inactive, yet step 3 expects BtnTask beneath it to be found: the search must
        // include inactive children.
        content.Write("Ui/Panels/Main.json", """
            { "name": "Main", "components": [ { "type": "UiPanel" } ], "children": [
              { "name": "Bottom", "children": [ { "name": "BtnBag" } ] },
              { "name": "Top", "active": false, "children": [ { "name": "BtnTask" } ] } ] }
            """);
        // Empty cells are two spaces; 700013 has no packaged asset, so its step is not checked.
        content.Write("Config/GuideStep.txt", TempContent.Table(
            "id panelID widgetParent widget",
            "1 700024  BtnBag",
            "2 700024 Bottom BtnBag",
            "3 700024 root BtnTask",
            "4 700024 root BtnGone",
            "5 700024 Top BtnBag",
            "6 700024 Nowhere BtnBag",
            "7 700013  BtnClose",
            "8 0  "));
        using var game = new GameFixture(content.Options);

        // The returned list is ignored because it holds only missing-file errors; the guide lines
        // are read from the log below.
        RunCheck(game);
        // Step 1 has no parent and still finds BtnBag under Bottom, so the search goes deeper than
        // direct children. Step 5 fails although BtnBag exists, because it is not under Top.
        Assert.Equal(
        [
            "Guide step 4: widget BtnGone is not in panel 700024.",
            "Guide step 5: widget BtnBag is not in panel 700024.",
            "Guide step 6: parent Nowhere is not in panel 700024.",
        ], game.Log.Errors.Where(e => e.StartsWith("Guide step")));
    }

    [Fact]
    public void Suffixes_follow_the_kind()
    {
        // The comparison includes the order of the suffixes, not only their presence.
        Assert.Equal([".mp3", ".ogg", ".wav"], QAResource.GetResAllSuffix(5));
        Assert.Equal([".png", ".jpg"], QAResource.GetResAllSuffix(6));
        Assert.Equal([".txt", ".xml"], QAResource.GetResAllSuffix(1));
        Assert.Equal([".json"], QAResource.GetResAllSuffix(2));
    }
}

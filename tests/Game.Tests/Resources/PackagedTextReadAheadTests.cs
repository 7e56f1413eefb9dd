using Engine.Assets;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Tests.Framework;

namespace Game.Tests.Resources;

/// <summary>
/// The texts read ahead are what the packaged loads of their world get, once each; every other load reads the
/// disk. The files are rewritten after the read-ahead, so each answer shows where its text came from.
/// </summary>
public sealed class PackagedTextReadAheadTests : IDisposable
{
    private const string Titles = "ID ResName ResType Priority Version Size";

    private readonly TempContent _content = new();
    private readonly GameFixture _game;
    private readonly PackagedTextReadAhead _readAhead;

    public PackagedTextReadAheadTests()
    {
        _content.Write("Config/Resource.txt", TempContent.Table(Titles, "10 Config/A 1 2 0 0", "11 Text/B 1 2 0 0", "12 Core/C 1 2 0 0", "13 Config/Long 1 2 0 0"));
        _content.Write("Config/A.txt", "ahead a");
        _content.Write("Text/B.txt", "ahead b");
        _content.Write("Core/C.txt", "ahead c");
        _readAhead = PackagedTextReadAhead.Start(_content.ContentPath);
        Assert.Null(_readAhead.Take(Path.Combine(_content.ContentPath, "Nowhere.txt")));
        _content.Write("Config/A.txt", "disk a");
        _content.Write("Text/B.txt", "disk b");
        _content.Write("Core/C.txt", "disk c");
        _game = new GameFixture(_content.Options);
    }

    public void Dispose()
    {
        _game.Dispose();
        _content.Dispose();
    }

    private KaResManager Res => _game.Game.ResManager;

    /// <summary>Loads the resource table once, then each id in turn with a fresh request, and gives back each text.</summary>
    private List<string?> LoadTexts(params int[] ids)
    {
        var configs = _game.Game.CfgManager;
        if (configs.Result(KaCfgManager.ResourceConfigId) == KaResult.None) configs.Load(KaCfgManager.ResourceConfigId, null);
        _game.StepUntil(() => configs.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        var texts = new List<string?>();
        foreach (var id in ids)
        {
            string? text = null;
            bool answered = false;
            Res.Load(id, (asset, _) => (text, answered) = ((asset as TextAsset)?.Text, true));
            _game.StepUntil(() => answered);
            texts.Add(text);
            Res.UnLoad(id);
            Res.Release();
        }
        return texts;
    }

    [Fact]
    public void An_attached_world_gets_each_table_and_version_text_read_ahead_once_and_other_folders_from_disk()
    {
        _readAhead.Attach();
        Assert.Equal(["ahead a", "disk a", "disk b", "ahead c", "disk c"], LoadTexts(10, 10, 11, 12, 12));
    }

    [Fact]
    public void A_world_without_it_and_a_released_one_read_the_disk()
    {
        Assert.Equal(["disk a", "disk c"], LoadTexts(10, 12));
        _readAhead.Attach();
        _readAhead.Release();
        Assert.Equal(["disk a", "disk c"], LoadTexts(10, 12));
    }

    [Fact]
    public void A_table_text_past_the_size_bound_is_not_read_ahead_and_its_load_refuses_it_by_its_length_once()
    {
        using var log = new LogCapture();
        // Sparse and longer than any array: a read of it before its length was looked at cannot but fail.
        var file = Path.Combine(_content.ContentPath, "Config/Long.txt");
        using (var stream = File.Create(file)) stream.SetLength(3L * 1024 * 1024 * 1024);
        var readAhead = PackagedTextReadAhead.Start(_content.ContentPath);
        Assert.Null(readAhead.Take(file));
        readAhead.Attach();

        Assert.Equal(["disk a", null], LoadTexts(10, 13));
        var (_, line) = Assert.Single(log.Lines, l => l.Text.Contains("Config/Long.txt", StringComparison.Ordinal));
        Assert.Contains("holds 3221225472 bytes, past the", line, StringComparison.Ordinal);
    }
}

using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Resources;
using Engine.Application;
using Game.Tests.Framework;
using Game.Tests.Resources;
using Game.Ui;
using Game.Ui.Tips;

namespace Game.Tests.Ui.Tips;

/// <summary>
/// The packaged content with the game's managers (audio recorded, network faked) ticked every frame, the resource
/// table and the tables asked for loaded, and, unless told otherwise, the UI root and the shown tips panel.
/// </summary>
public sealed class TipsFixture : IDisposable
{
    private readonly TempContent? _content;

    /// <summary>
    /// <paramref name="tables"/> are loaded beside the language table; <paramref name="files"/> (path, text) replace
    /// packaged content files in a copy of the content folder made for the test.
    /// </summary>
    public TipsFixture(bool withTipsPanel = true, int[]? tables = null, (string Path, string Text)[]? files = null)
    {
        Log = new LogCapture();
        if (files is not null)
        {
            _content = new TempContent();
            foreach (var folder in new[] { "Config", "Ui", "Fonts" }) CopyFolder(folder);
            foreach (var (path, text) in files) _content.Write(path, text);
        }
        Host = _content is null ? new HeadlessHost() : new HeadlessHost(_content.Options);
        // The starter ticks the game and runs its loads; its managers are then made anew with the doubles.
        var starter = new GameObject("Starter").AddComponent<KaStarter>();
        starter.ShowConsole = true;
        Host.Step();
        starter.ShowConsole = true;
        KaGame.Instance.Initialize(starter, new KaManagerFactory { Net = () => new FakeNetManager(), Audio = () => new RecordingAudio(Events) });
        Load(KaCfgManager.ResourceConfigId);
        foreach (var id in new[] { RuCfgLanguage.Id }.Concat(tables ?? [])) Load(id);
        if (withTipsPanel)
        {
            var rooted = false;
            Game.UIManager.Create2DRoot((_, _) => rooted = true);
            StepUntil(() => rooted);
            Game.UIManager.LoadResidentPanel((int)RuUIPanelType.UIPanelTips, true);
            StepUntil(() => Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTips));
        }
        Log.Clear();
    }

    private void CopyFolder(string folder)
    {
        var source = Path.Combine(ContentLocator.FindContentFolder(), folder);
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
            _content!.WriteContent(Path.GetRelativePath(ContentLocator.FindContentFolder(), file), File.ReadAllBytes(file));
    }

    public HeadlessHost Host { get; }
    public LogCapture Log { get; }
    /// <summary>Sounds played and callbacks run, in order.</summary>
    public List<string> Events { get; } = new();
    public KaGame Game => KaGame.Instance;
    public RuUIPanelTips Tips => (RuUIPanelTips)Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!;
    public float Delta => Host.FrameDelta;

    public T Add<T>(T module) where T : KaDataBase
    {
        Game.DataManager.AddData(module);
        return module;
    }

    private void Load(int id)
    {
        Game.CfgManager.Load(id, null);
        StepUntil(() => Game.CfgManager.Result(id) != KaResult.Loading);
    }

    public void StepUntil(Func<bool> condition, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out");
            Host.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps whole frames for about that many seconds.</summary>
    public void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds / Host.FrameDelta));

    /// <summary>Clicks a button of the panel through the toolkit, as a pointer would.</summary>
    public void Click(string buttonName)
    {
        var node = KaTools.FindChild(buttonName, Tips.GetPanelRoot(), false)!;
        ((Engine.Ui.IUiEventHandler)node.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
    }

    public void Dispose()
    {
        Log.Dispose();
        Host.Dispose();
        _content?.Dispose();
    }
}

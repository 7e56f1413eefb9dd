using Game.Config;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.Tests.Framework;
using Game.Tests.Resources;
using Game.Ui.Tips;

namespace Game.Tests.Ui.Tips;

/// <summary>
/// The packaged content with the game's managers made anew with doubles (audio recorded, network faked), the
/// resource table and the tables asked for loaded, and, unless told otherwise, the UI root and the shown tips panel.
/// </summary>
public sealed class TipsFixture : GameFixture
{
    private readonly TempContent? _content;

    /// <summary>
    /// <paramref name="tables"/> are loaded beside the language table; <paramref name="files"/> (path, text) replace
    /// packaged content files in a copy of the content folder made for the test.
    /// </summary>
    public TipsFixture(bool withTipsPanel = true, int[]? tables = null, (string Path, string Text)[]? files = null, Func<KaUIManager>? ui = null,
        Func<KaFsmManager>? fsm = null)
        : this(CopyOfContent(files), withTipsPanel, tables, ui, fsm)
    {
    }

    private TipsFixture(TempContent? content, bool withTipsPanel, int[]? tables, Func<KaUIManager>? ui, Func<KaFsmManager>? fsm)
        : base(content?.Options)
    {
        _content = content;
        // The started starter keeps ticking the game and running its loads with the new managers.
        KaGame.Instance.Initialize(Starter, new KaManagerFactory
        {
            Net = () => new FakeNetManager(), Audio = () => new RecordingAudio(Events), UI = ui ?? KaManagerFactory.Plain.UI,
            Fsm = fsm ?? KaManagerFactory.Plain.Fsm,
        });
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

    private static TempContent? CopyOfContent((string Path, string Text)[]? files)
    {
        if (files is null) return null;
        var content = new TempContent();
        foreach (var folder in new[] { "Config", "Ui", "Fonts", "Clips" }) content.LinkPackaged(folder);
        foreach (var (path, text) in files) content.Write(path, text);
        return content;
    }

    /// <summary>Sounds played and callbacks run, in order.</summary>
    public List<string> Events { get; } = new();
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

    /// <summary>Shows a panel, waits for its asset and lets it lay out for two more frames.</summary>
    public T ShowPanel<T>(int panel, object? cmd = null) where T : KaUIPanel
    {
        Game.UIManager.Show(panel, cmd);
        StepUntil(() => Game.UIManager.IsShow(panel));
        Host.Step(2);
        return (T)Game.UIManager.GetPanel(panel)!;
    }

    /// <summary>Steps whole frames for about that many seconds.</summary>
    public void StepSeconds(float seconds) => Host.Step((int)MathF.Round(seconds / Host.FrameDelta));

    /// <summary>Clicks a button of the panel through the toolkit, as a pointer would.</summary>
    public void Click(string buttonName)
    {
        var node = KaTools.FindChild(buttonName, Tips.GetPanelRoot(), false)!;
        ((Engine.Ui.IUiEventHandler)node.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
    }

    /// <summary>Presses and releases a key over two frames, as a player does.</summary>
    public void Press(Engine.Input.KeyCode key)
    {
        Host.Input.Press(key);
        Host.Step();
        Host.Input.Release(key);
        Host.Step();
    }

    public override void Dispose()
    {
        base.Dispose();
        _content?.Dispose();
    }
}

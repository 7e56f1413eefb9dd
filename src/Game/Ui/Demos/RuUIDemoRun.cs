using System.Collections;
using Game.Core.Player;
using Game.Framework.Resources;

namespace Game.Ui.Demos;

/// <summary>
/// Runs one scripted demonstration in the window: loads the resource table, every table, the UI root and the tips
/// panel, plays the demonstration and reports, past the console switch, once it is drawn.
/// </summary>
public sealed class RuUIDemoRun : Script
{
    public string DemoName { get; set; } = "";

    /// <summary>The line written once the demonstration is drawn; CI looks for it.</summary>
    public static string ShownLine(string name) => $"UI demo {name}: shown";

    /// <summary>The line that declares the demonstration's deliberate log line before it runs; CI reads it.</summary>
    public static string ExpectsLine(string name, string line) => $"UI demo {name} logs on purpose: {line}";

    // A demonstration may change the scene; the run goes on in the next one.
    protected override void Start()
    {
        World.KeepAcrossLoads(GameObject);
        StartCoroutine(Run());
    }

    private IEnumerator Run()
    {
        if (RuUIDemoRegistry.Find(DemoName) is not { } demo)
        {
            EngineLog.Error($"No UI demo named \"{DemoName}\"; there are: {string.Join(", ", RuUIDemoRegistry.Names)}.");
            yield break;
        }
        while (!KaGame.Instance.IsInitialized) yield return null;
        var game = KaGame.Instance;
        var cfg = game.CfgManager;
        if (cfg.Result(KaCfgManager.ResourceConfigId) == KaResult.None) cfg.Load(KaCfgManager.ResourceConfigId, null);
        while (cfg.Result(KaCfgManager.ResourceConfigId) == KaResult.Loading) yield return null;
        var resources = cfg.GetConfig<KaCfgResource>(KaCfgManager.ResourceConfigId);
        foreach (var id in KaConfigHandler.Portals.Keys)
            if (id != KaCfgManager.ResourceConfigId && cfg.Result(id) == KaResult.None && resources?.ContainsKey(id) == true) cfg.Load(id, null);
        while (KaConfigHandler.Portals.Keys.Any(id => cfg.Result(id) == KaResult.Loading)) yield return null;
        if (game.UIManager.GetRoot() is null)
        {
            var rooted = false;
            game.UIManager.Create2DRoot((_, _) => rooted = true);
            while (!rooted) yield return null;
        }
        // The game loads its resident atlases while it loads; a screen that sets an icon by atlas id needs them.
        RuStaticData.PrepareAllResidentAtlas();
        if (!game.UIManager.IsResidentPanel((int)RuUIPanelType.UIPanelTips)) game.UIManager.LoadResidentPanel((int)RuUIPanelType.UIPanelTips, true);
        while (!game.UIManager.IsAllPrepare() || game.UIManager.IsShow(KaUIManager.PanelMaskId)) yield return null;
        if (KaGameServices.Data<RuDataPlayer>() is null) game.DataManager.AddData(new RuDataPlayer());
        // The relay of the help, reward preview and guide requests that a screen's own buttons make, as in the game.
        if (KaGameServices.Data<Core.Town.RuDataPanel>() is null) game.DataManager.AddData(new Core.Town.RuDataPanel());
        if (demo.ExpectedLogLine is { } expected) EngineLog.Info(ExpectsLine(demo.Name, expected));
        yield return demo.Run(() => EngineLog.Info(ShownLine(demo.Name)));
    }
}

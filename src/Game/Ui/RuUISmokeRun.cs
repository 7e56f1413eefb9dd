using System.Collections;
using Engine.Application;
using Engine.Ui;
using Game.Framework.Resources;

namespace Game.Ui;

/// <summary>
/// The window smoke run of the UI: loads the resource table and the UI root, shows the test panel and clicks its
/// button with a scripted pointer, so a screenshot shows a real panel and the log shows the click. A panel that
/// cannot be shown or a click that never arrives ends the run at once, saying which.
/// </summary>
public sealed class RuUISmokeRun : Script
{
    /// <summary>Written (past the console switch) once the click has reached the panel; CI looks for it.</summary>
    public const string ClickedLine = "UI smoke: the test panel's button was clicked.";

    /// <summary>The test panel's asset under "Ui/", by the name the panel switch takes, as the resource table gives it.</summary>
    public const string PanelAsset = "Panels/UIPanelTest";

    private const int MaxWaitFrames = 30;

    /// <summary>The test panel could not be shown: a switch names it, so the run ends as one naming a missing panel does.</summary>
    public bool PanelRefused { get; private set; }

    /// <summary>The panel was shown but the click never reached it: the run failed.</summary>
    public bool ClickMissed { get; private set; }

    protected override void Start() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        while (!KaGame.Instance.IsInitialized) yield return null;
        var game = KaGame.Instance;
        if (game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.None) game.CfgManager.Load(KaCfgManager.ResourceConfigId, null);
        while (game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.Loading) yield return null;
        var rooted = false;
        game.UIManager.Create2DRoot((_, _) => rooted = true);
        while (!rooted) yield return null;
        game.UIManager.Show(RuUIPanelTest.Id, null);
        // The loading mask covers the screen (and catches the pointer) until the frame after the last load.
        while (!game.UIManager.IsAllPrepare() || game.UIManager.IsShow(KaUIManager.PanelMaskId)) yield return null;
        if (game.UIManager.GetPanel(RuUIPanelTest.Id) is not RuUIPanelTest { BtnOk: { } button } || game.UIManager.GetUICamera() is not { } camera)
        {
            KaDebug.LogError("The test panel could not be shown.");
            PanelRefused = true;
            App.Quit();
            yield break;
        }
        var input = new ScriptedUiInput();
        UiSystem.Of(GameObject.World).Events.Input = input;
        input.Press(camera.WorldToScreen(button.Position));
        yield return null;
        input.Release();
        var panel = (RuUIPanelTest)game.UIManager.GetPanel(RuUIPanelTest.Id)!;
        for (var frame = 0; frame < MaxWaitFrames && panel.Clicks == 0; frame++) yield return null;
        if (panel.Clicks > 0)
        {
            EngineLog.Info(ClickedLine);
            yield break;
        }
        EngineLog.Error("UI smoke: the click did not reach the test panel.");
        ClickMissed = true;
        App.Quit();
    }
}

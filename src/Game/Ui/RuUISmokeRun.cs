using System.Collections;
using Engine.Ui;
using Game.Framework.Resources;

namespace Game.Ui;

/// <summary>
/// The window smoke run of the UI: loads the resource table and the UI root, shows the test panel and clicks its
/// button with a scripted pointer, so a screenshot shows a real panel and the log shows the click.
/// </summary>
public sealed class RuUISmokeRun : Script
{
    /// <summary>Written (past the console switch) once the click has reached the panel; CI looks for it.</summary>
    public const string ClickedLine = "UI smoke: the test panel's button was clicked.";

    private const int MaxWaitFrames = 30;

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
            yield break;
        }
        var input = new ScriptedUiInput();
        UiSystem.Of(GameObject.World).Events.Input = input;
        input.Press(camera.WorldToScreen(button.Position));
        yield return null;
        input.Release();
        var panel = (RuUIPanelTest)game.UIManager.GetPanel(RuUIPanelTest.Id)!;
        for (var frame = 0; frame < MaxWaitFrames && panel.Clicks == 0; frame++) yield return null;
        if (panel.Clicks > 0) EngineLog.Info(ClickedLine);
        else EngineLog.Error("UI smoke: the click did not reach the test panel.");
    }
}

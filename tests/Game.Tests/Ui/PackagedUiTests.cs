using System.Numerics;
using Engine;
using Engine.Ui;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.Tests.Resources;

namespace Game.Tests.Ui;

/// <summary>The shipped UI: root, resident atlases and panels, and the test panel driven by a synthetic click.</summary>
public sealed class PackagedUiTests : GameFixture
{
    private static readonly int[] ResidentAtlases = [800200, 800100, 800203, 800204, 800205];
    private static readonly int[] PreCreated = [700004, 700062, 700056, 700074, 700121, 700158, 700087];

    [KaPanelPortal(Id, KaUIPanelLayer.Panel)]
    public sealed class TestPanel(int panelType, KaUIPanelLayer layer, Transform? root) : RecordingPanel(panelType, layer, root)
    {
        public const int Id = 799001;
    }

    private KaUIManager Ui => Game.UIManager;

    private void Prepare()
    {
        Game.CfgManager.Load(KaCfgManager.ResourceConfigId, null);
        StepUntil(() => Game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        var rooted = false;
        Ui.Create2DRoot((_, result) => rooted = result == KaResult.OK);
        StepUntil(() => rooted);
        foreach (var atlas in ResidentAtlases) Ui.LoadResidentAtlas(atlas);
        Ui.LoadResidentPanel(700010, true);
        foreach (var panel in PreCreated) Ui.LoadResidentPanel(panel, false);
        StepUntil(() => Ui.IsAllPrepare());
    }

    [Fact]
    public void TheResidentUiLoadsCleanAndTheTestPanelAnswersAClick()
    {
        Prepare();
        Assert.All(ResidentAtlases, id => Assert.NotNull(Ui.GetUIAtlas(id)));
        Ui.Show(TestPanel.Id, null);
        StepUntil(() => Ui.IsPrepare(TestPanel.Id) && !Ui.IsShow(KaUIManager.PanelMaskId));
        var panel = (TestPanel)Ui.GetPanel(TestPanel.Id)!;
        var label = panel.FindWidget<KaUILabel>("LabelTitle")!;
        var sprite = panel.FindWidget<KaUISprite>("SpriteFrame")!;
        var button = panel.FindWidget<KaUIButton>("BtnOk")!;
        Assert.Equal(("[086903]Test panel[-]", "frame"), (label.Text, sprite.GetSpriteName()));
        var clicks = 0;
        button.AddListener(_ => clicks++);

        var input = new ScriptedUiInput();
        UiSystem.Of(Host.World).Events.Input = input;
        var screen = Ui.GetUICamera()!.WorldToScreen(button.Position);
        input.Press(screen);
        Host.Step();
        input.Release();
        Host.Step(2);
        Assert.Equal(1, clicks);
        // The resident panels' classes arrive with their features; until then only their absence may be reported.
        Assert.All(Log.Errors, e => Assert.Matches(@"^PanelType 700\d{3} base class is null$", e));
    }
}

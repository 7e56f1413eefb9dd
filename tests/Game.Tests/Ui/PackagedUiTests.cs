using Engine;
using Engine.Ui;
using Game.Config;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.Tests.Resources;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>The shipped UI: root, resident atlases and panels, and the test panel driven by a synthetic click.</summary>
public sealed class PackagedUiTests : GameFixture
{
    private static readonly int[] ResidentAtlases = [800200, 800100, 800203, 800204, 800205];
    private static readonly int[] PreCreated = [700004, 700062, 700056, 700074, 700121, 700158, 700087];
    private static readonly int[] BannerTables = [RuCfgAnnouncement.Id, RuCfgConst.Id];

    private KaUIManager Ui => Game.UIManager;

    private void Prepare()
    {
        Game.CfgManager.Load(KaCfgManager.ResourceConfigId, null);
        StepUntil(() => Game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        // The game loads every table before it prepares the resident panels; the banner reads two.
        foreach (var table in BannerTables) Game.CfgManager.Load(table, null);
        StepUntil(() => BannerTables.All(table => Game.CfgManager.Result(table) == KaResult.OK));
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
        Ui.Show(RuUIPanelTest.Id, null);
        StepUntil(() => Ui.IsPrepare(RuUIPanelTest.Id) && !Ui.IsShow(KaUIManager.PanelMaskId));
        var panel = (RuUIPanelTest)Ui.GetPanel(RuUIPanelTest.Id)!;
        var label = panel.FindWidget<KaUILabel>("LabelTitle")!;
        var sprite = panel.FindWidget<KaUISprite>("SpriteFrame")!;
        Assert.Equal(("[086903]Welcome[-]", "frame"), (label.Text, sprite.GetSpriteName()));
        var button = panel.BtnOk!;

        var input = new ScriptedUiInput();
        UiSystem.Of(Host.World).Events.Input = input;
        var screen = Ui.GetUICamera()!.WorldToScreen(button.Position);
        input.Press(screen);
        Host.Step();
        input.Release();
        Host.Step(2);
        Assert.Equal(1, panel.Clicks);
        Assert.True(Log.Has(RuUIPanelTest.ClickedText));
        // The resident panels' classes arrive with their features; until then only their absence may be reported.
        Assert.All(Log.Errors, e => Assert.Matches(@"^PanelType 700\d{3} base class is null$", e));
    }

    [Fact]
    public void TheSmokeRunShowsTheTestPanelAndClicksIt()
    {
        new GameObject("Smoke").AddComponent<RuUISmokeRun>();
        StepUntil(() => Log.Has(RuUISmokeRun.ClickedLine));
        Assert.Equal(1, ((RuUIPanelTest)Ui.GetPanel(RuUIPanelTest.Id)!).Clicks);
        // The desktop looks for the panel's asset by this name before the window opens.
        Assert.Equal($"Ui/{RuUISmokeRun.PanelAsset}", Game.ResManager.GetResName(RuUIPanelTest.Id));
    }
}

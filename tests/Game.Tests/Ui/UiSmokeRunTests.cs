/*
 * Runs RuUISmokeRun on content whose resource table lists only the table itself and no panel. Once
 * the run asks to quit, the test checks that it ended with a refused panel and not with a missed
 * click.
 */
using Engine;
using Engine.Application;
using Game.Tests.Resources;
using Game.Ui;

namespace Game.Tests.Ui;

public sealed class UiSmokeRunTests
{
    [Fact]
    public void A_test_panel_the_content_cannot_show_ends_the_run_at_once_as_refused()
    {
        using var content = new TempContent();
        content.Write("Config/Resource.txt", TempContent.Table("ID ResName ResType Priority Version Size", "100001 Config/Resource 1 2 0 0"));
        using var game = new GameFixture(content.Options);
        var smoke = new GameObject("Smoke").AddComponent<RuUISmokeRun>();
        game.StepUntil(() => App.Environment.QuitRequested);
        Assert.True(smoke.PanelRefused);
        Assert.False(smoke.ClickMissed);
        Assert.Contains("The test panel could not be shown.", game.Log.Errors);
    }
}

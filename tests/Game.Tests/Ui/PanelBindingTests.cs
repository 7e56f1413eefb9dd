/*
 * Checks how a panel gets its widgets and its data module, what a missing node name leads to, and
 * when its listener is detached. Each test shows TestBoundPanel through its own UiFixture; whether
 * a TestMailModule was added beforehand decides if the panel finds a module.
 */
using Engine;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Ui;

public sealed class PanelBindingTests : IDisposable
{
    private sealed class Ping : KaDataEvent;

    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void DeclaredWidgetsAreBoundBeforeInitialisingAndAMissingNameWarns()
    {
        var mail = new TestMailModule();
        _ui.Game.Game.DataManager.AddData(mail);
        var panel = _ui.ShowReady<TestBoundPanel>(TestBoundPanel.Id);
        // The first value was recorded during initialisation and the second is read now, so a name
        // bound too late would differ in the first.
        Assert.Equal(("right", "right"), (panel.NameAtInitialize, panel.RightName?.Text));
        // Without a parent named, the search order of the look-up decides, as a hand-written find would.
        Assert.Equal(KaTools.FindChild("Name", panel.GetPanelRoot(), false), panel.FirstName?.CachedTransform);
        Assert.Equal("Marker", panel.Marker?.GameObject.Name);
        Assert.Equal("Left", panel.Left?.Name);
        // A name without a node leaves the member null and logs a warning, yet the panel still
        // becomes ready.
        Assert.Null(panel.Missing);
        Assert.Same(mail, panel.Mail);
        Assert.Contains((LogLevel.Warning, "Failed to find widget NoSuchNode"), _ui.Game.Log.Lines);
        // What the packaged-panel check reports for a class whose asset lacks a name.
        Assert.Equal(["NoSuchNode"], KaWidgetBinder.MissingNames(typeof(TestBoundPanel), panel.GetPanelRoot()!));
    }

    [Fact]
    public void AListenerHearsItsModuleUntilThePanelIsDestroyed()
    {
        var mail = new TestMailModule();
        _ui.Game.Game.DataManager.AddData(mail);
        var panel = _ui.ShowReady<TestBoundPanel>(TestBoundPanel.Id);
        mail.SendDataEvent(new Ping());
        Assert.Single(panel.Heard);
        _ui.Ui.Hide(TestBoundPanel.Id);
        Assert.False(_ui.Ui.CheckPanelExist(TestBoundPanel.Id));
        mail.SendDataEvent(new Ping());
        Assert.Single(panel.Heard);
        // The unchanged Heard list could also mean an ignored event; a count of zero shows that
        // the listener itself is gone.
        Assert.Equal(0, mail.GetListenerCount());
    }

    [Fact]
    public void APanelOfAGameWithoutTheModuleReachesNoneAndListensToNothing()
    {
        var panel = _ui.ShowReady<TestBoundPanel>(TestBoundPanel.Id);
        Assert.Null(panel.Mail);
        // Hiding has to get through the detaching with no module to detach from, and without
        // logging an error.
        _ui.Ui.Hide(TestBoundPanel.Id);
        Assert.Empty(_ui.Game.Log.Errors);
    }
}

/*
 * Checks that the panel data module looks for a GreyScreen under the UI root in its first frames
 * and afterwards switches only what it found then. One test places the effect before those frames,
 * the other after them.
 */
using Engine;
using Game.Core.Town;
using Game.Scene.Effects;

namespace Game.Tests.Ui.Tips;

public sealed class PanelGreyScreenTests : IDisposable
{
    private readonly TipsFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void The_panel_module_switches_the_grey_screen_it_found_once_under_the_ui_root()
    {
        var holder = new GameObject("Grey", _f.Game.UIManager.GetRoot()!.Transform);
        var grey = holder.AddComponent<GreyScreen>();
        grey.Enabled = false;
        var panel = _f.Add(new RuDataPanel());
        _f.Host.Step(2);

        panel.SetColorGrayState(true);
        Assert.True(grey.Enabled);
        panel.SetColorGrayState(false);
        Assert.False(grey.Enabled);
    }

    [Fact]
    public void Without_a_grey_screen_at_the_first_update_the_module_never_looks_again()
    {
        var panel = _f.Add(new RuDataPanel());
        _f.Host.Step(2);
        // Created after the module has already run two frames, so its search is over and
        // SetColorGrayState has nothing to switch.
        var grey = new GameObject("Grey", _f.Game.UIManager.GetRoot()!.Transform).AddComponent<GreyScreen>();
        grey.Enabled = false;
        _f.Host.Step(2);
        panel.SetColorGrayState(true);
        Assert.False(grey.Enabled);
    }
}

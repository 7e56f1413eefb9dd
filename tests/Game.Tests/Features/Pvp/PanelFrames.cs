using Engine;
using Engine.Ui;
using Game.Core.Bag;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Features.Pvp;

/// <summary>Checks the top bar and the preset switcher a panel puts on itself as it is made.</summary>
public static class PanelFrames
{
    /// <summary>The bar shows both backgrounds at the default depths; the switcher sits where asked, its list opening up or down.</summary>
    public static void Assert(KaUIPanel panel, RuPresetFunction function, System.Numerics.Vector3 at, int depthAbove, bool listUp)
    {
        var root = panel.GetPanelRoot()!;
        var bar = root.GameObject.GetComponentsInChildren<RuBhvBarHelper>(true).Single(b => b.Transform.Parent == root);
        Xunit.Assert.Equal(panel.PanelDepth + 4, bar.GameObject.GetComponent<UiPanel>()!.Depth);
        var bg = KaTools.FindChild("PanelBg", bar.Transform, false)!;
        Xunit.Assert.True(bg.GameObject.ActiveSelf);
        Xunit.Assert.Equal(panel.PanelDepth - 5, bg.GameObject.GetComponent<UiPanel>()!.Depth);
        Xunit.Assert.True(KaTools.FindChild("Bg", bg, false)!.GameObject.ActiveSelf);

        var preset = root.GameObject.GetComponentsInChildren<RuBhvPresetHelper>(true).Single();
        Xunit.Assert.Equal(function, preset.PresetFunction);
        Xunit.Assert.Equal(panel.PanelDepth + depthAbove, preset.GameObject.GetComponent<UiPanel>()!.Depth);
        Transform Part(string name) => KaTools.FindChild(name, preset.Transform, false)!;
        Xunit.Assert.Equal(at, Part("Preset").LocalPosition);
        Xunit.Assert.Equal(listUp ? -135f : 50f, Part("PresetItem").LocalPosition.Y);
        Xunit.Assert.True(Part("BtnChange").GameObject.ActiveSelf);
        Xunit.Assert.True(Part("PresetInfo").GameObject.ActiveSelf);
    }
}

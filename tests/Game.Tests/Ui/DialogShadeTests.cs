using Game.Framework;
using Engine.Ui;
using Game.Core.Bag;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Core.Bag.Panels;

namespace Game.Tests.Ui;

/// <summary>
/// Dialogs opened over the bag dim it with a shade: a press beside the dialog, on what the shade dims (a greyed tab
/// of the bag's frame), puts the dialog away as its close does, changing nothing.
/// </summary>
public sealed class DialogShadeTests : IDisposable
{
    private readonly BagPanelFixture _f = new([], [], RuUIPanelType.UIPanelBagBatchResolve, RuUIPanelType.UIPanelChangePresetName,
        RuUIPanelType.UIPanelShowChannelSel, RuUIPanelType.UIPanelDescription);

    public void Dispose() => _f.Dispose();

    public static TheoryData<RuUIPanelType, string, object?> Dialogs => new()
    {
        { RuUIPanelType.UIPanelBagBatchResolve, "Mask", null },
        { RuUIPanelType.UIPanelChangePresetName, "Dim", 1 },
        { RuUIPanelType.UIPanelShowChannelSel, "Dim", new RuNetstEquipsInfo { Itemguid = 77, Tableid = 35 } },
        { RuUIPanelType.UIPanelDescription, "Dim", null },
    };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void A_press_on_the_shade_closes_the_dialog_and_sends_nothing(RuUIPanelType dialog, string shade, object? command)
    {
        var panel = _f.Show<KaUIPanel>(dialog, command)!;
        var target = KaTools.FindChild(shade, panel.GetPanelRoot(), false)!.GameObject;
        Assert.True(target.GetComponent<UiSprite>()!.IsShade);

        UiEventSystem.Click(target);
        _f.F.Host.Step(2);

        Assert.False(_f.F.Game.UIManager.IsShow((int)dialog));
        Assert.Empty(_f.Sent);
        Assert.False(KaPlayerSetting.HasKey(RuDataBag.PresetNameKey(_f.Player.PlayerGUID, 1)));
    }
}

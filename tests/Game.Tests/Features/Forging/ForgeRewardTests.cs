/*
 * Opens the forge reward pop-up through the UI manager with a bag slot as its command and checks
 * what it shows, which sound it plays and how it closes. The constructor puts one ring in slot 4,
 * and each test gets its own fixture, disposed afterwards. Clicks go to the buttons found by name
 * under the panel's root, while the fixture's event list and the recording bag tell what came of
 * them.
 */
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Forging;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Forging;

/// <summary>The forge reward pop-up headless on its packaged asset, over a bag that records what it is asked to show.</summary>
public sealed class ForgeRewardTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelForgeReward, ShooterRing = 5406;

    private sealed class RecordingBag : RuDataBag
    {
        public List<KaDataOperate> Ops { get; } = new();

        /// <summary>
        /// The base is not called, so a request to show an item is kept and goes no further.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);
    }

    private readonly TipsFixture _f = new(tables: [RuCfgItem.Id, RuCfgEquipment.Id, RuCfgGameModule.Id]);
    private readonly RecordingBag _bag;

    public ForgeRewardTests()
    {
        _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Shooter });
        _bag = _f.Add(new RecordingBag());
        _bag.AddBagEquip(new RuNetstEquipsInfo(4, 9004, ShooterRing, 1, 20, 1, 0, -1, 100));
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Steps until the panel exists and has settled, then two frames more, so its contents can be
    /// read. It suits only panels that stay open, which is why the empty slot test shows its own.
    /// </summary>
    private RuUIPanelForgeReward Show(object? cmd)
    {
        _f.Game.UIManager.Show(Panel, cmd);
        _f.StepUntil(() => _f.Game.UIManager.GetPanel(Panel) is { IsSettled: true });
        _f.Host.Step(2);
        return (RuUIPanelForgeReward)_f.Game.UIManager.GetPanel(Panel)!;
    }

    [Fact]
    public void The_new_piece_shows_and_its_cell_opens_the_detail_without_buttons_or_comparison()
    {
        // The command must be a boxed short; other types are not taken as a slot.
        var panel = Show((short)4);

        Assert.Contains("Novice Shooter Ring", panel.Item!.NameText);
        Assert.Contains("ui " + RuUIPanelForgeReward.BtnActiveSound, _f.Events);
        ((IUiEventHandler)KaUIFind.Node("ItemBtn", panel.GetPanelRoot())!.GetComponent<UiButton>()!).OnClick();
        // Assert.Single also proves that one click makes just one request.
        var op = Assert.IsType<RuDataBag.OpShowItemUIBag>(Assert.Single(_bag.Ops));
        Assert.Equal((ShooterRing, 4, RuItemBagType.Equip, false, false, false), (op.ItemId, op.BagIndex, op.BagType, op.ShowBtns, op.IsCompare, op.IsRole));
    }

    [Theory]
    [InlineData((short)7)]
    [InlineData("4")] // not a slot index: read as none, though slot 1 holds a piece
    public void An_empty_slot_is_logged_and_closes_the_panel_without_its_sound(object slot)
    {
        _bag.AddBagEquip(new RuNetstEquipsInfo(1, 9001, ShooterRing, 1, 20, 1, 0, -1, 100));
        _f.Game.UIManager.Show(Panel, slot);
        // The panel closes itself here, so the logged error is the sign to wait for; the two steps
        // after it let the closing finish.
        _f.StepUntil(() => _f.Log.Errors.Contains("Never Get Here!!"));
        _f.Host.Step(2);

        Assert.False(_f.Game.UIManager.IsShow(Panel));
        Assert.DoesNotContain("ui " + RuUIPanelForgeReward.BtnActiveSound, _f.Events);
    }

    [Fact]
    public void Without_a_command_nothing_is_filled_and_no_sound_plays()
    {
        // Unlike an empty slot, a null command leaves the panel open, only without an item.
        var panel = Show(null);

        Assert.Null(panel.Item);
        Assert.DoesNotContain("ui " + RuUIPanelForgeReward.BtnActiveSound, _f.Events);
    }

    [Theory]
    [InlineData("ButtonOK")]
    [InlineData("Mask")]
    [InlineData("Escape")]
    public void Ok_the_background_or_escape_closes_it(string button)
    {
        var panel = Show((short)4);
        // Escape goes in as a key press, while the other two names are nodes whose button is
        // clicked.
        if (button == "Escape") _f.PressKey(Engine.Input.KeyCode.Escape);
        else ((IUiEventHandler)KaUIFind.Node(button, panel.GetPanelRoot())!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);

        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }
}

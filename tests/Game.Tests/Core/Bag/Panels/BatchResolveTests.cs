/*
 * Drives the batch resolve panel through a BagPanelFixture and checks the PK_CS_ResolveItem
 * requests, toasts and toggle states that come out. Open puts equipment in the bag before showing
 * the panel, Tick sets the three toggles, and a click on the resolve button gives the result to
 * check. xUnit builds a new instance of the class for each test case, so no bag or player state
 * carries over between cases.
 */
using Game.Core.Bag;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using static Game.Tests.Features.Chat.ChatWorld;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Core.Bag.Panels;

public sealed class BatchResolveTests : IDisposable
{
    private const int White = 1000, Green = 1001, Blue = 1002;
    private readonly BagPanelFixture _f = new([], [
        ("Config/Item.txt", Table("id itemSpecies bagType quality", $"{White} 0 0 0", $"{Green} 0 0 1", $"{Blue} 0 0 2")),
    ], RuUIPanelType.UIPanelBagBatchResolve);

    public BatchResolveTests() => _f.Player.Level = 40;

    public void Dispose() => _f.Dispose();

    private RuUIPanelBagBatchResolve Open(params (int Item, int Level)[] pieces)
    {
        // Arguments are evaluated left to right, so the first piece gets slot 0 and 100, the
        // second slot 1 and 101; slot rises only after both uses.
        short slot = 0;
        foreach (var (item, level) in pieces) _f.Bag.AddBagEquip(new RuNetstEquipsInfo(slot, 100 + slot++, item, 1, level, 0, 0, 0, 0));
        return _f.Show<RuUIPanelBagBatchResolve>(RuUIPanelType.UIPanelBagBatchResolve)!;
    }

    private static void Tick(RuUIPanelBagBatchResolve panel, bool green, bool blue, bool keep)
    {
        panel.Toggles.Green!.SetState(green);
        panel.Toggles.Blue!.SetState(blue);
        panel.Toggles.Keep!.SetState(keep);
    }

    private IEnumerable<(sbyte, short)> Requests => _f.Sent.OfType<PK_CS_ResolveItem>().Select(r => (r.ResolveType, r.Bagindex));

    [Fact]
    public void The_first_show_ticks_green_and_keep()
    {
        var panel = Open();
        Assert.Equal((true, false, true), (panel.Toggles.Green!.IsCheck, panel.Toggles.Blue!.IsCheck, panel.Toggles.Keep!.IsCheck));
    }

    /// <summary>
    /// In the sent type green counts 1 and blue 2, so both together give 3, and the flag is 1 when
    /// keep is ticked. Keep spares pieces above the player's level of 40: the green piece at 45 is
    /// refused with keep and sent without it, while the blue one at exactly 40 still goes.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, new[] { Green, White }, new[] { 1, 1 }, "UIBag_NotAnyEquipCanResolve", 0, 0)]
    [InlineData(true, false, true, new[] { Green }, new[] { 45 }, "UIBag_NotAnyEquipCanResolve", 0, 0)]
    [InlineData(true, false, false, new[] { Green }, new[] { 45 }, null, 1, 0)]
    [InlineData(false, true, true, new[] { Green, Blue }, new[] { 1, 40 }, null, 2, 1)]
    [InlineData(true, true, true, new[] { Blue }, new[] { 20 }, null, 3, 1)]
    [InlineData(false, false, false, new[] { Green }, new[] { 1 }, "UIBag_SelectAConditionResolve", 0, 0)]
    public void Resolving_sends_one_request_only_when_a_piece_matches(bool green, bool blue, bool keep, int[] items, int[] levels, string? toast, int type, int flag)
    {
        var panel = Open([.. items.Zip(levels)]);
        Tick(panel, green, blue, keep);
        BagPanelFixture.Click(panel.ResolveButton);
        if (toast is null) Assert.Equal([((sbyte)type, (short)flag)], Requests);
        else
        {
            Assert.Empty(Requests);
            Assert.Equal([BagPanelFixture.Language(toast)], _f.Toasts);
        }
    }

    [Fact]
    public void The_choice_outlives_the_panel_and_success_closes_it()
    {
        // Must be set before the click, because the panel closes on the reply, which the steps
        // below let arrive.
        _f.Reply = msg => msg is PK_CS_ResolveItem ? Succeeded(new PK_SC_ResolveItem()) : null;
        var panel = Open((Blue, 1));
        Tick(panel, true, true, false);
        BagPanelFixture.Click(panel.ResolveButton);
        _f.F.Host.Step(3);
        Assert.False(_f.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBagBatchResolve));
        // These values differ from the ticks of a first show, so the second show can match them
        // only by taking the choice from the bag.
        Assert.Equal((3, false), (_f.Bag.LastResolveType, _f.Bag.IsKeepHighLevel));
        panel = _f.Show<RuUIPanelBagBatchResolve>(RuUIPanelType.UIPanelBagBatchResolve)!;
        Assert.Equal((true, true, false), (panel.Toggles.Green!.IsCheck, panel.Toggles.Blue!.IsCheck, panel.Toggles.Keep!.IsCheck));
    }
}

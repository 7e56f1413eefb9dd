/*
 * Drives the goods hand-in panel from opening to its outcome: the packet it sends, the toast it
 * raises, the panel it leads to, and whether it stays shown. A test fills the material bag with a
 * server packet, opens the panel with a matching list of stacks, then presses confirm, presses
 * Enter or lets time pass. The bag must be filled before the panel opens, because the chosen row
 * is decided on opening. Host steps after an input let the resulting work run before the world's
 * records are read.
 */
using Game.Core.Player;
using Engine.Input;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Tasks;
using Game.Framework.Ui;
using static Game.Tests.Net.NetBytes;
using MissionKind = Game.Features.Tasks.RuDataTask.SpecialMissionType;

namespace Game.Tests.Features.Tasks;

public sealed class SubmitGoodsPanelTests : IDisposable
{
    private const int SpiritStone = 2003, FamilyItems = 2201, FamilyEquips = 6001;
    /// <summary>
    /// xUnit builds a new instance for each test case, so bag, toasts and sent packets start fresh
    /// and Dispose ends that case's world.
    /// </summary>
    private readonly TaskPanelWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>Spirit stone stacks in the material bag, one per count, at slots 0, 1, ...</summary>
    private List<RuDataBag.RewardItem> Stacks(params int[] counts)
    {
        // The bag learns of the stacks through the packet reader, so the write order below must
        // match what PK_SC_BagItemsInfo reads. The returned list points at the same slots:
        // Stacks(1, 4) gives slot 0 with 1 and slot 1 with 4.
        _w.Bag.OnDataReceive(Read<PK_SC_BagItemsInfo>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteSbyte((sbyte)RuItemBagType.Material);
            b.WriteSbyte(1);
            b.WriteInt(counts.Length);
            for (short slot = 0; slot < counts.Length; slot++)
            {
                b.WriteShort(slot); b.WriteLong(700 + slot); b.WriteInt(SpiritStone); b.WriteInt(counts[slot]); b.WriteSbyte(0); b.WriteLong(0);
            }
        })));
        return [.. counts.Select((n, slot) => new RuDataBag.RewardItem { BagType = (sbyte)RuItemBagType.Material, BagIndex = slot, ItemNum = n })];
    }

    private RuUIPanelTaskSubmitGoods Open(int missionId, MissionKind kind, List<RuDataBag.RewardItem> stacks) =>
        _w.Open<RuUIPanelTaskSubmitGoods>(RuUIPanelType.UIPanelTaskSubmitGoods, new RuDataTask.SubmitGoodsItem
        {
            ItemList = stacks, MissionID = missionId, MissionType = (int)TaskType.Family, Type = kind, ItemID = SpiritStone,
        });

    private static string Text(KaUIPanel panel, string name) => KaUIFind.Widget<KaUILabel>(name, panel.GetPanelRoot())?.Text ?? "";

    /// <summary>
    /// Calls the button's handler directly, without a pointer event or a frame; callers step the
    /// host themselves when the result needs one.
    /// </summary>
    private void Click(KaUIPanel panel, string button) =>
        ((IUiEventHandler)KaUIFind.Node(button, panel.GetPanelRoot())!.GetComponent<UiButton>()!).OnClick();

    /// <summary>
    /// Builds the expected packet text: message number, then mission, task type, slot, count and
    /// item in hex. On a little-endian machine item 2003 (0x7D3) becomes D3070000. The slot takes
    /// two bytes, the other numbers four.
    /// </summary>
    private static string SubmitFrame(int missionId, short slot, int num, int itemId) =>
        "1424 " + Convert.ToHexString([.. BitConverter.GetBytes(missionId), (byte)TaskType.Family, .. BitConverter.GetBytes(slot),
            .. BitConverter.GetBytes(num), .. BitConverter.GetBytes(itemId)]);

    [Fact]
    public void The_first_stack_that_holds_enough_is_ticked_and_confirm_hands_it_in()
    {
        // The task needs 3, so the stack of 1 is passed over and 4 wins over the larger 5 because
        // it comes first. The packet names slot 1 and asks for 3, not the whole stack.
        var panel = Open(FamilyItems, MissionKind.SpecificItems, Stacks(1, 4, 5));

        Assert.Equal([false, true, false], panel.Entries.Select(e => e.ToggleCheck!.IsCheck));
        Assert.Equal(("Hand in", "Pick the goods to hand in.", "Spirit Stone"), (Text(panel, "LblSure"), Text(panel, "LblTiShi"), panel.Entries[1].ItemName?.Text));

        Click(panel, "BtnSureSubmit");
        _w.F.Host.Step(2);

        Assert.Equal([SubmitFrame(FamilyItems, 1, 3, SpiritStone)], _w.Gate.Sent());
        Assert.False(_w.IsShown(RuUIPanelType.UIPanelTaskSubmitGoods));
    }

    [Fact]
    public void A_ticked_stack_short_of_the_need_toasts_sends_nothing_and_closes()
    {
        var panel = Open(FamilyItems, MissionKind.SpecificItems, Stacks(1, 4));
        // Opening has already ticked the stack of 4, so it is unticked before the stack of 1 takes
        // its place.
        panel.Entries[1].ToggleCheck!.IsCheck = false;
        panel.Entries[0].ToggleCheck!.IsCheck = true;

        Click(panel, "BtnSureSubmit");
        _w.F.Host.Step(2);

        Assert.Empty(_w.Gate.Sent());
        Assert.Equal(["Not enough goods."], _w.Toasts);
        Assert.False(_w.IsShown(RuUIPanelType.UIPanelTaskSubmitGoods));
    }

    [Theory]
    [InlineData(FamilyItems, MissionKind.SpecificItems, "show 700069 2003")]
    [InlineData(FamilyEquips, MissionKind.RangeOfGoods, "show 700057")]
    public void Without_the_goods_confirm_leads_to_where_they_are_had_and_the_panel_stays(int missionId, MissionKind kind, string shown)
    {
        var panel = Open(missionId, kind, []);

        // A task for one specific item still gets a row when nothing is held, showing 0/3 and
        // unticked; a range of goods has no single item to show, so its list is empty.
        int rows = kind == MissionKind.SpecificItems ? 1 : 0;
        Assert.Equal(rows, panel.Entries.Count);
        if (rows == 1) Assert.Equal((SpiritStone, "0/3", false), (panel.Entries[0].Item.ItemId, panel.Entries[0].Item.NumText, panel.Entries[0].ToggleCheck!.IsCheck));
        Assert.Equal(("Get goods", "You do not have the goods yet."), (Text(panel, "LblSure"), Text(panel, "LblTiShi")));
        // Drops what was recorded up to now, so the check below sees just the panel opened by the
        // click.
        _w.Shown.Clear();

        Click(panel, "BtnSureSubmit");

        Assert.Equal([shown], _w.Shown);
        Assert.Empty(_w.Gate.Sent());
        Assert.True(_w.IsShown(RuUIPanelType.UIPanelTaskSubmitGoods));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_vip_privilege_a_family_task_hands_itself_in_after_the_delay_or_toasts_when_nothing_is_ticked(bool ticked)
    {
        // Set before opening, since the pending hand-in is already expected right after Open.
        _w.Player.VipLevel = 8;
        var panel = Open(FamilyItems, MissionKind.SpecificItems, Stacks(6));
        if (!ticked) panel.Entries[0].ToggleCheck!.IsCheck = false;
        Assert.True(panel.IsAutoHandInPending);

        // Stops one second short of the configured delay, then goes 0.2 seconds past it, which
        // pins the hand-in to that last stretch.
        _w.F.StepSeconds(RuCfgConst.GetConstValue(RuConstsType.AutoDoFamilyTime) - 1);
        Assert.Empty(_w.Gate.Sent());
        _w.F.StepSeconds(1.2f);

        Assert.Equal(ticked ? [SubmitFrame(FamilyItems, 0, 3, SpiritStone)] : [], _w.Gate.Sent());
        Assert.Equal(ticked ? [] : ["Not enough goods."], _w.Toasts);
        // With nothing ticked the panel stays open after the toast, unlike a ticked stack that is
        // too small, which closes it. The timer is spent either way.
        Assert.Equal(!ticked, _w.IsShown(RuUIPanelType.UIPanelTaskSubmitGoods));
        Assert.False(panel.IsAutoHandInPending);
    }

    [Fact]
    public void Without_the_privilege_nothing_hands_itself_in_and_enter_presses_confirm()
    {
        var panel = Open(FamilyItems, MissionKind.SpecificItems, Stacks(6));
        Assert.False(panel.IsAutoHandInPending);

        // The key is held over one frame so that the panel can see it, then released before the
        // frames that let the packet go out.
        _w.F.Host.Input.Press(KeyCode.Return);
        _w.F.Host.Step(1);
        _w.F.Host.Input.Release(KeyCode.Return);
        _w.F.Host.Step(2);

        Assert.Equal([SubmitFrame(FamilyItems, 0, 3, SpiritStone)], _w.Gate.Sent());
    }
}

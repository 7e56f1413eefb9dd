/*
 * Tests the mission reward popup against the bag module's queue of finished tasks. Queue encodes a
 * server message and feeds it to the bag, Open loads the icon atlas and shows the panel, and Ok
 * presses the button and lets two frames pass. The panel works on the head of MissionRewardList,
 * so rewards have to be queued before it opens. Tests then compare cells and labels with the
 * expected reward, and the bag's lists with what should be left.
 */
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Tasks;
using Game.Framework.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Tasks;

public sealed class MissionRewardPanelTests : IDisposable
{
    /// <summary>
    /// The id decides how a task pays and which title it gets: the bounty is paid by a percentage,
    /// the festival by loop rows, and the drill has the daily title.
    /// </summary>
    private const int Bounty = 5001, Festival = 2101, Drill = 4001;
    private readonly TaskPanelWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// A BagType of -1 says that BagIndex is an item id from the table and not a slot in a bag.
    /// </summary>
    private static RuDataBag.RewardItem Table(int itemId, long num = 1) => new() { BagType = -1, BagIndex = itemId, ItemNum = num };

    /// <summary>
    /// Here BagIndex is a slot of the consume bag, so the bag must have been filled before the
    /// panel can tell which item it is.
    /// </summary>
    private static RuDataBag.RewardItem Held(int slot) => new() { BagType = (sbyte)RuItemBagType.Consume, BagIndex = slot, ItemNum = 1 };

    /// <summary>A finished task's reward as the server announces it, queued by the bag module.</summary>
    private void Queue(int missionId, int loop, params RuDataBag.RewardItem[] items) =>
        _w.Bag.OnDataReceive(Read<PK_SC_ShowAwardList>(Body(b =>
        {
            // The fields are read back in sequence, so their order and widths must match the
            // message, with the item count ahead of the items.
            b.WriteShort(10001);
            b.WriteSbyte((sbyte)RuAwardType.Mission);
            b.WriteInt(missionId);
            b.WriteInt(loop);
            b.WriteInt(items.Length);
            foreach (var item in items)
            {
                b.WriteSbyte(item.BagType);
                b.WriteInt(item.BagIndex);
                // ItemNum is a long in memory but goes out as an int, so test amounts have to fit
                // in an int.
                b.WriteInt((int)item.ItemNum);
            }
        })));

    private RuUIPanelGetMissionReward Open()
    {
        var ui = _w.F.Game.UIManager;
        ui.LoadResidentAtlas(800203);
        // The atlas arrives over later host steps, so the panel is held back until it can be
        // found.
        _w.F.StepUntil(() => ui.GetUIAtlas(800203) is not null);
        return _w.Open<RuUIPanelGetMissionReward>(RuUIPanelType.UIPanelGetMissionReward, null);
    }

    /// <summary>
    /// A missing label reads the same as an empty one, as an empty string.
    /// </summary>
    private static string Text(KaUIPanel panel, string name) => KaUIFind.Widget<KaUILabel>(name, panel.GetPanelRoot())?.Text ?? "";

    private static (string Gold, string Exp, string Diamond) Lines(KaUIPanel panel) => (Text(panel, "LblGold"), Text(panel, "LblExp"), Text(panel, "LblDiamond"));

    private void Ok(KaUIPanel panel)
    {
        ((IUiEventHandler)KaUIFind.Node("BtnOK", panel.GetPanelRoot())!.GetComponent<UiButton>()!).OnClick();
        // The click handler runs at once, and the two steps give the panel frames in which to move
        // on or close.
        _w.F.Host.Step(2);
    }

    [Fact]
    public void Ok_names_the_queued_reward_steps_to_it_and_closes_after_it()
    {
        Queue(Drill, 0, Table(2001, 5));
        Queue(Bounty, 9, Table(2003, 2));
        var panel = Open();
        Assert.Equal((2001, "item_2001", "ui_text_richang"), (panel.Cells[0].ItemId, panel.Cells[0].IconSprite, KaUIFind.Widget<KaUISprite>("TitleSpt", panel.GetPanelRoot())?.GetSpriteName()));
        // The number leaves out the reward on show: two are queued, so one more is to come.
        Assert.Equal("Next (1 more)", Text(panel, "BtnOKLabel"));

        Ok(panel);
        Assert.Equal((2003, "1000", "ui_text_xuanshang"), (panel.Cells[0].ItemId, Text(panel, "LblGold"), KaUIFind.Widget<KaUISprite>("TitleSpt", panel.GetPanelRoot())?.GetSpriteName()));
        Assert.Equal("OK", Text(panel, "BtnOKLabel"));
        // By now two rewards have been shown, and the event has been noted twice, once for each.
        Assert.Equal(["ui 503205", "ui 503205"], _w.F.Events.Where(e => e == "ui 503205"));

        Ok(panel);
        Assert.False(_w.IsShown(RuUIPanelType.UIPanelGetMissionReward));
        Assert.Empty(_w.Bag.MissionRewardList);
    }

    /// <summary>
    /// The raise multiplies gold and experience by 1.5 and leaves diamonds alone: 1000 becomes 1500
    /// and 333 becomes 499.5. Loop 2 is below the raised count and loop 5 is not.
    /// </summary>
    [Theory]
    [InlineData(2, "1500", "499.5", "7")]
    [InlineData(5, "1000", "333", "7")]
    public void A_bounty_below_the_raised_count_pays_the_raised_percentage_in_single_precision(int loop, string gold, string exp, string diamond)
    {
        Queue(Bounty, loop, Table(2001));
        var panel = Open();

        Assert.Equal((gold, exp, diamond), Lines(panel));
    }

    /// <summary>
    /// Loop 3 finds a reward row. Loop 7 finds none, so the lines stay as they were, which on a
    /// fresh panel is empty.
    /// </summary>
    [Theory]
    [InlineData(3, "200", "100", "0")]
    [InlineData(7, "", "", "")]
    public void A_loop_task_pays_its_first_loop_reward_row_or_keeps_the_lines_without_one(int loop, string gold, string exp, string diamond)
    {
        Queue(Festival, loop, Table(2001));
        var panel = Open();

        Assert.Equal((gold, exp, diamond), Lines(panel));
    }

    [Fact]
    public void Left_alone_it_closes_after_five_seconds_and_drops_what_is_still_queued()
    {
        Queue(Drill, 0, Table(2001));
        Queue(Bounty, 1, Table(2003));
        Open();

        // The two waits sit on either side of the limit: 4.8 seconds is too early, and 5.2 in
        // total is past it.
        _w.F.StepSeconds(4.8f);
        Assert.True(_w.IsShown(RuUIPanelType.UIPanelGetMissionReward));
        _w.F.StepSeconds(0.4f);

        Assert.False(_w.IsShown(RuUIPanelType.UIPanelGetMissionReward));
        // Rewards, mission ids and loop numbers are held in three lists that belong together, so
        // they must be emptied together.
        Assert.Equal((0, 0, 0), (_w.Bag.MissionRewardList.Count, _w.Bag.MissionID.Count, _w.Bag.LoopNum.Count));
    }

    [Fact]
    public void Table_items_come_first_by_id_then_bag_items_by_quality_id_and_place()
    {
        // Consume slots: 1 and 2 hold an experience pill (quality 2), 3 a healing potion (quality 1).
        _w.Bag.OnDataReceive(Read<PK_SC_BagItemsInfo>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteSbyte((sbyte)RuItemBagType.Consume);
            b.WriteSbyte(1);
            (short Slot, int Item)[] stacks = [(3, 3001), (2, 2006), (1, 2006)];
            // The stacks are sent in the order 3, 2, 1, so a sorted result cannot come from the
            // order of arrival.
            b.WriteInt(stacks.Length);
            foreach (var (slot, item) in stacks)
            {
                b.WriteShort(slot); b.WriteLong(900 + slot); b.WriteInt(item); b.WriteInt(1); b.WriteSbyte(0); b.WriteLong(0);
            }
        })));
        Queue(Drill, 0, Held(3), Table(2005), Held(2), Table(2001), Held(1));
        var panel = Open();

        // Table items rise by id, 2001 then 2005. Bag items follow with the higher quality first,
        // so the pills (2) precede the potion (1), and the two equal pills are settled by slot.
        // Table items have no slot, hence the -1 in its place.
        Assert.Equal([(2001, -1), (2005, -1), (2006, 1), (2006, 2), (3001, 3)],
            panel.Cells.Take(5).Select(c => (c.ItemId, c.BagType == RuItemBagType.None ? -1 : c.BagIndex)));
    }

    [Fact]
    public void A_head_without_a_task_row_is_logged_and_dropped_and_the_next_reward_shows()
    {
        // No task row exists for 4242, so the panel has to skip this head before it can show
        // anything.
        Queue(4242, 0, Table(2005));
        Queue(Drill, 0, Table(2001));
        var panel = Open();

        Assert.Equal(2001, panel.Cells[0].ItemId);
        // The reward on show stays in the queue until it is dismissed, so one entry is left, not
        // none.
        Assert.Single(_w.Bag.MissionRewardList);
        Assert.Contains(_w.Warnings, w => w.Contains("4242"));
    }

    [Fact]
    public void Opening_on_an_empty_queue_closes_at_once()
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelGetMissionReward, null);
        // A fixed number of steps is used because the panel closes itself, which leaves no lasting
        // shown state to wait for.
        _w.F.Host.Step(20);

        Assert.False(_w.IsShown(RuUIPanelType.UIPanelGetMissionReward));
    }
}

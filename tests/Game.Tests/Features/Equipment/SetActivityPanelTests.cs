/*
 * Opens the set activity panel on a headless game and checks its count, slots, claim button, time
 * label and hero model against states sent by the server. A test normally calls ActivityState and
 * then Show, but the panel also has to cope with being opened before any state and with an unknown
 * activity. The claim test adds a loopback gate, and the time test steps the clock past a minute.
 * All tests work through one EquipBookWorld, which holds the player, bag, activity record, event
 * list and log.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Equipment;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Core.Player;

namespace Game.Tests.Features.Equipment;

/// <summary>The set activity panel headless on the packaged asset for a shooter, whose activity-1 set is the six novice pieces.</summary>
public sealed partial class SetActivityPanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelEquipSetActivity;
    private static readonly int[] ShooterSet = [5401, 5402, 5403, 5404, 5406, 5409];

    private readonly EquipBookWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Being shown is not enough to read the panel, so this waits until it reports itself settled.
    /// </summary>
    private RuUIPanelEquipSetActivity Show()
    {
        _w.F.Game.UIManager.Show(Panel, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.GetPanel(Panel) is { IsSettled: true });
        return (RuUIPanelEquipSetActivity)_w.F.Game.UIManager.GetPanel(Panel)!;
    }

    private static T Widget<T>(KaUIPanel panel, string name) where T : KaUIWidget => KaUIFind.Widget<T>(name, panel.GetPanelRoot())!;

    private static void ClickClaim(KaUIPanel panel) =>
        ((IUiEventHandler)KaUIFind.Node("BtnGetReward", panel.GetPanelRoot())!.GetComponent<UiButton>()!).OnClick();

    /// <summary>
    /// The colour and number follow the collected count alone, the wording follows the claim alone,
    /// and the button is enabled only when the set is full and unclaimed. The row with 2 collected
    /// and a claim shows that a claim does not fill the count.
    /// </summary>
    [Theory]
    [InlineData(6, false, "[0e8e08](6/6)[-]", "Take", true)]
    [InlineData(6, true, "[0e8e08](6/6)[-]", "Taken", false)]
    [InlineData(5, false, "[9e541d](5/6)[-]", "Take", false)]
    [InlineData(2, true, "[9e541d](2/6)[-]", "Taken", false)]
    public void The_count_and_the_claim_button_follow_the_set_and_the_claim(int collected, bool claimed, string count, string label, bool enabled)
    {
        _w.ActivityState(1, 3600, ShooterSet.Take(collected).ToArray(), claimed);
        var panel = Show();

        Assert.Equal(count, Widget<KaUILabel>(panel, "LblTiShi").Text);
        Assert.Equal(label, Widget<KaUILabel>(panel, "LabelGetReward").Text);
        Assert.Equal(enabled, Widget<KaUIButton>(panel, "BtnGetReward").IsEnabled);
    }

    [Fact]
    public void Collected_pieces_fill_the_first_slots_in_message_order_and_the_missing_one_comes_last_unmarked()
    {
        // 5409 is last in the set but first in the message, so the expected order shows that the
        // message decides. 5406 is the one left out and takes the last slot with a false mark.
        _w.ActivityState(1, 3600, [5409, 5401, 5402, 5403, 5404]);
        var panel = Show();

        Assert.Equal([(5409, true), (5401, true), (5402, true), (5403, true), (5404, true), (5406, false)], panel.Slots);
    }

    [Fact]
    public void A_list_longer_than_the_slots_or_naming_other_pieces_fills_at_most_six_and_logs_the_rest()
    {
        // Eight ids arrive for six slots. 1021 is not in the set and the final 5401 repeats a
        // piece already placed, so each logs one error while the six set pieces keep their message
        // order.
        _w.ActivityState(1, 3600, [5401, 1021, 5402, 5403, 5404, 5406, 5409, 5401]);
        var panel = Show();

        Assert.Equal([(5401, true), (5402, true), (5403, true), (5404, true), (5406, true), (5409, true)], panel.Slots);
        Assert.Equal(2, _w.F.Log.Errors.Count(e => e.Contains("collected piece 1021") || e.Contains("collected piece 5401")));
    }

    [Fact]
    public void A_claim_with_room_goes_on_the_wire_and_one_with_a_full_bag_asks_to_clear_it()
    {
        // The state for activity 7 is replaced by the one for activity 1, and the claim must carry
        // the newer id: 01000000 is 1 in four bytes, low byte first.
        _w.ActivityState(7, 3600, ShooterSet);
        _w.ActivityState(1, 3600, ShooterSet);
        var panel = Show();
        using (var gate = new LogicGate(_w.F.Game.NetManager))
        {
            ClickClaim(panel);
            Assert.Equal(["1702 01000000"], gate.Sent());
        }

        // Adds 20 pieces more than the open grid constant, so the bag is certain to be full. The
        // index differs for each piece, so none takes another's place.
        for (short i = 0; i < RuCfgConst.GetConstValue(RuConstsType.BagOpenGrids) + 20; i++)
            _w.Bag.AddBagEquip(new RuNetstEquipsInfo(i, 100 + i, 5401, 1, 1, 1, 0, -1, 0));
        ClickClaim(panel);

        Assert.True(_w.F.Tips.IsAskShown);
        Assert.Contains("The bag is full.", KaUIFind.Widget<KaUILabel>("AskInfo", _w.F.Tips.GetPanelRoot())!.Text);
    }

    /// <summary>
    /// With 30 seconds left, the countdown has reached 0 after 61 seconds, yet the label shows a
    /// zero duration and not the time-out text. The time-out text appears only where the state
    /// itself arrived with 0.
    /// </summary>
    [Theory]
    [InlineData(30, true, "success", "success")] // a reached time reward stays told at every minute
    [InlineData(30, false, "30", "0")] // the minute refresh reads the server's time left, not the countdown
    [InlineData(0, false, "timeout", "timeout")]
    public void The_time_label_tells_the_reward_reached_the_time_left_or_the_time_out(long leftTime, bool reached, string atShow, string aMinuteLater)
    {
        _w.ActivityState(1, leftTime, [], timeReached: reached);
        var panel = Show();
        // Turns the short words of the rows into full label text. Numbers are parsed as seconds
        // and formatted by the same method the activity offers, so the rows test which value is
        // shown and not its formatting.
        string Expected(string text) => text switch
        {
            "success" => "[0e8e08]" + Game.Ui.RuUITools.GetLanguage("UIPanelEquipSetActivity_Success") + "[-]",
            "timeout" => "[9e541d]" + Game.Ui.RuUITools.GetLanguage("UIPanelEquipSetActivity_TimeOut") + "[-]",
            _ => "[0e8e08]" + RuDataEquipSetActivity.MiniToString(float.Parse(text), Game.Ui.RuUITools.Shown) + "[-]",
        };

        Assert.Equal(Expected(atShow), Widget<KaUILabel>(panel, "LableLimitTime").Text);
        _w.F.StepSeconds(61f);
        Assert.Equal(0f, _w.Activity.LeftLimitTimer);
        Assert.Equal(Expected(aMinuteLater), Widget<KaUILabel>(panel, "LableLimitTime").Text);
    }

    [Fact]
    public void The_first_open_mark_is_written_and_told_once_per_activity()
    {
        _w.ActivityState(1, 3600, []);
        Show();
        _w.F.Game.UIManager.Hide(Panel);
        // The panel must be fully gone before the second Show, otherwise this would not count as
        // another opening.
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow(Panel));
        Show();

        // The default of -2 differs from the expected 1, so a setting that was never written would
        // fail here. The event must appear once although the panel was opened twice.
        Assert.Equal(1, KaPlayerSetting.GetInt("EquipSetActivityId4242", -2));
        Assert.Single(_w.Events, e => e == "EventRefreshLocalId");
        Assert.False(_w.Activity.FirstOpenPanel);
    }

    [Fact]
    public void The_model_wears_the_set_and_the_profession_fills_the_parts_it_leaves()
    {
        _w.ActivityState(1, 3600, []);
        var panel = Show();

        // ToDictionary throws on a repeated key, so this line also proves that no two pieces share
        // a part.
        var worn = panel.HeroPieces.ToDictionary(p => p.EquipPart, p => p.EquipId);
        Assert.Equal(5406, worn[RuEquipPart.EquipPart_RingLeft]);
        Assert.Equal(5409, worn[RuEquipPart.EquipPart_MainWeapon]);
        // The model may wear other pieces as well, so only those from the set are counted, and all
        // six must be there.
        Assert.Equal(ShooterSet.Length, panel.HeroPieces.Count(p => ShooterSet.Contains(p.EquipId)));
    }

    [Fact]
    public void A_second_ring_goes_on_the_right_hand()
    {
        // 5406 comes first and takes the left hand, so the next ring, 1021, moves to the right.
        // 99999 is left out of the result and logged without stopping the others.
        var placed = RuSetPieceParts.Place([5406, 1021, 99999]);

        Assert.Equal([(RuEquipPart.EquipPart_RingLeft, 5406), (RuEquipPart.EquipPart_RingRight, 1021)], placed.Select(p => (p.EquipPart, p.EquipId)));
        Assert.Contains(_w.F.Log.Errors, e => e.Contains("99999"));
    }

    [Fact]
    public void Before_any_state_the_panel_stays_and_fills_in_on_the_answer()
    {
        var panel = Show();
        // Ten frames give a panel without data time to close or log an error, and it must do
        // neither.
        _w.F.Host.Step(10);
        Assert.True(_w.F.Game.UIManager.IsShow(Panel));
        Assert.DoesNotContain("EquipSetActivity Data Error!!", _w.F.Log.Errors);

        _w.ActivityState(1, 3600, ShooterSet.Take(2).ToArray());
        Assert.Equal("[9e541d](2/6)[-]", Widget<KaUILabel>(panel, "LblTiShi").Text);
    }

    [Fact]
    public void An_unknown_activity_hides_the_panel_with_its_error()
    {
        _w.ActivityState(99999, 3600, []);
        // Opened directly because Show waits for a settled panel, while this one is expected to
        // log its error and then hide.
        _w.F.Game.UIManager.Show(Panel, null);
        _w.F.StepUntil(() => _w.F.Log.Errors.Contains("EquipSetActivity Data Error!!"));
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow(Panel));
    }
}

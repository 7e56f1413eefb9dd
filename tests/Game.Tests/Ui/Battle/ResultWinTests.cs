/*
 * Tests the win panel's stars, rewards, layout, count down and tower buttons, mostly with plain
 * settlements from ResultFixture. A test sets the dungeon type and the module values the panel
 * reads, opens it with Show, and then steps the host by frames, because landings, jolts and the
 * count down all run over time. The outcome is read from the panel, from the operations recorded
 * by the battle and the battle center, or from the panel that opens next. The last tests use
 * Secret for the realm packet with its damage list.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;
using Game.Features.Dungeon.Battle.Results;

namespace Game.Tests.Ui.Battle;

public sealed class ResultWinTests
{
    /// <summary>
    /// The stars light from the middle outwards: one star lights the second, two light the first
    /// and second, three light all.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { true, true, false })]
    [InlineData(1, new[] { false, true, false })]
    [InlineData(3, new[] { true, true, true })]
    [InlineData(0, new[] { false, false, false })]
    public void Without_the_maps_conditions_stars_light_by_the_count_and_land_one_after_the_other(sbyte stars, bool[] lit)
    {
        using var f = new ResultFixture();
        // Zero replaces the fixture's dungeon 1001 and so takes away the map's conditions; only
        // the star count is left to decide. It must be set before Show.
        f.F.Game.DataManager.Get<RuDataDungeon>()!.CurDungeonId = 0;
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, stars));
        Assert.Equal(lit, panel.StarsLit);
        f.F.Host.Step(5);
        // Shown and lit are separate: after 5 frames only the middle star has landed, and after 15
        // all three have, even when the count is 0 and none is lit.
        Assert.Equal([false, true, false], panel.StarsShown);
        f.F.Host.Step(10);
        Assert.Equal([true, true, true], panel.StarsShown);
    }

    [Fact]
    public void Each_landed_star_jolts_the_panel_and_the_jolts_end()
    {
        using var f = new ResultFixture();
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 3));
        int joltFrames = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            f.F.Host.Step();
            if (panel.IsShaking) joltFrames++;
        }
        // The window of 120 frames is much longer than the landings. At least one frame must
        // shake, and no more than half of them may, which fails if the jolts never end or run into
        // each other for too long.
        Assert.InRange(joltFrames, 1, 60);
        Assert.False(panel.IsShaking);
    }

    [Fact]
    public void Rewards_are_sorted_by_quality_and_experience_and_silver_are_summed()
    {
        using var f = new ResultFixture();
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 2,
            new RuNetstAwardBagItemVo(-1, 3001, 4), new RuNetstAwardBagItemVo(-1, 2001, 300), new RuNetstAwardBagItemVo(-1, 1021, 1),
            new RuNetstAwardBagItemVo(-1, 2001, 200), new RuNetstAwardBagItemVo(-1, 1001, 1)));
        // The awards are sent as 3001, 1021 and 1001 and come out by quality instead. Item 2001
        // gets no cell because it is summed.
        Assert.Equal([1021, 1001, 3001], panel.Rewards.Select(r => r.ItemId));
        // The two awards of 2001 add up, 300 + 200 = 500, in the second sum. No experience was
        // awarded, so the first reads 0.
        Assert.Equal(("0", "500"), panel.Sums);
        // The three condition texts come with the map, since the fixture leaves CurDungeonId at
        // 1001.
        Assert.Equal(3, panel.ConditionTexts.Count(t => t.Length > 0));
    }

    /// <summary>
    /// Each case names the lowest label of its section, from which the distance to the reward
    /// caption is measured.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, "LabelThree")]
    [InlineData(RuDungeonType.LiLian, "MijingWin")]
    [InlineData(RuDungeonType.SanskritTower, "TowerWinText")]
    public void The_rewards_follow_the_section_shown_a_short_row_centred_and_the_frame_closes_under_the_buttons(RuDungeonType type, string lastOfSection)
    {
        using var f = new ResultFixture(type, tables: [RuCfgActiveMap.Id]);
        f.Center.LiLianMapId = 500001;
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 3, new RuNetstAwardBagItemVo(-1, 3001, 4)));
        // The layout is measured after 30 frames, once the stars and banners have landed and the
        // jolts no longer move the nodes.
        f.F.Host.Step(30);
        var root = panel.GetPanelRoot()!;
        // Boxes are measured relative to the panel root, so they can be compared with each other.
        // A missing node or one without bounds throws here.
        Engine.Ui.UiRect Box(string name) => Engine.Ui.UiBounds.Relative(root, Game.Framework.KaTools.FindChild(name, root, true)!)!.Value;
        var (frame, caption, section) = (Box("Frame"), Box("RewardTitle"), Box(lastOfSection));
        // Y grows upwards: this is the gap from the bottom of the section down to the top of the
        // caption, from 0, where they touch, to 30.
        Assert.InRange(section.YMin - caption.YMax, 0f, 30f);
        var cell = Box("ItemColor");
        // With a single reward, the middle of its cell must lie on the middle of the frame, within
        // one unit.
        Assert.Equal(frame.Center.X, cell.Center.X, 1f);
        var ok = Box("ButtonOKBg");
        // The frame must reach between 20 and 60 units below the OK button, whichever section is
        // shown.
        Assert.InRange(ok.YMin - frame.YMin, 20f, 60f);
        Assert.True(Box("WinText").YMax < frame.YMax);
        // The frame stands centred in the window.
        Assert.Equal(0f, frame.Center.Y, 1f);
    }

    [Fact]
    public void A_row_shown_again_with_other_rewards_centres_anew()
    {
        using var f = new ResultFixture();
        f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 3, new RuNetstAwardBagItemVo(-1, 3001, 4)));
        // The panel is closed and shown again in the same fixture, so a position kept from the row
        // of one cell would show up in the row of two.
        f.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelFightResultWin);
        f.F.Host.Step(2);
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 3,
            new RuNetstAwardBagItemVo(-1, 3001, 4), new RuNetstAwardBagItemVo(-1, 1001, 1)));
        f.F.Host.Step(2);
        var root = panel.GetPanelRoot()!;
        // The centre of each cell's colour box is taken in root coordinates, so offsets of the row
        // and the grid are included.
        var cells = panel.Rewards.Select(c => Engine.Ui.UiBounds.Relative(root, KaUIFind.Child("ItemColor", c.Go!.Transform)!)!.Value.Center.X).ToList();
        Assert.Equal(2, cells.Count);
        // Two cells centred about the root have centres that cancel out, so their average is 0. A
        // row still placed for one cell would be off to one side.
        Assert.Equal(0f, cells.Average(), 1f);
    }

    [Fact]
    public void The_count_down_runs_from_its_start_to_zero_and_opens_the_boxes_a_second_later()
    {
        using var f = new ResultFixture();
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 2));
        var shown = new List<string>();
        // The loop stops when the box panel opens. The limit of 360 frames keeps a count that
        // never ends from hanging the test.
        for (var frame = 0; frame < 30 * 12 && !f.IsShow(RuUIPanelType.UIPanelFightResultChooseBox); frame++)
        {
            f.F.Host.Step();
            // A text is added only when it differs from the last one, so the list has one entry
            // for each number however many frames it stays.
            if (panel.CountText.Length > 0 && (shown.Count == 0 || shown[^1] != panel.CountText)) shown.Add(panel.CountText);
        }
        // The expected list is "10" down to "0", eleven entries, with no number skipped or
        // repeated.
        Assert.Equal(Enumerable.Range(0, 11).Reverse().Select(n => n.ToString()), shown);
        Assert.True(f.IsShow(RuUIPanelType.UIPanelFightResultChooseBox));
        Assert.False(f.IsShow(RuUIPanelType.UIPanelFightResultWin));
    }

    // The count's first number comes a second after the panel opens: till then the button still reads as one.
    [Fact]
    public void The_ok_button_reads_ok_until_the_count_reaches_it()
    {
        using var f = new ResultFixture();
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 2));
        f.F.Host.Step();
        Assert.Equal("OK", panel.OkText);
        // After 41 frames in all the first number has arrived and the second has not, so the
        // button reads 10.
        f.F.Host.Step(40);
        Assert.Equal("OK (10)", panel.OkText);
    }

    [Fact]
    public void A_trial_shows_its_win_or_fail_part_only_for_those_results_and_its_description_in_both()
    {
        using var f = new ResultFixture(RuDungeonType.LiLian, tables: [RuCfgActiveMap.Id]);
        f.Center.LiLianMapId = 500001;
        (bool, bool) ShownAfter(sbyte result)
        {
            // The panel left by the previous call is hidden first, so that each result is applied
            // to a newly shown panel. On the first call there is nothing to hide.
            f.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelFightResultWin);
            var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(result, 0));
            // The lookups stay inside this section because the tower section has parts with the
            // same names.
            var mijing = Game.Framework.KaTools.FindChild("Mijing", panel.GetPanelRoot()!, false)!;
            bool Active(string part) => Game.Framework.KaTools.FindChild(part, mijing, false)!.GameObject.ActiveSelf;
            string Text(string label) => Game.Framework.KaTools.FindChild(label, mijing, false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;
            Assert.Equal(("Survive until the time runs out.", "Survive until the time runs out."), (Text("MijingWin"), Text("MijingFail")));
            return (Active("Success"), Active("Fail"));
        }

        Assert.Equal((true, false), ShownAfter((sbyte)RuBattleResult.PlayerWin));
        // Neither part changes: both stand as the asset has them.
        Assert.Equal((true, true), ShownAfter((sbyte)RuBattleResult.TimeOutBossDie));
        Assert.Equal((false, true), ShownAfter((sbyte)RuBattleResult.PlayerLost));
    }

    [Theory]
    [InlineData(RuDungeonType.LiLian, "MijingWinSp")]
    [InlineData(RuDungeonType.SanskritTower, "TowerWinSp")]
    public void A_won_section_lands_its_banner_a_moment_after_the_panel_opens(RuDungeonType type, string banner)
    {
        using var f = new ResultFixture(type, tables: [RuCfgActiveMap.Id]);
        f.Center.LiLianMapId = 500001;
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 0));
        var node = Game.Framework.KaTools.FindChild(banner, panel.GetPanelRoot()!, false)!.GameObject;
        // The state is saved before stepping, as the same node is read again afterwards.
        // ActiveInHierarchy also requires the section around the banner to be active.
        bool before = node.ActiveInHierarchy;
        f.F.Host.Step(15);
        Assert.Equal((false, true), (before, node.ActiveInHierarchy));
    }

    [Fact]
    public void A_command_of_another_class_logs_and_hides_the_panel()
    {
        using var f = new ResultFixture();
        // The manager is called directly because the fixture's Show waits for the panel to be
        // shown, and this command makes the panel hide itself.
        f.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightResultWin, "won");
        f.F.Host.Step(5);
        Assert.Contains("should not get here", f.F.Log.Errors);
        Assert.False(f.IsShow(RuUIPanelType.UIPanelFightResultWin));
    }

    /// <summary>
    /// Floor 13 is the last of tower type 0 and floor 3 the last of type 1, so the button is hidden
    /// there. On floor 2 it shows even with a full bag, but pressing it goes on only when there are
    /// free cells.
    /// </summary>
    [Theory]
    [InlineData(0, 13, 10, false, false)]
    [InlineData(1, 3, 10, false, false)]
    [InlineData(0, 2, 0, true, false)]
    [InlineData(0, 2, 10, true, true)]
    public void The_next_floor_button_hides_on_the_last_floor_of_each_tower_and_waits_for_room_in_the_bag(int towerType, int floor, int freeCells, bool shown, bool goes)
    {
        using var f = new ResultFixture(RuDungeonType.SanskritTower);
        f.Center.CurTowerType = towerType;
        // Each tower type has its own level on the player, so the floor has to go into the
        // matching one.
        if (towerType == 0) f.Player.TowerLevel = floor;
        else f.Player.DiffTowerLevel = floor;
        f.Bag.FreeCells = freeCells;
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 0));
        Assert.Equal(shown, panel.IsTowerNextShown);
        if (!shown) return;
        ((Engine.Ui.IUiEventHandler)Game.Framework.KaTools.FindChild("BtnTowerNext", panel.GetPanelRoot()!, false)!.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        // With no free cell the press is refused with a toast, and neither the battle nor the
        // center gets an operation.
        if (!goes)
        {
            Assert.Empty(f.Battle.Operations);
            Assert.Contains(f.F.Tips.Toasts, t => t.Tips.StartsWith("Your equipment bag is full"));
            return;
        }
        // Going on takes two operations: the battle is left with the next floor flag at 1, and the
        // center is sent to map 600003, the floor after 2.
        Assert.Equal(1, Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(f.Battle.Operations)).IsTowerNext);
        Assert.Equal(600003, Assert.IsType<RuDataBattleCenter.OpGoTower>(Assert.Single(f.Center.Operations)).TowerMapId);
    }

    /// <summary>
    /// Only a win in tower type 0 raises the mark event, and just once; a win in type 1 or a lost
    /// floor in type 0 raises none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 2, 0)]
    public void A_won_floor_of_the_common_tower_marks_the_skill_runes_it_opens(int towerType, sbyte result, int marks)
    {
        using var f = new ResultFixture(RuDungeonType.SanskritTower);
        f.Center.CurTowerType = towerType;
        var events = new List<Game.Framework.KaDataEvent>();
        // The listener is added before Show because the event is raised while the panel opens.
        f.Player.AddListener(events.Add);
        f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(result, 0));
        Assert.Equal(marks, events.OfType<Game.Core.Player.RuDataPlayer.EventRefreshSkillMark>().Count());
    }

    private static PK_SC_SecretBattleSettlement Secret(sbyte result, params (string Name, int Damage)[] fighters)
    {
        var buffer = new Game.Framework.Net.KaByteBuffer(512);
        var writer = Game.Framework.Net.KaWire.Writer(buffer);
        writer.Short((short)Game.Framework.Net.RuPKResultCode.Success);
        writer.Sbyte(result);
        // Blank records fill the fixed number of fighters, so calling this with no fighters still
        // gives a complete packet. Here all named fighters have profession 1 and the award list is
        // empty.
        var sorts = Enumerable.Range(0, PK_SC_SecretBattleSettlement.FighterCount)
            .Select(i => i < fighters.Length ? new PK_SC_SecretBattleSettlement.DamageSort { RoleName = fighters[i].Name, RoleProf = 1, DamageValue = fighters[i].Damage }
                : new PK_SC_SecretBattleSettlement.DamageSort()).ToArray();
        writer.Records<PK_SC_SecretBattleSettlement.DamageSort?>(sorts, PK_SC_SecretBattleSettlement.FighterCount);
        writer.List<RuNetstAwardBagItemVo>([]);
        var msg = new PK_SC_SecretBattleSettlement();
        msg.Serialize(Game.Framework.Net.KaWire.Reader(buffer));
        return msg;
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_won_single_realm_opens_the_boxes_and_one_ended_by_time_leaves(sbyte result, bool boxes)
    {
        using var f = new ResultFixture(RuDungeonType.SingleSecret, tables: [RuCfgSecretMap.Id]);
        f.Center.BattleConfigID = 100001;
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, Secret(result));
        // No button is pressed: 360 frames let the count down run out, and its end acts as OK
        // would. A win opens the boxes, while a realm ended by time sends the leave operation
        // instead.
        f.F.Host.Step(30 * 12);
        Assert.Equal(boxes, f.IsShow(RuUIPanelType.UIPanelFightResultChooseBox));
        Assert.Equal(!boxes, f.Battle.Operations.Any(o => o is RuBattleBase.OpBattleLeave));
        Assert.False(f.IsShow(RuUIPanelType.UIPanelFightResultWin));
    }

    [Fact]
    public void The_damage_ranking_is_sorted_highest_first_and_an_empty_name_hides_its_row()
    {
        using var f = new ResultFixture(RuDungeonType.SingleSecret, tables: [RuCfgSecretMap.Id]);
        f.Center.BattleConfigID = 100001;
        var panel = f.Show<RuUIPanelFightResultWin>(RuUIPanelType.UIPanelFightResultWin, Secret(1, ("Ann", 50), ("[ff0000]Bo", 200), ("", 0)));
        panel.ShowRank();
        // Bo and Ann fill the first two rows. The third fighter has an empty name and the fourth
        // place is a blank record, so both rows are hidden.
        Assert.Equal([true, true, false, false], panel.RankRows.Select(r => r.ActiveSelf));
        string Name(int i) => panel.RankRows[i].Transform.Find("Name")!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;
        // Bo's 200 puts him above Ann's 50. His name contains brackets that the label could take
        // as markup, so it must be written escaped and appear as typed.
        Assert.Equal(Engine.Text.Markup.Escape("[ff0000]Bo"), Name(0));
        Assert.Equal("Ann", Name(1));
    }
}

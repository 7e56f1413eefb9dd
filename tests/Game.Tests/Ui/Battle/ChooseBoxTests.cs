using Engine.Mathematics;
using Engine.Ui;
using Game.Config;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Framework;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Results;

namespace Game.Tests.Ui.Battle;

public sealed class ChooseBoxTests
{
    private static (string, string)[] CountDownOf(int seconds)
    {
        var text = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "Const.txt"));
        return [("Config/Const.txt", text.Replace("\r\n6\t10\r\n", $"\r\n6\t{seconds}\r\n"))];
    }

    private static RuUIPanelFightResultChooseBox Open(ResultFixture f) =>
        f.Show<RuUIPanelFightResultChooseBox>(RuUIPanelType.UIPanelFightResultChooseBox, null);

    private static void Click(RuUIPanelFightResultChooseBox panel, string row, int box)
    {
        var node = panel.GetPanelRoot()!.Find("Box")!.Find(row)!.Find("Box" + box)!;
        var button = node.GameObject.GetComponent<UiButton>() ?? node.Find("BoxBtn")!.GameObject.GetComponent<UiButton>()!;
        ((IUiEventHandler)button).OnClick();
    }

    private static void Reply(ResultFixture f, short itemId) =>
        f.F.Game.DataManager.SendDataEvent<RuDataBattle>(new RuBattleBase.EventOpenBoxRes((RuItemBagType)(-1), itemId, 1));

    private static IEnumerable<int> Boxes(PanelBattle battle) => battle.Operations.OfType<RuBattleBase.OpOpenBox>().Select(o => o.BoxType);

    [Fact]
    public void A_free_pick_sends_a_free_box_request_and_its_reply_shows_the_item_on_that_box()
    {
        using var f = new ResultFixture(files: CountDownOf(30));
        f.Player.PlayerGUID = 7;
        var panel = Open(f);
        // Till the pick the way back to town is not there: the count in its place says when a box is picked.
        Assert.Equal((true, false), (panel.IsCountDownShown, panel.IsGoTownShown));
        Click(panel, "Up", 3);
        Assert.Equal([RuBattleBase.FreeBox], Boxes(f.Battle));
        Assert.False(panel.IsFreeRowEnabled);
        Assert.Equal((false, true), (panel.IsCountDownShown, panel.IsGoTownShown));
        Reply(f, 1001);
        var cell = Assert.Single(panel.Revealed);
        Assert.Equal(1001, cell.ItemId);
        Assert.Same(panel.Box(RuBattleBase.FreeBox, 2), cell.UserData);
    }

    [Fact]
    public void Without_a_pick_the_count_down_opens_a_seeded_box_of_the_first_three_and_the_paid_one_with_the_card_then_leaves()
    {
        using var f = new ResultFixture(files: CountDownOf(2));
        f.Player.CurWelfareType = RuGiftBagType.WelfareTian;
        var panel = Open(f);
        Assert.True(panel.IsSuperTipShown);
        SharedRandom.Reseed(5);
        var expected = new RandomStream(5).Range(0, RuUIPanelFightResultChooseBox.RandomBoxes);
        f.F.Host.Step(40);
        Assert.Equal([RuBattleBase.FreeBox, RuBattleBase.PaidBox], Boxes(f.Battle));
        Assert.False(panel.IsFreeRowEnabled || panel.IsPaidRowEnabled);
        Assert.Equal((false, true), (panel.IsCountDownShown, panel.IsGoTownShown));
        Reply(f, 1001);
        Reply(f, 1021);
        Assert.Same(panel.Box(RuBattleBase.FreeBox, expected), panel.Revealed[0].UserData);
        Assert.Same(panel.Box(RuBattleBase.PaidBox, 0), panel.Revealed[1].UserData);
        Assert.DoesNotContain(f.Battle.Operations, o => o is RuBattleBase.OpBattleLeave);
        f.F.Host.Step(95);
        Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(f.Battle.Operations, o => o is RuBattleBase.OpBattleLeave));
    }

    [Fact]
    public void A_start_of_zero_picks_at_once_and_a_paid_pick_without_the_card_only_shows_the_hint()
    {
        using var f = new ResultFixture(files: CountDownOf(0));
        var panel = Open(f);
        Click(panel, "Down", 2);
        Assert.Empty(f.Battle.Operations);
        Assert.Contains(f.F.Tips.Toasts, t => t.Tips == "A welfare card is needed to open a super box");
        Assert.False(panel.IsSuperTipShown);
        f.F.Host.Step();
        Assert.Equal([RuBattleBase.FreeBox], Boxes(f.Battle));
    }

    [Fact]
    public void The_teaching_arrow_shows_once_per_player_in_the_first_story_dungeon_and_the_count_down_takes_its_box()
    {
        using var f = new ResultFixture(files: CountDownOf(2));
        f.Player.PlayerGUID = 9001;
        KaPlayerSetting.SetBool(RuUIPanelFightResultChooseBox.TeachKey + 9001, false);
        var panel = Open(f);
        Assert.Equal(RuDataPanel.BattleGuideType.ChooseBox, panel.Guide.GuideType);
        f.F.Host.Step(40);
        Assert.False(panel.Guide.IsOpen);
        Reply(f, 1001);
        Assert.Same(panel.Box(RuBattleBase.FreeBox, 0), panel.Revealed[0].UserData);
        f.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelFightResultChooseBox);
        Assert.False(Open(f).Guide.IsOpen);
    }
}

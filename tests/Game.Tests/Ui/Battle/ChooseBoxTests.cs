/*
 * Exercises the panel on which a player picks a reward box after a fight: what it requests, shows
 * and disables, and when it leaves for town. A test builds a ResultFixture with a rewritten
 * Const.txt, opens the panel, then clicks a box or lets time pass for the count-down to pick.
 * Requests are read from the operations the battle recorded, while the answers are played by hand
 * through Reply, so a pick and its reward are checked apart. The free boxes stand in the row "Up"
 * and the paid ones in "Down". Player, card and floor are set before the panel opens.
 */
using Engine.Mathematics;
using Engine.Ui;
using Game.Config;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Framework;
using Game.Scene.Battle;
using Game.Features.Dungeon;
using Game.Features.Dungeon.Battle.Results;
using Game.Tests.Resources;
using System.Numerics;

namespace Game.Tests.Ui.Battle;

public sealed class ChooseBoxTests
{
    /// <summary>
    /// Swaps the count-down row of the packaged constants. The search text must match the row
    /// whole, with its tab and both line ends; if the packaged value were no longer 10, Replace
    /// would change nothing and the tests would run on that other start. The array is new at each
    /// call, so a caller may edit it further.
    /// </summary>
    private static (string, string)[] CountDownOf(int seconds)
    {
        var text = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "Const.txt"));
        return [("Config/Const.txt", text.Replace("\r\n6\t10\r\n", $"\r\n6\t{seconds}\r\n"))];
    }

    private static RuUIPanelFightResultChooseBox Open(ResultFixture f) =>
        f.Show<RuUIPanelFightResultChooseBox>(RuUIPanelType.UIPanelFightResultChooseBox, null);

    /// <summary>
    /// Clicks a box by its scene number, which starts at 1, whereas panel.Box takes an index from
    /// 0: Click(panel, "Up", 3) picks Box(FreeBox, 2).
    /// </summary>
    private static void Click(RuUIPanelFightResultChooseBox panel, string row, int box)
    {
        // A free box carries its button on its own node, a paid one on the child BoxBtn, hence the
        // second lookup when the first finds no button.
        var node = panel.GetPanelRoot()!.Find("Box")!.Find(row)!.Find("Box" + box)!;
        var button = node.GameObject.GetComponent<UiButton>() ?? node.Find("BoxBtn")!.GameObject.GetComponent<UiButton>()!;
        ((IUiEventHandler)button).OnClick();
    }

    /// <summary>
    /// Plays the answer to a pick. A free and a paid box get the same arguments apart from the item
    /// id, so a test that expects both rewards sends the replies in the order of the requests.
    /// </summary>
    private static void Reply(ResultFixture f, short itemId) =>
        f.F.Game.DataManager.SendDataEvent<RuDataBattle>(new RuBattleBase.EventOpenBoxRes((RuItemBagType)(-1), itemId, 1));

    /// <summary>
    /// Keeps the order in which the requests were sent and any repeats, so comparing it with a list
    /// also proves that no second request went out.
    /// </summary>
    private static IEnumerable<int> Boxes(PanelBattle battle) => battle.Operations.OfType<RuBattleBase.OpOpenBox>().Select(o => o.BoxType);

    [Fact]
    public void A_free_pick_sends_a_free_box_request_and_its_reply_shows_the_item_on_that_box()
    {
        // A start of 30 is far from running out here, as no time is stepped: the request below can
        // come from the click alone.
        using var f = new ResultFixture(files: CountDownOf(30));
        f.Player.PlayerGUID = 7;
        var panel = Open(f);
        // Till the pick the way back to town is not there: the count in its place says when a box is picked.
        Assert.Equal((true, false), (panel.IsCountDownShown, panel.IsGoTownShown));
        Click(panel, "Up", 3);
        Assert.Equal([RuBattleBase.FreeBox], Boxes(f.Battle));
        Assert.Equal(["ui 503308"], f.F.Events.Where(e => e.StartsWith("ui ")));
        // One pick closes the whole free row, not just the box that was clicked.
        Assert.False(panel.IsFreeRowEnabled);
        Assert.Equal((false, true), (panel.IsCountDownShown, panel.IsGoTownShown));
        Reply(f, 1001);
        var cell = Assert.Single(panel.Revealed);
        Assert.Equal(1001, cell.ItemId);
        // The revealed cell keeps the box it belongs to as its user data, which ties the reward to
        // the third box, index 2.
        Assert.Same(panel.Box(RuBattleBase.FreeBox, 2), cell.UserData);
        Assert.Equal("Up", cell.Go!.Transform.Parent!.Name);
        // The picked box gives way to its reward; the paid box under it stays.
        Assert.False(Node(panel, "Box", "Up", "Box3").GameObject.ActiveSelf);
        Assert.True(Node(panel, "Box", "Down", "Box3", "BoxBtn").GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_pick_the_count_down_opens_a_seeded_box_of_the_first_three_and_the_paid_one_with_the_card_then_leaves()
    {
        // From a start of 2 the count needs little more than a second to fall below one, where the
        // pick is made. The 40 frames below must cover that and still end before the leave that
        // follows three seconds after it.
        using var f = new ResultFixture(files: CountDownOf(2));
        f.Player.CurWelfareType = RuGiftBagType.WelfareTian;
        var panel = Open(f);
        Assert.True(panel.IsSuperTipShown);
        // The panel's draw is predicted by a second stream with the same seed and range. This
        // holds while the box is the first number drawn from the shared stream after the reseed;
        // another draw in between would shift the result.
        SharedRandom.Reseed(5);
        var expected = new RandomStream(5).Range(0, RuUIPanelFightResultChooseBox.RandomBoxes);
        f.F.Host.Step(40);
        Assert.Equal([RuBattleBase.FreeBox, RuBattleBase.PaidBox], Boxes(f.Battle));
        Assert.False(panel.IsFreeRowEnabled || panel.IsPaidRowEnabled);
        Assert.Equal(["ui 503308"], f.F.Events.Where(e => e.StartsWith("ui ")));
        Assert.False(Node(panel, "Box", "Down", "Box2", "ParticlePoint").GameObject.ActiveSelf);
        // The count-down takes the first paid box, so the effect of the paid row must stand on
        // Box1; the free box is the one that is drawn at random.
        Assert.Equal(Node(panel, "Box", "Down", "Box1").Position, Node(panel, "Box", "DownEffect").Position);
        Assert.Equal((false, true), (panel.IsCountDownShown, panel.IsGoTownShown));
        Reply(f, 1001);
        Reply(f, 1021);
        // The first reply belongs to the free box and the second to the paid one, as in the order
        // of the requests above.
        Assert.Same(panel.Box(RuBattleBase.FreeBox, expected), panel.Revealed[0].UserData);
        Assert.Same(panel.Box(RuBattleBase.PaidBox, 0), panel.Revealed[1].UserData);
        Assert.DoesNotContain(f.Battle.Operations, o => o is RuBattleBase.OpBattleLeave);
        // These frames carry the panel past its three seconds of waiting; the check before them
        // shows that replies alone do not make it leave.
        f.F.Host.Step(95);
        Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(f.Battle.Operations, o => o is RuBattleBase.OpBattleLeave));
    }

    [Fact]
    public void A_start_of_zero_picks_at_once_and_a_paid_pick_without_the_card_only_shows_the_hint()
    {
        // Zero is already below one second when the panel opens, yet the pick waits for the first
        // frame. That leaves room to click a paid box first and see that it sends nothing.
        using var f = new ResultFixture(files: CountDownOf(0));
        var panel = Open(f);
        Click(panel, "Down", 2);
        Assert.Empty(f.Battle.Operations);
        Assert.Contains(f.F.Tips.Toasts, t => t.Tips == "A welfare card is needed to open a super box");
        Assert.False(panel.IsSuperTipShown);
        f.F.Host.Step();
        // The refused paid click does not use up the free pick, and the count-down adds no paid
        // box without the card.
        Assert.Equal([RuBattleBase.FreeBox], Boxes(f.Battle));
    }

    [Theory]
    [InlineData(RuGiftBagType.None, false)]
    [InlineData(RuGiftBagType.WelfareRen, false)]
    [InlineData(RuGiftBagType.WelfareDi, false)]
    [InlineData(RuGiftBagType.Vip, false)]
    [InlineData(RuGiftBagType.WelfareTian, true)]
    public void Only_a_welfare_card_whose_row_gives_free_boxes_opens_the_paid_row_and_the_count_down_opens_no_second_one(RuGiftBagType card, bool paid)
    {
        // The bronze and silver rows give no free box; no row stands for the VIP kind.
        using var f = new ResultFixture(files: CountDownOf(2));
        f.Player.CurWelfareType = card;
        var panel = Open(f);
        var glow = panel.GetPanelRoot()!.Find("Box")!.Find("Down")!.Find("Box1")!.Find("ParticlePoint")!.GameObject;
        // Tip and glow follow the card as soon as the panel opens, before any pick.
        Assert.Equal((paid, paid), (panel.IsSuperTipShown, glow.ActiveSelf));
        Click(panel, "Down", 2);
        Assert.Equal(paid ? [RuBattleBase.PaidBox] : [], Boxes(f.Battle));
        Assert.Equal(!paid, f.F.Tips.Toasts.Any(t => t.Tips == "A welfare card is needed to open a super box"));
        f.F.Host.Step(40);
        // With the right card the paid box was taken by hand, so the count-down adds just the free
        // one, and the paid request stays first. With another card the free request stands alone.
        Assert.Equal(paid ? [RuBattleBase.PaidBox, RuBattleBase.FreeBox] : [RuBattleBase.FreeBox], Boxes(f.Battle));
    }

    /// <summary>
    /// Columns are parted by spaces here and turned into tabs later, so a name must not contain a
    /// space. The space after NoStone becomes a tab that leaves the stone cell empty. The last
    /// column lists the accepted stones in order of preference, joined by an underscore, and row
    /// 100005 differs in its type, 11 instead of 10.
    /// </summary>
    private const string Floors = "100001 10 Floor1 36_37\r\n100002 10 Floor2 36_37\r\n100003 10 Floor3 36_37\r\n"
        + "100004 10 NoStone \r\n100005 11 Shared 35";

    /// <summary>
    /// Prepares a finished secret realm floor with the given stones in the bag. The small table
    /// replaces the packaged one, so the floors after floorId are known, and the 30 second start
    /// keeps the count-down out of the way.
    /// </summary>
    private static ResultFixture SecretRealm(int floorId, params int[] held)
    {
        var f = new ResultFixture(RuDungeonType.SingleSecret, [.. CountDownOf(30),
            ("Config/SecretMap.txt", TempContent.Table("id type name secretSpend") + "\r\n" + Floors.Replace(' ', '\t'))], [RuCfgSecretMap.Id]);
        f.Center.BattleConfigID = floorId;
        f.Bag.Held.UnionWith(held);
        return f;
    }

    /// <summary>
    /// Reads the stone from the sprite drawn on the button, so the tests check what the player sees
    /// and not a value kept by the panel.
    /// </summary>
    private static string? Stone(KaUIButton button) =>
        button.CachedTransform.Find("FamStone")!.GameObject.GetComponent<UiSprite>()!.SpriteName;

    /// <summary>What a secret realm button shows: hidden (null), or its row id, whether it opens and its stone.</summary>
    private static (int Id, bool Enabled, int Stone)? Shown(KaUIButton? button) =>
        button is { IsActive: true } ? ((int)button.UserData!, button.IsEnabled, Stone(button) switch
        {
            "ui_drmj_mijingshi_1" => 35, "ui_drmj_mijingshi_2" => 36, "ui_drmj_mijingshi_3" => 37, _ => 0,
        }) : null;

    /// <summary>
    /// Each row gives the finished floor, the stones held, then what the buttons for the same and
    /// for the next floor show. For 100002 with stone 37 the list 36_37 is tried in order: 36 is
    /// missing, 37 is held, so both buttons open with 37.
    /// </summary>
    public static TheoryData<int, int[], (int, bool, int)?, (int, bool, int)?> SecretFloors => new()
    {
        // The second stone of the list is used when the bag lacks the first.
        { 100002, [37], (100002, true, 37), (100003, true, 37) },
        { 100001, [36, 37], (100001, true, 36), (100002, true, 36) },
        // The last floor has no floor after it.
        { 100003, [36], (100003, true, 36), null },
        // Without a stone the buttons still show, disabled, with the stone the floor takes first.
        { 100001, [], (100001, false, 36), (100002, false, 36) },
        { 100003, [], (100003, false, 36), null },
        // A floor that takes no stone, and a row of the shared realm, are no ways on.
        { 100004, [36], null, null },
    };

    [Theory]
    [MemberData(nameof(SecretFloors))]
    public void After_a_secret_realm_floor_a_pick_offers_the_floor_again_and_the_next_one_beside_the_way_to_town(
        int floorId, int[] held, (int, bool, int)? again, (int, bool, int)? next)
    {
        using var f = SecretRealm(floorId, held);
        var panel = Open(f);
        // None of the three ways on is offered until a box is picked.
        Assert.Equal((false, false, false), (panel.GoTownButton!.IsActive, panel.FightAgainButton!.IsActive, panel.GoNextButton!.IsActive));
        Click(panel, "Up", 1);
        Assert.Equal((again, next), (Shown(panel.FightAgainButton), Shown(panel.GoNextButton)));
        // The town button moves aside in each of these rows, also for 100004 where neither of the
        // other buttons shows: the place depends on the secret realm, not on how many buttons
        // stand there.
        Assert.Equal(new Vector3(-234f, -270f, 0f), panel.GoTownButton.LocalPosition);
        Assert.True(panel.IsGoTownShown);
        // Matches a button that is shown but disabled; a hidden or an open one has no reason to
        // check.
        if (again is { Item2: false })
            Assert.Equal("You hold no stone for this floor of the secret realm.", panel.FightAgainButton.DisabledReason);
    }

    [Theory]
    [InlineData("BtnFightAgainSingleSecret", 100002)]
    [InlineData("BtnGoNextSingleSecret", 100003)]
    public void A_secret_realm_button_starts_its_floor_as_a_continued_run(string button, int secretId)
    {
        // Stone 36 is accepted by 100002 and by 100003, so both buttons are open and either may be
        // clicked.
        using var f = SecretRealm(100002, 36);
        var panel = Open(f);
        Click(panel, "Up", 2);
        ((IUiEventHandler)panel.GetPanelRoot()!.Find(button)!.GameObject.GetComponent<UiButton>()!).OnClick();
        var start = Assert.IsType<RuDataBattleCenter.OpRequestSingleSecretStart>(Assert.Single(f.Center.Operations));
        Assert.Equal((secretId, true), (start.SecretID, start.IsContinue));
    }

    [Fact]
    public void Outside_a_secret_realm_the_way_to_town_stands_alone_in_the_middle()
    {
        // The table is loaded and an id is set as for a floor, but the fixture keeps its default
        // dungeon type instead of SingleSecret.
        using var f = new ResultFixture(files: CountDownOf(30), tables: [RuCfgSecretMap.Id]);
        f.Center.BattleConfigID = 100001;
        var panel = Open(f);
        Click(panel, "Up", 1);
        Assert.Equal((true, false, false), (panel.IsGoTownShown, panel.FightAgainButton!.IsActive, panel.GoNextButton!.IsActive));
        Assert.Equal(new Vector3(0f, -270f, 0f), panel.GoTownButton!.LocalPosition);
    }

    /// <summary>
    /// Walks down one child at a time from the panel root. A name that does not exist makes the
    /// test fail with a null reference, either at the next step or where the node is used.
    /// </summary>
    private static Engine.Transform Node(RuUIPanelFightResultChooseBox panel, params string[] path) =>
        path.Aggregate(panel.GetPanelRoot()!, (node, name) => node.Find(name)!);

    [Fact]
    public void The_count_shows_the_seconds_left_picks_under_one_second_and_leaves_three_seconds_later()
    {
        // From 3, the label drops the fraction: 2.9 left after 0.1 seconds reads "2", and 1.9 left
        // after 1.1 reads "1".
        using var f = new ResultFixture(files: CountDownOf(3));
        var panel = Open(f);
        f.F.StepSeconds(0.1f);
        Assert.Equal("2", panel.CountDownText);
        f.F.StepSeconds(1f);
        Assert.Equal("1", panel.CountDownText);
        // After 1.8 seconds 1.2 are left, so nothing is sent yet; the next 0.3 bring it to 0.9,
        // below one second, and the pick is made.
        f.F.StepSeconds(0.7f);
        Assert.Empty(f.Battle.Operations);
        f.F.StepSeconds(0.3f);
        Assert.Null(panel.CountDownText);
        Assert.Equal([RuBattleBase.FreeBox], Boxes(f.Battle));
        Assert.Equal("You have picked your box", Node(panel, "Box", "Up", "Box4").GameObject.GetComponent<UiButton>()!.DisabledReason?.Invoke());
        // The wait to leave runs from the pick, not from the opening: 2.8 seconds more are too
        // short, and 0.4 on top pass the three.
        f.F.StepSeconds(2.8f);
        Assert.DoesNotContain(f.Battle.Operations, o => o is RuBattleBase.OpBattleLeave);
        f.F.StepSeconds(0.4f);
        Assert.Single(f.Battle.Operations, o => o is RuBattleBase.OpBattleLeave);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_paid_row_and_its_tips_show_only_with_the_welfare_box_feature(int flag, bool shown)
    {
        var consts = CountDownOf(30);
        // The tuple is changed in place inside the array that goes to the fixture, so both
        // constants are replaced in one file. With flag 1 the text stays as it was.
        consts[0].Item2 = consts[0].Item2.Replace("\r\n246\t1\r\n", $"\r\n246\t{flag}\r\n");
        using var f = new ResultFixture(files: consts);
        var panel = Open(f);
        Assert.Equal((shown, shown), (Node(panel, "VIPShowTips").GameObject.ActiveSelf, Node(panel, "Box", "Down").GameObject.ActiveSelf));
    }

    [Fact]
    public void A_paid_pick_by_hand_glows_off_marks_its_box_and_its_reward_stands_in_the_paid_row_until_town()
    {
        using var f = new ResultFixture(files: CountDownOf(30));
        f.Player.CurWelfareType = RuGiftBagType.WelfareTian;
        var panel = Open(f);
        // A paid pick by hand closes the paid row and leaves the free one open, so the two rows
        // are picked independently.
        Click(panel, "Down", 3);
        Assert.Equal(["ui 503308"], f.F.Events.Where(e => e.StartsWith("ui ")));
        Assert.Equal((false, true), (panel.IsPaidRowEnabled, panel.IsFreeRowEnabled));
        // Box3 was picked but Box1 is asked, since the reason applies to the entire row.
        Assert.Equal("You have picked your paid box", Node(panel, "Box", "Down", "Box1", "BoxBtn").GameObject.GetComponent<UiButton>()!.DisabledReason?.Invoke());
        Assert.False(Node(panel, "Box", "Down", "Box1", "ParticlePoint").GameObject.ActiveSelf);
        var downEffect = Node(panel, "Box", "DownEffect");
        Assert.Equal((true, Node(panel, "Box", "Down", "Box3").Position), (downEffect.GameObject.ActiveSelf, downEffect.Position));
        Reply(f, 1021);
        var reward = Assert.Single(panel.Revealed);
        // The reward takes the place of the picked box inside the same row, so it is compared by
        // parent and local position.
        Assert.Equal(("Down", Node(panel, "Box", "Down", "Box3").LocalPosition), (reward.Go!.Transform.Parent!.Name, reward.Go.Transform.LocalPosition));
        Assert.True(reward.Go.ActiveSelf);
        Assert.False(Node(panel, "Box", "Down", "Box3", "BoxBtn").GameObject.ActiveSelf);

        Click(panel, "Up", 2);
        var upEffect = Node(panel, "Box", "UpEffect");
        Assert.Equal((true, Node(panel, "Box", "Up", "Box2").Position), (upEffect.GameObject.ActiveSelf, upEffect.Position));
        Assert.Equal("You have picked your free box", Node(panel, "Box", "Up", "Box1").GameObject.GetComponent<UiButton>()!.DisabledReason?.Invoke());
        ((IUiEventHandler)reward.Go.GetComponentsInChildren<UiButton>(true).First()).OnClick();
        Assert.Equal(1021, f.Bag.ShowItemInfo?.ItemId);
        ((IUiEventHandler)panel.GoTownButton!.CachedTransform.GameObject.GetComponent<UiButton>()!).OnClick();
        Assert.Contains((int)RuUIPanelType.UIPanelItemDetail, f.UI.Hides);
        // Time runs past the full 30 second start after the leave by hand. The count-down must
        // neither pick again nor leave a second time.
        f.F.StepSeconds(35f);
        Assert.Single(f.Battle.Operations, o => o is RuBattleBase.OpBattleLeave);
        Assert.Equal([RuBattleBase.PaidBox, RuBattleBase.FreeBox], Boxes(f.Battle));
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, 1001, true)]
    [InlineData(RuDungeonType.TuiTu, 1002, false)]
    [InlineData(RuDungeonType.LiLian, 1001, false)]
    public void Only_the_first_story_dungeon_teaches_the_box_to_each_player_once_and_a_touch_on_it_ends_the_lesson(RuDungeonType type, int dungeon, bool taught)
    {
        using var f = new ResultFixture(type, CountDownOf(30));
        f.F.Game.DataManager.Get<Game.Features.Dungeon.RuDataDungeon>()!.CurDungeonId = dungeon;
        // The lesson is remembered in the player settings under a key that ends in the player's
        // id, so the taught case needs an id with no lesson stored.
        f.Player.PlayerGUID = 70_000_000_001 + dungeon;
        var panel = Open(f);
        Assert.Equal(taught, panel.Guide.IsOpen);
        if (!taught) return;
        Assert.True(panel.Guide.ObjMask!.ActiveSelf);
        Assert.Equal("Click a box to take its reward", panel.Guide.UIArrowLeftTips!.Text);
        // This touch goes through the event system to the box node, whereas Click calls the
        // button's handler directly.
        UiEventSystem.Click(Node(panel, "Box", "Up", "Box1").GameObject);
        Assert.False(panel.Guide.IsOpen);
        // Another player is taught in his turn; the same one is not taught again.
        f.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelFightResultChooseBox);
        f.Player.PlayerGUID++;
        Assert.True(Open(f).Guide.IsOpen);
    }

    [Fact]
    public void The_teaching_arrow_shows_once_per_player_in_the_first_story_dungeon_and_the_count_down_takes_its_box()
    {
        using var f = new ResultFixture(files: CountDownOf(2));
        f.Player.PlayerGUID = 9001;
        // Clears the stored mark first, as a value left under this player's key would keep the
        // lesson from opening.
        KaPlayerSetting.SetBool(RuUIPanelFightResultChooseBox.TeachKey + 9001, false);
        var panel = Open(f);
        Assert.Equal(RuDataPanel.BattleGuideType.ChooseBox, panel.Guide.GuideType);
        f.F.Host.Step(40);
        Assert.False(panel.Guide.IsOpen);
        Reply(f, 1001);
        // While the lesson is open the count-down takes the box the arrow teaches, index 0,
        // instead of a random one.
        Assert.Same(panel.Box(RuBattleBase.FreeBox, 0), panel.Revealed[0].UserData);
        f.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelFightResultChooseBox);
        // The lesson counts as given although the player never touched the box: the same player
        // does not see it on the second opening.
        Assert.False(Open(f).Guide.IsOpen);
    }
}

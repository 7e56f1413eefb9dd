/*
 * Tests the hub's pop-up for new equipment, consumables and skills, and the choice of the best
 * pieces to wear. A tip arrives as an event from the bag or the player, is held by the panel for
 * some frames, then shows with a countdown whose end or whose view button acts according to the
 * kind of tip. Tests go through ShowTip or ShowNewHood, or send the events themselves when they
 * look at the held tip, and then check the panel and the operations logged by RecordingBag. The
 * last test calls the choice of pieces directly, without showing the panel.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Ui.Main;

public sealed class NewItemTipsTests : IDisposable
{
    /// <summary>
    /// Logs each operation before handing it to the real bag, so the usual effects still happen and
    /// tests can check what the panel asked for.
    /// </summary>
    private sealed class RecordingBag : RuDataBag
    {
        public readonly List<KaDataOperate> Ops = new();

        public override void OnOperate(KaDataOperate operate)
        {
            Ops.Add(operate);
            base.OnOperate(operate);
        }

        /// <summary>
        /// Filters the log anew on each read, so a test can find it empty and later find the
        /// operation that came in between.
        /// </summary>
        public IEnumerable<OpEquipEquipment> Equips => Ops.OfType<OpEquipEquipment>();
    }

    /// <summary>
    /// Table ids: the hood goes on the head, the ring fits either ring part, and the potion is a
    /// consumable.
    /// </summary>
    private const int Hood = 1011, Ring = 1021, Potion = 3001;
    private readonly MainFixture _m = new(tables: [RuCfgEquipment.Id, RuCfgItem.Id, RuCfgSkillNew.Id, RuCfgPassiveSkill.Id]);
    private readonly RecordingBag _bag;

    /// <summary>
    /// A level 30 monk can wear the hood and the ring, while a level 31 piece or one for another
    /// profession is out of reach; the cases for the best pieces depend on this.
    /// </summary>
    public NewItemTipsTests()
    {
        _bag = _m.F.Add(new RecordingBag());
        _m.Player.Prof = RuCharJob.Monk;
        _m.Player.Level = 30;
    }

    public void Dispose() => _m.Dispose();

    private static RuDataBag.EventShowNewEquipTips EquipTip(RuItemBagType type = RuItemBagType.Equip, int index = 0) => new() { BagType = type, BagIndex = index };

    private static RuDataPlayer.EventShowNewSkillTips SkillTip() => new() { IsActiveSkill = true, SkillId = 1 };

    /// <summary>
    /// Only place, table, power and level matter to these tests. The second number follows the
    /// place, so pieces in different places differ in it too.
    /// </summary>
    private RuNetstEquipsInfo Piece(short index, int table, int power, int level = 1) => new(index, index + 100, table, 1, level, 0, 0, 0, power);

    /// <summary>
    /// No frames are stepped, so the tips stay held and their ranking shows. The same object must
    /// still be held after the second skill tip, which means that tip was dropped and not queued.
    /// </summary>
    [Fact]
    public void An_equipment_tip_replaces_a_held_skill_tip_and_a_skill_tip_never_replaces_equipment()
    {
        var main = _m.Show();
        _m.Player.SendDataEvent(SkillTip());
        var equip = EquipTip();
        _bag.SendDataEvent(equip);
        Assert.Same(equip, main.HeldNewTips);
        _m.Player.SendDataEvent(SkillTip());
        Assert.Same(equip, main.HeldNewTips);
    }

    [Fact]
    public void A_held_equipment_tip_shows_after_its_frames_with_the_equip_countdown()
    {
        _bag.AddBagEquip(Piece(0, Hood, 50));
        var main = _m.Show();
        _bag.SendDataEvent(EquipTip());
        // Twenty frames are enough for a held tip to become the pop-up, which also empties the
        // holding slot.
        _m.F.Host.Step(20);
        Assert.True(main.IsNewEquipShown);
        Assert.False(main.IsNewSkillShown);
        Assert.Null(main.HeldNewTips);
        Assert.Equal("ui_xinzhuangbei", main.NewTipsType);
        // Equipment has a countdown constant of its own; consumables and skills share the other
        // one.
        Assert.Equal(RuUITools.GetLanguage("UINewEquip_Equip", (int)RuCfgConst.GetConstValue(RuConstsType.CountDownNewEquip)), main.NewTipsLabel);
    }

    /// <summary>
    /// With n seconds on the clock the ticks fall at 2, 3 and so on up to n + 1. At 2.5 the label
    /// reads n - 1; after n - 2 more, at n + 0.5, it reads 1; one further second passes the last
    /// tick and closes the pop-up. Unlike equipment, the item is then left unused.
    /// </summary>
    [Fact]
    public void A_consumable_countdown_running_out_closes_the_pop_up_without_using_the_item()
    {
        _bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 4, Tableid = Potion, Num = 3 });
        var main = _m.Show();
        _bag.SendDataEvent(EquipTip(RuItemBagType.Consume, 4));
        _m.F.Host.Step(20);
        int seconds = Const(RuConstsType.CountDownNewConsume);
        Assert.True(main.IsNewEquipShown);
        Assert.Equal(RuUITools.GetLanguage("UINewEquip_View", seconds), main.NewTipsLabel);

        // The first second goes after two of display, each later one a second after; the last one closes it.
        _m.F.StepSeconds(2.5f);
        Assert.Equal(RuUITools.GetLanguage("UINewEquip_View", seconds - 1), main.NewTipsLabel);
        _m.F.StepSeconds(seconds - 2);
        Assert.Equal(RuUITools.GetLanguage("UINewEquip_View", 1), main.NewTipsLabel);
        Assert.True(main.IsNewEquipShown);
        _m.F.StepSeconds(1f);
        Assert.False(main.IsNewEquipShown);
        Assert.Empty(_bag.Ops.OfType<RuDataBag.OpUseItem>());
    }

    /// <summary>
    /// Three potions lie in place 4, and the click must use one and not the stack. The flag is set
    /// before the show so that the bag button starts out marked; the click has to clear the flag
    /// and the mark together.
    /// </summary>
    [Fact]
    public void Viewing_a_consumable_uses_one_and_clears_the_new_consumable_flag()
    {
        _bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 4, Tableid = Potion, Num = 3 });
        _bag.IsHasNewConsumeItem = true;
        _m.SetAll(RuDataPlayer.GameModuleOpenState.Open);
        var main = ShowTip(EquipTip(RuItemBagType.Consume, 4), _bag);
        Assert.True(main.ModuleButton("BtnBag")!.IsActiveMark);
        _m.Click("BtnView");
        var use = Assert.Single(_bag.Ops.OfType<RuDataBag.OpUseItem>());
        Assert.Equal((4, Potion, 1), (use.BagIndex, use.TabelId, use.UseNum));
        Assert.False(_bag.IsHasNewConsumeItem);
        Assert.False(main.ModuleButton("BtnBag")!.IsActiveMark);
        Assert.False(main.IsNewEquipShown);
    }

    /// <summary>
    /// The view button on an equipment tip does what its countdown would do at the end, but at
    /// once.
    /// </summary>
    [Fact]
    public void Viewing_new_equipment_puts_the_best_pieces_on_and_closes_the_pop_up()
    {
        var main = ShowNewHood();
        _m.Click("BtnView");
        Assert.Equal(RuEquipPart.EquipPart_Head, Assert.Single(_bag.Equips).EquipPartVo);
        Assert.False(main.IsNewEquipShown);
    }

    /// <summary>
    /// One button serves both kinds of tip. The hood is still in the bag and could be worn, so a
    /// pop-up that remembered the earlier tip would put it on here.
    /// </summary>
    [Fact]
    public void Viewing_a_new_skill_after_a_piece_s_tip_opens_the_skill_panel_and_puts_nothing_on()
    {
        _m.SetAll(RuDataPlayer.GameModuleOpenState.Open);
        ShowNewHood();
        _m.Click("BtnClose");
        _m.Player.SendDataEvent(SkillTip());
        _m.F.Host.Step(20);
        _m.Click("BtnView");
        Assert.Contains(_m.UI.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelSkill);
        Assert.Empty(_bag.Equips);
    }

    /// <summary>
    /// The item cell and the skill icon take turns in one place, so each new tip has to hide what
    /// the other kind left there.
    /// </summary>
    [Fact]
    public void An_equipment_tip_after_a_skill_tip_shows_the_cell_in_the_skill_s_place()
    {
        _bag.AddBagEquip(Piece(0, Hood, 50));
        var main = ShowTip(SkillTip(), _m.Player);
        Assert.True(main.IsNewSkillShown);
        Assert.False(_m.Node("Item").GameObject.ActiveSelf);
        _bag.SendDataEvent(EquipTip());
        _m.F.Host.Step(20);
        Assert.False(main.IsNewSkillShown);
        Assert.True(_m.Node("Item").GameObject.ActiveSelf);
        Assert.Equal("ui_xinzhuangbei", main.NewTipsType);
    }

    /// <summary>
    /// A skill learned while the hub was hidden waits on the player. The show takes it and sets the
    /// field to null, so it is not tipped again at the next show; it then goes through the usual
    /// wait.
    /// </summary>
    [Fact]
    public void Showing_the_hub_turns_a_skill_kept_while_it_was_hidden_into_its_tip()
    {
        _m.Player.ShowNewSkillTips = new RuDataPlayer.EventShowNewSkillTips { IsActiveSkill = true, SkillId = 10101 };
        var main = _m.Show();
        Assert.Null(_m.Player.ShowNewSkillTips);
        _m.F.Host.Step(20);
        Assert.True(main.IsNewSkillShown);
        Assert.Equal("skill_monk_general", _m.Node("SkillIcon").GameObject.GetComponent<Engine.Ui.UiSprite>()!.SpriteName);
    }

    /// <summary>
    /// The list is emptied by the show itself, before the tip appears some frames later. The entry
    /// names bag and place, so the piece must really lie in place 2.
    /// </summary>
    [Fact]
    public void Showing_the_hub_tips_one_of_the_items_that_came_while_it_was_hidden()
    {
        _bag.AddBagEquip(Piece(2, Hood, 50));
        _bag.NewItemList.Add((RuItemBagType.Equip, 2));
        var main = _m.Show();
        Assert.Empty(_bag.NewItemList);
        _m.F.Host.Step(20);
        Assert.True(main.IsNewEquipShown);
        Assert.Equal("ui_xinzhuangbei", main.NewTipsType);
    }

    /// <summary>
    /// Takes effect inside the event, with no frames stepped in between.
    /// </summary>
    [Fact]
    public void A_new_equipment_refresh_closes_the_pop_up()
    {
        var main = ShowNewHood();
        Assert.True(main.IsNewEquipShown);
        _bag.SendDataEvent(new RuDataBag.EventNewEquipRefresh());
        Assert.False(main.IsNewEquipShown);
    }

    /// <summary>
    /// The panel is shown first so that it is listening when the event is sent. The sender must be
    /// the module the event belongs to: the bag for items, the player for skills.
    /// </summary>
    private RuUIPanelMain ShowTip(KaDataEvent tip, KaDataModule from)
    {
        var main = _m.Show();
        from.SendDataEvent(tip);
        _m.F.Host.Step(20);
        return main;
    }

    // A hood the hero can wear, new in bag place 3, and its tip shown.
    private RuUIPanelMain ShowNewHood()
    {
        // Piece and tip must name the same place, 3, which the tests later find again in the
        // operations. With nothing worn on the head, a power of 50 is enough to make it the best
        // piece.
        _bag.AddBagEquip(Piece(3, Hood, 50));
        return ShowTip(EquipTip(index: 3), _bag);
    }

    /// <summary>
    /// Cuts the constant to whole seconds, as the labels show it.
    /// </summary>
    private static int Const(RuConstsType type) => (int)RuCfgConst.GetConstValue(type);

    /// <summary>
    /// The active flag decides where the id is looked up: 10101 is found among the active skills
    /// and 101 among the passive ones, each giving its own icon.
    /// </summary>
    [Theory]
    [InlineData(true, 10101, "skill_monk_general")]
    [InlineData(false, 101, "passive_101")]
    public void A_skill_tip_shows_its_table_s_icon_and_its_view_opens_the_skill_panel(bool active, int skill, string icon)
    {
        _m.SetAll(RuDataPlayer.GameModuleOpenState.Open);
        var main = ShowTip(new RuDataPlayer.EventShowNewSkillTips { IsActiveSkill = active, SkillId = skill }, _m.Player);
        Assert.True(main.IsNewSkillShown);
        Assert.Equal(icon, _m.Node("SkillIcon").GameObject.GetComponent<Engine.Ui.UiSprite>()!.SpriteName);
        Assert.Equal("ui_xinjineng", main.NewTipsType);
        Assert.Equal(RuUITools.GetLanguage("UINewEquip_Skill", Const(RuConstsType.CountDownNewConsume)), main.NewTipsLabel);

        _m.Click("BtnView");
        // Looks through all the panels opened, as the skill panel need not be the last one
        // recorded.
        Assert.Contains(_m.UI.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelSkill);
        Assert.False(main.IsNewSkillShown);
        Assert.False(main.IsNewEquipShown);
    }

    /// <summary>
    /// With n seconds the steps end at 2.05, 3.05, n + 0.05 and n + 1.05, each just past a tick, so
    /// the label reads n - 1, n - 2 and 1 before the pop-up closes. Running out only closes it: the
    /// skill panel opens on a click, not by itself.
    /// </summary>
    [Fact]
    public void A_skill_pop_up_counts_down_each_second_and_closes_when_its_time_runs_out()
    {
        var main = ShowTip(SkillTip(), _m.Player);
        int seconds = Const(RuConstsType.CountDownNewConsume);
        // The first second is counted after two seconds of display, later ones once a second.
        _m.F.StepSeconds(2.05f);
        Assert.Equal(RuUITools.GetLanguage("UINewEquip_Skill", seconds - 1), main.NewTipsLabel);
        _m.F.StepSeconds(1f);
        Assert.Equal(RuUITools.GetLanguage("UINewEquip_Skill", seconds - 2), main.NewTipsLabel);

        _m.F.StepSeconds(seconds - 3);
        Assert.Equal(RuUITools.GetLanguage("UINewEquip_Skill", 1), main.NewTipsLabel);
        Assert.True(main.IsNewSkillShown);
        _m.F.StepSeconds(1f);
        Assert.False(main.IsNewEquipShown);
        Assert.False(main.IsNewSkillShown);
        Assert.DoesNotContain(_m.UI.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelSkill);
    }

    /// <summary>
    /// The clock runs as for a consumable, but its end puts the piece on. The log is checked to be
    /// empty while the label still reads 1, so the piece goes on at the last tick and not earlier.
    /// </summary>
    [Fact]
    public void An_equipment_countdown_running_out_puts_the_piece_on()
    {
        var main = ShowNewHood();
        int seconds = Const(RuConstsType.CountDownNewEquip);
        _m.F.StepSeconds(2.5f);
        Assert.Equal(RuUITools.GetLanguage("UINewEquip_Equip", seconds - 1), main.NewTipsLabel);
        _m.F.StepSeconds(seconds - 2);
        Assert.Equal(RuUITools.GetLanguage("UINewEquip_Equip", 1), main.NewTipsLabel);
        Assert.Empty(_bag.Equips);

        _m.F.StepSeconds(1f);
        Assert.False(main.IsNewEquipShown);
        var equip = Assert.Single(_bag.Equips);
        Assert.Equal((RuEquipPart.EquipPart_Head, (short)3), (equip.EquipPartVo, equip.SrcBagIndex));
    }

    /// <summary>
    /// Forty frames, twice what a tip normally needs, pass with the reward panel open, so the tip
    /// is really waiting. It is kept and not dropped, and closing the panel is enough to let it
    /// through without a new event.
    /// </summary>
    [Fact]
    public void A_tip_waits_while_the_reward_panel_is_open_and_shows_once_it_closes()
    {
        const RuUIPanelType reward = RuUIPanelType.UIPanelRewardsGet;
        _bag.AddBagEquip(Piece(0, Hood, 50));
        var main = _m.Show();
        _m.Show<KaUIPanel>(reward);
        _bag.SendDataEvent(EquipTip());
        _m.F.Host.Step(40);
        Assert.False(main.IsNewEquipShown);
        Assert.NotNull(main.HeldNewTips);

        _m.F.Game.UIManager.Hide((int)reward);
        _m.F.Host.Step(20);
        Assert.True(main.IsNewEquipShown);
        Assert.Null(main.HeldNewTips);
    }

    /// <summary>
    /// The skill tip arrives while the hood's pop-up is up and is therefore held. The guide must
    /// clear both the shown and the held one, whereas the reward panel only delays a tip.
    /// </summary>
    [Fact]
    public void The_guide_s_panel_closes_the_pop_up_and_drops_the_held_tip()
    {
        _bag.AddBagEquip(Piece(0, Hood, 50));
        var main = ShowTip(EquipTip(), _bag);
        _m.Player.SendDataEvent(SkillTip());
        Assert.NotNull(main.HeldNewTips);

        _m.Show<KaUIPanel>(RuUIPanelType.UIPanelGuide);
        _m.F.Host.Step(20);
        Assert.False(main.IsNewEquipShown);
        Assert.Null(main.HeldNewTips);
    }

    /// <summary>
    /// The details are asked for with all three flags off. Closing by hand is a refusal: the piece
    /// stays in the bag, though the countdown would have put it on.
    /// </summary>
    [Fact]
    public void The_cell_opens_the_piece_s_details_without_buttons_and_the_close_button_hides_the_pop_up()
    {
        var main = ShowNewHood();
        _m.Click("ItemBtn");
        var shown = Assert.Single(_bag.Ops.OfType<RuDataBag.OpShowItemUIBag>());
        Assert.Equal((Hood, (short)3, RuItemBagType.Equip), (shown.ItemId, shown.BagIndex, shown.BagType));
        Assert.False(shown.ShowBtns || shown.IsCompare || shown.IsRole);

        _m.Click("BtnClose");
        Assert.False(main.IsNewEquipShown);
        Assert.Empty(_bag.Equips);
    }

    /// <summary>Worn pieces as (part, power); bag pieces as (table, power, level); the parts and bag places put on.</summary>
    [Theory]
    // Nothing worn: both rings aim at the left ring, the stronger stays the candidate.
    [InlineData("", "R10,R20", "5:1")]
    // Both ring parts worn: the weaker (right) is the aim of both new rings; only the stronger goes on.
    [InlineData("5:30,6:15", "R20,R25", "6:1")]
    // A piece as strong as the worn one stays in the bag; a stronger one goes on.
    [InlineData("0:40", "H40", "")]
    [InlineData("0:40", "H41", "0:0")]
    // Too high a level for the hero, and another profession's piece, are skipped.
    [InlineData("", "H50@31", "")]
    [InlineData("", "S50", "")]
    public void Putting_on_the_best_pieces(string worn, string pieces, string expected)
    {
        // An empty text gives no entries, so nothing is worn. "5:30,6:15" puts a ring of power 30
        // on part 5 and one of power 15 on part 6.
        foreach (var entry in worn.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var (part, power) = (int.Parse(entry.Split(':')[0]), int.Parse(entry.Split(':')[1]));
            // Part 0 gets the hood and any other part a ring. Places from 90 up keep worn pieces
            // apart from the bag pieces, which are numbered from 0.
            _bag.Wear(0, (RuEquipPart)part, Piece((short)(90 + part), part == 0 ? Hood : Ring, power));
        }
        short index = 0;
        // "H50@31" becomes a hood of power 50 and level 31, one level above the hero; without the
        // @ part the level is 1. A letter other than R or H gives table 1012, the other
        // profession's piece. Places follow the order in the text.
        foreach (var entry in pieces.Split(','))
        {
            int table = entry[0] switch { 'R' => Ring, 'H' => Hood, _ => 1012 };
            var body = entry[1..].Split('@');
            _bag.AddBagEquip(Piece(index++, table, int.Parse(body[0]), body.Length > 1 ? int.Parse(body[1]) : 1));
        }

        RuUIPanelMain.EquipBestPieces(_bag);

        // Written as part and bag place in the order the operations were made. For worn
        // "5:30,6:15" and new "R20,R25" both rings beat the 15 on part 6, the 25 wins, and it lies
        // in place 1, which gives "6:1".
        var made = string.Join(",", _bag.Equips.Select(e => $"{(int)e.EquipPartVo}:{e.SrcBagIndex}"));
        Assert.Equal(expected, made);
        // Each piece goes on through its own operation and not as part of an equip-all request;
        // when nothing was put on, this check passes with nothing to look at.
        Assert.All(_bag.Equips, e => Assert.Equal((RuItemBagType.Equip, false), (e.SrcBagType, e.IsEquipAll)));
    }
}

/*
 * Drives the battle panel's side widgets from the outside and checks what the player would see and
 * what reaches the battle. A test builds its own fixture, arranges the battle, sends battle events
 * or clicks, lets frames or seconds pass, then reads the widgets. Requests the panel makes of the
 * battle collect in the fixture's Operations list, so an empty list proves a refusal. Config
 * changes are handed over as whole file texts when the fixture is built, mostly through
 * PackagedReplaced, which edits one row and leaves the rest as packaged.
 */
using System.Numerics;
using Engine.Ui;
using Game.Config;
using Game.Scene.Battle;
using Game.Scene.Entities;
using static Game.Features.Dungeon.Battle.RuUIPanelFightSkill;

namespace Game.Tests.Ui.Battle;

// The potion button, the emoticons, the new-equipment popup and the event button.
public sealed partial class FightSkillPanelTests
{
    // A packaged table with the start of one line replaced.
    private static string PackagedReplaced(string table, string lineStart, string with)
    {
        // The row must follow a line break, which keeps "71" from matching inside another row such
        // as "171"; the table's first line therefore cannot be replaced this way.
        var text = PackagedWith(table, "");
        // Replace returns the text unchanged when nothing matches, so without this check a changed
        // packaged table would leave the test running on the old values.
        Assert.Contains("\r\n" + lineStart, text);
        return text.Replace("\r\n" + lineStart, "\r\n" + with);
    }

    [Fact]
    public void The_botting_grounds_potions_are_free_without_end_and_recharge_in_its_own_time()
    {
        // The row's own line end is part of the match, so "71\t10" cannot hit a value like 100.
        // Turning 10 into 4 makes it visible that the cool-down is read from this row.
        using var f = new FightSkillFixture(RuDungeonType.BottingGround, [("Config/Const.txt", PackagedReplaced("Const.txt", "71\t10\r\n", "71\t4\r\n"))]);
        // Five potions already used would be past the single free one that other battles here
        // show, yet no price may appear.
        f.Battle.SetUsedPotions(5);
        Hero(f);
        f.Show();
        f.Send(new RuBattleBase.EventCharChangeHp(1, 50f, true));
        f.F.Host.Step();
        var potion = f.Panel.Potion;
        Assert.Equal((false, false), (potion.UIPotionCount!.Visible, potion.CheckNeedPay()));
        f.Panel.OnClickPotionBtn();
        Assert.IsType<RuBattleBase.OpUsePotion>(Assert.Single(f.Battle.Operations));
        f.Send(new RuBattleBase.EventUsePotion(10001));
        f.F.Host.Step();
        // One frame after use slightly less than 4 seconds remain, and the potion's label rounds
        // that back up to 4.
        Assert.Equal("4", potion.UIPotionCD!.Text);
    }

    [Fact]
    public void The_potions_seconds_round_where_a_skills_cut_off()
    {
        // Both cool-downs last 10 seconds, so after 7.4 seconds the same 2.6 gives "3" on the
        // potion by rounding and "2" on the skill by dropping the fraction. The cover shows the
        // unrounded share, 2.6 / 10 = 0.26.
        using var f = Shown();
        f.Send(new RuBattleBase.EventUsePotion(10001));
        f.Send(new RuBattleBase.EventPlayerSkillStart(10203, RuBattleBase.PlayerSpecialOperateType.None, 10f, 0f));
        // 2.6 seconds left of both.
        f.F.StepSeconds(7.4f);
        Assert.Equal(("3", "2"), (f.Panel.Potion.UIPotionCD!.Text, ((CastSkillWrapper)f.Skill(SkillType.CastSkill3)).CDTimeLabel!.Text));
        Assert.InRange(f.Panel.Potion.UIPotionCover!.FillAmount, 0.24f, 0.28f);
    }

    [Fact]
    public void The_low_health_effect_follows_the_heros_hit_points_half_a_second_at_a_time()
    {
        using var f = Shown();
        var effect = f.Panel.Potion.ObjEffect!;
        // 29 lights the effect and 30 puts it out, which places the limit between them. It is
        // still dark after 1.4 seconds and lit by 1.6, so a single half-second look is not enough
        // to turn it on; turning it off takes no more than 0.55 seconds.
        f.Send(new RuBattleBase.EventCharChangeHp(1, 29f, true));
        f.F.StepSeconds(1.4f);
        Assert.False(effect.ActiveSelf);
        f.F.StepSeconds(0.2f);
        Assert.True(effect.ActiveSelf);
        f.Send(new RuBattleBase.EventCharChangeHp(1, 30f, true));
        f.F.StepSeconds(0.55f);
        Assert.False(effect.ActiveSelf);
    }

    /// <summary>
    /// Each case spoils one condition. The first two place a hero so that the refusal can only come
    /// from the hit points or the sync state, while the last leaves out the hero that Shown does
    /// not place itself.
    /// </summary>
    public static TheoryData<string, Action<FightSkillFixture>> RefusedPotions => new()
    {
        {
            "no hit points", f =>
            {
                Hero(f);
                f.Send(new RuBattleBase.EventCharChangeHp(1, 0f, true));
            }
        },
        {
            "the battle not synced", f =>
            {
                Hero(f);
                f.Battle.SetSynced(false);
            }
        },
        { "no hero", _ => { } },
    };

    [Theory]
    [MemberData(nameof(RefusedPotions))]
    public void A_potion_the_battle_cannot_take_is_neither_sent_nor_told(string what, Action<FightSkillFixture> arrange)
    {
        using var f = Shown();
        // Health is lowered before the case is arranged, so "no hit points" can overwrite the 50
        // with 0 and the other cases still have a wounded hero.
        f.Send(new RuBattleBase.EventCharChangeHp(1, 50f, true));
        arrange(f);
        f.Panel.OnClickPotionBtn();
        // The case name serves as the failure message, since a bare count would not tell which
        // arrangement let the potion through.
        Assert.True(f.Battle.Operations.Count == 0, what);
        Assert.Empty(f.F.Tips.Toasts);
    }

    [Fact]
    public void Bound_diamonds_count_toward_a_paid_potion_and_a_synced_battle_tells_the_potions_used()
    {
        using var f = Shown();
        Hero(f);
        f.Send(new RuBattleBase.EventCharChangeHp(1, 50f, true));
        var potion = f.Panel.Potion;
        Assert.Equal((true, "1"), (potion.UIPotionCount!.Visible, potion.UIPotionCount.Text));
        // The used count is set first because the synced event is what makes the button read it
        // again: one free minus one used hides the count and shows the price.
        f.Battle.SetUsedPotions(1);
        f.Send(new RuBattleBase.EventBattleStateSynced());
        Assert.Equal((false, true), (potion.UIPotionCount.Visible, potion.ObjGold!.ActiveSelf));
        // The purse is split so that both kinds are needed to reach 10 in total, 6 plus 4; the
        // request going out shows the sum covers the price.
        f.Player.Diamond = 6;
        f.Player.BindDiamond = 4;
        f.Panel.OnClickPotionBtn();
        Assert.IsType<RuBattleBase.OpUsePotion>(Assert.Single(f.Battle.Operations));
    }

    /// <summary>
    /// Calls the item's click handler directly, found even when inactive, so a face can be chosen
    /// while the choice is closed. Single throws if the id is missing or doubled, or if the item
    /// carries more than one listener.
    /// </summary>
    private static void Choose(FightSkillFixture f, int faceId)
    {
        var button = f.Panel.Face.ItemList.Single(i => i.FaceId == faceId).ObjItem.GetComponentsInChildren<UiEventListener>(true).Single();
        button.Click!(button.GameObject);
    }

    [Fact]
    public void A_chosen_emoticon_plays_and_cools_the_button_down_while_neither_it_nor_a_face_reacts()
    {
        using var f = Shown();
        var face = f.Panel.Face;
        Assert.Equal([1, 2, 3, 4], face.ItemList.Select(i => i.FaceId));
        Assert.Equal(["emo_laugh", "emo_cry", "emo_angry", "emo_wave"],
            face.ItemList.Select(i => Game.Framework.KaTools.FindChild("FaceIcon", i.ObjItem.Transform, false)!.GameObject.GetComponent<UiSprite>()!.SpriteName));
        // The scrolling list sits one depth above the choice's own panel; at an equal or lower
        // depth its faces could be drawn behind it.
        Assert.Equal((40, 41), (face.ObjFaceChoose!.GetComponent<UiPanel>()!.Depth, face.UIScrollList!.CachedTransform.GameObject.GetComponent<UiPanel>()!.Depth));
        f.Panel.OnClickFaceBtn();
        Choose(f, 3);
        Assert.Equal(3, Assert.IsType<RuBattleBase.OpShowEmoticon>(Assert.Single(f.Battle.Operations)).Id);
        Assert.False(face.IsChooseShown);
        f.F.Host.Step();
        // Five seconds of cool-down.
        Assert.Equal((true, "4"), (face.UIFaceCD!.Visible, face.UIFaceCD.Text));
        Assert.InRange(face.UIFaceCover!.FillAmount, 0.98f, 1f);
        // About 2.47 of 5 seconds are left after the extra frame above, a fill of roughly 0.49.
        f.F.StepSeconds(2.5f);
        Assert.InRange(face.UIFaceCover.FillAmount, 0.48f, 0.5f);
        // During the cool-down the button must not open the choice, and a face clicked regardless
        // must not send a second request, so the count stays at 1.
        f.Panel.OnClickFaceBtn();
        Choose(f, 2);
        Assert.Equal((false, 1), (face.IsChooseShown, f.Battle.Operations.Count));
        // Together with the earlier 2.5 seconds and one frame this passes the full 5, after which
        // the button opens the choice again.
        f.F.StepSeconds(2.6f);
        Assert.False(face.UIFaceCD.Visible);
        ((IUiEventHandler)face.UIFaceBtn!.CachedTransform!.GameObject.GetComponent<UiButton>()!).OnClick();
        Assert.True(face.IsChooseShown);
        Assert.False(face.ObjFaceTemplate!.ActiveSelf);
    }

    [Fact]
    public void Without_the_constants_table_the_potion_group_stays_hidden_whatever_the_rule_says()
    {
        using var f = new FightSkillFixture(without: [RuCfgConst.Id]);
        f.Show();
        Assert.False(f.Panel.GetPanelRoot()!.Find("PotionGroup")!.GameObject.ActiveSelf);
        // Single also proves that the missing table is reported once, not again on later reads.
        Assert.Single(f.F.Log.Errors, e => e == "Battle panel: missing table 100055.");
    }

    [Fact]
    public void Without_an_emoticon_cool_down_faces_go_back_to_back_and_the_button_shows_no_count()
    {
        // The packaged 5 is the cool-down's length in seconds; 0 has to mean no cool-down at all.
        using var f = Shown(files: [("Config/Const.txt", PackagedReplaced("Const.txt", "48\t5\r\n", "48\t0\r\n"))]);
        // Taken before the first choice, because the cover must keep whatever fill it started
        // with.
        var cover = f.Panel.Face.UIFaceCover!.FillAmount;
        // No frame passes between the two choices, so even a one-frame lock would lose the second
        // face.
        Choose(f, 1);
        Choose(f, 4);
        f.F.Host.Step();
        Assert.Equal([1, 4], f.Battle.Operations.OfType<RuBattleBase.OpShowEmoticon>().Select(o => o.Id));
        Assert.Equal((false, cover), (f.Panel.Face.UIFaceCD!.Visible, f.Panel.Face.UIFaceCover.FillAmount));
    }

    [Fact]
    public void An_emoticon_table_without_rows_gives_an_empty_choice_that_still_opens()
    {
        // Only the header row remains, which is a loaded table without entries and not a missing
        // one.
        using var f = Shown(files: [("Config/Emoticon.txt", "id\tname\tframeCount\ttimePreFrame\r\n")]);
        Assert.Empty(f.Panel.Face.ItemList);
        f.Panel.OnClickFaceBtn();
        Assert.True(f.Panel.Face.IsChooseShown);
    }

    [Fact]
    public void A_second_purple_drop_within_the_first_ones_second_is_skipped()
    {
        using var f = Shown();
        // The popup appears about a second after its drop. At 1.1 seconds the first is due while
        // the second is only 0.6 old, so seeing 1001 shows that the later drop neither replaced it
        // nor restarted the wait.
        f.Send(new RuBattleBase.EventDropItem(0, default, RuDropType.Equip, 1001, 1, 0f));
        f.F.StepSeconds(0.5f);
        f.Send(new RuBattleBase.EventDropItem(0, default, RuDropType.Equip, 1002, 1, 0f));
        f.F.StepSeconds(0.6f);
        Assert.Equal((true, 1001), (f.Panel.ShowEquip.IsShowing, f.Panel.ShowEquip.ShowEquipId));
    }

    [Fact]
    public void A_purple_set_piece_pops_up_with_the_set_mark()
    {
        // Only the column after the name changes, from 0 to 1, so the different mark comes from
        // that value alone.
        using var f = Shown(files: [("Config/Equipment.txt", PackagedReplaced("Equipment.txt", "1001\tMonk Staff\t0\t", "1001\tMonk Staff\t1\t"))]);
        f.Send(new RuBattleBase.EventDropItem(0, default, RuDropType.Equip, 1001, 1, 0f));
        f.F.StepSeconds(1.1f);
        Assert.Equal("ui_zhenqitaozhuang", f.Panel.ShowEquip.UISpriteEquipType!.GetSpriteName());
    }

    [Fact]
    public void A_progress_of_no_length_stays_empty()
    {
        using var f = Shown();
        var progress = f.Panel.Progress;
        // With a length of 0, elapsed time divided by length has no usable result; the bar must
        // stay at 0 and not jump to full.
        progress.InitData("Opening", 0f);
        progress.SetVisible(true);
        f.F.StepSeconds(1f);
        Assert.Equal((0, 0f), (progress.ProgressNum, progress.UISliderProgress!.Value));
    }

    [Fact]
    public void A_successful_potion_counts_itself_off_the_free_ones()
    {
        using var f = Shown();
        // The battle's count is raised before the event, as the panel reads it on hearing of the
        // used potion, with no sync event needed.
        f.Battle.SetUsedPotions(1);
        f.Send(new RuBattleBase.EventUsePotion(10001));
        Assert.Equal((false, true), (f.Panel.Potion.UIPotionCount!.Visible, f.Panel.Potion.ObjGold!.ActiveSelf));
    }

    /// <summary>
    /// The refused rows isolate the reasons: LiLian repeats an accepted drop in another battle
    /// type, 1011 is equipment of another item, and Gem reuses the id 1001 with another drop type.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.SingleSecret, RuDropType.Equip, 1001, true)]
    [InlineData(RuDungeonType.MultiSecret, RuDropType.Equip, 1001, true)]
    [InlineData(RuDungeonType.GuardingSouthGate, RuDropType.Equip, 1001, true)]
    [InlineData(RuDungeonType.LiLian, RuDropType.Equip, 1001, false)]
    [InlineData(RuDungeonType.TuiTu, RuDropType.Equip, 1011, false)]
    [InlineData(RuDungeonType.TuiTu, RuDropType.Gem, 1001, false)]
    public void Only_a_purple_equipment_drop_of_the_story_and_realm_battles_pops_up(RuDungeonType type, RuDropType drop, int item, bool shown)
    {
        using var f = Shown(type);
        // The item atlas is resident in the game.
        f.F.Game.UIManager.LoadResidentAtlas(800203);
        f.Send(new RuBattleBase.EventDropItem(0, default, drop, item, 1, 0f));
        f.F.StepSeconds(1.1f);
        var popup = f.Panel.ShowEquip;
        Assert.Equal(shown, popup.IsShowing);
        if (!shown) return;
        Assert.Equal(("ui_zhenqisanjian", "item_1001"), (popup.UISpriteEquipType!.GetSpriteName(), popup.UIIconItem!.GetSpriteName()));
        Assert.Contains("Monk Staff", popup.UILabelItemName!.Text);
        var close = f.Panel.GetPanelRoot()!.Find("PanelNewEquip")!.GameObject.GetComponentsInChildren<UiButton>(true).Single(b => b.GameObject.Name == "BtnClose");
        ((IUiEventHandler)close).OnClick();
        Assert.False(popup.IsShowing);
    }

    /// <summary>
    /// The npc id is the one whose distance closes the button; 0 ties the button to no npc.
    /// </summary>
    private static void ShowDig(FightSkillFixture f, int npcId) =>
        f.Send(new RuBattleBase.EventShowEventBtn { EventType = RuBattleBase.BattleGameEventType.OpenTreasureMap, Param = 7, CloseNPCEntityId = npcId });

    [Fact]
    public void The_dig_button_stays_by_its_npc_and_goes_once_the_hero_walks_off()
    {
        using var f = Shown();
        var hero = Hero(f);
        hero.Init(f.Battle, 0, Vector3.Zero, Vector3.Zero);
        // The ground distance is 5 while the Y gap is 30, so a button that stays shows the Y gap
        // does not drive it away.
        f.Place(new RuEntityNpc(7, RuEntityType.Npc, RuCampType.Bright, RuCharJob.None, 1002, null), new Vector3(5f, 30f, 0f));
        ShowDig(f, 7);
        var button = f.Panel.EventBtn;
        Assert.True(button.IsShown);
        Assert.Equal("Dig", f.Panel.GetPanelRoot()!.Find("BtnAction")!.GetComponentsInChildren<UiLabel>(true).Single(l => l.GameObject.Name == "LblActionName").Text);
        f.F.StepSeconds(2f);
        Assert.True(button.IsShown);
        // One step back makes the ground distance 6, beyond the limit; the wait of 0.55 seconds
        // leaves time for the next distance check.
        hero.Trans!.Position = new Vector3(-1f, 0f, 0f);
        f.F.StepSeconds(0.55f);
        Assert.False(button.IsShown);
    }

    [Fact]
    public void The_dig_button_hides_for_an_npc_the_battle_lacks_and_for_an_event_of_no_kind()
    {
        using var f = Shown();
        ShowDig(f, 0);
        f.F.StepSeconds(2f);
        Assert.True(f.Panel.EventBtn.IsShown);
        // An id the battle does not know hides the button at once, with no frame stepped, whereas
        // 0 above kept it for two seconds.
        ShowDig(f, 77);
        Assert.False(f.Panel.EventBtn.IsShown);
        ShowDig(f, 0);
        f.Send(new RuBattleBase.EventShowEventBtn { EventType = RuBattleBase.BattleGameEventType.None });
        Assert.Equal((false, RuBattleBase.BattleGameEventType.None), (f.Panel.EventBtn.IsShown, f.Panel.EventBtn.CurrentEventType));
    }
}

/*
 * Drives the fight panel through buttons, touches, keys and battle events, and checks what it
 * sends to the battle and what it shows. Input comes from the fixture's Press and Click, from Tap
 * for keys, or from raw touches at screen positions. Results are read from the battle's Operations
 * and SkillOps, the windows shown or hidden, the toasts and the guide clicks. The host runs at
 * thirty frames a second, so frame counts stand for times: 30 steps make one second.
 * Time.TimeScale is shared by the whole process, so tests that stop it restore it in a finally
 * block.
 */
using Game.Ui;
using Game.Framework.Ui;
using Game.VirtualServer;
using Engine;
using Engine.Input;
using Engine.Ui;
using Game.Config;
using Game.Core.Town;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Features.Dungeon.Battle;
using static Game.Features.Dungeon.Battle.RuUIPanelFightSkill;

namespace Game.Tests.Ui.Battle;

public sealed partial class FightSkillPanelTests
{
    /// <summary>
    /// The caller owns the returned fixture and disposes it with using. Player data that Show
    /// reads, such as profession or diamonds, can't be set through here, so tests that need it
    /// create the fixture and call Show themselves.
    /// </summary>
    private static FightSkillFixture Shown(RuDungeonType type = RuDungeonType.TuiTu, (string, string)[]? files = null)
    {
        var f = new FightSkillFixture(type, files);
        f.Show();
        return f;
    }

    /// <summary>
    /// Trailing line breaks are trimmed first, so the new row directly follows the last one whether
    /// or not the packaged table ends in a break. Line ends are CRLF, which callers rely on when
    /// they split the text. An empty row adds only a blank line.
    /// </summary>
    private static string PackagedWith(string table, string row)
    {
        var text = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", table));
        return text.TrimEnd('\r', '\n') + "\r\n" + row + "\r\n";
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, true, 10201, 2, "skill_monk_201")]
    [InlineData(RuDungeonType.MainCity, false, 10201, 2, "skill_monk_201")]
    [InlineData(RuDungeonType.ArenaOutline, false, 10201, 2, "skill_monk_201")]
    [InlineData(RuDungeonType.Newbie, true, 10201, 0, "skill_monk_201")]
    public void Each_mode_takes_its_skills_and_shows_its_groups(RuDungeonType type, bool groupsShown, int cast1, int rune1, string icon)
    {
        using var f = Shown(type);
        var cast = f.Skill(SkillType.CastSkill1);
        Assert.Equal((cast1, rune1), (cast.SkillID, cast.RuneIndex));
        Assert.Equal(icon, cast.Icon!.GetSpriteName());
        Assert.Equal(groupsShown, f.Panel.IsSkillGroupShown);
        // Newbie is the exception among these types: its skill group shows but its target switch
        // group does not.
        Assert.Equal(groupsShown && type != RuDungeonType.Newbie, f.Panel.IsTabGroupShown);
        // Entering the fight state shows the skills even in MainCity and ArenaOutline, where they
        // were hidden on opening.
        f.SendPanel(new RuDataPanel.EventChangePanelMainFightState { FightState = 1 });
        Assert.True(f.Panel.IsSkillGroupShown);
    }

    [Fact]
    public void The_newbie_battle_hides_its_buttons_until_guided_and_a_long_press_opens_nothing()
    {
        using var f = Shown(RuDungeonType.Newbie);
        // The panel reports the fixed newbie level here and not the level of the fixture's player.
        Assert.Equal(RuUIPanelFightSkill.NewbieLevel, f.Panel.PlayerLevel);
        Assert.False(f.Skill(SkillType.CastSkill2).IsShown);
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.ShowOtherCastSkill });
        Assert.True(f.Skill(SkillType.CastSkill3).IsShown);
        // 40 frames are well past the 23 that open a description elsewhere, so the missing window
        // is due to the newbie battle and not to a short press.
        f.Press(SkillType.CastSkill3, true);
        f.F.Host.Step(40);
        Assert.DoesNotContain(f.UI.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelPassiveDes);
    }

    /// <summary>
    /// The replaced text is the start of row 1, where the big skill's cell changes its leading 1 to
    /// 0 and so switches the button off. If the packaged row no longer matched, nothing would be
    /// replaced and the first assertion would fail.
    /// </summary>
    [Fact]
    public void A_switched_off_big_button_stays_hidden_through_spirit_and_polymorph()
    {
        var rule = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "BattleRule.txt"))
            .Replace("\r\n1\t1_260_-300\t1_520_-220\t", "\r\n1\t1_260_-300\t0_520_-220\t");
        using var f = Shown(files: [("Config/BattleRule.txt", rule)]);
        Assert.False(f.Skill(SkillType.BigSkill).IsShown);
        // Buff 1009 transforms the hero and 1011 polymorphs him. The end of 1011 brings back the
        // ordinary buttons, as CastSkill1 shows, and must skip the one the rule row switched off.
        f.Send(new RuBattleBase.EventBuffStart(1, 1009, 1, true));
        f.Send(new RuBattleBase.EventBuffStart(1, 1011, 1, true));
        f.Send(new RuBattleBase.EventBuffEnd(1, 1011, true));
        Assert.False(f.Skill(SkillType.BigSkill).IsShown);
        Assert.True(f.Skill(SkillType.CastSkill1).IsShown);
    }

    /// <summary>
    /// A case holds a label for the failure message, the gesture, and the skill ids it must send in
    /// order.
    /// </summary>
    public static TheoryData<string, Action<FightSkillFixture>, int[]> Touches => new()
    {
        {
            "held attack repeats every eighth frame, plus the release's click", f =>
            {
                f.Press(SkillType.GeneralSkill, true);
                // 24 held frames at one attack per eight give three, and the click that follows
                // the release adds the fourth.
                f.F.Host.Step(24);
                f.Press(SkillType.GeneralSkill, false);
                f.Click(SkillType.GeneralSkill);
            },
            [10101, 10101, 10101, 10101]
        },
        {
            "a short tap casts", f =>
            {
                f.Press(SkillType.CastSkill1, true);
                // Five frames stay far below the long press, so the click after the release still
                // casts.
                f.F.Host.Step(5);
                f.Press(SkillType.CastSkill1, false);
                f.Click(SkillType.CastSkill1);
            },
            [10201]
        },
        {
            "a long press's release casts nothing", f =>
            {
                f.Press(SkillType.CastSkill1, true);
                // 23 frames are about 0.77 seconds, just past the three quarters that make a long
                // press. The click still arrives after the release and must be swallowed.
                f.F.Host.Step(23);
                f.Press(SkillType.CastSkill1, false);
                f.Click(SkillType.CastSkill1);
                f.F.Host.Step();
            },
            []
        },
    };

    [Theory]
    [MemberData(nameof(Touches))]
    public void Touches_at_thirty_frames_a_second(string what, Action<FightSkillFixture> touch, int[] sent)
    {
        using var f = Shown();
        touch(f);
        Assert.True(sent.SequenceEqual(f.Battle.SkillOps), what);
    }

    [Fact]
    public void A_cast_held_three_quarters_of_a_second_opens_its_description_until_released()
    {
        using var f = Shown();
        f.Press(SkillType.CastSkill2, true);
        // Three quarters of a second are 22.5 frames, so nothing may open at frame 22 and the
        // window must be there at frame 23.
        f.F.Host.Step(22);
        Assert.DoesNotContain(f.UI.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelPassiveDes);
        f.F.Host.Step();
        var (_, cmd) = Assert.Single(f.UI.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelPassiveDes);
        // The middle number is the skill of the second cast button, so the window describes the
        // button that was held.
        Assert.Equal([2, 10202, 1], (List<int>)cmd!);
        f.Press(SkillType.CastSkill2, false);
        // The window closes on the frame after the release, not within the release itself.
        f.F.Host.Step();
        Assert.Contains((int)RuUIPanelType.UIPanelPassiveDes, f.UI.Hides);
    }

    [Fact]
    public void An_attack_held_by_one_finger_and_a_cast_tapped_by_another_both_act()
    {
        using var f = Shown();
        var input = f.F.Host.Input;
        f.F.Host.Step(3);
        // Raw touches find their button by position. This checks first that nothing covers the
        // attack button, so a later failure is not mistaken for a fault in the handling of two
        // fingers.
        Assert.Equal(f.Skill(SkillType.GeneralSkill).Go, UiCamera.Raycast(f.ScreenOf(f.Skill(SkillType.GeneralSkill).Go!)));
        input.TouchDown(0, f.ScreenOf(f.Skill(SkillType.GeneralSkill).Go!));
        f.F.Host.Step(4);
        input.TouchDown(1, f.ScreenOf(f.Skill(SkillType.CastSkill1).Go!));
        f.F.Host.Step();
        input.TouchUp(1);
        f.F.Host.Step(8);
        // The cast comes first because its finger lifts after five frames, before the held attack
        // reaches its eighth. Thirteen frames in all give that attack one repeat.
        Assert.Equal([10201, 10101], f.Battle.SkillOps);
        // Finger 0 has not been lifted, so the other finger's release must not end its press.
        Assert.Equal(SkillType.GeneralSkill, f.Panel.PressSkillType);
    }

    /// <summary>
    /// The number is compared only for skill operations. The other two kinds carry no skill id, and
    /// their 0 is never read.
    /// </summary>
    public static TheoryData<KeyCode, Type, int> Keys => new()
    {
        { KeyCode.Alpha1, typeof(RuBattleBase.OpOnBtnSkill), 10201 },
        { KeyCode.Alpha4, typeof(RuBattleBase.OpOnBtnSkill), 10301 },
        { KeyCode.Tab, typeof(RuBattleBase.OpTabTarget), 0 },
        { KeyCode.Q, typeof(RuBattleBase.OpUsePotion), 0 },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_key_taps_its_button_unless_hidden_or_paused(KeyCode key, Type sent, int skillId)
    {
        using var f = Shown();
        f.Battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData()));
        // At full health the potion would be refused, so the Q case needs the hero set and some
        // health missing.
        f.Send(new RuBattleBase.EventCharChangeHp(1, 50f, true));
        // Holding for 30 frames would open the description if the key were a finger, yet a key
        // must only cast.
        Tap(f, key, frames: 30);
        var op = Assert.Single(f.Battle.Operations);
        Assert.IsType(sent, op);
        if (op is RuBattleBase.OpOnBtnSkill skill) Assert.Equal(skillId, skill.SkillId);
        Assert.DoesNotContain(f.UI.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelPassiveDes);

        // The pause is lifted before the groups are hidden, so the two reasons to ignore a key are
        // tried one at a time. The count of operations stays at the one from the first tap.
        f.Battle.SetPause(true);
        Tap(f, key);
        f.Battle.SetPause(false);
        f.F.Game.DataManager.SendDataEvent((int)Game.Framework.RuDataType.Panel, new RuDataPanel.EventChangePanelMainFightState { FightState = 0 });
        Tap(f, key);
        Assert.Single(f.Battle.Operations);
    }

    /// <summary>
    /// Holds the key for the given number of frames, then runs one more so that the panel sees the
    /// release.
    /// </summary>
    private static void Tap(FightSkillFixture f, KeyCode key, int frames = 1)
    {
        f.F.Host.Input.Press(key);
        f.F.Host.Step(frames);
        f.F.Host.Input.Release(key);
        f.F.Host.Step();
    }

    [Fact]
    public void No_key_acts_while_a_text_input_has_the_focus()
    {
        using var f = Shown();
        var typing = new GameObject("Typing");
        typing.AddComponent<UiInput>();
        typing.AddComponent<UiBoxCollider>();
        // Selecting an object that has a UiInput is what counts as typing. Once nothing is
        // selected the same key casts again, which shows that the focus was what stopped it.
        UiSystem.Of(f.F.Host.World).Events.Select(typing);
        Tap(f, KeyCode.Alpha1);
        Tap(f, KeyCode.Q);
        Assert.Empty(f.Battle.Operations);
        UiSystem.Of(f.F.Host.World).Events.Select(null);
        Tap(f, KeyCode.Alpha1);
        Assert.Equal([10201], f.Battle.SkillOps);
    }

    [Fact]
    public void Space_holds_the_attack_and_every_button_names_its_key()
    {
        using var f = Shown();
        f.F.Host.Input.Press(KeyCode.Space);
        // 17 frames reach the repeats at 8 and 16, and the release adds the third attack. The ten
        // frames afterwards must add none.
        f.F.Host.Step(17);
        f.F.Host.Input.Release(KeyCode.Space);
        f.F.Host.Step(10);
        Assert.Equal([10101, 10101, 10101], f.Battle.SkillOps);
        string Hint(GameObject? go) => Game.Framework.KaTools.FindChild("KeyHint", go!.Transform, false)!.GameObject.GetComponent<UiLabel>()!.Text;
        Assert.Equal(["Space", "5", "Shift", "1", "2", "3", "4"],
            new[] { SkillType.GeneralSkill, SkillType.BigSkill, SkillType.DodgeSkill, SkillType.CastSkill1, SkillType.CastSkill2, SkillType.CastSkill3, SkillType.CastSkill4 }
                .Select(t => Hint(f.Skill(t).Go)));
        // The polymorph buttons carry the same keys as the ordinary ones they stand in for, since
        // the two sets are not shown together. The big skill and the dodge have no such
        // counterpart in this list.
        Assert.Equal(["Space", "1", "2", "3", "4"],
            new[] { SkillType.PolyGeneralSkill, SkillType.PolyCastSkill1, SkillType.PolyCastSkill2, SkillType.PolyCastSkill3, SkillType.PolyCastSkill4 }
                .Select(t => Hint(f.Skill(t).Go)));
        Assert.Equal(["Tab", "Q"], new[] { "BtnTab", "BtnPotion" }.Select(b => Hint(Game.Framework.KaTools.FindChild(b, f.Panel.GetPanelRoot(), false)!.GameObject)));
    }

    [Fact]
    public void A_twelve_second_cool_down_shows_eleven_after_use_and_zero_in_its_last_second()
    {
        using var f = Shown();
        f.Send(new RuBattleBase.EventPlayerSkillStart(10203, RuBattleBase.PlayerSpecialOperateType.None, 12f, 40f));
        var cast = (CastSkillWrapper)f.Skill(SkillType.CastSkill3);
        // After one frame about 11.97 seconds remain and the label drops the fraction, so 12 is
        // not seen.
        f.F.Host.Step();
        Assert.Equal("11", cast.CDTimeLabel!.Text);
        Assert.True(cast.CDIcon!.Visible);
        // Six seconds in, half the cover.
        f.F.Host.Step(6 * 30 - 1);
        // One frame had already run, so this is frame 180 of 360 and the cover is half gone.
        Assert.InRange(cast.CDIcon.FillAmount, 0.49f, 0.51f);
        // 156 more frames make 336, or 11.2 seconds. The 0.8 left reads 0, but the skill stays
        // unusable until the time has really run out.
        f.F.Host.Step(5 * 30 + 6);
        Assert.Equal("0", cast.CDTimeLabel.Text);
        Assert.False(cast.CheckCanUse());
        f.F.Host.Step(30);
        Assert.Equal((false, false), (cast.CDIcon.Visible, cast.CDTimeLabel.Visible));
        Assert.True(cast.CheckCanUse());
    }

    // A dodge of 100 energy a charge, shown for a frame.
    private static DodgeSkillWrapper Dodge(FightSkillFixture f, float fullEnergy, float spPerSecond)
    {
        var dodge = (DodgeSkillWrapper)f.Skill(SkillType.DodgeSkill);
        dodge.FillBaseData(10401, 0, 0, 1f, 100f);
        // The energy starts at its full amount, so 300 gives three charges at once. The frame that
        // follows lets the label, icon and charge count take up the new values.
        dodge.InitEnergy(fullEnergy, spPerSecond);
        f.F.Host.Step();
        return dodge;
    }

    [Fact]
    public void Dodge_charges_follow_the_energy_which_refills_only_to_full()
    {
        using var f = Shown();
        var dodge = Dodge(f, 300f, 50f);
        Assert.Equal(3, dodge.ChargeCount);
        // One use takes 300 down to 200. The next frame gives back less than two, so two charges
        // remain and the refill sprite turns.
        dodge.OnUseSkill(1f, 100f);
        f.F.Host.Step();
        Assert.Equal(2, dodge.ChargeCount);
        Assert.True(dodge.RotateSprite!.Visible);
        // Ten seconds at 50 would add 500, five times what is missing, so the exact 300 shows that
        // the refill stops at full.
        f.F.Host.Step(300);
        Assert.Equal(300f, dodge.CurEnergy);
        Assert.Equal(3, dodge.ChargeCount);
    }

    [Fact]
    public void A_dodge_taken_on_less_than_a_charge_shows_no_charges_and_a_grey_icon()
    {
        using var f = Shown();
        var dodge = Dodge(f, 150f, 0f);
        // Two uses take 150 to 50 and then to -50. The energy may go below zero, but the charge
        // count stops at 0, and a refill rate of 0 keeps the value exact.
        dodge.OnUseSkill(1f, 100f);
        dodge.OnUseSkill(1f, 100f);
        f.F.Host.Step();
        Assert.Equal(-50f, dodge.CurEnergy);
        Assert.Equal(0, dodge.ChargeCount);
        Assert.Equal("0", dodge.CountLabel!.Text);
        Assert.Equal(UiWidget.GreySignal, dodge.Icon!.GetColor());
    }

    [Fact]
    public void The_big_skill_is_usable_at_a_summed_power_of_one_hundred_but_not_while_transformed()
    {
        using var f = Shown();
        var big = (BigSkillWrapper)f.Skill(SkillType.BigSkill);
        big.AddPower(60);
        Assert.False(big.CheckCanUse());
        big.AddPower(40);
        Assert.True(big.CheckCanUse());
        // A transformed hero can't use the big skill even at full power, and the stored power
        // survives the transformation. The second start carries false and must not keep the block
        // alive: one end that carries true lifts it.
        f.Send(new RuBattleBase.EventBuffStart(1, 1009, 1, true));
        Assert.False(big.CheckCanUse());
        f.Send(new RuBattleBase.EventBuffStart(1, 1009, 1, false));
        f.Send(new RuBattleBase.EventBuffEnd(1, 1009, true));
        Assert.True(big.CheckCanUse());
    }

    [Fact]
    public void A_polymorph_of_five_skills_fills_the_four_poly_buttons_with_the_first_four_and_the_keys_follow()
    {
        // Copies the packaged polymorph row 1011 under the new id 1090, changing only buffParam2.
        // Cells are matched by column title, so the copy stays right if columns move. The list has
        // five skills for four buttons, and the fifth, 20201, must be dropped without an error.
        var packaged = PackagedWith("Buff.txt", "");
        var titles = packaged.Split("\r\n")[0].Split('\t');
        var polymorph = packaged.Split("\r\n").First(l => l.StartsWith("1011\t")).Split('\t');
        var cells = titles.Select((t, i) => t switch { "id" => "1090", "buffParam2" => "10201_10202_10203_10301_20201", _ => polymorph[i] });
        using var f = Shown(files: [("Config/Buff.txt", PackagedWith("Buff.txt", string.Join("\t", cells)))]);
        f.Send(new RuBattleBase.EventBuffStart(1, 1090, 1, true));
        SkillType[] polys = [SkillType.PolyCastSkill1, SkillType.PolyCastSkill2, SkillType.PolyCastSkill3, SkillType.PolyCastSkill4];
        Assert.Equal([10201, 10202, 10203, 10301], polys.Select(t => f.Skill(t).SkillID));
        Assert.All(polys, t => Assert.True(f.Skill(t).IsShown));
        Assert.False(f.Skill(SkillType.CastSkill1).IsShown);
        Tap(f, KeyCode.Alpha2);
        Assert.Equal([10202], f.Battle.SkillOps);
        // The end must name the same buff id as the start, and it swaps the two sets of buttons
        // back.
        f.Send(new RuBattleBase.EventBuffEnd(1, 1090, true));
        Assert.True(f.Skill(SkillType.CastSkill1).IsShown);
        Assert.False(f.Skill(SkillType.PolyCastSkill1).IsShown);
    }

    /// <summary>
    /// Without a card there is one free potion, and WelfareRen gives three, so one used leaves 2.
    /// With three used the potion costs 10 diamonds: exactly 10 is enough and 9 is not.
    /// </summary>
    [Theory]
    [InlineData(RuGiftBagType.None, 0, 0, "1", false, false)]
    [InlineData(RuGiftBagType.WelfareRen, 1, 0, "2", false, false)]
    [InlineData(RuGiftBagType.WelfareRen, 3, 10, "", true, true)]
    [InlineData(RuGiftBagType.WelfareRen, 3, 9, "", true, false)]
    public void Free_potions_count_down_from_the_welfare_card_and_then_cost_diamonds(RuGiftBagType card, int used, long diamonds, string left, bool paid, bool canBuy)
    {
        using var f = new FightSkillFixture();
        f.Player.CurWelfareType = card;
        f.Player.Diamond = diamonds;
        f.Battle.SetUsedPotions(used);
        f.Battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData()));
        f.Show();
        // Half health keeps the press from being refused for a full hero, so the result depends on
        // the free count and the diamonds alone.
        f.Send(new RuBattleBase.EventCharChangeHp(1, 50f, true));
        f.F.Host.Step();
        var potion = f.Panel.Potion;
        // The free count and the price replace each other and are never shown together.
        Assert.Equal((!paid, paid), (potion.UIPotionCount!.Visible, potion.ObjGold!.ActiveSelf));
        if (!paid) Assert.Equal(left, potion.UIPotionCount.Text);
        else Assert.Equal((canBuy, canBuy, !canBuy, "10"), (potion.UIGoldIcon!.Visible, potion.UIGoldNum!.Visible, potion.UIHint!.Visible, potion.UIGoldNum.Text));
        f.Panel.OnClickPotionBtn();
        Assert.Equal(!paid || canBuy ? 1 : 0, f.Battle.Operations.OfType<RuBattleBase.OpUsePotion>().Count());
    }

    [Fact]
    public void A_potion_used_cools_down_for_its_recharge_time_and_a_refused_use_changes_nothing()
    {
        using var f = Shown();
        f.Battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData()));
        // 99.98 percent is the near side of the limit: it still allows a potion, while 99.99 is
        // treated as full.
        f.Send(new RuBattleBase.EventCharChangeHp(1, 99.98f, true));
        f.Panel.OnClickPotionBtn();
        Assert.IsType<RuBattleBase.OpUsePotion>(Assert.Single(f.Battle.Operations));
        // Pressing the button starts no cool down by itself. It waits for the battle's answer, and
        // 10002 is a refusal, so the button stays ready.
        f.Send(new RuBattleBase.EventUsePotion(10002));
        f.F.Host.Step();
        Assert.False(f.Panel.Potion.UIPotionCD!.Visible);

        // 10001 is the answer that accepts the potion: it plays the sound and starts ten seconds.
        // One frame in, the label still reads 10, whereas a skill's label has already dropped by
        // one at that point.
        f.Send(new RuBattleBase.EventUsePotion(10001));
        Assert.Contains("ui 503306", f.F.Events);
        f.F.Host.Step();
        Assert.Equal((true, "10"), (f.Panel.Potion.UIPotionCD.Visible, f.Panel.Potion.UIPotionCD.Text));
        Assert.InRange(f.Panel.Potion.UIPotionCover!.FillAmount, 0.99f, 1f);
        f.Panel.OnClickPotionBtn();
        Assert.Single(f.Battle.Operations);
        // Slightly more than the ten seconds, so the last frames are surely past the end before
        // the button is tried again.
        f.F.StepSeconds(10.2f);
        Assert.False(f.Panel.Potion.UIPotionCD.Visible);
        f.Panel.OnClickPotionBtn();
        Assert.Equal(2, f.Battle.Operations.Count);
    }

    [Fact]
    public void Full_health_shows_a_tip_and_sends_nothing_and_auto_use_acts_two_seconds_in_on_free_potions_only()
    {
        using var f = Shown();
        f.Battle.SetHero(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData()));
        f.Send(new RuBattleBase.EventCharChangeHp(1, 99.99f, true));
        f.Panel.OnClickPotionBtn();
        Assert.Empty(f.Battle.Operations);
        Assert.Contains(f.F.Tips.Toasts, t => t.Tips == "Your health is full");

        f.Battle.SetAutoFight(true);
        f.Send(new RuBattleBase.EventCharChangeHp(1, 30f, true));
        // 50 frames are 1.67 seconds and too early. The 12 that follow make 62, or 2.07 seconds,
        // just past the two-second wait.
        f.F.Host.Step(50);
        Assert.Empty(f.Battle.Operations);
        f.F.Host.Step(12);
        Assert.IsType<RuBattleBase.OpUsePotion>(Assert.Single(f.Battle.Operations));

        // Five used potions are beyond the free ones. Three more seconds would be enough for
        // another automatic use, so its absence shows that diamonds are never spent without a
        // press.
        f.Battle.SetUsedPotions(5);
        f.F.Host.Step(90);
        Assert.Single(f.Battle.Operations);
    }

    /// <summary>
    /// The id 1 is the one that the hit point and buff events in these tests name as the hero. The
    /// entity is returned so that a test can kill it.
    /// </summary>
    private static RuEntityPlayer Hero(FightSkillFixture f)
    {
        var hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Monk, new VSPlayerData());
        f.Battle.SetHero(hero);
        return hero;
    }

    /// <summary>
    /// A case holds a label, what to arrange, the press and the exact tip expected. The arranging
    /// runs after the panel is shown, so the reason has to be judged from the state at the press.
    /// </summary>
    public static TheoryData<string, Action<FightSkillFixture>, Action<FightSkillFixture>, string> PressesThatCannotAct => new()
    {
        { "a cast while the hero lies fallen", f => Hero(f).SetDirectDeadState(), f => f.Click(SkillType.CastSkill1), "You have fallen: you cannot fight until you rise" },
        { "the attack while the hero lies fallen", f => Hero(f).SetDirectDeadState(), f => f.Click(SkillType.GeneralSkill), "You have fallen: you cannot fight until you rise" },
        { "the potion while the hero lies fallen", f => Hero(f).SetDirectDeadState(), f => f.Panel.OnClickPotionBtn(), "You have fallen: you cannot fight until you rise" },
        { "the big skill short of power", f => Hero(f), f => f.Click(SkillType.BigSkill), "Your power is not full yet: fight on to fill it" },
        { "a cast of a slot the level has not opened", f => f.Player.Level = 4, f => f.Click(SkillType.CastSkill2), "Opens at level 6." },
        {
            "a paid potion the diamonds do not cover", f =>
            {
                Hero(f);
                // With the free potions used up the next one has a price, which the fixture's
                // player can't pay. Health is lowered so that the tip about full health does not
                // come first.
                f.Battle.SetUsedPotions(5);
                f.Send(new RuBattleBase.EventCharChangeHp(1, 50f, true));
            },
            f => f.Panel.OnClickPotionBtn(), "Not enough diamonds"
        },
    };

    [Theory]
    [MemberData(nameof(PressesThatCannotAct))]
    public void A_press_that_cannot_act_says_why_and_sends_nothing(string what, Action<FightSkillFixture> arrange, Action<FightSkillFixture> press, string tip)
    {
        using var f = Shown();
        arrange(f);
        // One frame lets the panel take in the arranged state before the press.
        f.F.Host.Step();
        press(f);
        Assert.True(f.Battle.Operations.Count == 0, what);
        Assert.Contains(f.F.Tips.Toasts, t => t.Tips == tip);
    }

    [Fact]
    public void A_guide_that_holds_the_game_answers_another_button_with_its_own_tip_and_lets_its_own_act()
    {
        using var f = Shown(RuDungeonType.Newbie);
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.CastSkill });
        // Stopped time is what makes the guide hold the game. The same guide with time running
        // leaves other buttons free.
        Time.TimeScale = 0f;
        try
        {
            // The same wrong button is tried by click and by key, and both must be answered, so
            // two equal tips are expected.
            f.Click(SkillType.CastSkill2);
            Tap(f, KeyCode.Alpha2);
            Assert.Empty(f.Battle.SkillOps);
            // Held still as the game is, the toasts still show, each in its turn.
            f.F.StepSeconds(0.6f);
            Assert.Equal([("Press 1 to cast a skill", true), ("Press 1 to cast a skill", true)], f.F.Tips.Toasts);

            // The guide's own button both reports the guide click and sends its skill, even with
            // time stopped.
            f.Click(SkillType.CastSkill1);
            Assert.Equal([RuDataPanel.BattleGuideType.CastSkill], f.PanelModule.Clicks);
            Assert.Single(f.Battle.SkillOps);
        }
        finally
        {
            Time.TimeScale = 1f;
        }
    }

    [Fact]
    public void Releasing_the_attack_whose_hold_answered_its_guide_tells_nothing_of_the_guide_opened_since()
    {
        using var f = Shown(RuDungeonType.Newbie);
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.GeneralSkill });
        Time.TimeScale = 0f;
        try
        {
            // Ten frames are enough for the first repeat of a held attack at frame eight, and that
            // repeat answers the guide before the finger lifts. The hold counts on although time
            // is stopped.
            f.Press(SkillType.GeneralSkill, true);
            f.F.Host.Step(10);
            Assert.Equal([RuDataPanel.BattleGuideType.GeneralSkill], f.PanelModule.Clicks);
            // The new guide opens while the attack is still held. The click that comes with this
            // release belongs to the old press and must stay silent, while the next click is a
            // fresh one and gets the new guide's tip.
            f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.CastSkill });
            f.Press(SkillType.GeneralSkill, false);
            f.Click(SkillType.GeneralSkill);
            Assert.Empty(f.F.Tips.Toasts);
            f.Click(SkillType.GeneralSkill);
            Assert.Contains(f.F.Tips.Toasts, t => t.Tips == "Press 1 to cast a skill");
        }
        finally
        {
            Time.TimeScale = 1f;
        }
    }

    [Fact]
    public void A_guide_that_lets_the_game_run_leaves_the_other_buttons_acting()
    {
        using var f = Shown(RuDungeonType.Newbie);
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.CastSkill });
        f.Click(SkillType.CastSkill2);
        Assert.Single(f.Battle.SkillOps);
        // The guide waits for its own button, so another button's cast does not close it.
        Assert.True(f.Panel.Guide.IsOpen);
    }

    [Fact]
    public void A_purple_drop_pops_up_a_second_later_for_three_seconds_and_one_meanwhile_is_skipped()
    {
        using var f = Shown();
        f.Send(new RuBattleBase.EventDropItem(0, default, RuDropType.Equip, 1001, 1, 0f));
        // 29 frames are just short of the one-second delay, and two more pass it.
        f.F.Host.Step(29);
        Assert.False(f.Panel.ShowEquip.IsShowing);
        f.F.Host.Step(2);
        Assert.True(f.Panel.ShowEquip.IsShowing);
        f.Send(new RuBattleBase.EventDropItem(0, default, RuDropType.Equip, 1002, 1, 0f));
        // The second drop arrives while the first is on show. 88 frames later, at frame 119, the
        // three seconds are almost over, and by frame 122 the display is gone. The id is still
        // 1001, so the second drop was neither shown nor kept for later.
        f.F.Host.Step(88);
        Assert.True(f.Panel.ShowEquip.IsShowing);
        f.F.Host.Step(3);
        Assert.False(f.Panel.ShowEquip.IsShowing);
        Assert.Equal(1001, f.Panel.ShowEquip.ShowEquipId);
    }

    [Fact]
    public void The_dodge_guide_opens_with_its_mask_and_a_click_reports_and_closes_it()
    {
        using var f = Shown();
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.DodgeSkill });
        var guide = f.Panel.Guide;
        Assert.Equal(RuDataPanel.BattleGuideType.DodgeSkill, guide.GuideType);
        Assert.True(guide.ObjMask!.ActiveSelf);
        var dodge = f.Skill(SkillType.DodgeSkill).Go!;
        // The guide gives the target a UiPanel of its own, whose depth lifts it above the rest of
        // the panel.
        int lifted = dodge.GetComponent<UiPanel>()!.Depth;
        Assert.Equal(f.Panel.PanelDepth + RuUIFightGuideWrapper.TargetPanelDepth, lifted);
        // The ring glows under the lifted control, so the keycap on the control's corner is never cut by it.
        Assert.InRange(guide.ObjEffect!.GetComponent<UiPanel>()!.Depth, f.Panel.PanelDepth + 1, lifted - 1);

        // Opening over an open guide logs an error and changes nothing, as the next click shows by
        // still reporting DodgeSkill and not BigSkill.
        guide.OpenGuide(RuDataPanel.BattleGuideType.BigSkill, RuUIFightGuideWrapper.ArrowType.Left, dodge, false, "", System.Numerics.Vector3.One, false);
        Assert.Contains(f.F.Log.Errors, l => l.Contains("Guide is not close."));

        f.Click(SkillType.DodgeSkill);
        Assert.Equal([RuDataPanel.BattleGuideType.DodgeSkill], f.PanelModule.Clicks);
        Assert.False(guide.IsOpen);
        Assert.False(guide.ObjMask.ActiveSelf);
        // The added UiPanel is gone only after a frame has run, so checking right after the click
        // would be too early.
        f.F.Host.Step();
        Assert.Null(dodge.GetComponent<UiPanel>());
    }

    [Fact]
    public void The_attack_guide_click_also_runs_the_buttons_own_handler_and_closing_keeps_it()
    {
        using var f = Shown();
        // Moved down to the window's bottom edge, the attack button keeps its ring whole inside the window: it shrinks.
        var attack = f.Skill(SkillType.GeneralSkill).Go!.Transform;
        // The button must move before the guide event, because the ring is fitted to the window
        // when the guide opens.
        attack.LocalPosition -= new System.Numerics.Vector3(0f, 40f, 0f);
        f.SendPanel(new RuDataPanel.EventBattleGuide { GuideType = RuDataPanel.BattleGuideType.GeneralSkill });
        var ring = f.Panel.Guide.Outline!.GameObject.GetComponent<UiWidget>()!.WorldRect;
        var window = f.F.Game.UIManager.GetUICamera()!.ScreenWorldRect;
        // Half a unit of slack allows for rounding at the edges.
        Assert.True(ring.XMin >= window.XMin - 0.5f && ring.XMax <= window.XMax + 0.5f && ring.YMin >= window.YMin - 0.5f && ring.YMax <= window.YMax + 0.5f,
            $"{ring} outside {window}");
        f.Click(SkillType.GeneralSkill);
        Assert.Equal([RuDataPanel.BattleGuideType.GeneralSkill], f.PanelModule.Clicks);
        Assert.Equal([10101], f.Battle.SkillOps);
        // After closing, the click goes to the button's own handler alone: the attack is sent
        // again but no second guide click is reported.
        f.Click(SkillType.GeneralSkill);
        Assert.Single(f.PanelModule.Clicks);
        Assert.Equal([10101, 10101], f.Battle.SkillOps);
    }

    [Fact]
    public void A_missing_profession_row_hides_the_skills_with_one_log_line_naming_it()
    {
        using var f = new FightSkillFixture();
        // No profession row has the number 9. It is set before Show, which looks the row up, and
        // the exact list comparison also rules out a second error.
        f.Player.Prof = (RuCharJob)9;
        f.Show();
        Assert.False(f.Panel.IsSkillGroupShown);
        Assert.Equal(["Battle panel: missing profession row 9."], f.F.Log.Errors);
        Assert.Empty(f.Battle.Operations);
    }

    [Fact]
    public void Without_the_emoticon_table_the_emoticon_group_is_hidden_and_the_rest_works()
    {
        // The table is left out when the fixture is built, so the panel meets the gap while
        // opening. The cast at the end shows that one missing table does not stop the skills.
        using var f = new FightSkillFixture(without: [RuCfgEmoticon.Id]);
        f.Show();
        Assert.True(f.Panel.IsSkillGroupShown);
        Assert.False(f.Panel.GetPanelRoot()!.Find("FaceGroup")!.GameObject.ActiveSelf);
        Assert.Single(f.F.Log.Errors, e => e == "Battle panel: missing table 100088.");
        f.Click(SkillType.CastSkill1);
        Assert.Equal([10201], f.Battle.SkillOps);
    }

    [Fact]
    public void The_emoticon_choice_shows_every_face_of_the_table_whole_within_its_view_on_a_ground_as_long_as_its_faces()
    {
        using var f = Shown(RuDungeonType.MainCity);
        f.Panel.OnClickFaceBtn();
        var face = f.Panel.Face;
        var view = face.UIScrollList!.CachedTransform.GameObject.GetComponent<UiPanel>()!.WorldClipRect;
        const float HalfFace = 28f;
        Assert.Equal(4, face.ItemList.Count);
        // A face's centre must lie at least half its width inside the view, or its edge would be
        // cut off. The ground grows by 70 for each face, so four make 280.
        Assert.All(face.ItemList, item => Assert.InRange(item.ObjItem.Transform.Position.X, view.XMin + HalfFace, view.XMax - HalfFace));
        Assert.Equal(70 * face.ItemList.Count, face.UIFaceBg!.SpriteWidth);
    }

    [Fact]
    public void A_four_second_progress_rises_in_whole_percent_steps_and_stays_full_until_the_skill_ends()
    {
        using var f = Shown();
        var progress = f.Panel.Progress;
        progress.InitData("Collecting", 4f);
        progress.SetVisible(true);
        var seen = new List<int>();
        // 150 frames are five seconds, one more than the progress needs, so the last ones show
        // that it stays at 100.
        for (var i = 0; i < 150; i++)
        {
            f.F.Host.Step();
            // A number is stored only when it changes. Four seconds are 120 frames for 100 steps,
            // so some frames repeat a number, while any fall back would be stored and break the
            // rising order checked below.
            if (seen.Count == 0 || seen[^1] != progress.ProgressNum) seen.Add(progress.ProgressNum);
        }
        Assert.Equal(100, seen[^1]);
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.Second > p.First));
        Assert.True(progress.Go!.ActiveSelf);
        // Reaching 100 does not hide the bar. The skill's end event does.
        f.Send(new RuBattleBase.EventPlayerSkillEnd(10403, RuBattleBase.PlayerSpecialOperateType.None, false));
        Assert.False(progress.Go.ActiveSelf);
    }

    [Fact]
    public void A_second_event_while_the_button_shows_logs_and_replaces_the_first_and_a_press_sends_the_dig()
    {
        using var f = Shown();
        f.Send(new RuBattleBase.EventShowEventBtn { EventType = RuBattleBase.BattleGameEventType.OpenTreasureMap, Param = 7 });
        Assert.True(f.Panel.EventBtn.IsShown);
        // The button holds one event at a time. The error is only a notice, since the new event
        // still takes over, and the press below therefore sends 9 and not 7.
        f.Send(new RuBattleBase.EventShowEventBtn { EventType = RuBattleBase.BattleGameEventType.OpenTreasureMap, Param = 9 });
        Assert.Contains("current battleGameEvent is not null. old OpenTreasureMap, new OpenTreasureMap.", f.F.Log.Errors);
        var button = f.Panel.GetPanelRoot()!.Find("BtnAction")!.GameObject.GetComponent<UiButton>()!;
        ((IUiEventHandler)button).OnClick();
        var dig = Assert.IsType<RuBattleBase.OpDoSpecialSkill>(Assert.Single(f.Battle.Operations));
        Assert.Equal((RuBattleBase.PlayerSpecialOperateType.OpenTreasureMap, 9), (dig.SkillOperateType, dig.SkillOperateParam));
        Assert.False(f.Panel.EventBtn.IsShown);
    }
}

/*
 * Connects the fight buttons with the battle: it builds the wrappers, fills them from the player's
 * skills and turns presses into operations. BuildSkillWrappers must run before the rest, since all
 * later steps look wrappers up in _skillList; PrepareLocalSkill then sets their skills.
 * OnPressSkillBtn records which buttons are held, UpdatePressSkill turns a hold into repeats, a
 * description or a guide's answer, and OnClickSkillBtn handles the single tap. Cool-down and power
 * do not move on the press but in OnPlayerSkillStart, when the battle reports the start. Polymorph
 * buffs and guides change which buttons are shown.
 */
using System.Text;
using Game.Core.Town;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Features.Dungeon.Battle;

// Setting the buttons up, the presses that become operations, skill starts and the guide's requests.
public sealed partial class RuUIPanelFightSkill
{
    /// <summary>
    /// Entry 0 is the general attack and entries 1 to 4 are the cast buttons; InitCastSkills
    /// demands the full length although it reads no further.
    /// </summary>
    private const int MainSkillEntries = 6;
    private const string PolySkillsName = "PolySkills";
    private const string FallenKey = "UIFight_HeroFallen";
    private const float GuideRingRoom = 10f;

    private static readonly Vector3 UnitScale = Vector3.One;

    [KaWidget("BtnGeneralSkill", Under = "SkillGroup")] private GameObject? _btnGeneralSkill;
    [KaWidget("BtnBigSkill", Under = "SkillGroup")] private GameObject? _btnBigSkill;
    [KaWidget("BtnDodgeSkill", Under = "SkillGroup")] private GameObject? _btnDodgeSkill;
    [KaWidget("BtnRideSkill", Under = "SkillGroup")] private GameObject? _btnRideSkill;
    [KaWidget(PolySkillsName, Under = "SkillGroup")] private Transform? _polySkills;
    [KaWidget("BtnPolyGeneralSkill", Under = PolySkillsName)] private GameObject? _btnPolyGeneralSkill;

    private void BuildSkillWrappers()
    {
        // The cast buttons are numbered from 1.
        GameObject? Numbered(string name, int i, Transform? under) => Child(name + i, under)?.GameObject;
        _skillList.Add(new GeneralSkillWrapper(this, _btnGeneralSkill));
        _skillList.Add(new BigSkillWrapper(this, _btnBigSkill));
        _skillList.Add(new DodgeSkillWrapper(this, _btnDodgeSkill));
        _skillList.Add(new RideSkillWrapper(this, _btnRideSkill));
        // Relies on the four cast types being consecutive enum values: i = 3 gives CastSkill1 + 2,
        // which is CastSkill3. The poly buttons below count the same way.
        for (var i = 1; i <= 4; i++) _skillList.Add(new CastSkillWrapper(this, SkillType.CastSkill1 + i - 1, Numbered("BtnSkill", i, _skillGroup), i));
        _skillList.Add(new PolyGeneralSkillWrapper(this, _btnPolyGeneralSkill));
        for (var i = 1; i <= 4; i++) _skillList.Add(new PolyCastSkillWrapper(this, SkillType.PolyCastSkill1 + i - 1, Numbered("BtnPolySkill", i, _polySkills)));
        // The poly buttons start hidden and appear through ShowPolySkill.
        foreach (var wrapper in _skillList)
            if (IsPoly(wrapper.SkillType)) wrapper.Go?.SetActive(false);
    }

    /// <summary>
    /// Depends on the enum order: the poly types must stay at the end, from PolyGeneralSkill on.
    /// </summary>
    private static bool IsPoly(SkillType type) => type >= SkillType.PolyGeneralSkill;

    // Every skill start asks both look-ups; a predicate would be a closure each time.
    public SkillWrapper? GetSkillWrapper(int skillId)
    {
        foreach (var wrapper in _skillList)
            if (wrapper.SkillID == skillId) return wrapper;
        // No error is logged, unlike in the look-up by type, because the battle can report skills
        // that have no button.
        return null;
    }

    public SkillWrapper? GetSkillWrapper(SkillType type)
    {
        foreach (var wrapper in _skillList)
            if (wrapper.SkillType == type) return wrapper;
        KaDebug.LogError("Should never get here. {0}", type);
        return null;
    }

    /// <summary>
    /// Gives null both for a missing button and for one of another class, so callers need a single
    /// test.
    /// </summary>
    private T? Wrapper<T>(SkillType type) where T : SkillWrapper => GetSkillWrapper(type) as T;

    private RuCfgPlayerInfoTab? ProfessionRow(int job)
    {
        if (Table<RuCfgPlayerInfo>() is not { } table)
        {
            LogMissing("table", RuCfgPlayerInfo.Id);
            return null;
        }
        var row = table.TryGetTab(job);
        if (row is null) LogMissing("profession row", job);
        return row;
    }

    private void PrepareLocalSkill()
    {
        var professionRow = ProfessionRow((int)PlayerJob);
        if (professionRow is null)
        {
            // Without its profession the panel has no skills to offer.
            _skillGroup?.GameObject.SetActive(false);
            return;
        }
        InitCastSkills(MainSkillsOfBattle());
        // The spirit buff has to be known before InitTurnSkill, which reads the length of the turn
        // state from that buff's row.
        _spiritBuffID = professionRow.SpiritBuff;
        _rideBuffID = professionRow.RideBuff;
        _transferSkillID = professionRow.TransferSkill;
        InitDodgeSkill(professionRow);
        InitTurnSkill();
        InitRideSkill(professionRow);
    }

    private RuNetstMainSkill?[]? MainSkillsOfBattle()
    {
        // Null comes back when the player data or the skill page is missing; InitCastSkills then
        // logs it and leaves the buttons untouched.
        if (!IsNewbie) return _dataPlayer?.GetSkillPage(GetBattlePresetMode())?.MainSkills;
        var newbie = ProfessionRow(NewbieProfessionRow)?.NewbieSkills;
        if (newbie is null) return null;
        var entries = new RuNetstMainSkill?[MainSkillEntries];
        // Pads the newbie list to the length InitCastSkills asks for: with three skills, entries 0
        // to 2 are filled and 3 to 5 stay blank. Skills beyond the sixth are dropped.
        for (var i = 0; i < entries.Length; i++)
            entries[i] = i < newbie.Count ? new RuNetstMainSkill(newbie[i].SkillId, newbie[i].RuneId) : new RuNetstMainSkill();
        return entries;
    }

    public void InitCastSkills(RuNetstMainSkill?[]? mainSkills)
    {
        if (mainSkills is null || mainSkills.Length != MainSkillEntries)
        {
            KaDebug.LogError("Should never get here.");
            return;
        }
        var general = GetSkillWrapper(SkillType.GeneralSkill);
        // The general button gets its handlers only when its row exists, so without one it does
        // not react to presses.
        if (mainSkills[0] is { } first && general is not null && RuCfgSkillNew.GetSkillTab(first.SkillID, first.RuneIndex) is { } row)
        {
            general.SetCallbacks(click: true, press: true);
            general.FillFromRow(row, first.SkillID, first.RuneIndex);
        }
        // A null entry is treated as a blank one, so FillData clears that slot and no earlier
        // skill stays on it.
        for (var i = 1; i <= 4; i++)
            Wrapper<CastSkillWrapper>(SkillType.CastSkill1 + i - 1)?.FillData(mainSkills[i] ?? new RuNetstMainSkill());
        // Comes last because it reads the skill and rune ids just set on the buttons.
        RefreshEnhanSkill();
    }

    private void InitDodgeSkill(RuCfgPlayerInfoTab profession)
    {
        if (Wrapper<DodgeSkillWrapper>(SkillType.DodgeSkill) is not { } dodge) return;
        var row = RuCfgSkillNew.GetMainSkillTab(profession.MissSkill);
        // Without a row the method ends here, so the button gets neither energy nor a click
        // handler.
        if (!dodge.FillFromRow(row, profession.MissSkill, 0)) return;
        var vipBonus = Table<RuCfgVip>() is null ? 0 : RuCfgVip.GetCurNum(PlayerVIP, VipDataType.AddSP);
        // The VIP bonus raises the maximum and, as the energy starts full, the charges at the
        // start as well: 90 plus 30 at a cost of 30 give 4 instead of 3.
        dodge.InitEnergy(profession.MaxSp + vipBonus, profession.SpPerSecond);
        dodge.SetCallbacks(click: true, press: false);
    }

    private void InitTurnSkill()
    {
        if (Wrapper<BigSkillWrapper>(SkillType.BigSkill) is not { } big) return;
        if (Table<RuCfgPlayerRuleInfo>()?.TryGetTab((int)PlayerJob) is not { GestureSkill.Count: > 0 } rule)
        {
            LogMissing("profession rule row", (int)PlayerJob);
            return;
        }
        // Further gesture skills in the row are not used here; the pattern above makes sure that
        // there is a first one.
        var skillId = rule.GestureSkill[0];
        if (!big.FillFromRow(RuCfgSkillNew.GetMainSkillTab(skillId), skillId, 0)) return;
        // The length of the spirit buff becomes the length of the turn bar. A missing row gives 0,
        // at which BigSkillWrapper leaves the bar still.
        var lifeTime = Table<RuCfgBuff>()?.TryGetTab(_spiritBuffID)?.LifeTime ?? 0f;
        big.Init(PlayerJob, lifeTime);
        big.SetCallbacks(click: true, press: false);
    }

    private void InitRideSkill(RuCfgPlayerInfoTab profession)
    {
        if (Wrapper<RideSkillWrapper>(SkillType.RideSkill) is not { } ride || profession.RideSkill < 1) return;
        if (RuCfgSkillNew.GetMainSkillTab(profession.RideSkill) is not { } row) return;
        // Sets the values without FillFromRow, so the icon of the layout stays in place.
        ride.FillBaseData(profession.RideSkill, 0, row.UltraValue, row.CD, row.ConsumeValue);
        ride.SetClick();
    }

    // Polymorph buffs swap the ordinary buttons for the poly ones; switched-off buttons stay hidden through both.
    private static IReadOnlyList<float>? PolymorphSkills(int buffId)
    {
        var row = Table<RuCfgBuff>()?.TryGetTab(buffId);
        // Null for any other buff lets ShowPolySkill and HidePolySkill be called with every buff
        // id and act on polymorphs alone.
        if (row?.Feature?.Type is not (RuFeatureType.GoodPolymorph or RuFeatureType.BadPolymorph) || row.BuffParam2.Count == 0) return null;
        return row.BuffParam2;
    }

    public void ShowPolySkill(int buffId)
    {
        if (PolymorphSkills(buffId) is not { } skills) return;
        // All buttons go first, poly ones included, so that nothing of an earlier polymorph stays
        // visible if this one has fewer skills.
        foreach (var wrapper in _skillList) wrapper.SetActive(false);
        var nextCast = SkillType.PolyCastSkill1;
        foreach (var value in skills)
        {
            var skillId = (int)value;
            // Ids without a row are skipped, and so are rows that belong to another main skill.
            if (Table<RuCfgSkillNew>()?.TryGetTab(skillId) is not { } row || row.MainSkillId != skillId) continue;
            if (row.IsGeneralAttack) InitPolySkill(SkillType.PolyGeneralSkill, skillId, row);
            else if (nextCast <= SkillType.PolyCastSkill4) InitPolySkill(nextCast++, skillId, row);
        }
    }

    private void InitPolySkill(SkillType type, int skillId, RuCfgSkillNewTab row)
    {
        if (GetSkillWrapper(type) is not { } wrapper) return;
        wrapper.SetActive(true);
        wrapper.SetCallbacks(click: true, press: true);
        wrapper.FillFromRow(row, skillId, 0);
    }

    public void HidePolySkill(int buffId)
    {
        if (PolymorphSkills(buffId) is null) return;
        foreach (var wrapper in _skillList) wrapper.SetActive(!IsPoly(wrapper.SkillType));
    }

    /// <summary>
    /// Read from the buttons themselves and not from a flag. It asks whether they are active in the
    /// hierarchy, so hiding a parent makes it false as well.
    /// </summary>
    public bool IsTransformed => _skillList.Exists(w => IsPoly(w.SkillType) && w.IsShown);

    private void SetSpiritUIMode()
    {
        var big = Wrapper<BigSkillWrapper>(SkillType.BigSkill);
        big?.SetActive(true);
        big?.SetTurnState(true);
        // Both records of the hold are cleared together, or a button held at the change would go
        // on repeating. The next UpdatePressSkill then resets the hold timers.
        PressSkillType = SkillType.None;
        _heldSkills.Clear();
        KaGame.Instance.UIManager.Hide((int)RuUIPanelType.UIPanelPassiveDes);
    }

    private void SetNormalUIMode() => Wrapper<BigSkillWrapper>(SkillType.BigSkill)?.SetTurnState(false);

    public void RefreshEnhanSkill()
    {
        foreach (var wrapper in _skillList)
        {
            switch (wrapper)
            {
                // Has to stand before the general cast case, which would otherwise match empty
                // slots too.
                case CastSkillWrapper { SkillID: 0 } cast:
                    cast.RefreshEnhan(false, "");
                    break;
                case CastSkillWrapper cast:
                    cast.RefreshEnhan(GetEnhanDesc(cast.SkillID, cast.RuneIndex, out var desc), desc);
                    break;
                case GeneralSkillWrapper general:
                    general.RefreshEnhan(GetEnhanDesc(general.SkillID, general.RuneIndex, out _));
                    break;
            }
        }
    }

    /// <summary>
    /// Tells whether any passive enhances the skill. The text starts with the skill's own
    /// description, so it is filled even when the answer is false, and stays empty only if the
    /// skill has no row.
    /// </summary>
    public bool GetEnhanDesc(int skillId, int runeIndex, out string desc)
    {
        desc = "";
        var flag = false;
        if (skillId < 1 || Table<RuCfgSkillNew>() is null || RuCfgSkillNew.GetSkillTab(skillId, runeIndex) is not { } row) return false;
        var text = new StringBuilder(row.SkillDesc).Append('\n');
        var passives = Table<RuCfgPassiveSkill>();
        foreach (var id in GetAllPassiveID())
        {
            // A zero id is an empty passive slot, and a list that is empty or begins with zero
            // enhances nothing.
            if (id == 0 || passives?.TryGetTab(id) is not { EnhanSkills: [not 0, ..] enhans } passive) continue;
            for (var i = 0; i < enhans.Count; i++)
            {
                if (enhans[i] != skillId) continue;
                flag = true;
                // Only the first skill of the list brings the passive's text. With a list of 10
                // and 11, skill 10 gets mark and text, skill 11 just the mark.
                if (i == 0) text.Append(passive.SkillDesc).Append('\n');
            }
        }
        desc = text.ToString();
        return flag;
    }

    /// <summary>The passives the battle's preset wears, then those of its skill page; none in the newbie battle.</summary>
    public List<int> GetAllPassiveID()
    {
        if (IsNewbie || _dataPlayer is not { } player) return new List<int>();
        var preset = GetBattlePresetMode();
        var ids = player.GetLocalPlayerEquipPassiveSkill(preset);
        ids.AddRange(player.GetPassiveSkills(preset));
        return ids;
    }

    // Each finger holds its own button: releasing one goes back to the button still held, so an attack held by one
    // finger keeps repeating while another taps a skill.
    internal void OnPressSkillBtn(GameObject button, bool pressed)
    {
        var type = UiEventListenerParameter(button);
        // Removed before it is added, so a button stands in the list once and a new press moves it
        // to the end, where the current hold is read.
        _heldSkills.Remove(type);
        if (pressed)
        {
            _heldSkills.Add(type);
            _holdAnsweredGuide = false;
        }
        var held = _heldSkills.Count > 0 ? _heldSkills[^1] : SkillType.None;
        // Releasing an older button changes nothing for the newest one, whose timers run on. Hold
        // the attack, tap a skill and let it go: the hold goes from attack to skill and back to
        // attack.
        if (held == PressSkillType) return;
        // When no button is left the timers are not reset here; UpdatePressSkill does so on its
        // next run.
        if (held != SkillType.None) EndHold();
        PressSkillType = held;
    }

    private static SkillType UiEventListenerParameter(GameObject button) =>
        button.GetComponent<Engine.Ui.UiEventListener>()?.Parameter is SkillType type ? type : SkillType.None;

    internal void OnClickSkillBtn(GameObject button)
    {
        // The release of a hold that answered its guide ends that press: the guide opened since is none it pressed against.
        var answered = _holdAnsweredGuide;
        // Read and cleared at once, so the mark covers a single click.
        _holdAnsweredGuide = false;
        if (answered && Guide.HoldsAgainst(button)) return;
        if (!SaysWhyNot(button)) UseSkillOf(button);
    }

    // The held attack's repeats come here straight: the press that began the hold has said why, if it could not act.
    private void UseSkillOf(GameObject button)
    {
        if (GetSkillWrapper(UiEventListenerParameter(button)) is not { } wrapper) return;
        // A long hold that opened the description leaves _pressIgnoreFrame above zero, so the
        // click made by its release does not start the skill. CheckCanUse runs first and may show
        // its hint even then.
        if (wrapper.CheckCanUse() && _pressIgnoreFrame == 0) Operate(new RuBattleBase.OpOnBtnSkill { SkillId = wrapper.SkillID });
    }

    /// <summary>
    /// Tells why a press of a fight control cannot act, and whether it told: the hero lies fallen, or a guide holds the
    /// game still until its own control is pressed.
    /// </summary>
    internal bool SaysWhyNot(GameObject? button)
    {
        if (Battle?.GetMainPlayer() is { EntityState: RuEntityObject.RuEntityState.Dead })
        {
            RuUITools.ShowHintTipsByKey(FallenKey);
            return true;
        }
        if (!Guide.HoldsAgainst(button)) return false;
        RuUITools.ShowHintTips(Guide.Tips);
        return true;
    }

    internal void OnClickRideSkillBtn(GameObject button)
    {
        // CheckCanUse comes last because it restarts the ride's click timer, which a press already
        // refused should not do. It applies to getting off as well as to mounting.
        if (SaysWhyNot(button) || GetSkillWrapper(SkillType.RideSkill) is not { } ride || !ride.CheckCanUse()) return;
        if (_isRiding) Operate(new RuBattleBase.OpQuitRide());
        else Operate(new RuBattleBase.OpOnBtnSkill { SkillId = ride.SkillID });
    }

    private void UpdatePressSkill(float dt)
    {
        if (PressSkillType != SkillType.None)
        {
            // The repeat timer advances only while a general attack is held, so other buttons
            // start their skill once per click.
            if (PressSkillType is SkillType.GeneralSkill or SkillType.PolyGeneralSkill && _pressRepeatTimer.Update(dt)
                && GetSkillWrapper(PressSkillType)?.Go is { } go)
                UseSkillOf(go);
            // The guide stops the battle's clock while it asks, so the hold it asks for is timed on the real one.
            if (PressSkillType is SkillType.GeneralSkill && (_guideHoldSeconds += Time.UnscaledDeltaTime) > PressRepeatSeconds
                && Guide.GuideType == RuDataPanel.BattleGuideType.GeneralSkill)
            {
                // The held time adds up whether or not a guide is open, so a guide that opens
                // during a long hold can be answered at once.
                Guide.AnswerHold(RuDataPanel.BattleGuideType.GeneralSkill);
                _holdAnsweredGuide = true;
            }
            // A long hold on a cast button opens its description instead of starting the skill.
            // The poly buttons take presses too but lie outside this range.
            if (!IsNewbie && PressSkillType is >= SkillType.CastSkill1 and <= SkillType.CastSkill4 && _pressCastTimer.Update(dt)
                && GetSkillWrapper(PressSkillType) is { } cast)
            {
                RuUITools.ShowPanel(RuUIPanelType.UIPanelPassiveDes, new List<int> { DescriptionKindSkill, cast.SkillID, cast.RuneIndex });
                _pressCastFired = true;
                // Set again whenever the description opens and counted down only after all buttons
                // are released, which covers the click that follows the release.
                _pressIgnoreFrame = PressIgnoreFrames;
            }
            return;
        }
        EndHold();
        // One step per update without a held button, stopping at zero, where UseSkillOf lets
        // clicks through again.
        _pressIgnoreFrame = Math.Clamp(_pressIgnoreFrame - 1, 0, PressIgnoreFrames);
    }

    private void EndHold()
    {
        _pressRepeatTimer.Reset();
        _guideHoldSeconds = 0f;
        // Hides the description only if this hold opened it. As UpdatePressSkill calls this on
        // every idle update, it has to be harmless to repeat.
        if (_pressCastFired) KaGame.Instance.UIManager.Hide((int)RuUIPanelType.UIPanelPassiveDes);
        _pressCastFired = false;
        _pressCastTimer.Reset();
    }

    private void OnPlayerSkillStart(RuBattleBase.EventPlayerSkillStart start)
    {
        // Special skills show a progress bar and end here: they touch neither cool-down nor power,
        // even if a button carried the same id.
        if (Battle?.IsSpecialSkill(start.SkillId) == true)
        {
            if (RuCfgSkillNew.GetMainSkillTab(start.SkillId) is not { } row) return;
            // The kind of operation picks the bar's caption; kinds not named here share the last
            // text.
            var key = start.SkillOperateType switch
            {
                RuBattleBase.PlayerSpecialOperateType.PickupFamilyBattleFlag or RuBattleBase.PlayerSpecialOperateType.OpenTreasureMap
                    or RuBattleBase.PlayerSpecialOperateType.OpenBattleBox => "UIPanelFightSkill_Skill3",
                RuBattleBase.PlayerSpecialOperateType.Collect => "UIPanelFightSkill_Skill1",
                _ => "UIPanelFightSkill_Skill4",
            };
            Progress.InitData(RuUITools.GetLanguage(key), row.LifeTime);
            Progress.SetVisible(true);
            return;
        }
        if (start.SkillId != _transferSkillID)
        {
            // A skill without a button has no cover to start and gives no power.
            if (GetSkillWrapper(start.SkillId) is not { } wrapper) return;
            wrapper.OnUseSkill(start.SkillCD, start.ConsumeValue);
            // Comes after OnUseSkill, which sets the power to zero when the big skill itself
            // starts. In the other order its own UltraValue would be lost.
            Wrapper<BigSkillWrapper>(SkillType.BigSkill)?.AddPower(wrapper.UltraValue);
            return;
        }
        if (RuCfgSkillNew.GetMainSkillTab(start.SkillId) is not { } transfer) return;
        Progress.InitData(RuUITools.GetLanguage("UIPanelFightSkill_Skill2"), transfer.LifeTime);
        Progress.SetVisible(true);
    }

    private void OnBattleGuide(RuDataPanel.BattleGuideType type)
    {
        switch (type)
        {
            case RuDataPanel.BattleGuideType.DodgeSkill:
                OpenGuideOn(SkillType.DodgeSkill, type, "UIFight_LearnRotate", true, UnitScale);
                break;
            case RuDataPanel.BattleGuideType.GeneralSkill:
                OpenGuideOn(SkillType.GeneralSkill, type, "UIFight_CommonAttack", false, UnitScale);
                // Set after OpenGuideOn, so that these positions apply to the guide just opened.
                Guide.SetLeftArrows(new(-140, 0, 0), new(-120, 0, 0));
                break;
            case RuDataPanel.BattleGuideType.CastSkill:
                OpenGuideOn(SkillType.CastSkill1, type, "UIFight_SkillAttack", false, UnitScale);
                Guide.SetLeftArrows(new(-110, 0, 0), new(-90, 0, 0));
                // The second cast button appears along with the guide for the first, without a
                // guide of its own.
                GetSkillWrapper(SkillType.CastSkill2)?.SetActive(true);
                break;
            case RuDataPanel.BattleGuideType.ShowOtherCastSkill:
                GetSkillWrapper(SkillType.CastSkill3)?.SetActive(true);
                GetSkillWrapper(SkillType.CastSkill4)?.SetActive(true);
                break;
            case RuDataPanel.BattleGuideType.BigSkill:
                var big = Wrapper<BigSkillWrapper>(SkillType.BigSkill);
                // Adding the full amount makes the skill ready whatever was gathered: 30 becomes
                // 130, which passes the test for 100 and switches the effect on.
                big?.AddPower(BigSkillWrapper.FullPower);
                // Moves the particles forward before the guide opens, so the effect is shown
                // already under way.
                big?.SimulateEffect(5f);
                OpenGuideOn(SkillType.BigSkill, type, "UIFight_Transfiguration", true, UnitScale);
                break;
        }
    }

    private void OpenGuideOn(SkillType button, RuDataPanel.BattleGuideType type, string tipsKey, bool mask, Vector3 scale)
    {
        if (GetSkillWrapper(button) is not { } wrapper) return;
        // The newbie battle hides the buttons until their guide shows them.
        wrapper.SetActive(true);
        Guide.OpenGuide(type, RuUIFightGuideWrapper.ArrowType.Left, wrapper.Go, mask, RuUITools.GetLanguage(tipsKey), scale * RingScaleAround(wrapper.Go), false);
    }

    // The ring keeps a little room about its button and no more, so round a small button it glows across none of the
    // keycaps of the buttons beside it.
    private float RingScaleAround(GameObject? button)
    {
        // Without a round collider or a ring of known width there is nothing to measure, so the
        // ring keeps its size; this also keeps the width below from being zero.
        if (button?.GetComponent<Engine.Ui.UiCircleCollider>() is not { Radius: > 0f } circle
            || Guide.Outline?.GameObject.GetComponent<Engine.Ui.UiWidget>() is not { Width: > 0 } ring)
            return 1f;
        // The ring shrinks but never grows. With a width of 200, a button of radius 40 gives (40 +
        // 10) / 100 = 0.5, and one of radius 120 would give 1.3 and is held at 1.
        return MathF.Min(1f, (circle.Radius + GuideRingRoom) / (ring.Width / 2f));
    }
}

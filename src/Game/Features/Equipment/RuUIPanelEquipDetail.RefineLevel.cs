/*
 * Draws the level, experience and attribute texts of the refine view and runs its bar toward the
 * target of the choice. ExpChangeEffect moves the bar one step per call, carries _changeLevel
 * across level borders and calls RefreshAllData, so the texts follow the bar instead of jumping
 * ahead. RefreshAllData compares the row of the level shown with the row of the stored level to
 * write what is held now and what would be gained. ChangeBarState picks the sprite and decides
 * whether the second bar shows the stored fill. FindAttrRows fills the label arrays beforehand;
 * until then those rows draw nothing.
 */
using System.Globalization;
using Game.Features.Refine;

namespace Game.Features.Equipment;

// The refine view's level view: level and experience texts, the attribute lines and the bar running toward the target.
public sealed partial class RuUIPanelEquipDetail
{
    /// <summary>
    /// Colour tags as the labels read them, ended by "[-]". ExpText writes the green one out inside
    /// its format, so a change of colour has to be made there too.
    /// </summary>
    private const string Grey = "[767576]", Plain = "[1c2832]", Green = "[0e8e08]";

    [KaWidget("RefrineLevel", Under = "RightContent")] private KaUILabel? _refineLevel;
    [KaWidget("BtnLevelUpDes", Under = "RightContent")] private KaUILabel? _btnLevelUpDes;
    [KaWidget("CurrenLevelLbl", Under = "ExpBar")] private KaUILabel? _curLevelLbl;
    [KaWidget("NextLevelLbl", Under = "ExpBar")] private KaUILabel? _nextLevelLbl;
    [KaWidget("ExpLbl", Under = "ExpBar")] private KaUILabel? _expLbl;
    [KaWidget("BlueFillAmount", Under = "ExpBar")] private KaUISlider? _bar;
    [KaWidget("Fill", Under = "BlueFillAmount")] private KaUISprite? _barSprite;
    [KaWidget("BarTemp", Under = "ExpBar")] private KaUISlider? _barTemp;
    [KaWidget("OneAttrLbl", Under = "Attr")] private KaUILabel? _oneAttr;
    [KaWidget("TwoAttrLbl", Under = "Attr")] private KaUILabel? _twoAttr;
    [KaWidget("ThreeAttrLbl", Under = "Attr")] private KaUILabel? _threeAttr;

    private readonly KaUILabel?[] _baseAttrs = new KaUILabel?[2], _baseDescs = new KaUILabel?[2];
    private readonly KaUILabel?[] _specailAttrs = new KaUILabel?[2], _specailDescs = new KaUILabel?[2];

    // Rows whose attribute is in effect; only they swell after a level-up.
    private readonly bool[] _baseShowAnim = new bool[2], _specailShowAnim = new bool[2];
    /// <summary>
    /// What is drawn at this moment, which may trail the target of the choice while the bar runs.
    /// </summary>
    private int _changeLevel, _changeExp, _barState;

    // Set while the mask waits for the bar (after an automatic choice), so the bar never lifts a slide's mask.
    private bool _barHoldsMask;

    /// <summary>The bar's look: 0 plain, 1 with the stored fill underneath, 2 past the stored level.</summary>
    public int BarState => _barState;

    /// <summary>The level the bar shows while it runs toward the target.</summary>
    public int ChangeLevel => _changeLevel;

    private RuRefineChoice? Choice => _choice;

    private void FindAttrRows()
    {
        var attr = _refineAttr;
        for (int r = 0; r < 2; r++)
        {
            // Widgets are numbered from 1 and the arrays from 0, so row 0 holds BaseAttrLbl1.
            string n = (r + 1).ToString(CultureInfo.InvariantCulture);
            _baseAttrs[r] = Find<KaUILabel>("BaseAttrLbl" + n, attr);
            _baseDescs[r] = Find<KaUILabel>("OpenBase" + n, attr);
            _specailAttrs[r] = Find<KaUILabel>("SpecialAttrLbl" + n, attr);
            _specailDescs[r] = Find<KaUILabel>("OpenSpecial" + n, attr);
        }
    }

    /// <summary>Level, experience and attribute texts of the level the bar shows; the level line only when real.</summary>
    private void RefreshAllData(int level, bool isEnd, bool isRealShow)
    {
        if (Choice is not { } choice) return;
        if (isRealShow)
        {
            // The text takes TargetLevel from the choice, not the argument, so a caller asking for
            // the real line should pass the target level.
            _refineLevel?.Text = level == 0 ? RuUITools.GetLanguage("UILianTi_UnLevel") : RuUITools.GetLanguage("UILianTi_Level", choice.TargetLevel, choice.ReachableLevel());
            _btnLevelUpDes?.Text = RuUITools.GetLanguage(level == 0 ? "UILianTi_BeActivated" : level == choice.MaxLevel ? "UILianTi_HasMaxLevelLbl" : "UILianTi_LevelUp");
        }
        var shown = choice.Row(level);
        if (shown is null)
        {
            KaDebug.LogError("No refine row for level {0}", level);
            return;
        }
        // Without a row for the stored level the shown row stands in for it; both values are then
        // equal and no gain is drawn.
        SetAttrLbl(shown, choice.Row(choice.StoredLevel) ?? shown);
        _curLevelLbl?.Text = "LV" + level.ToString(CultureInfo.InvariantCulture);
        // At the end the exact target is taken; on the way the number is read off the fill. A fill
        // of 0.25 in a level needing 400 gives 100, with fractions cut off.
        _changeExp = isEnd ? choice.TargetExp : (int)((_bar?.Value ?? 0f) * shown.NextLevelExp);
        _nextLevelLbl?.Text = "LV" + Math.Clamp(level + 1, 0, choice.MaxLevel).ToString(CultureInfo.InvariantCulture);
        // Comes after the next-level label is written, because ExpText replaces that label at the
        // highest level.
        _expLbl?.Text = ExpText(level, shown, choice);
    }

    /// <summary>
    /// Checks in order: the highest level, then a hero level too low for this row, and only then
    /// the numbers. The first match decides the text.
    /// </summary>
    private string ExpText(int level, RuCfgRefinePartTab shown, RuRefineChoice choice)
    {
        if (level >= choice.MaxLevel)
        {
            _nextLevelLbl?.Text = RuUITools.GetLanguage("UILianTi_MaxLevelLbl");
            return RuUITools.GetLanguage("UILianTi_HasMaxLevelLbl");
        }
        if (HeroLevel < shown.LevelLimite) return RuUITools.GetLanguage("UILianTi_NeedLevelDes", shown.LevelLimite);
        int chosen = _crystals.Sum(c => c.SelectNum * c.Exp);
        // With such a card the bracket shows the chosen experience divided by 11 in whole numbers:
        // 220 chosen gives +20, and 230 gives +20 as well.
        string text = CardRaisesRefine() && chosen >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0}[0e8e08](+{1})[-]/{2}", _changeExp, chosen / 11, shown.NextLevelExp)
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _changeExp, shown.NextLevelExp);
        return RuUITools.AddFontColor(text, RuUIFontColor.BBlue);
    }

    /// <summary>
    /// Missing player data, table or card all count as no.
    /// </summary>
    private bool CardRaisesRefine() =>
        DataPlayer is { } player && Table<RuCfgWelfare>()?.GetCard(player.CurWelfareType) is { IsStrengthenUp: true };

    /// <summary>
    /// Writes fight power first and then up to two attribute lines. Empty strings fill the list to
    /// three, so a label not needed now loses its earlier text.
    /// </summary>
    private void SetAttrLbl(RuCfgRefinePartTab shown, RuCfgRefinePartTab real)
    {
        var lines = new List<string> { RuUITools.GetLanguage("UIEquip_FightPower", shown.FightPower) };
        SetAttrShow(real.Attr1Name, shown.Attr1Name, real.Attr1Value, shown.Attr1Value, lines, shown.PartLevel);
        SetAttrShow(real.Attr2Name, shown.Attr2Name, real.Attr2Value, shown.Attr2Value, lines, shown.PartLevel);
        RefreshSpecailAttr(shown);
        while (lines.Count < 3) lines.Add("");
        _oneAttr?.Text = lines[0];
        _twoAttr?.Text = lines[1];
        _threeAttr?.Text = lines[2];
    }

    /// <summary>
    /// Adds one line or none. A held attribute shows its value, with the arrow only when the shown
    /// level gives more: 50 held and 75 shown read 5 and then 7.5%. An attribute not held yet reads
    /// 0 with the arrow. With neither, no line is added.
    /// </summary>
    private void SetAttrShow(RuAddAttrType realAttr, RuAddAttrType targetAttr, int realValue, int targetValue, List<string> lines, int targetLevel)
    {
        var (key, colour) = targetLevel == 0 ? ("UILianTi_AddPercentDesGray", Grey) : ("UILianTi_AddPercentDes", Plain);
        // Only the name is wanted here, so the value asked for is 0 and everything from the first
        // colon on, plain or full-width, is cut off.
        string name = RuUITools.GetAttrStr(colour, targetAttr, "_", 0).Split(':', '：')[0].Trim();
        // The arrow parts the value held now from the one the shown level gives, so the two never run together.
        string gain = "  " + Green + "→ " + RuUITools.GetLanguage("UIBottingMapName", Tenth(targetValue) + "%") + "[-]";
        if (realAttr != RuAddAttrType.AAT_None)
        {
            string line = RuUITools.GetLanguage(key, GetPartStr(targetAttr), name, Tenth(realValue));
            lines.Add(targetValue > realValue ? line + gain : line);
        }
        else if (targetAttr != RuAddAttrType.AAT_None) lines.Add(RuUITools.GetLanguage(key, GetPartStr(targetAttr), name, 0) + gain);
    }

    /// <summary>
    /// Values are kept in tenths: 75 reads 7.5 and 80 reads 8. Seven digits hide the rounding tail
    /// of the float.
    /// </summary>
    private static string Tenth(int value) => (value * 0.1f).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>
    /// Works on the folded part, which is why the right ring and second weapon have no case. Any
    /// other part not listed is logged and gives empty text.
    /// </summary>
    private string GetPartStr(RuAddAttrType attr)
    {
        if (attr == RuAddAttrType.AAT_None) return "";
        string? key = _currentRefinePart switch
        {
            RuEquipPart.EquipPart_Head => "UILianTi_HeadSpeicalAAT",
            RuEquipPart.EquipPart_Body => "UILianTi_BodySpeicalAAT",
            RuEquipPart.EquipPart_Arms => "UILianTi_ArmsSpeicalAAT",
            RuEquipPart.EquipPart_Shoe => "UILianTi_ShoesSpeicalAAT",
            RuEquipPart.EquipPart_Hand => "UILianTi_HandSpeicalAAT",
            RuEquipPart.EquipPart_RingLeft => "UILianTi_RingLeftSpeicalAAT",
            RuEquipPart.EquipPart_Necklace => "UILianTi_NecklaceSpeicalAAT",
            RuEquipPart.EquipPart_MainWeapon => "UILianTi_WeaponSpeicalAAT",
            _ => null,
        };
        if (key is not null) return RuUITools.GetLanguage(key);
        KaDebug.LogError("Should never get here. {0}", _currentRefinePart);
        return "";
    }

    /// <summary>The start of the window of two over entries opened at ascending levels: the last opened and the next.</summary>
    public static int WindowStart(IReadOnlyList<int> opensAt, int level)
    {
        int start = 0;
        for (int i = 0; i < opensAt.Count; i++)
        {
            // The last entry has no next one, so the window steps back to keep two in view. With
            // entries at 10, 20 and 30, level 5 gives 0, level 20 gives 1 and level 30 gives 1
            // again.
            if (i == opensAt.Count - 1 && level >= opensAt[i]) start = opensAt.Count - 2;
            else if (level >= opensAt[i]) start = i;
        }
        // A single entry already opened would give -1, and an empty list stays at 0.
        return Math.Max(0, start);
    }

    /// <summary>
    /// Goes by the level the bar shows, not the stored one, so rows change colour and the window
    /// moves on while the bar runs.
    /// </summary>
    private void RefreshSpecailAttr(RuCfgRefinePartTab shown)
    {
        var specials = Table<RuCfgSpecailRefinePart>()?.GetSpecailAttrsByEquipPart(_currentRefinePart) ?? [];
        int s = WindowStart([.. specials.Select(e => e.LevelOpend)], shown.PartLevel);
        for (int r = 0; r < 2; r++)
        {
            if (s + r >= specials.Count) continue;
            var e = specials[s + r];
            string colour = shown.PartLevel < e.LevelOpend ? Grey : Green;
            _baseAttrs[r]?.Text = RuUITools.GetAttrStr(colour, e.AttrName, colour + "+", e.AttrValue);
            _baseDescs[r]?.Text = colour + RuUITools.GetLanguage("UILianTi_AATLevelLimite", GetPartStr(e.AttrName), e.LevelOpend);
            _baseShowAnim[r] = shown.PartLevel >= e.LevelOpend;
        }
        RefreshResonance();
    }

    /// <summary>
    /// Goes by GetMinRefinePartLevel instead of the level shown. The table keys serve as the
    /// opening levels and must come in ascending order for WindowStart. Without refine data the
    /// level is -1, below any key from 0 up, so such rows are grey.
    /// </summary>
    private void RefreshResonance()
    {
        if (Table<RuCfgResonanceRefinePart>() is not { } table) return;
        var ids = table.GetTabKeys().ToList();
        // Two keys are the least that keep both reads below inside the list, as WindowStart
        // returns at most the count less two.
        if (ids.Count < 2)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        int lowest = DataRefinePart?.GetMinRefinePartLevel() ?? -1;
        int s = WindowStart(ids, lowest);
        for (int r = 0; r < 2; r++)
        {
            int k = ids[s + r];
            if (table.TryGetTab(k) is not { } row) continue;
            string colour = lowest < k ? Grey : row.AttrColor ?? Green;
            _specailAttrs[r]?.Text = RuUITools.GetAttrStr(colour, row.AttrName, colour + "+", row.AttrValue);
            _specailDescs[r]?.Text = colour + RuUITools.GetLanguage("UILianTi_AllPartSpeicalAAT", k) + "[-]";
            _specailShowAnim[r] = lowest >= k;
        }
    }

    // The bar moves by the fixed step, not the frame time, so it runs as fast in fill per frame whatever the frame rate.
    private void ExpChangeEffect()
    {
        if (Choice is not { } choice || _bar is not { } bar) return;
        // The share of the bar moved per frame, held between 0.03 and 1.5. A fixed step of 0.02
        // with weight 1 is raised to 0.03, so a whole bar takes about 34 frames.
        float step = Math.Clamp(Time.FixedDeltaTime * choice.Weight, 0.03f, 1.5f);
        int stored = choice.StoredLevel;
        float value = bar.Value;
        if (_changeLevel == choice.TargetLevel)
        {
            float target = Math.Clamp(choice.TargetValue, 0f, 1f);
            // Close enough counts as arrived. With nothing pending the stored fill underneath has
            // no use any more, and the bar goes back to plain.
            if (Math.Abs(value - target) <= 0.001f)
            {
                if (_barHoldsMask) UIMask?.HideMask();
                _barHoldsMask = false;
                if (choice.Pending.Count == 0 && _barState == 1) ChangeBarState(0);
                return;
            }
            if (target > value)
            {
                bar.Value = Math.Min(value + step, target);
                if (_barState == 0 && _changeLevel == stored) ChangeBarState(1);
                if (_barState == 1 && stored < _changeLevel) ChangeBarState(2);
            }
            else
            {
                bar.Value = Math.Max(value - step, target);
                if (_barState == 2 && _changeLevel == stored) ChangeBarState(1);
            }
            // On the target level the experience text shows the final number at once, while the
            // fill is still moving.
            RefreshAllData(_changeLevel, true, false);
            return;
        }
        if (_changeLevel < choice.TargetLevel)
        {
            value += step;
            // A full bar carries its rest into the next level: 0.98 plus a step of 0.05 shows 0.03
            // one level up. A call climbs one level at most, and the clamp below cuts what a
            // larger step leaves over.
            if (value >= 1f)
            {
                value -= 1f;
                _changeLevel = Math.Min(_changeLevel + 1, choice.TargetLevel);
                choice.TotalAddTime--;
            }
            bar.Value = Math.Clamp(value, 0f, 1f);
            if (_barState == 0 && _changeLevel == stored) ChangeBarState(1);
            if (_barState != 2 && stored < _changeLevel) ChangeBarState(2);
        }
        else
        {
            value -= step;
            // The same carry downward: 0.02 less 0.05 shows 0.97 one level lower. The level does
            // not sink below the stored one, which cannot be taken back.
            if (value < 0f)
            {
                value += 1f;
                choice.TotalReduceTime--;
                _changeLevel = Math.Clamp(_changeLevel - 1, stored, choice.MaxLevel);
            }
            bar.Value = Math.Clamp(value, 0f, 1f);
            if (_barState == 2 && _changeLevel == stored) ChangeBarState(1);
        }
        // Between levels the experience is read off the fill, since the target's number belongs to
        // another level.
        RefreshAllData(_changeLevel, false, false);
    }

    private void ChangeBarState(int state)
    {
        _barState = state;
        switch (state)
        {
            case 0:
                _barTemp?.Visible = false;
                _barSprite?.SetSprite("ui_jindutiao03");
                break;
            case 1:
                // The stored share lies under the running fill: 150 of 600 gives 0.25. A missing
                // row or a need below 1 gives 0 and avoids dividing by zero.
                int need = Choice?.Row(Choice.StoredLevel)?.NextLevelExp ?? 0;
                _barTemp?.Value = need < 1 ? 0f : (float)(Choice?.StoredExp ?? 0) / need;
                _barTemp?.Visible = true;
                _barSprite?.SetSprite("ui_jindutiao02");
                break;
            case 2:
                _barTemp?.Visible = false;
                _barSprite?.SetSprite("ui_jindutiao02");
                break;
            default:
                KaDebug.LogError("Never Get Here!!");
                break;
        }
    }
}

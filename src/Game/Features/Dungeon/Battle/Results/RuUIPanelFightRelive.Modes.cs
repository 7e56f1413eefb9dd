/*
 * Picks what the relive panel shows for the current battle mode. ShowMode turns the three mode
 * groups on or off, then goes through one case per mode to set the title, rewards, note and
 * buttons. InitReward splits the battle's drops into item cells and three currency sums, and
 * InitTuiTuCondition writes the condition lines and their stars. RefreshConditions runs that last
 * step again, but only while the content is shown and the mode is TuiTu.
 */
using Game.Core.Bag;
using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Results;

// What each battle mode shows on the panel: title, drops and sums, the two relive buttons and its own group.
public sealed partial class RuUIPanelFightRelive
{
    private static readonly Vector3 NoteHigh = new(0f, 44f, 0f);
    private static readonly Vector3 NoteLow = new(0f, -6f, 0f);

    /// <summary>
    /// A dungeon type without a case here only has the three groups switched off; title, rewards
    /// and buttons keep their state. With no battle data the type is None, which ends the same way.
    /// </summary>
    private void ShowMode()
    {
        var type = DungeonType;
        _tuiTu?.SetActive(type == RuDungeonType.TuiTu);
        _trials?.SetActive(type == RuDungeonType.DevilTest);
        _profTest?.SetActive(type == RuDungeonType.ProfessionTest);
        switch (type)
        {
            case RuDungeonType.TuiTu:
                SetTitle("ui_js_zhenwang01");
                InitReward(autoLevel: false);
                SetDiamondSumShown(false);
                SetButtons(wait: true);
                InitTuiTuCondition();
                break;
            case RuDungeonType.SingleSecret or RuDungeonType.MultiSecret:
                SetTitle("ui_js_zhenwang02");
                InitReward(autoLevel: true);
                SetDiamondSumShown(false);
                SetButtons(wait: true);
                break;
            case RuDungeonType.PlaneSpace or RuDungeonType.GuardingSouthGate or RuDungeonType.SanskritTower:
                HideRewards();
                SetButtons(wait: false);
                MoveNote(NoteHigh);
                break;
            case RuDungeonType.DevilTest:
                HideRewards();
                SetButtons(wait: false);
                MoveNote(NoteLow);
                WriteRounds(Battle?.CurTrialsRound ?? 0, Battle?.MaxTrialsRound ?? 0);
                break;
            case RuDungeonType.ProfessionTest:
                InitReward(autoLevel: false);
                SetButtons(wait: true);
                RuProfTestLines.Fill(_profStateLables, Battle?.ProfTestMonsterStates ?? []);
                break;
        }
    }

    private void SetTitle(string sprite)
    {
        _title?.SetSprite(sprite);
        _title?.MakePixelPerfect();
    }

    private void SetButtons(bool wait)
    {
        SetReliveWaitTimeBtn(wait);
        SetReliveImmediatelyBtn(true);
    }

    private void SetDiamondSumShown(bool shown)
    {
        if (_labelDiamond is not null) _labelDiamond.Visible = shown;
    }

    private void HideRewards()
    {
        _reward?.SetActive(false);
        _results?.SetActive(false);
    }

    private void MoveNote(Vector3 position)
    {
        if (_note is not null) _note.Transform.LocalPosition = position;
    }

    /// <summary>
    /// Item drops get a cell each, while currencies only add to a sum. Drops of 50 silver, 2 of an
    /// item and 30 silver give one cell with count 2 and the gold text "80". Without a battle the
    /// list is emptied but the three sum labels keep their text.
    /// </summary>
    private void InitReward(bool autoLevel)
    {
        if (_rewardList is null) return;
        if (Battle is not { } battle)
        {
            _rewardList.Show(0);
            return;
        }
        var shown = new List<(int ItemId, int Count)>();
        // Summed as long, so that many large counts do not overflow an int.
        long exp = 0, gold = 0, diamonds = 0;
        var items = Table<RuCfgItem>();
        foreach (var (itemId, count) in battle.DropInfos)
        {
            if (items?.TryGetTab(itemId) is not { } row)
            {
                // A drop without a table row is logged and left out of both the cells and the
                // sums; the other drops still show.
                KaDebug.LogError("Relive panel: missing item row {0}.", itemId);
                continue;
            }
            switch (row.ItemTypeV)
            {
                // Inside this switch, continue goes on to the next drop, so a currency never
                // reaches the Add below.
                case RuItemSpecies.Silver: gold += count; continue;
                case RuItemSpecies.Diammond or RuItemSpecies.BindDiammond: diamonds += count; continue;
                case RuItemSpecies.Exp: exp += count; continue;
            }
            shown.Add((itemId, count));
        }
        _rewardList.OnClick(row => ShowInfo(row.Cell));
        _rewardList.Show(shown, (row, drop) =>
        {
            // Only the count in the cell is clamped; the sums add the counts as they came.
            var shownCount = RuUIPanelWorldRewardsGet.ClampCount(drop.Count);
            if (autoLevel) row.Cell.FillAutoLevelData(drop.ItemId, shownCount, _dataPlayer?.Level ?? 1);
            else row.Cell.FillData(drop.ItemId, shownCount, 1, 1, false, false, false);
        });
        if (_labelExp is not null) _labelExp.Text = exp.ToString();
        if (_labelGold is not null) _labelGold.Text = gold.ToString();
        if (_labelDiamond is not null) _labelDiamond.Text = diamonds.ToString();
    }

    private void RefreshConditions()
    {
        if (IsContentShown && DungeonType == RuDungeonType.TuiTu) InitTuiTuCondition();
    }

    private void InitTuiTuCondition()
    {
        var conditions = RuUITools.GetRateAndPassDic();
        // Labels and stars are filled by position, so the number of conditions must equal the
        // number of labels, three. With two or four conditions nothing is written and the old
        // texts stay.
        if (conditions.Count != _conditionLabels.Length) return;
        var i = 0;
        foreach (var (text, met) in conditions)
        {
            if (_conditionLabels[i] is { } label) label.Text = text;
            if (_conditionStars[i] is { } star)
            {
                if (met) star.DisGrayed();
                else star.Grayed();
            }
            i++;
        }
    }

    /// <summary>
    /// Passes on the level and attribute level the cell itself holds, so the details agree with the
    /// cell that was clicked.
    /// </summary>
    private static void ShowInfo(RuUIItem cell) =>
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo
        {
            ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel,
        });
}

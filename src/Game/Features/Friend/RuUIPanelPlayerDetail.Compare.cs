/*
 * Fills a page that compares the viewed player's fight power with the hero's, one row per type.
 * InitCompare must run first, as it binds the two header blocks and copies the row template into a
 * dictionary keyed by type. FillCompare then writes the rows, adds up both sides for the total
 * row, and starts the header blocks moving so that the stronger player's block rises and the
 * weaker one's sinks. The viewed player stands on the left and the hero on the right throughout.
 */
using Engine.Text;
using Engine.Tweening;
using Engine.Ui;

namespace Game.Features.Friend;

// The comparison page: a row per fight-power type, a total, and the two players' header blocks.
public sealed partial class RuUIPanelPlayerDetail
{
    private const float HeaderTweenTime = 0.4f;

    /// <summary>
    /// One player's block of portrait, level, name and VIP label. Its widgets may be null, and the
    /// methods skip those that are.
    /// </summary>
    private sealed class Header
    {
        public Transform? Root;
        public KaUISprite? Photo, Level, Peak;
        public KaUILabel? LevelText, PeakText, Name, Vip;

        /// <summary>
        /// Widget names are a stem plus the suffix, so the block MyBg is searched for PhotoMy and
        /// LabelNameMy, and PlayerBg for PhotoPlayer and LabelNamePlayer.
        /// </summary>
        public static Header Bind(Transform? page, string block, string suffix)
        {
            var root = KaTools.FindChild(block, page, false);
            return new Header
            {
                Root = root, Photo = FindWidget<KaUISprite>("Photo" + suffix, root), Level = FindWidget<KaUISprite>("LevelBg" + suffix, root),
                Peak = FindWidget<KaUISprite>("PeakLevelBg" + suffix, root), LevelText = FindWidget<KaUILabel>("LabelLevel" + suffix, root),
                PeakText = FindWidget<KaUILabel>("LabelPeakLevel" + suffix, root), Name = FindWidget<KaUILabel>("LabelName" + suffix, root),
                Vip = FindWidget<KaUILabel>("LabelVip" + suffix, root),
            };
        }

        /// <summary>
        /// A peak level of 1 or more replaces the normal level: with level 60 and peak 5 the peak
        /// badge shows 5 and the level badge is hidden. A VIP level below 1 hides the VIP label.
        /// </summary>
        public void Fill(RuCharJob job, int level, int peakLevel, string name, int vip)
        {
            Photo?.SetSprite(RuUITools.GetFightCharHeadIconName(job));
            var peak = peakLevel >= 1;
            if (Level is not null) Level.Visible = !peak;
            if (Peak is not null) Peak.Visible = peak;
            (peak ? PeakText : LevelText)?.Text = Digits(peak ? peakLevel : level);
            Name?.Text = name ?? "";
            if (Vip is null) return;
            Vip.Visible = vip >= 1;
            if (vip >= 1) Vip.Text = Digits(vip);
        }

        public void Place(Vector3 at)
        {
            if (Root is not null) Root.LocalPosition = at;
        }

        public void Rise(Vector3 to)
        {
            if (Root is null) return;
            TweenPosition.Begin(Root.GameObject, HeaderTweenTime, to).Ease = Ease.InQuad;
        }
    }

    /// <summary>
    /// _myHeader is filled with the viewed player's data and _playerHeader with the hero's, so go
    /// by position, left and right, and not by the names.
    /// </summary>
    private Header _myHeader = new(), _playerHeader = new();
    [KaWidget("GridFP", Under = "TabCompareGo")] private GameObject? _gridFpNode;
    [KaWidget("FightPowerItem", Under = "TabCompareGo")] private GameObject? _fightPowerTemplate;

    private void InitCompare(Transform? page)
    {
        _myHeader = Header.Bind(page, "MyBg", "My");
        _playerHeader = Header.Bind(page, "PlayerBg", "Player");
        _gridFp = _gridFpNode?.GetComponent<UiGrid>();
        // A hidden template makes no rows.
        if (_fightPowerTemplate is not { ActiveInHierarchy: true } template || _gridFp is null) return;
        // FPC_Max is the end mark and gets no row; FPC_All gets one, which FillCompare uses for
        // the total.
        for (var key = RuFightPowerCompareType.FPC_All; key < RuFightPowerCompareType.FPC_Max; key++)
        {
            var row = EngineObject.Instantiate(template, _gridFp.Transform);
            row.SetActive(true);
            var info = new FightPowerItemInfo();
            info.Bind(row.Transform);
            _fightPowerInfoDic[key] = info;
        }
        // Its copies made, the parked template has no more to show.
        template.SetActive(false);
    }

    private void FillCompare(PK_SC_PlayerInfoDetail info)
    {
        // Summed as long and taken from the entries that have a row, so the total agrees with the
        // rows on the page.
        long mine = 0, theirs = 0;
        for (var i = 0; i < info.FightPowerList.Length; i++)
        {
            // Null entries and types without a row are passed over, and count in neither sum.
            if (info.FightPowerList[i] is not { } entry || !_fightPowerInfoDic.TryGetValue(entry.FightPowerType, out var row)) continue;
            FillRow(row, entry.FightPowerType, entry.FightPowerPlayer, entry.FightPowerMy);
            mine += entry.FightPowerMy;
            theirs += entry.FightPowerPlayer;
            // Entries at odd list positions get the background, which makes alternate rows stand
            // out.
            if (row.ItemBg is not null) row.ItemBg.Visible = i % 2 == 1;
        }
        if (_fightPowerInfoDic.TryGetValue(RuFightPowerCompareType.FPC_All, out var total)) FillRow(total, RuFightPowerCompareType.FPC_All, theirs, mine);
        if (_gridFp is not null) _gridFp.RepositionNow = true;
        // Both blocks go back to the centre before the comparison, so a second fill starts its
        // movement from there and equal totals leave them level.
        _myHeader.Place(LeftCenterPos);
        _playerHeader.Place(RightCenterPos);
        if (_dataPlayer is { } hero)
            _playerHeader.Fill(hero.Prof, hero.Level, hero.PeakLevel, RuUITools.GetLanguage("UIPlayerDetail_CompareMyFP"), hero.VipLevel);
        // The name is text from another player, so it is escaped to keep its characters from being
        // read as markup. The 0 hides the VIP label for the viewed player.
        _myHeader.Fill(info.Prof, info.Level, info.PeakLevel, Markup.Escape(info.RoleName), 0);
        if (mine > theirs)
        {
            _playerHeader.Rise(RightTopPos);
            _myHeader.Rise(LeftBottomPos);
        }
        else if (theirs > mine)
        {
            _playerHeader.Rise(RightBottomPos);
            _myHeader.Rise(LeftTopPos);
        }
    }

    /// <summary>The left value is the viewed player's and the right the hero's; the difference is red when the hero is behind.</summary>
    private static void FillRow(FightPowerItemInfo row, RuFightPowerCompareType type, long theirs, long mine)
    {
        row.LabelType?.Text = RuUITools.GetLanguage(type.ToString()) ?? "";
        row.LabelMyFp?.Text = Digits(theirs) ?? "";
        row.LabelPlayerFP?.Text = Digits(mine) ?? "";
        // Each branch subtracts the smaller value, so no minus sign appears: 1500 against the
        // hero's 1200 shows 300 in red, and equal values show 0 in green.
        row.LabelCompare?.Text = mine < theirs
            ? RuUITools.AddFontColor(Digits(theirs - mine), RuUIFontColor.Red)
            : RuUITools.AddFontColor(Digits(mine - theirs), RuUIFontColor.Green) ?? "";
    }
}

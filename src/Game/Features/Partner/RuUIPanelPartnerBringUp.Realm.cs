/*
 * Draws a partner's realm progress and sends the request to raise it. RealmChanged is the centre:
 * it flattens the partner's realm table into one ordered list, finds the current row and hands it
 * to the Draw methods for the node strip, the attribute sums, the floors left and the next step.
 * InitRealm must run first, since it creates the node list and the button handlers. DrawAttributes
 * clears the label that DrawNext fills, so their order matters. RealmUpBtn looks the current row
 * up again when pressed and either sends the request or turns to the shop.
 */
using System.Globalization;
using Game.Features.Shop;

namespace Game.Features.Partner;

public sealed partial class RuUIPanelPartnerBringUp
{
    public const int RealmCountNum = 10;
    public const string NewMark = "[ffe400]";

    [KaWidget("RealmScrollView", Under = "RealmRight")] private KaUIScrollList? _realmScrollList;
    [KaWidget("AttrScrollView", Under = "RealmRight")] private KaUIScrollList? _attrScrollList;
    [KaWidget("HasMaxRealm", Under = "RealmRight")] private GameObject? _hasMaxRealm;
    [KaWidget("NotMaxRealm", Under = "RealmRight")] private GameObject? _notMaxRealm;
    [KaWidget("DesRealmUp", Under = "RealmRight")] private KaUILabel? _desRealmUpLbl;
    [KaWidget("LabelAttr", Under = "RealmRight")] private KaUILabel? _labelAttr;
    [KaWidget("RightDesLbl", Under = "RealmRight")] private KaUILabel? _rightDesLbl;
    [KaWidget("NeedMaterialName", Under = "RealmRight")] private KaUILabel? _needMaterialName;
    [KaWidget("MaterialNumDes", Under = "RealmRight")] private KaUILabel? _materialNumDes;
    [KaWidget("realmUpLbl", Under = "RealmRight")] private KaUILabel? _realmBtnDesLbl;
    [KaWidget("AddBtn", Under = "RealmRight")] private KaUIButton? _addBtn;
    [field: KaWidget("BtnRealmUp", Under = "RealmRight")] public KaUIButton? RealmUpButton { get; }
    [KaWidget("RealUpRedTips", Under = "RealmRight")] private KaUISprite? _realmUpRedTips;
    private KaUIList<RealmInfoItem>? _realmNodes;

    public IReadOnlyList<RealmInfoItem> RealmNodes => _realmNodes?.Rows ?? [];
    /// <summary>
    /// Index in the flattened list of the row that the first node stands for; DrawStrip sets it.
    /// </summary>
    public int RealmWindowStart { get; private set; }
    public bool IsMaxRealmShown => _hasMaxRealm?.ActiveSelf ?? false;
    public string RealmUpDes => _desRealmUpLbl?.Text ?? "";
    public string RealmAttrText => _labelAttr?.Text ?? "";
    public string RealmNextText => _rightDesLbl?.Text ?? "";
    public string RealmButtonText => _realmBtnDesLbl?.Text ?? "";
    /// <summary>
    /// Null when the label is hidden, which is the case when the current step needs no material.
    /// </summary>
    public string? RealmMaterialCount => _materialNumDes is { IsActive: true } label ? label.Text : null;
    public string UpAttrDes => _upAttrDes;

    /// <summary>One node of the realm strip: a floor of a realm, its number or the skill it opens, and the line to the next.</summary>
    public sealed class RealmInfoItem : KaUIRow
    {
        public RuPartnerRealm Realm;
        /// <summary>
        /// Starts at -1 so that a node not yet filled is not mistaken for floor 0 of the default
        /// realm.
        /// </summary>
        public int RealmLevel = -1;
        [KaWidget("BgIconSprite")] public KaUISprite? BgIconSprite;
        [KaWidget("RealmIcon")] public KaUISprite? RealmSprite;
        [KaWidget("FillLineSprite")] public KaUISprite? FillLineSprite;
        [KaWidget("LineBg")] public KaUISprite? LineBgSprite;
        [KaWidget("SelectedSprite")] public KaUISprite? SelectedSprite;
        [KaWidget("LevelLabel")] public KaUILabel? LevelLbl;
        [KaWidget("BeActivated")] public KaUILabel? BeActivated;
        [KaWidget("SkillTemplate_effect")] public GameObject? Effect;

        public bool IsShown => Visible;
        public bool IsSelected => SelectedSprite?.IsActive ?? false;
        public bool IsEffectOn => Effect?.ActiveSelf ?? false;
        public string Background => BgIconSprite?.GetSpriteName() ?? "";

        /// <summary>
        /// Fills the node from its row. The position is the row's place in the whole list, not in
        /// the strip. Nodes are reused, so selection and effect are switched off first, and callers
        /// that want them on must set them after this call.
        /// </summary>
        public void Refresh(RuCfgPartnerRealmTab row, int position, RuDataPartner.PartnerInfo? owner)
        {
            SelectedSprite?.Visible = false;
            Effect?.SetActive(false);
            (Realm, RealmLevel) = (row.Realm, row.floor);
            var (background, line) = GetRealmSpriteName(row);
            // This text stands for a reached node. An unreached floor 0 that opens a skill puts
            // the skill's name here instead.
            BeActivated?.Text = RuUITools.GetLanguage("UIPartenr_RealmActivedDes");
            BgIconSprite?.SetSprite(background);
            BgIconSprite?.MakePixelPerfect();
            bool reached = owner is not null && IsReached(owner, row);
            var skill = row.OpendSkillID != 0 ? owner?.TabInfo?.SkillTabDic.GetValueOrDefault(row.OpendSkillID) : null;
            if (row.floor != 0)
            {
                RealmSprite?.Visible = false;
                LevelLbl?.Text = row.floor.ToString(CultureInfo.InvariantCulture);
            }
            else
            {
                RealmSprite?.Visible = true;
                LevelLbl?.Text = "";
                if (skill is not null)
                {
                    RealmSprite?.SetSprite(skill.IconName);
                    if (!reached) BeActivated?.Text = skill.SkillName;
                }
            }
            FillLineSprite?.SetSprite(line);
            // The first two rows of the list have no line before them, which matches the line
            // background in DrawStrip.
            FillLineSprite?.Visible = reached && position >= 2;
            BeActivated?.Visible = reached || row.OpendSkillID != 0;
        }

        public static (string Background, string Line) GetRealmSpriteName(RuCfgPartnerRealmTab row)
        {
            var (background, line) = row.Realm switch
            {
                RuPartnerRealm.Green => ("ui_huoban_jinjie_pzlv", "ui_huoban_jinjie_jdlv"),
                RuPartnerRealm.Blue => ("ui_huoban_jinjie_pzlan", "ui_huoban_jinjie_jdlan"),
                RuPartnerRealm.Purple => ("ui_huoban_jinjie_pzzi", "ui_huoban_jinjie_jdzi"),
                RuPartnerRealm.Orange => ("ui_huoban_jinjie_pzcheng", "ui_huoban_jinjie_jdhuang"),
                _ => ("ui_huoban_jinjie_pzbai", "ui_huoban_jinjie_jdbai"),
            };
            // Floor 0 of a known realm takes the plain background and keeps its realm's line: Blue
            // floor 0 gives ui_huoban_jinjie_bai with ui_huoban_jinjie_jdlan. A realm outside the
            // range keeps the default background on each floor.
            bool known = row.Realm is >= RuPartnerRealm.White and <= RuPartnerRealm.Orange;
            return (known && row.floor == 0 ? "ui_huoban_jinjie_bai" : background, line);
        }
    }

    /// <summary>
    /// Compares the realm first and the floor only within the same realm. For a partner at realm 2
    /// floor 3, realm 1 floor 9 and realm 2 floor 3 are reached, and realm 2 floor 4 is not.
    /// </summary>
    private static bool IsReached(RuDataPartner.PartnerInfo info, RuCfgPartnerRealmTab row) =>
        (int)row.Realm < info.Realm || ((int)row.Realm == info.Realm && row.floor <= info.RealmLevel);

    private void InitRealm()
    {
        // The strip's nodes alternate above and below the line.
        if (_realmScrollList is not null) _realmNodes = new KaUIList<RealmInfoItem>(_realmScrollList, i => i % 2 == 0 ? "UpTemplate" : "DownTemplate");
        // The item id is read from the button at the click, so the panel opens for whatever
        // RealmChanged stored last.
        _addBtn?.AddListener(w => RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, ((KaUIButton)w).UserData));
        RealmUpButton?.AddListener(_ => RealmUpBtn());
    }

    private void OpenAndRefreshRealm()
    {
        ShowArea(_realmParent);
        // The nodes are made once; later openings refill the same ones.
        if (RealmNodes.Count == 0) _realmNodes?.Show(RealmCountNum);
        RealmChanged(false);
    }

    /// <summary>
    /// Redraws the whole realm area for the selected partner. playChange is true when the realm has
    /// just been raised: the reached node then shows its effect. Without a selection, or without a
    /// row for the partner's realm and floor, the area stays as it was.
    /// </summary>
    private void RealmChanged(bool playChange)
    {
        if (Selected is not { TabInfo: { } tab } info) return;
        // Ordered by realm and then floor, so a row's index is its place along the strip.
        // DrawStrip and its window count in these indices.
        var rows = tab.RealmTabDic.OrderBy(r => r.Key).SelectMany(r => r.Value.OrderBy(f => f.Key).Select(f => f.Value)).ToList();
        var current = tab.RealmTabDic.GetValueOrDefault((RuPartnerRealm)info.Realm)?.GetValueOrDefault(info.RealmLevel);
        if (current is null)
        {
            ReportMissingRow(info, "realm " + info.Realm + " floor " + info.RealmLevel);
            return;
        }
        int h = rows.IndexOf(current);
        // Adds up the attributes of the rows reached so far. The sorted dictionary keeps the lines
        // of the text in the same order on each redraw.
        var sums = new SortedDictionary<RuAddAttrType, long>();
        foreach (var row in rows.Where(r => IsReached(info, r) && r.AttrName != RuAddAttrType.AAT_None))
            sums[row.AttrName] = sums.GetValueOrDefault(row.AttrName) + row.AttrValue;
        DrawStrip(rows, h, info, playChange ? current : null);
        // The grid lays out only the nodes shown, so the strip is measured once they stand where they go.
        _realmScrollList?.Reposition();
        var table = Table<RuCfgPartnerRealm>();
        // Null at the top of the chain, and also when the next id is missing from the table; both
        // are drawn as the highest realm.
        var next = current.NextLevelID != 0 ? table?.TryGetTab(current.NextLevelID) : null;
        // The strip points at the step to come, and at the current row once there is none.
        var shown = next ?? current;
        _hasMaxRealm?.SetActive(next is null);
        _notMaxRealm?.SetActive(next is not null);
        _addBtn?.UserData = current.MaterialInfo?.ItemId ?? 0;
        // Hidden nodes keep the realm and floor of an earlier fill, so only shown ones are
        // searched. This follows DrawStrip, whose refill would switch the selection off again.
        if (RealmNodes.FirstOrDefault(n => n.IsShown && n.Realm == shown.Realm && n.RealmLevel == shown.floor) is { } shownNode)
        {
            _realmScrollList?.ScrollPage(shownNode.Index + 1, !playChange);
            shownNode.SelectedSprite?.Visible = true;
        }
        DrawAttributes(info, sums);
        DrawFloorsLeft(current, next is not null, table);
        DrawNext(info, current, next);
    }

    private void DrawStrip(List<RuCfgPartnerRealmTab> rows, int h, RuDataPartner.PartnerInfo info, RuCfgPartnerRealmTab? reachedNow)
    {
        // Always even, so up and down templates keep their rows' parity.
        int o = h < 4 ? 0 : h % 2 == 1 ? h - 3 : h - 4;
        RealmWindowStart = o;
        for (int k = 0; k < RealmNodes.Count; k++)
        {
            var node = RealmNodes[k];
            int j = o + k;
            // Near the end of the list the window runs past the last row, and the nodes left over
            // are hidden.
            node.Visible = j < rows.Count;
            if (j < rows.Count) node.Refresh(rows[j], j, info);
            // The strip's first row and the line before the first node shown stay hidden.
            node.LineBgSprite?.Visible = j > 1;
            // Holds only for a window that starts at 0; any other starts at 2 or more, and its
            // first node stays.
            if (j <= 1) RealmNodes[0].Visible = false;
        }
        // Set after the loop, because each node's Refresh switches the effect off.
        if (reachedNow is not null && RealmNodes.FirstOrDefault(n => n.Realm == reachedNow.Realm && n.RealmLevel == reachedNow.floor) is { } effectNode)
            effectNode.Effect?.SetActive(true);
    }

    /// <summary>
    /// Writes the summed attributes, one per line. It also empties the right-hand text, so DrawNext
    /// has to run after it.
    /// </summary>
    private void DrawAttributes(RuDataPartner.PartnerInfo info, SortedDictionary<RuAddAttrType, long> sums)
    {
        // Without a star table the rate is 1 and the sums stand as they are.
        float rate = Table<RuCfgPartnerStar>()?.GetAttrRate(info.Id, info.StarLevel) ?? 1;
        var text = new System.Text.StringBuilder();
        foreach (var (kind, sum) in sums)
        {
            // Only health, damage and armour grow with the stars. The cast drops the fraction: a
            // rate of 1.5 on 101 gives 151.
            long value = kind is RuAddAttrType.AAT_MaxHp or RuAddAttrType.AAT_Damage or RuAddAttrType.AAT_Armor ? (long)(rate * sum) : sum;
            text.Append(Unreached).Append(RuUITools.GetLanguage(kind.ToString(), value)).Append('\n');
        }
        _labelAttr?.Text = text.ToString();
        _attrScrollList?.ResetPosition();
        _rightDesLbl?.Text = "";
    }

    private void DrawFloorsLeft(RuCfgPartnerRealmTab current, bool hasNext, RuCfgPartnerRealm? table)
    {
        int f = 0;
        var seen = new HashSet<int>();
        // Follows the chain of next ids and counts floors until a floor 0, the end or a missing
        // row. From floor 3 of a realm whose last is 5 it counts 2. The set of seen ids ends the
        // walk if the chain should loop.
        for (var row = current; row.NextLevelID != 0 && seen.Add(row.NextLevelID) && table?.TryGetTab(row.NextLevelID) is { } next && next.floor != 0; row = next) f++;
        // A count of 0 means the next step enters a new realm or there is none, and hasNext tells
        // these apart.
        string text = f > 0
            ? RuUITools.GetLanguage(current.Realm == RuPartnerRealm.Orange ? "UIPartner_FloorNumFull" : "UIPartner_FloorNumNextRealm", f)
            : RuUITools.GetLanguage(hasNext ? "UIPartner_OpenNewSkillDes" : "UIPartner_MaxRealmFloorDes");
        _desRealmUpLbl?.Text = text;
    }

    /// <summary>
    /// Shows what the next step gives and what it costs. The attribute comes from the next row,
    /// while the needed level and material come from the current one, because a row holds the price
    /// of leaving it.
    /// </summary>
    private void DrawNext(RuDataPartner.PartnerInfo info, RuCfgPartnerRealmTab current, RuCfgPartnerRealmTab? next)
    {
        var shown = next ?? current;
        var text = new System.Text.StringBuilder();
        // The attribute is written first and ends its line, because RealmUpBtn reads the first
        // line back.
        if (shown.AttrName != RuAddAttrType.AAT_None)
            text.Append(Unreached).Append(RuUITools.GetLanguage(shown.AttrName.ToString(), Reached + "+" + shown.AttrValue.ToString(CultureInfo.InvariantCulture))).Append('\n');
        if (current.NeedLevel != 0)
            text.Append(Unreached).Append(RuUITools.GetLanguage("UIPartner_RealmUpMinLevel", (info.Level < current.NeedLevel ? Short : Reached) + current.NeedLevel));
        _rightDesLbl?.Text = text.ToString();
        if (info.IsGet) _addBtn?.EnableButton();
        else _addBtn?.DisableButton("You do not have this partner yet");
        int need = current.MaterialInfo?.Num ?? 0;
        _needMaterialName?.Visible = need != 0;
        _materialNumDes?.Visible = need != 0;
        if (need != 0)
        {
            var item = Table<RuCfgItem>()?.TryGetTab(current.MaterialInfo!.ItemId);
            _needMaterialName?.Text = RuUITools.GetColorString(item?.Name ?? "", item?.ItemQualityV ?? default, false);
            int held = BagCount(current.MaterialInfo!.ItemId);
            // The whole count takes the colour: 3/5 is short, 5/5 is enough.
            _materialNumDes?.Text = (held < need ? Short : Reached) + string.Format(CultureInfo.InvariantCulture, "{0}/{1}", held, need);
        }
        // Missing material does not disable the button, since a press then leads to the shop. The
        // reason given is the first that applies: not owned, at the top, level too low.
        if (info.IsGet && info.Level >= current.NeedLevel && next is not null) RealmUpButton?.EnableButton();
        else RealmUpButton?.DisableButton(!info.IsGet ? "You do not have this partner yet" : next is null ? "This partner's realm is at its top" : string.Format(CultureInfo.InvariantCulture, "The partner must reach level {0} first", current.NeedLevel));
        _realmBtnDesLbl?.Text = RuUITools.GetLanguage(next is { OpendSkillID: not 0, floor: 0 } ? "UIPartner_RealmUp" : "UIPartner_FloorUp");
    }

    private void RealmUpBtn()
    {
        // Cleared before anything else, so a press without the red mark leaves no text from an
        // earlier one.
        _upAttrDes = "";
        if (_realmUpRedTips?.IsActive == true) _upAttrDes = (_rightDesLbl?.Text ?? "").Split('\n')[0];
        if (Selected is not { } info) return;
        if (info.TabInfo?.RealmTabDic.GetValueOrDefault((RuPartnerRealm)info.Realm)?.GetValueOrDefault(info.RealmLevel) is not { } current)
        {
            ReportMissingRow(info, "realm " + info.Realm + " floor " + info.RealmLevel);
            return;
        }
        int itemId = current.MaterialInfo?.ItemId ?? 0, need = current.MaterialInfo?.Num ?? 0;
        // A step without material has a need of 0, which an empty bag also meets, so the request
        // is sent.
        if (BagCount(itemId) >= need) DataManager.Operate<RuDataPartner>(new RuDataPartner.OperRealmUp { PartnerId = info.Id, FightPower = info.FightPower });
        else Data<RuDataShop>()?.AutoBuy(itemId, need);
    }
}

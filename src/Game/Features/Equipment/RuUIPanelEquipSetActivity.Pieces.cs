/*
 * Draws the parts of the activity panel that depend on the set's pieces. InitSlots and
 * InitAttrLabels look the widgets up once and must run before a refresh, because the refresh
 * methods index straight into the lists they fill. RefreshAll then passes the profession's set and
 * the collected ids to RefreshEquips and RefreshSources, and the set alone to SetHero and
 * RefreshAttrInfo. A slot's button carries its equipment id in UserData, which both Slots and the
 * click handler OnEquipGrid read back.
 */
using Game.Core.Bag;

namespace Game.Features.Equipment;

// The six slots, the set block's got marks and sources, the dressed model and the attribute preview.
public sealed partial class RuUIPanelEquipSetActivity
{
    private const int BasicLabels = 6, MainLabels = 4;
    private const string TextColor = "[1c2832]", ValueColor = "[9e541d]";

    /// <summary>
    /// These lists and _btn run in parallel: index i is the same slot in all of them, and its
    /// widgets are named with i + 1.
    /// </summary>
    private readonly List<KaUISprite?> _icon = new(), _iconBg = new(), _iconMark = new();
    private readonly List<KaUIButton?> _btn = new();
    private readonly KaUILabel?[] _labelBasicAttrs = new KaUILabel?[BasicLabels], _labelMainAttrs = new KaUILabel?[MainLabels];

    /// <summary>Per slot: the piece it shows, or 0 when hidden, and whether it is marked collected.</summary>
    public IEnumerable<(int EquipId, bool Had)> Slots =>
        _btn.Select((btn, i) => (btn is { Visible: true, UserData: int id } ? id : 0, _iconMark[i]?.Visible == true));

    private void InitSlots()
    {
        var equips = _equips;
        for (int n = 1; n <= EquipNum; n++)
        {
            // A widget that is not found is still added, as null, so that the lists keep equal
            // length and the indexes stay matched.
            _icon.Add(Find<KaUISprite>("Icon" + n, equips));
            _iconBg.Add(Find<KaUISprite>("IconBg" + n, equips));
            _iconMark.Add(Find<KaUISprite>("IconMark" + n, equips));
            var btn = Find<KaUIButton>("Sprite" + n, equips);
            btn?.AddListener(OnEquipGrid);
            _btn.Add(btn);
        }
    }

    private void InitAttrLabels()
    {
        var attr = _attrGo?.Transform;
        for (int i = 0; i < BasicLabels; i++) _labelBasicAttrs[i] = Find<KaUILabel>("LabelBasicAttri" + (i + 1), attr);
        for (int i = 0; i < MainLabels; i++) _labelMainAttrs[i] = Find<KaUILabel>("LabelMainAttri" + (i + 1), attr);
    }

    /// <summary>
    /// The collected pieces first, in message order, then the set's missing ones. At most six slots fill: a longer list, or
    /// ids the set lacks, would run past them, so extra ids are logged and left out.
    /// </summary>
    private void RefreshEquips(RuCfgEquipSetTab set, IReadOnlyList<int> collected)
    {
        // For a set of 11, 12, 13 with 12 collected, the slots become 12 (marked), 11, 13. The
        // order of the slots therefore differs from the order of the set, which RefreshSources
        // uses.
        var pieces = set.EquipIds ?? [];
        int slot = 0;
        foreach (int id in collected)
        {
            if (!pieces.Contains(id) || slot >= EquipNum)
            {
                KaDebug.LogError("Equipment set activity: collected piece {0} is not in set {1} or finds no slot; left out.", id, set.Id);
                continue;
            }
            RefreshRoleEquip(slot++, id, had: true);
        }
        foreach (int id in pieces)
        {
            // The set's size bounds the loop as well as the six slots. If the message names 12
            // twice in that set of three, 12, 12 and 11 fill the slots and the loop stops.
            if (slot >= Math.Min(pieces.Count, EquipNum)) break;
            if (!collected.Contains(id)) RefreshRoleEquip(slot++, id, had: false);
        }
        // Hiding the button is enough to empty a slot: Slots gives 0 for a hidden one, whatever id
        // its UserData still holds from an earlier refresh.
        for (int i = slot; i < EquipNum; i++) _btn[i]?.Visible = false;
    }

    private void RefreshRoleEquip(int i, int equipId, bool had)
    {
        _btn[i]?.Visible = true;
        if (Table<RuCfgItem>()?.TryGetTab(equipId) is not { } item)
        {
            KaDebug.LogError("Item Id Error!! " + equipId);
            return;
        }
        _icon[i]?.Visible = true;
        _iconBg[i]?.Visible = true;
        _icon[i]?.SetAtlas(UIManager.GetUIAtlas(item.IconAtlas));
        _icon[i]?.SetSprite(RuUITools.GetIconSpriteName(equipId));
        _iconBg[i]?.SetSprite(RuUITools.GetItemFrameColor(item, -1));
        _iconMark[i]?.Visible = had;
        // Stored as an int because Slots and OnEquipGrid match on that type; a widget without one
        // is passed over.
        _btn[i]?.UserData = equipId;
    }

    // A got sprite for a collected piece; for a missing one, where to find it when the single secret realm drops it.
    private void RefreshSources(RuCfgEquipSetTab set, IReadOnlyList<int> collected)
    {
        var pieces = set.EquipIds ?? [];
        var items = Table<RuCfgItem>();
        // The mark and source widgets are numbered by the piece's place in the set, not by the
        // slot it landed in.
        for (int i = 0; i < pieces.Count && i < RuEquipSetBlock.PieceCount; i++)
        {
            bool had = collected.Contains(pieces[i]);
            Find<KaUISprite>("SpriteIsGeted" + (i + 1), _setInfoGo?.Transform)?.Visible = had;
            var source = Find<KaUILabel>("LabelSource" + (i + 1), _setInfoGo?.Transform);
            source?.Visible = !had;
            if (had) continue;
            // A piece without a way through that module gets an empty text, which also clears what
            // an earlier refresh wrote.
            source?.Text = items?.TryGetTab(pieces[i])?.GetWay?.FirstOrDefault(w => w.ModuleId == (int)RuGameModule.SingleSecret)?.ModuleName ?? "";
        }
    }

    /// <summary>The hero in the whole set, the profession's first equipment filling the parts the set leaves free.</summary>
    private void SetHero(RuCfgEquipSetTab set)
    {
        var job = _dataPlayer?.Prof ?? RuCharJob.None;
        // The set's pieces take their parts first. If they cover parts 1 and 2 and the profession
        // starts with parts 1, 2 and 3, just the piece for part 3 is added, so a starting piece
        // cannot displace one of the set.
        var pieces = RuSetPieceParts.Place(set.EquipIds ?? []);
        if (Table<RuCfgPlayerInfo>()?.TryGetTab((int)job) is { } profession)
            foreach (var initial in profession.EquipsInfo)
                if (!pieces.Exists(p => (int)p.EquipPart == initial.PartId)) pieces.Add(new RuDataBag.EquipPartAndID((RuEquipPart)initial.PartId, initial.EquipId));
        HeroPieces = pieces;
        _heroAvatar?.SetHeroBody(pieces, job, 0, 0, 0, 0, 0, 0);
    }

    private void RefreshAttrInfo(RuCfgEquipSetTab set)
    {
        var preview = RuSetAttrPreview.Of(set.EquipIds ?? [], _dataPlayer?.Level ?? 1);
        _labelFight?.Text = preview.FightPower.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Lines writes to all the labels of its array, so it has to run before the count of random
        // attributes is put on a free main line below.
        Lines(_labelBasicAttrs, preview.Base);
        Lines(_labelMainAttrs, preview.Main);
        int mains = preview.Main.Count;
        // With two fixed main attributes the count goes to index 2, the first line Lines left
        // empty. With four or more no line is free and the count is left out.
        if (preview.RandomMain > 0 && mains < MainLabels)
            _labelMainAttrs[mains]?.Text = TextColor + RuUITools.GetLanguage("UIForging_Learn_MainAttrNum", "[0e8e08]" + preview.RandomMain + "[-]") + "[-]";
        _labelSubAttri1?.Text = preview.RandomSecondary < 1 ? ""
            : TextColor + RuUITools.GetLanguage("UIForging_Learn_SubAttrNum", "[0e8e08]" + preview.RandomSecondary + "[-]") + "[-]";
    }

    private static void Lines(KaUILabel?[] labels, IReadOnlyList<(RuEquipAttrType Type, RuSetAttrPreview.EquipAttrValue Value)> entries)
    {
        // Surplus entries are logged and dropped, while surplus labels are blanked so that no text
        // of an earlier set remains.
        if (entries.Count > labels.Length) KaDebug.LogError("Set preview: {0} attribute types, {1} lines.", entries.Count, labels.Length);
        for (int i = 0; i < labels.Length; i++)
            labels[i]?.Text = i < entries.Count
                ? RuUITools.GetEquipmentAttribute(entries[i].Type, entries[i].Value.AttrValueMin, entries[i].Value.AttrValueMax, TextColor, ValueColor)
                : "";
    }

    private void OnEquipGrid(object widget)
    {
        if (widget is not KaUIWidget { UserData: int equipId }) return;
        int level = _dataPlayer?.Level ?? 1;
        // An id without an item row counts as White, so the level lookups below still have a
        // quality to work with.
        var quality = Table<RuCfgItem>()?.TryGetTab(equipId)?.ItemQualityV ?? RuItemQuality.White;
        _dataBag?.OnOperate(new RuDataBag.OpShowItemUIBag
        {
            ItemId = equipId, ShowBtns = false, IsCompare = false, IsRole = false,
            ShowLevel = RuCfgEquippedMapGuaid.GetNotBuildEquipMinLevel(level, quality), ShowAttrLevel = RuCfgEquippedMapGuaid.GetNotBuildEquipAttID(level, quality),
        });
    }
}

/*
 * Fills the viewed player's equipment, skill and partner pages and answers the taps on them. The
 * Init methods find widgets by name and attach listeners, and must run before the matching Fill
 * methods, which write a PK_SC_PlayerInfoDetail into those widgets. Taps on equipment and skills
 * read _playerInfo again and hand the details to the bag data or to the passive description panel.
 * Partner taps go through SelectPartner, which reads the partner stored on the slot's button.
 */
using System.Globalization;
using Engine.Text;
using Engine.Ui;
using Game.Core.Bag;
using Game.Features.Partner;
using Game.Scene.Preview;
using Game.VirtualServer;

namespace Game.Features.Friend;

// The four pages.
public sealed partial class RuUIPanelPlayerDetail
{
    public const int SkillSlots = 5, PartnerSlots = 3;
    /// <summary>
    /// The refine mark is a format string that turns level 7 into a bold +7; the empty-slot mark
    /// opens a colour that RefreshSlot closes with [-].
    /// </summary>
    private const string RefineMark = "[b]+{0}[/b]", EmptySlotMark = "[a8a8b8]";
    // The model views' cameras stand far from the world and from each other.
    private static readonly System.Numerics.Vector3 HeroViewCamera = new(4000f, 0f, 0f);

    /// <summary>The ten slots: name stem, part, and the part whose refine level its label shows.</summary>
    private static readonly (string Stem, RuEquipPart Part, int RefineEntry)[] Slots =
    [
        ("Head", RuEquipPart.EquipPart_Head, 0), ("Shoulder", RuEquipPart.EquipPart_Arms, 2), ("NeckLace", RuEquipPart.EquipPart_Necklace, 7),
        ("Hands", RuEquipPart.EquipPart_Hand, 4), ("Ring1", RuEquipPart.EquipPart_RingLeft, 5), ("Ring2", RuEquipPart.EquipPart_RingRight, 5),
        ("Cloth", RuEquipPart.EquipPart_Body, 1), ("Shoes", RuEquipPart.EquipPart_Shoe, 3), ("WeaponL", RuEquipPart.EquipPart_SecondWeapon, 8),
        ("WeaponR", RuEquipPart.EquipPart_MainWeapon, 8),
    ];

    /// <summary>
    /// Runs parallel to Slots: the same index gives a slot's widgets here and its part and refine
    /// entry there.
    /// </summary>
    private readonly (KaUISprite? Icon, KaUISprite? Frame, KaUILabel? Label)[] _slots = new (KaUISprite?, KaUISprite?, KaUILabel?)[Slots.Length];
    [KaWidget("SpriteDps", Under = "TabBasicGo")] private KaUISprite? _spriteDps;
    [KaWidget("LabelDamage", Under = "TabBasicGo")] private KaUILabel? _labelDamage;
    [KaWidget("LabelTough", Under = "TabBasicGo")] private KaUILabel? _labelTough;
    [KaWidget("LabelGuildName", Under = "TabBasicGo")] private KaUILabel? _labelGuildName;
    [KaWidget("LabelFightPower", Under = "TabBasicGo")] private KaUILabel? _labelFightPower;
    [KaWidget("TextureHero", Under = "TabBasicGo")] private Transform? _heroTexture;
    private RuBhvUIAvatarTexture? _heroAvatar;
    /// <summary>
    /// Indexed by slot from 0, while the widget names count from 01.
    /// </summary>
    private readonly KaUISprite?[] _iconSkill = new KaUISprite?[SkillSlots], _iconRune = new KaUISprite?[SkillSlots], _iconLock = new KaUISprite?[SkillSlots];
    private readonly KaUISprite?[] _iconPassiveSkill = new KaUISprite?[SkillSlots];
    private readonly RuUIPanelPartnerMain.BattleItem[] _partnerInfos = [new(), new(), new()];
    private readonly RuUIPanelPartnerMain.PartnerCommonDetail _detailInfo = new();
    [KaWidget("Parent", Under = "TabPartnerGo")] private Transform? _parent;
    [KaWidget("Skills", Under = "TabSkillGo")] private Transform? _skills;
    [KaWidget("PassiveSkills", Under = "TabSkillGo")] private Transform? _passives;
    /// <summary>
    /// Rows of the comparison page by type, made in InitCompare; a type missing here is skipped
    /// when the page is filled.
    /// </summary>
    private readonly Dictionary<RuFightPowerCompareType, FightPowerItemInfo> _fightPowerInfoDic = new();
    private UiGrid? _gridFp;

    /// <summary>The slot's refine label by part name stem, for tests and the demonstration.</summary>
    public string SlotLabel(string stem) => _slots[Array.FindIndex(Slots, s => s.Stem == stem)].Label?.Text ?? "";

    public bool IsDpsShown => _spriteDps?.IsActive ?? false;

    /// <summary>Whether the viewed player's model stands in its view.</summary>
    public bool IsModelShown => _heroAvatar is { IsHeroPrepare: true };

    /// <summary>What each skill slot shows: "skill", "lock" or "".</summary>
    public IEnumerable<string> SkillSlotLooks => Enumerable.Range(0, SkillSlots).Select(k =>
        _iconSkill[k] is { IsActive: true } ? "skill" : _iconLock[k] is { IsActive: true } ? "lock" : "");

    public IReadOnlyList<RuUIPanelPartnerMain.BattleItem> PartnerItems => _partnerInfos;
    public IReadOnlyDictionary<RuFightPowerCompareType, FightPowerItemInfo> CompareRows => _fightPowerInfoDic;
    /// <summary>
    /// This block shows the viewed player and PlayerBlock the hero, as FillCompare fills them.
    /// </summary>
    public Transform? MyBlock => _myHeader.Root;
    public Transform? PlayerBlock => _playerHeader.Root;

    private void InitBasic(Transform? page)
    {
        // The equipment slots are named after their part.
        for (var i = 0; i < Slots.Length; i++)
        {
            var stem = Slots[i].Stem;
            // The stem builds the four names: "Head" gives HeadIcon, HeadBg, LabelHead and the
            // button SpriteHead. Renaming a stem or a layout node breaks the link between them.
            _slots[i] = (Find<KaUISprite>(stem + "Icon", page), Find<KaUISprite>(stem + "Bg", page), Find<KaUILabel>("Label" + stem, page));
            if (Find<KaUIButton>("Sprite" + stem, page) is { } button)
            {
                // The part travels on the button itself, so the listener needs no loop variable
                // and reads it back from the widget that was clicked.
                button.UserData = Slots[i].Part;
                button.AddListener(w => OnEquipClick((RuEquipPart)((KaUIWidget)w).UserData!));
            }
        }
        _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIAvatarTexture>(_heroTexture,
            RuBhvUIRenderTexture.UIRenderTexType.Role, HeroViewCamera);
    }

    private void FillBasic(PK_SC_PlayerInfoDetail info)
    {
        // The slots are refreshed one by one from the same message, so a part the player does not
        // wear is reset to its empty look and keeps nothing from an earlier player.
        for (var i = 0; i < Slots.Length; i++) RefreshSlot(info, i);
        // Bagindex holds the equipment part's number, which is why it can be cast to RuEquipPart
        // here and compared with a part in Worn.
        var parts = info.EquipsInfoList.Select(e => new RuDataBag.EquipPartAndID { EquipPart = (RuEquipPart)e.Bagindex, EquipId = e.Tableid }).ToList();
        var resonance = VSPlayerData.GetRefinePartResonanceLevel([.. info.RefinePartId]);
        _heroAvatar?.SetHeroBody(parts, info.Prof, info.Wing, info.MagicObjShow, info.ShowSuperWeapon, info.ShowFashionCloth, info.ShowFashionWeapon, resonance);
        FillTitle(info);
        _labelFightPower?.Text = Digits(info.Power) ?? "";
        // A guild name is free text and is escaped before it goes into the label; a null or empty
        // one is replaced by the "empty" wording.
        _labelGuildName?.Text = RuUITools.GetLanguage("UIPlayerDetail_GuildName",
            string.IsNullOrEmpty(info.Guild) ? RuUITools.GetLanguage("UIPlayerDetail_Empty") : Markup.Escape(info.Guild)) ?? "";
        // The damage mark is hidden for role ids up to RobotRoleIdMax.
        if (_spriteDps is not null) _spriteDps.Visible = info.RoleID > RobotRoleIdMax;
        _labelDamage?.Text = RuUITools.GetLanguage("UICommon_DamagePS", info.Dps) ?? "";
        _labelTough?.Text = RuUITools.GetLanguage("UICommon_Toughness", info.Toughness) ?? "";
    }

    /// <summary>
    /// Gives null when no piece is worn on that part, which callers take as an empty slot.
    /// </summary>
    private static RuNetstEquipsInfo? Worn(PK_SC_PlayerInfoDetail info, RuEquipPart part) => info.EquipsInfoList.Find(e => e.Bagindex == (short)part);

    /// <summary>
    /// An entry past the end of the array and a negative stored id both become 0, so a short
    /// message cannot cause an index error here.
    /// </summary>
    private static int RefineId(PK_SC_PlayerInfoDetail info, int entry) => entry < info.RefinePartId.Length ? Math.Max(0, info.RefinePartId[entry]) : 0;

    /// <summary>
    /// Sets one slot's icon, frame and label. The icon and frame depend on whether a piece is worn,
    /// the label also on the part's refine level.
    /// </summary>
    private void RefreshSlot(PK_SC_PlayerInfoDetail info, int i)
    {
        var (icon, frame, label) = _slots[i];
        var (_, part, entry) = Slots[i];
        var worn = Worn(info, part);
        if (icon is not null) icon.Visible = worn is not null;
        if (frame is not null) frame.Visible = worn is not null;
        if (worn is not null)
        {
            // The frame colour needs the item's row, so a piece with an unknown id is logged and
            // its sprites are left as they were.
            if (Table<RuCfgItem>()?.TryGetTab(worn.Tableid) is { } row)
            {
                icon?.SetAtlas(row.IconAtlas);
                icon?.SetSprite(RuUITools.GetIconSpriteName(worn.Tableid, info.Prof));
                frame?.SetSprite(RuUITools.GetItemFrameColor(row, worn.AttrGroup));
            }
            else KaDebug.LogError("Item Id Error!! " + worn.Tableid.ToString(CultureInfo.InvariantCulture));
        }
        // An empty slot names its part in words; a worn piece shows the part's refine level, only a soldier's off-hand among the off-hands.
        var refine = Table<RuCfgRefinePart>()?.TryGetTab(RefineId(info, entry));
        // Three conditions must hold: a piece is worn, the refine row has a level above 0, and an
        // off-hand belongs to a soldier. Both weapon slots use entry 8, so without the last test
        // another profession's off-hand would repeat the main weapon's level.
        bool refineShown = worn is not null && refine is { PartLevel: > 0 } && (part != RuEquipPart.EquipPart_SecondWeapon || info.Prof == RuCharJob.Soldier);
        label?.Text = worn is null ? EmptySlotMark + RuUITools.GetEquipPartName(part) + "[-]"
            : refineShown ? string.Format(CultureInfo.InvariantCulture, RefineMark, refine!.PartLevel) : "";
    }

    /// <summary>A tap on the slot of that name stem, as its button gives it.</summary>
    public void TapSlot(string stem) => OnEquipClick(Array.Find(Slots, s => s.Stem == stem).Part);

    private void OnEquipClick(RuEquipPart part)
    {
        // A tap does nothing before player data has arrived or when the slot is empty.
        if (_playerInfo is not { } info || Worn(info, part) is not { } worn) return;
        // The details go out as a new object whose attributes are built one by one, so the viewed
        // player's own record is not shared with the receiver. Null attributes are skipped and
        // leave the copy's entry as its constructor made it.
        var copy = new RuNetstEquipsInfo(worn.Bagindex, worn.Itemguid, worn.Tableid, 0, worn.Level, worn.AttrGroup, worn.Bind, 0, worn.FightPower);
        for (var a = 0; a < worn.Attrs.Length; a++)
            if (worn.Attrs[a] is { } attr) copy.Attrs[a] = new RuNetstEquipAttr { Enumindex = attr.Enumindex, Value = attr.Value };
        // Stays -1 when the message has fewer refine entries than there are slots, which differs
        // from the 0 that RefineId gives for an entry without refinement.
        var refine = -1;
        if (info.RefinePartId.Length < Slots.Length) KaDebug.LogError("Never Get Here!!");
        else refine = RefineId(info, Array.Find(Slots, s => s.Part == part).RefineEntry);
        List<int> stones = [0, 0, 0];
        // Gemstones are indexed by the part's own number, unlike refine levels, which go through
        // RefineEntry. Parts from EquipPart_MainWeapon upward, and parts with a null entry, keep
        // the three zeros.
        if (info.GemstoneId.Length < Slots.Length) KaDebug.LogError("Never Get Here!!");
        else if (part < RuEquipPart.EquipPart_MainWeapon && info.GemstoneId[(int)part] is { } gems) stones = [.. gems.StoneIds];
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowEquipOthersInfo
        {
            OtherEquip = copy, CharJob = info.Prof, ShowOtherRefinePartId = refine, ShowOtherStoneIds = stones, IsCompare = false,
        });
    }

    /// <summary>
    /// Finds the icons and buttons for both skill rows; slot 0 uses names such as SkillIcon01,
    /// Lock01 and PassiveSkill01. The fixed "0" before the number fits these names up to slot 9.
    /// </summary>
    private void InitSkills()
    {
        var skills = _skills;
        var passives = _passives;
        // The skill slots are numbered from 01.
        for (var k = 0; k < SkillSlots; k++)
        {
            var n = (k + 1).ToString(CultureInfo.InvariantCulture);
            _iconSkill[k] = Find<KaUISprite>("SkillIcon0" + n, skills);
            _iconRune[k] = Find<KaUISprite>("RuneIcon0" + n, skills);
            _iconLock[k] = Find<KaUISprite>("Lock0" + n, skills);
            Wire(Find<KaUIButton>("Skill0" + n, skills), k, OnSkillClick);
            _iconPassiveSkill[k] = Find<KaUISprite>("PassiveSkillIcon0" + n, passives);
            Wire(Find<KaUIButton>("PassiveSkill0" + n, passives), k, OnPassiveClick);
        }
    }

    /// <summary>
    /// Stores the slot number on the button and reads it back on a click, so one handler serves the
    /// whole row. A button the layout lacks is skipped.
    /// </summary>
    private static void Wire(KaUIButton? button, int slot, Action<int> click)
    {
        if (button is null) return;
        button.UserData = slot;
        button.AddListener(w => click((int)((KaUIWidget)w).UserData!));
    }

    private void FillSkills(PK_SC_PlayerInfoDetail info)
    {
        for (var k = 0; k < SkillSlots; k++)
        {
            // A message may list fewer skills than there are slots; a missing or null skill counts
            // as id 0.
            var skill = k < info.SkillPage.MainSkills.Length ? info.SkillPage.MainSkills[k] : null;
            var id = skill?.SkillID ?? 0;
            var row = id > 0 ? RuCfgSkillNew.GetSkillTab(id, skill!.RuneIndex) : null;
            Show(_iconSkill[k], row is not null);
            Show(_iconRune[k], row is not null);
            // The id decides the look: above 0 with a table row shows the skill and its rune,
            // below 0 shows the lock, and 0 leaves the slot blank. An id above 0 without a row
            // also shows the lock.
            Show(_iconLock[k], id < 0 || id > 0 && row is null);
            if (row is null) continue;
            _iconSkill[k]?.SetSprite(row.IconName);
            _iconRune[k]?.SetSprite(row.RuneIconName);
        }
        var passiveTable = Table<RuCfgPassiveSkill>();
        for (var k = 0; k < SkillSlots; k++)
        {
            var id = k < info.SkillPage.PassiveSkills.Length ? info.SkillPage.PassiveSkills[k]?.PassiveId ?? 0 : 0;
            Show(_iconPassiveSkill[k], id >= 1);
            if (id >= 1 && passiveTable?.TryGetTab(id) is { } row) _iconPassiveSkill[k]?.SetSprite(row.Icon);
        }
    }

    private static void Show(KaUIWidget? widget, bool shown)
    {
        if (widget is not null) widget.Visible = shown;
    }

    private void OnSkillClick(int k)
    {
        var skills = _playerInfo?.SkillPage.MainSkills;
        // The click reads the current player data and not the icon, and ignores a slot that is
        // missing, blank or locked by a negative id.
        if (skills is null || k >= skills.Length || skills[k] is not { SkillID: > 0 } skill) return;
        // The mode, skill and rune must go in this order, because the description panel reads them
        // by position and needs the three to show a skill. In this mode it takes the passives from
        // the viewed player.
        RuUITools.ShowPanel(RuUIPanelType.UIPanelPassiveDes, new List<int> { RuUIPanelPassiveDes.ModeMainSkill, skill.SkillID, skill.RuneIndex });
    }

    private void OnPassiveClick(int k)
    {
        var passives = _playerInfo?.SkillPage.PassiveSkills;
        if (passives is null || k >= passives.Length || passives[k] is not { PassiveId: > 0 } passive) return;
        // Two numbers are enough here: the panel describes this one passive and hides its skill
        // and equipment sections.
        RuUITools.ShowPanel(RuUIPanelType.UIPanelPassiveDes, new List<int> { RuUIPanelPassiveDes.ModePassive, passive.PassiveId });
    }

    private void InitPartners(Transform? page)
    {
        _detailInfo.Init(page, true);
        for (var k = 0; k < PartnerSlots; k++)
        {
            var item = _partnerInfos[k];
            item.InitBattle(Child("Battle" + k.ToString(CultureInfo.InvariantCulture), page), k);
            // A for loop has one variable shared by its closures, so without this copy a tap on
            // any partner would pass 3, the value after the loop.
            var slot = k;
            item.ItemBtn?.AddListener(_ => SelectPartner(slot));
        }
    }

    private void FillPartners(PK_SC_PlayerInfoDetail info)
    {
        var stars = Table<RuCfgPartnerStar>();
        // Accepted partners are packed in list order, so a skipped entry leaves no gap: if the
        // first of three is invalid, the other two take slots 0 and 1.
        var kept = new List<RuDataPartner.PartnerInfo?>();
        foreach (var entry in info.PartnerInfoList)
        {
            // Drops null entries, those with id 0 and those whose star level has no table row,
            // since StarLevel is read from that row.
            if (entry is not { Id: not 0 } || stars?.TryGetTab(entry.StarLevelID) is not { } star) continue;
            // IsGet is set to true for the viewed player's partners, and a BattleOrder of -1 marks
            // one that is not in battle. TabInfo comes from the hero's own partner data and is
            // null when that has no entry for the id.
            kept.Add(new RuDataPartner.PartnerInfo
            {
                Id = entry.Id, BattleOrder = entry.BattleOrder, IsBattle = entry.BattleOrder != -1, IsGet = true, Level = entry.Level,
                TabInfo = _dataPartner?.PartnerInfoDic.GetValueOrDefault(entry.Id)?.TabInfo, StarLevel = star.StarLevel, Realm = entry.Realm,
                FightPower = entry.FightPower,
            });
        }
        while (kept.Count < PartnerSlots) kept.Add(null);
        // The list was padded with nulls, so kept[k] exists for the three slots; partners beyond
        // the third are not shown.
        for (var k = 0; k < PartnerSlots; k++) _partnerInfos[k].RefreshItem(info.Level, kept[k], k, true);
        // Comes after the refresh, because the selection reads the partner from the slot's button.
        // Filling the page therefore also plays the first partner's voice when there is one.
        SelectPartner(0);
    }

    /// <summary>
    /// Shows the details of the partner stored on the slot's button. An empty slot can be selected
    /// too: its detail area is hidden and no voice plays, but the slot still gets the selection
    /// mark.
    /// </summary>
    private void SelectPartner(int slot)
    {
        var partner = _partnerInfos[slot].ItemBtn?.UserData as RuDataPartner.PartnerInfo;
        _parent?.GameObject.SetActive(partner is not null);
        _detailInfo.RefreshLeftDetail(partner, true, true);
        if (partner is not null)
        {
            // The time starts afresh at each selection, so nothing is remembered from the voice
            // played before.
            var lastVoice = DateTime.MinValue;
            RuUITools.PlayPartnerSound(partner.Id, ref lastVoice, 0);
        }
        // The effect is set on the three slots together, which clears the mark from the one chosen
        // earlier.
        for (var k = 0; k < PartnerSlots; k++) _partnerInfos[k].SetSelectedEffect(k == slot);
    }
}

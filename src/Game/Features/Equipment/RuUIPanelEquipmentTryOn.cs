/*
 * Keeps a trial outfit beside the worn one and estimates how the fight power would change.
 * OnInitialize builds the slots and listeners, and OnShow then records the start state on which
 * the later estimates and returns build. A try event goes through OnTryEquip to TrySingle or
 * TrySet, which change the slots, the model, the current dictionaries and the shown estimate,
 * before the passive count is worked out again. OnClickReturnStart copies the start dictionaries
 * back over the current ones, both for the button and ahead of each set.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Features.Fashion;
using Game.Core.Player;
using Game.Scene.Preview;
using TryType = Game.Config.RuCfgEquippedMapTab.RuEquipTryType;

namespace Game.Features.Equipment;

/// <summary>
/// The try-on tab of the bag group: the hero model, the ten slots, the estimated fight power and the passive count on the
/// left, the catalogue on the right. A try event from the detail panel puts a piece, or its whole set, on the slots and the
/// model; nothing goes to the server, and "ReturnStart" brings back what the hero wears.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelEquipmentTryOn, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelEquipmentTryOn(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int LeftBagCloseDepth = 0, LeftBagOpenDepth = 4, BagGridMinNum = 20;
    public const float DressDelay = 0.1f;
    private static readonly Vector3 HeroViewCamera = new(-5000f, 0f, 0f);

    /// <summary>
    /// Binds each node under Equips to the part it shows; the order here is also the order of
    /// Slots.
    /// </summary>
    private static readonly (string Slot, RuEquipPart Part)[] SlotTable =
    [
        ("SpriteHead", RuEquipPart.EquipPart_Head), ("SpriteShoulder", RuEquipPart.EquipPart_Arms), ("SpriteCloth", RuEquipPart.EquipPart_Body),
        ("SpriteNeckLace", RuEquipPart.EquipPart_Necklace), ("SpriteRing1", RuEquipPart.EquipPart_RingLeft), ("SpriteRing2", RuEquipPart.EquipPart_RingRight),
        ("SpriteHands", RuEquipPart.EquipPart_Hand), ("SpriteShoes", RuEquipPart.EquipPart_Shoe), ("SpriteWeaponR", RuEquipPart.EquipPart_MainWeapon),
        ("SpriteWeaponL", RuEquipPart.EquipPart_SecondWeapon),
    ];

    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataFashion? _dataFashion => Data<RuDataFashion>();
    [KaWidget("LabelPower")] private KaUILabel? _labelPower;
    [KaWidget("LabelPassiveNum")] private KaUILabel? _labelPassiveNum;
    [KaWidget("ReturnStart")] private KaUIButton? _returnStart;
    [KaWidget("BtnEquipPassive")] private KaUIButton? _btnEquipPassive;
    [KaWidget("LeftBgEvent")] private KaUISprite? _leftBgEvent;
    [KaWidget("Equips")] private Transform? _equips;
    [KaWidget("Effect_Boom")] private GameObject? _boom;
    [KaWidget("TextureHero")] private Transform? _textureHero;

    /// <summary>
    /// The "enter" dictionaries hold the start state and change only in OnShow; the other two
    /// follow the tries. A part worn empty has no entry, so its power reads as 0 through
    /// GetValueOrDefault.
    /// </summary>
    private readonly Dictionary<RuEquipPart, int> _enterEquipInfos = new(), _currentEquipInfos = new(), _enterEquipFightPowers = new(), _equipFightPowers = new();
    private readonly List<RuTryOnSlot> _equipGrids = new();
    private List<string> _equipPassiveSkillsDesc = new();
    /// <summary>
    /// _enterFightPower is the hero's power at show, _oldFightPower the estimate now on the label,
    /// from which the next pop-up counts.
    /// </summary>
    private int _enterFightPower, _oldFightPower, _tempConfigFightPower;
    /// <summary>
    /// True while that fashion is still on the model; TakeOffFashion clears a flag and ReadFashion
    /// sets both again.
    /// </summary>
    private bool _weaponFashion = true, _clothFashion = true;
    private RuBhvUIAvatarTexture? _heroAvatar;
    private RuBhvUIMask? _uiMask;

    public int OldFightPower => _oldFightPower;
    public int PassiveCount { get; private set; }
    public IReadOnlyList<RuTryOnSlot> Slots => _equipGrids;
    public RuBhvUIAvatarTexture? HeroView => _heroAvatar;
    public bool ClothFashionOn => _clothFashion;
    public bool WeaponFashionOn => _weaponFashion;

    /// <summary>The fight power the next try counts each piece with: the last catalogue cell clicked.</summary>
    public int TempConfigFightPower { get => _tempConfigFightPower; set => _tempConfigFightPower = value; }

    /// <summary>
    /// Throws when the part has no slot, so a part may be asked for only if OnInitialize found its
    /// node.
    /// </summary>
    public RuTryOnSlot Slot(RuEquipPart part) => _equipGrids.First(s => s.Part == part);

    protected override void OnInitialize()
    {
        // A name with no node under Equips gets no slot and is passed over without a message.
        foreach (var (name, part) in SlotTable)
            if (KaUIFind.Node(name, _equips) is { } go) _equipGrids.Add(new RuTryOnSlot(go, part, _boom, OnEquipGrid));
        _leftBgEvent?.SetDepth(LeftBagCloseDepth);
        _returnStart?.AddListener(_ => OnClickReturnStart(clicked: true));
        _btnEquipPassive?.AddListener(_ => UpdatePassivePanelNum(openPanel: true));
        _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIAvatarTexture>(_textureHero, RuBhvUIRenderTexture.UIRenderTexType.Role, HeroViewCamera);
        _uiMask = RuUITools.AddUIMask(CachedTransform, PanelDepth + 10);
        _uiMask?.HideMask();
        Listen<RuDataBag.EventTryEquip>(OnTryEquip);
        InitItems();
    }

    protected override void OnShow()
    {
        ShowTab(TryType.Recommend);
        _heroAvatar?.SetHeroBody(RuPresetFunction.MainInterface);
        // Both powers start equal, so the first try counts from the hero's real power; without
        // player data they start at 0.
        _enterFightPower = _oldFightPower = _dataPlayer?.GetRoleFightPower(RuPresetFunction.MainInterface) ?? 0;
        WritePower();
        foreach (var slot in _equipGrids) slot.RefreshFromWorn(_dataBag);
        ReadFashion();
        _enterEquipInfos.Clear(); _currentEquipInfos.Clear(); _enterEquipFightPowers.Clear(); _equipFightPowers.Clear();
        var worn = _dataBag?.GetCurRoleEquips(RuPresetFunction.MainInterface) ?? [];
        // The position in the array is the numeric value of RuEquipPart, so the two must stay in
        // step. Empty positions are skipped.
        for (int part = 0; part < worn.Length; part++)
        {
            if (worn[part] is not { } piece) continue;
            _enterEquipInfos[(RuEquipPart)part] = _currentEquipInfos[(RuEquipPart)part] = piece.Tableid;
            _enterEquipFightPowers[(RuEquipPart)part] = _equipFightPowers[(RuEquipPart)part] = RuUITools.GetEquipmentFightPower(piece);
        }
        UpdatePassivePanelNum(openPanel: false);
        _showRecommond = false;
    }

    // The try-on view lives in the bag group: Escape closes the group.
    protected override bool TakesEscape => true;

    protected override void OnEscape() => UIManager.Hide((int)RuUIPanelType.UIPanelBagGroup);

    protected override void OnUpdate()
    {
        foreach (var slot in _equipGrids) slot.Tick(Time.DeltaTime);
    }

    protected override void OnHide()
    {
        foreach (var slot in _equipGrids) slot.DestroyEffects();
    }

    private int HeroLevel => _dataPlayer?.Level ?? 1;

    private void WritePower() => _labelPower?.Text = _oldFightPower.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing fashion store compares as false, so both flags then read as no fashion on.
    /// </summary>
    private void ReadFashion()
    {
        _weaponFashion = _dataFashion?.TargetWeaponId > 0;
        _clothFashion = _dataFashion?.TargetClothId > 0;
    }

    private static RuCfgEquipmentTab? EquipRow(int id) => Table<RuCfgEquipment>()?.TryGetTab(id);

    private void OnTryEquip(RuDataBag.EventTryEquip tried)
    {
        // The listener is set at initialization, not at show, so an event can come while the bag
        // group is hidden; it is dropped here.
        if (!UIManager.IsShow((int)RuUIPanelType.UIPanelBagGroup)) return;
        if (tried.IsSeries) TrySet(tried.EquipId);
        else TrySingle(tried.EquipId, tried.LeftOrMain);
        UpdatePassivePanelNum(openPanel: false);
    }

    /// <summary>
    /// Tries one piece on the part that leftOrMain picks from the row's EquipParts. With two parts,
    /// 0 and 1 are accepted and 2 is logged with nothing changed.
    /// </summary>
    private void TrySingle(int equipId, int leftOrMain)
    {
        if (EquipRow(equipId) is not { EquipParts: { } parts } row || leftOrMain < 0 || leftOrMain >= parts.Count)
        {
            KaDebug.LogError("Try-on: equipment {0} has no part {1}; nothing tried.", equipId, leftOrMain);
            return;
        }
        var part = parts[leftOrMain];
        Slot(part).RefreshTried(equipId);
        TakeOffFashion(part);
        _heroAvatar?.PlayChangeAnim(row.EquipType);
        // Read before the next line overwrites it, because the estimate swaps this part's old
        // share for the new one.
        int old = _equipFightPowers.GetValueOrDefault(part);
        _equipFightPowers[part] = _tempConfigFightPower;
        _currentEquipInfos[part] = equipId;
        // With an estimate of 1000, a part counted at 120 and a piece of 150, the result is 1030.
        // Trying the same piece again gives 1030 once more, as the part is by then counted at 150.
        ShowAndKeep(_oldFightPower + _tempConfigFightPower - old);
        Dress(part, equipId);
    }

    // Every set try starts again from what the hero wears, so trying a set twice gives the same estimate.
    private void TrySet(int equipId)
    {
        // Not a click, so the label and _oldFightPower keep the previous estimate and the pop-up
        // below runs from that one to the new set's.
        OnClickReturnStart(clicked: false);
        if (_itemTabs.Find(row => row.EquipmentID?.Contains(equipId) == true) is not { EquipmentID: { } ids })
        {
            KaDebug.LogError("Try-on: no catalogue row holds equipment {0}.", equipId);
            return;
        }
        int sum = 0;
        // Ids of 0 or less are dropped first; RuSetPieceParts.Place then gives each piece its
        // part.
        foreach (var placed in RuSetPieceParts.Place(ids.Where(id => id > 0)))
        {
            Slot(placed.EquipPart).RefreshTried(placed.EquipId);
            TakeOffFashion(placed.EquipPart);
            Dress(placed.EquipPart, placed.EquipId);
            // Each piece counts with the same _tempConfigFightPower, less what its part held. From
            // 1000 at show, parts held at 100 and 80 and a piece power of 150 add 50 and 70, so
            // the estimate is 1120.
            sum += _tempConfigFightPower - _equipFightPowers.GetValueOrDefault(placed.EquipPart);
            _equipFightPowers[placed.EquipPart] = _tempConfigFightPower;
            _currentEquipInfos[placed.EquipPart] = placed.EquipId;
        }
        ShowAndKeep(_enterFightPower + sum);
    }

    /// <summary>
    /// The pop-up must come first: ShowFightPowerTip takes _oldFightPower as its starting number,
    /// and after the assignment both ends would be equal.
    /// </summary>
    private void ShowAndKeep(int power)
    {
        ShowFightPowerTip(power);
        _oldFightPower = power;
        WritePower();
    }

    /// <summary>
    /// The model changes only after DressDelay, while the slot and the numbers change at once. The
    /// avatar is looked up when the callback runs, not when it is registered.
    /// </summary>
    private void Dress(RuEquipPart part, int equipId) =>
        KaGame.Instance.Invoke.Register(() => _heroAvatar?.ChangeHeroEquip(new RuDataBag.EquipPartAndID(part, equipId)), DressDelay, false);

    // Body pieces take the clothes fashion off, weapons the weapon fashion; each once until the flags are read again.
    private void TakeOffFashion(RuEquipPart part)
    {
        // Compares by enum value, so reordering RuEquipPart would change which parts count as body
        // pieces.
        if (part <= RuEquipPart.EquipPart_Hand && _dataFashion?.TargetClothId > 0 && _clothFashion)
        {
            _clothFashion = false;
            _heroAvatar?.UnLoadFashionCloth();
        }
        else if (part is RuEquipPart.EquipPart_MainWeapon or RuEquipPart.EquipPart_SecondWeapon && _dataFashion?.TargetWeaponId > 0 && _weaponFashion)
        {
            _weaponFashion = false;
            _heroAvatar?.UnLoadFashionWeapon();
        }
    }

    /// <summary>
    /// Counts the passives of the current outfit. Distinct makes one table id on two parts, such as
    /// the same ring left and right, go in only once. The description lines are kept so that the
    /// button can hand them to the passive panel.
    /// </summary>
    private void UpdatePassivePanelNum(bool openPanel)
    {
        var (skills, lines) = RuTryOnRules.GetEquipPassiveSkill(_currentEquipInfos.Values.Distinct());
        _equipPassiveSkillsDesc = lines;
        PassiveCount = skills.Count;
        _labelPassiveNum?.Text = skills.Count.ToString(CultureInfo.InvariantCulture);
        if (openPanel) RuUITools.ShowPanel(RuUIPanelType.UIPanelPassiveDes, _equipPassiveSkillsDesc);
    }

    /// <summary>Whether the pieces shown are those worn at show: nothing is tried on.</summary>
    private bool TriesNothing =>
        _currentEquipInfos.Where(p => p.Value != 0).OrderBy(p => p.Key).SequenceEqual(_enterEquipInfos.Where(p => p.Value != 0).OrderBy(p => p.Key));

    /// <summary>
    /// Puts the start state back. TriesNothing has to be asked before the dictionaries are
    /// restored, since afterwards they would match in every case. It sorts by part because a
    /// dictionary's own order is not to be relied on, and leaves out ids of 0.
    /// </summary>
    private void OnClickReturnStart(bool clicked)
    {
        // Still drawn again from what is worn, which may have changed since the show.
        if (clicked && TriesNothing) RuUITools.ShowHintTipsByKey("UITryOn_NothingTried");
        // Only the button moves the estimate back to the start; TrySet passes false and shows its
        // own result once, without a pop-up in between.
        if (clicked) ShowAndKeep(_enterFightPower);
        _equipFightPowers.Clear();
        // Copied entry by entry, so that later tries write to the current dictionary and leave the
        // start state whole.
        foreach (var (part, power) in _enterEquipFightPowers) _equipFightPowers[part] = power;
        _currentEquipInfos.Clear();
        foreach (var (part, id) in _enterEquipInfos) _currentEquipInfos[part] = id;
        UpdatePassivePanelNum(openPanel: false);
        foreach (var slot in _equipGrids) slot.RefreshFromWorn(_dataBag);
        _heroAvatar?.SetHeroBody(RuPresetFunction.MainInterface);
        // SetHeroBody has just drawn the hero anew, so the flags are read again and the next try
        // can take the fashion off once more.
        ReadFashion();
    }

    /// <summary>What the hero wears now differently from the start state: the new table id, or 0 for a part left empty.</summary>
    public List<RuUIPanelBag.ChangeEquipInfo> GetChangeEquipInfo() =>
        RuUIPanelBag.GetChangeEquipInfo(_enterEquipInfos, _dataBag?.GetCurRoleEquips(RuPresetFunction.MainInterface) ?? []);

    /// <summary>The fight-power pop-up from the estimate shown to <paramref name="fightPower"/>; the estimate stays.</summary>
    public void ShowFightPowerTip(int fightPower) => RuUITools.ShowFightPower(_oldFightPower, fightPower);

    /// <summary>
    /// Opens the item view for a slot. A piece really worn is looked up by its place in the
    /// equipment box; a tried one has no place there and is described by its id and the hero's
    /// level alone.
    /// </summary>
    private void OnEquipGrid(RuTryOnSlot slot)
    {
        if (slot.EquipmentId == 0)
        {
            slot.SayEmpty();
            return;
        }
        var worn = _dataBag?.GetCurRoleEquips(RuPresetFunction.MainInterface)[(int)slot.Part];
        // Compares table ids, so trying on a piece with the same id as the worn one shows the worn
        // piece.
        if (worn?.Tableid == slot.EquipmentId)
        {
            _dataBag?.OnOperate(new RuDataBag.OpShowItemUIBag
            {
                BagIndex = (int)slot.Part, BagType = RuItemBagType.EquipBox, ItemId = slot.EquipmentId, ShowBtns = false, IsCompare = false, IsRole = true,
            });
            return;
        }
        _dataBag?.OnOperate(new RuDataBag.OpShowItemUIBag
        {
            ItemId = slot.EquipmentId, ShowBtns = false, IsCompare = false, IsRole = false, ShowLevel = RuTryOnRules.TriedShowLevel(HeroLevel),
            ShowAttrLevel = RuTryOnRules.GetEquipEquipattId(slot.EquipmentId, HeroLevel),
        });
    }
}

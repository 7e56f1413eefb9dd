/*
 * Runs the bag panel from show to hide. OnInitialize builds the slots, the attribute sheet, the
 * preset helper and the module listeners; OnShow draws it all from the modules; OnUpdate ticks the
 * slots and the sort caption. OnShow also records what is worn in _enterEquipInfos, and OnHide
 * compares it with what is worn then, so the town hears only the net change. The attribute sheet
 * and the bag page share one place, steered by _isShowAttri and _isAttriPlaying. Event handlers
 * redraw just what the event touches, reading the modules afresh.
 */
using Engine.Ui;
using Game.Core.Player;
using Game.Core.Town;
using Game.Scene.Preview;

namespace Game.Core.Bag;

/// <summary>
/// The hero's bag: the model, the ten slots of the main preset and its figures on the left; the bag list with four
/// tabs, sort and dismantle on the right. It reads the bag module and acts through its operations; the cells follow the
/// bag's lists, and the module's events refresh the rest, only while the bag group frame is shown.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelBag, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelBag(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>An equipment put on at a part, which the town passes on to the other players.</summary>
    public sealed class ChangeEquipInfo
    {
        public RuEquipPart EquipPart;
        /// <summary>
        /// Table id of the piece now worn at the part; 0 means the part was emptied.
        /// </summary>
        public int TabelId;
    }

    /// <summary>
    /// Values of ShowCmd that OnShow knows: 1 opens with the attribute sheet out, 2 with the
    /// consumables tab.
    /// </summary>
    public const int ShowAttri = 1, ShowConsume = 2;
    /// <summary>
    /// Bounds the loops over parts. A part's numeric value is its index in the worn array, so the
    /// enum's numbers must stay below this.
    /// </summary>
    private const int PartCount = (int)RuEquipPart.EquipPart_Max;
    public const int LeftBagCloseDepth = 0, LeftBagOpenDepth = 4;
    /// <summary>
    /// Passed to the slide in both directions; clicks to open or close the sheet are ignored until
    /// the slide ends.
    /// </summary>
    public const float Attri_Anim_Time = 0.5f;
    public const int SoundCloseAttri = 503216;
    /// <summary>
    /// SlideAttri compares its target with Attri_Hide_Pos to tell whether the sheet is being put
    /// away, so a closing slide has to use exactly this value.
    /// </summary>
    private static readonly Vector3 Attri_Hide_Pos = new(900, 0, 0), Attri_Show_Pos = Vector3.Zero;
    // Far enough left that the bar's rename button stays on this half, clear of the bag's tabs.
    private static readonly Vector3 PresetPos = new(-120, 262, 0);
    private static readonly Vector3 HeroViewCamera = new(5000f, 0f, 0f);

    /// <summary>
    /// Pairs each slot widget with its part. A grid finds its piece by part, not by its row here,
    /// so the row order only sets the order of EquipGrids.
    /// </summary>
    private static readonly (string Slot, RuEquipPart Part)[] Slots =
    [
        ("SpriteHead", RuEquipPart.EquipPart_Head), ("SpriteShoulder", RuEquipPart.EquipPart_Arms), ("SpriteCloth", RuEquipPart.EquipPart_Body),
        ("SpriteNeckLace", RuEquipPart.EquipPart_Necklace), ("SpriteRing1", RuEquipPart.EquipPart_RingLeft), ("SpriteRing2", RuEquipPart.EquipPart_RingRight),
        ("SpriteHands", RuEquipPart.EquipPart_Hand), ("SpriteShoes", RuEquipPart.EquipPart_Shoe), ("SpriteWeaponR", RuEquipPart.EquipPart_MainWeapon),
        ("SpriteWeaponL", RuEquipPart.EquipPart_SecondWeapon),
    ];

    private readonly List<RoleEquipGrid> _equipGrids = new();
    /// <summary>
    /// Table id worn at each part when the panel was last shown. A part that was empty then has no
    /// entry, which differs from an entry of 0.
    /// </summary>
    private readonly Dictionary<RuEquipPart, int> _enterEquipInfos = new();
    /// <summary>
    /// Paces the sort caption. It is reset on showing, after a sort and when the caption returns to
    /// its idle text.
    /// </summary>
    private readonly KaRepeatTimer _repeatTimer = new(0f, 0.1f);
    [KaWidget("Equips", Under = "LeftContent")] private Transform? _equips;
    [KaWidget("BtnDetail", Under = "LeftContent")] private KaUIButton? _btnDetail;
    [KaWidget("LeftBgEvent", Under = "LeftContent")] private KaUISprite? _leftBgEvent;
    [KaWidget("LabelDamage", Under = "LeftContent")] private KaUILabel? _labelDamage;
    [KaWidget("LabelTough", Under = "LeftContent")] private KaUILabel? _labelTough;
    [KaWidget("LabelPower", Under = "LeftContent")] private KaUILabel? _labelPower;
    [KaWidget("LabelPassiveNum", Under = "LeftContent")] private KaUILabel? _labelPassiveNum;
    [KaWidget("BtnEquipPassive", Under = "LeftContent")] private KaUIButton? _btnEquipPassive;
    [KaWidget("TextureHero", Under = "LeftContent")] private Transform? _textureHero;
    [KaWidget("AttriTab", Under = "RightContent")] private Transform? _attriTab;
    [KaWidget("BagTab", Under = "RightContent")] private Transform? _bagTab;
    [KaWidget("Effect_Boom")] private Transform? _effectBoomGo;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    /// <summary>
    /// Looked up at each access and possibly null, so methods that use it more than once first take
    /// it into a local.
    /// </summary>
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuBhvPresetHelper? _presetHelper;
    private RuBhvUIAvatarTexture? _heroAvatar;
    private RuBagAttributeView? _attriView;
    /// <summary>
    /// The state the sheet is heading for: it changes when a slide starts, not when it ends.
    /// </summary>
    private bool _isShowAttri;
    /// <summary>
    /// True from the start of a slide until OnAttriSlid; meanwhile OpenAttri and CloseAttri do
    /// nothing.
    /// </summary>
    private bool _isAttriPlaying;

    public IReadOnlyList<RoleEquipGrid> EquipGrids => _equipGrids;
    public bool IsShowAttri => _isShowAttri;
    public KaUILabel? PowerLabel => _labelPower;
    public RuBhvUIAvatarTexture? HeroAvatar => _heroAvatar;
    public RuBagAttributeView? AttriView => _attriView;
    public bool IsAttriPlaying => _isAttriPlaying;

    private static bool BagGroupShown => KaGame.Instance.UIManager.IsShow((int)RuUIPanelType.UIPanelBagGroup);

    protected override void OnInitialize()
    {
        RuUIPutAway.Place(_attriTab?.GameObject, Attri_Hide_Pos, putAway: true);
        _attriView = new RuBagAttributeView(_attriTab, CachedTransform);
        // This object is only the template handed to the slots below, so it is switched off
        // itself.
        _effectBoomGo?.GameObject.SetActive(false);
        foreach (var (name, part) in Slots)
        {
            var grid = new RoleEquipGrid(Child(name, _equips), part, _effectBoomGo?.GameObject);
            // The handler holds the grid, not its piece, so a click looks up what is worn at that
            // moment.
            grid.BtnEquip?.AddListener(_ => OnClickEquip(grid));
            _equipGrids.Add(grid);
        }
        InitializeList();
        _btnDetail?.AddListener(_ => OpenAttri());
        _btnClose?.AddListener(_ => Close());
        if (_leftBgEvent is not null) UiEventListener.Get(_leftBgEvent.CachedTransform.GameObject).Click = _ => CloseAttri();
        _btnEquipPassive?.AddListener(_ => OnClickEquipPassive());
        if (CachedTransform is { } rootTransform)
            _presetHelper = RuUITools.AddPreset(rootTransform, PanelDepth + 3, PresetPos, RuPresetFunction.MainInterface, false, true, false, null);
        if (_textureHero is not null)
            _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIAvatarTexture>(_textureHero, RuBhvUIRenderTexture.UIRenderTexType.Role, HeroViewCamera);
        ListenToModules();
    }

    /// <summary>Closes the frame the bag is shown in, or the bag alone when it stands by itself.</summary>
    public void Close() => KaGame.Instance.UIManager.Hide(BagGroupShown ? (int)RuUIPanelType.UIPanelBagGroup : PanelType);

    protected override void OnShow()
    {
        // A null or non-integer command counts as 0, which matches neither constant: the bag opens
        // on the equipment tab with the sheet in.
        int cmd = ShowCmd is int value ? value : 0;
        _isShowAttri = cmd == ShowAttri;
        CatchClicksBesideAttri(_isShowAttri);
        RuUIPutAway.Place(_attriTab?.GameObject, _isShowAttri ? Attri_Show_Pos : Attri_Hide_Pos, putAway: !_isShowAttri);
        ShowBagPage(!_isShowAttri);
        // The sheet was placed at once, without a slide. A flag left true from an earlier showing
        // would make the sheet ignore clicks.
        _isAttriPlaying = false;
        _presetHelper?.RefreshPreset();
        ShowPower();
        _heroAvatar?.SetHeroBody(RuPresetFunction.MainInterface);
        RefreshSlots();
        _labelPassiveNum?.Text = RuUITools.GetLanguage("UIBag_PassiveNum", _dataPlayer?.GetLocalPlayerEquipPassiveSkill(RuPresetFunction.MainInterface).Count ?? 0);
        if (_dataBag is { } bag)
        {
            // Removing the handler first keeps it attached once even if the panel is shown again
            // without a hide between; removing an absent handler does nothing. The call to ViewsOf
            // also fills _views, which the next line relies on.
            ViewsOf(bag).Equips.Changed -= OnShownEquipsChanged;
            _views!.Equips.Changed += OnShownEquipsChanged;
        }
        // The list is filled even when the sheet covers its place, so closing the sheet later only
        // has to make the page visible.
        ShowTab(cmd == ShowConsume ? RuItemBagType.Consume : RuItemBagType.Equip);
        // Taken on each showing, so that OnHide measures changes from this point.
        RecordEnterEquips();
        RefreshAttri();
        if (_dataPlayer is { } player)
        {
            _attriView?.RefreshExplanations(player.Prof);
            _attriView?.RefreshExp(player);
        }
        _repeatTimer.Reset();
    }

    /// <summary>
    /// The sort wait is polled on the timer's beat instead of every frame. RefreshSortCaption
    /// rounds up, so 2.3 left reads as 3.
    /// </summary>
    protected override void OnUpdate()
    {
        float delta = Engine.Time.DeltaTime;
        foreach (var grid in _equipGrids) grid.Tick(delta);
        if (_repeatTimer.Update(delta)) RefreshSortCaption();
    }

    protected override void OnHide()
    {
        // While the panel is hidden, changes in the view no longer reorder the bag's own list.
        _views?.Equips.Changed -= OnShownEquipsChanged;
        foreach (var grid in _equipGrids) grid.DestroyEffects();
        // Swapping piece A for B and back to A before closing leaves no difference, so the town
        // gets nothing. The damage and toughness sync below is sent either way.
        var changes = GetChangeEquipInfo();
        if (changes.Count > 0) KaGame.Instance.DataManager.Operate<RuDataTown>(new RuDataTown.OpChangeAvatarTownBC { EquipInfos = changes });
        KaGame.Instance.DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpDpsTougthnessSync());
    }

    /// <summary>
    /// Indexed by the numeric value of RuEquipPart. Without the bag module it gives PartCount
    /// nulls, so callers can index it unchecked. Each read asks the module again, hence the locals
    /// before loops.
    /// </summary>
    private RuNetstEquipsInfo?[] Worn => _dataBag?.GetCurRoleEquips(RuPresetFunction.MainInterface) ?? new RuNetstEquipsInfo?[PartCount];

    private void RecordEnterEquips()
    {
        // Without clearing, a part worn at an earlier showing but empty now would later be
        // reported as emptied.
        _enterEquipInfos.Clear();
        var worn = Worn;
        for (int part = 0; part < PartCount; part++)
            if (worn[part] is { } piece) _enterEquipInfos[(RuEquipPart)part] = piece.Tableid;
    }

    /// <summary>The parts whose table id differs from the one worn at show: the new id, or 0 for a part left empty.</summary>
    public List<ChangeEquipInfo> GetChangeEquipInfo() => GetChangeEquipInfo(_enterEquipInfos, Worn);

    /// <summary>The parts of <paramref name="worn"/> whose table id differs from <paramref name="enter"/>: the new id, or 0 for a part left empty.</summary>
    public static List<ChangeEquipInfo> GetChangeEquipInfo(IReadOnlyDictionary<RuEquipPart, int> enter, RuNetstEquipsInfo?[] worn)
    {
        var changes = new List<ChangeEquipInfo>();
        // The smaller bound guards against an array shorter than PartCount; parts beyond its end
        // are not examined, not even to report them as emptied.
        for (int part = 0; part < Math.Min(PartCount, worn.Length); part++)
        {
            // A missing entry leaves 0 in before, so had is what tells an empty part from a worn
            // one.
            bool had = enter.TryGetValue((RuEquipPart)part, out int before);
            if (worn[part] is { } piece)
            {
                // With head 11 and body 20 at show, and now head 12, no body and hands 30, the
                // result holds head 12, body 0 and hands 30. A different piece with the same table
                // id does not count as a change.
                if (!had || before != piece.Tableid) changes.Add(new ChangeEquipInfo { EquipPart = (RuEquipPart)part, TabelId = piece.Tableid });
            }
            else if (had) changes.Add(new ChangeEquipInfo { EquipPart = (RuEquipPart)part, TabelId = 0 });
        }
        return changes;
    }

    /// <summary>
    /// Reads the worn array once for all slots and passes null for an empty part.
    /// </summary>
    private void RefreshSlots()
    {
        var worn = Worn;
        bool soldier = _dataPlayer?.Prof == RuCharJob.Soldier;
        foreach (var grid in _equipGrids) grid.RefreshGridContent(worn[(int)grid.Part], soldier);
    }

    private void ShowPower() =>
        _labelPower?.Text = RuUITools.GetLanguage("UIEquip_FightPower", _dataPlayer?.GetRoleFightPower(RuPresetFunction.MainInterface) ?? 0);

    private void OnClickEquip(RoleEquipGrid grid)
    {
        if (Worn[(int)grid.Part] is not { } piece)
        {
            grid.SayEmpty();
            return;
        }
        // For a worn piece BagIndex carries the part's number and IsRole is true, whereas
        // OnClickBagCell sends the cell's own BagIndex with IsRole false.
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            BagIndex = (int)grid.Part, BagType = RuItemBagType.EquipBox, ItemId = piece.Tableid, ShowBtns = true, IsCompare = false, IsRole = true,
        });
    }

    // The description panel's first mode lists the worn pieces' passive skills.
    private void OnClickEquipPassive()
    {
        // The pattern also matches null, so a missing player module gives the same hint as an
        // empty list.
        if (_dataPlayer?.GetLocalPlayerEquipPassiveSkill(RuPresetFunction.MainInterface).Count is not > 0)
        {
            RuUITools.ShowHintTipsByKey("UIBag_NoEquipPassive");
            return;
        }
        RuUITools.ShowPanel(RuUIPanelType.UIPanelPassiveDes, new List<int> { 0 });
    }

    /// <summary>
    /// The bag page goes before the slide starts, and the figures are refreshed so the sheet comes
    /// in with current values.
    /// </summary>
    private void OpenAttri()
    {
        if (_isAttriPlaying || _isShowAttri) return;
        _isShowAttri = true;
        _isAttriPlaying = true;
        ShowBagPage(false);
        CatchClicksBesideAttri(true);
        RefreshAttri();
        SlideAttri(Attri_Show_Pos);
    }

    /// <summary>
    /// The bag page is not brought back here but in OnAttriSlid, once the sheet has left its place.
    /// </summary>
    private void CloseAttri()
    {
        if (_isAttriPlaying || !_isShowAttri) return;
        KaGame.Instance.AudioManager?.PlayUI(SoundCloseAttri);
        _isShowAttri = false;
        _isAttriPlaying = true;
        CatchClicksBesideAttri(false);
        SlideAttri(Attri_Hide_Pos);
    }

    // Beside the open sheet a click closes it; with the sheet closed the ground takes no clicks, having nothing to close.
    private void CatchClicksBesideAttri(bool open)
    {
        if (_leftBgEvent is null) return;
        _leftBgEvent.SetDepth(open ? LeftBagOpenDepth : LeftBagCloseDepth);
        // Without a collider on the ground, only its depth changes.
        if (_leftBgEvent.CachedTransform.GameObject.GetComponent<UiCollider>() is { } catcher) catcher.Enabled = open;
    }

    private void SlideAttri(Vector3 to)
    {
        // With no sheet to move, the end of the slide is still reported; otherwise _isAttriPlaying
        // would stay true and block later clicks.
        if (_attriTab is null)
        {
            OnAttriSlid();
            return;
        }
        RuUIPutAway.Slide(_attriTab.GameObject, Attri_Anim_Time, to, putAway: to == Attri_Hide_Pos, Engine.Tweening.Ease.InSine, OnAttriSlid);
    }

    /// <summary>
    /// Ends both directions. After an opening _isShowAttri is true and the page stays hidden; after
    /// a closing it is false and the page returns.
    /// </summary>
    private void OnAttriSlid()
    {
        _isAttriPlaying = false;
        if (!_isShowAttri) ShowBagPage(true);
    }

    // The sheet takes the bag page's place: its tabs and cells go while it is out, so none stands under it to be pressed.
    private void ShowBagPage(bool show)
    {
        _bagTab?.GameObject.SetActive(show);
        _bagList?.Visible = show;
    }

    /// <summary>The sheet of the main preset, and the damage and toughness figures of the left half from the same computation.</summary>
    private void RefreshAttri()
    {
        if (_dataPlayer is not { } player) return;
        // Preset index 0 is used when the bag module is missing.
        player.RoleDpsToughness(_dataBag?.GetPresetIndex(RuPresetFunction.MainInterface) ?? 0, out var total, out var final);
        _attriView?.RefreshValues(total, final, player);
        _labelDamage?.Text = RuUITools.GetLanguage("UICommon_DamagePS", player.RoleDamagePerSecond(total, final, player.Prof));
        _labelTough?.Text = RuUITools.GetLanguage("UICommon_Toughness", player.RoleToughness(total, final, player.Prof, player.Level));
    }

    /// <summary>
    /// Refills the player's list in place: first the passives of the worn equipment, then those of
    /// the preset. A skill found in both sources is entered twice.
    /// </summary>
    private void RebuildOwnPassives()
    {
        if (_dataPlayer is not { } player) return;
        player.OwnPassiveIds.Clear();
        player.OwnPassiveIds.AddRange(player.GetLocalPlayerEquipPassiveSkill(RuPresetFunction.MainInterface));
        player.OwnPassiveIds.AddRange(player.GetPassiveSkills(RuPresetFunction.MainInterface));
    }

    // The bag follows its modules only while its frame shows; showing it again draws it whole.
    private void ListenToModules()
    {
        ListenWhileGroupShown<RuDataBag.EventBagChangeSuccess>(_ => RefreshBagCounts());
        // Orders by bag index alone, so new pieces lose the lead they had on first showing. On
        // another tab the bag's list is left as it is.
        ListenWhileGroupShown<RuDataBag.EventBagSortSuccess>(_ =>
        {
            _repeatTimer.Reset();
            if (_curPackage == RuItemBagType.Equip && _dataBag is { } bag) OrderBagEquips(bag, newFirst: false);
        });
        ListenWhileGroupShown<RuDataBag.EventEquipEquipmentSuccess>(OnEquipped);
        // The cells are read again because they compare their pieces with the one worn, which has
        // just gone.
        ListenWhileGroupShown<RuDataBag.EventUnLoadEquipmentSuccess>(unloaded =>
        {
            RefreshSlots();
            RefreshAttri();
            ReadCellsAgain();
            _heroAvatar?.UnLoadHeroEquip(unloaded.EquipPartVo);
            _presetHelper?.RefreshPreset();
        });
        ListenWhileGroupShown<RuDataBag.EventChangePresetNameSuccess>(_ => _presetHelper?.RefreshPreset());
        ListenWhileGroupShown<RuDataBag.EventChangePresetSuccess>(changed =>
        {
            // This panel draws only the main preset, so a change for Pvp3v3, say, leaves it
            // untouched.
            if (changed.FuncID != RuPresetFunction.MainInterface) return;
            RefreshSlots();
            RefreshAttri();
            _heroAvatar?.SetHeroBody(RuPresetFunction.MainInterface);
            _presetHelper?.RefreshPreset();
            RebuildOwnPassives();
        });
        // Level and worn pieces can alter what a cell shows without any change in the bag's lists,
        // so the cells are read again here.
        ListenWhileGroupShown<RuDataPlayer.EventFightPowerChange>(_ =>
        {
            RefreshBagCounts();
            ReadCellsAgain();
            _presetHelper?.RefreshPreset();
            ShowPower();
        });
        ListenWhileGroupShown<RuDataPlayer.EventSpecialValueChange>(_ =>
        {
            RefreshSlots();
            RefreshAttri();
        });
        ListenWhileGroupShown<RuDataBag.EventUseItemSuccess>(_ =>
        {
            RefreshBagCounts();
            if (_dataPlayer is not null) _attriView?.RefreshExp(_dataPlayer);
        });
        ListenWhileGroupShown<RuDataBag.EventEquipPartsRefined>(_ =>
        {
            RefreshSlots();
            RefreshAttri();
            _heroAvatar?.SetHeroBody(RuPresetFunction.MainInterface);
        });
    }

    /// <summary>
    /// The frame is checked when the event arrives, not when the listener is added. Skipped events
    /// are not kept for later, and a bag shown without the frame gets none of these updates.
    /// </summary>
    private void ListenWhileGroupShown<TEvent>(Action<TEvent> handler) where TEvent : KaDataEvent =>
        Listen<TEvent>(e =>
        {
            if (BagGroupShown) handler(e);
        });

    /// <summary>
    /// Slots and figures are drawn from the modules, while the avatar is changed from the event's
    /// own part and id. The change animation needs the equipment's table row for its type and is
    /// skipped when there is none.
    /// </summary>
    private void OnEquipped(RuDataBag.EventEquipEquipmentSuccess equipped)
    {
        RefreshSlots();
        RefreshAttri();
        ReadCellsAgain();
        _heroAvatar?.ChangeHeroEquip(new RuDataBag.EquipPartAndID(equipped.EquipPartVo, equipped.EquipId));
        if (Table<RuCfgEquipment>()?.TryGetTab(equipped.EquipId) is { } equipment) _heroAvatar?.PlayChangeAnim(equipment.EquipType);
        _presetHelper?.RefreshPreset();
    }
}

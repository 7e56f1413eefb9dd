/*
 * Holds an item or skill tip for a few frames, then fills one pop-up and counts it down.
 * HoldEquipTip, HoldSkillTip and ShowWaitingTips put the tip in _currentNewTips and start
 * _newTipsDelay; UpdateNewTips drives that delay, and OnNewTipsDelay draws the tip and clears the
 * field. After that UpdateNewTips counts, and at zero a skill or consumable pop-up just closes,
 * while an equipment pop-up takes the same path as a click on the view button. InitNewTips has to
 * run first, since it creates the delay and the item cell.
 */
using Game.Core.Bag;
using Game.Ui.Items;

namespace Game.Ui;

// The new-item pop-up: one tip held at a time, shown once no reward pop-up is in the way, counting down to its action.
public sealed partial class RuUIPanelMain
{
    private const int NewTipsDelayFrames = 15;
    private const string SkillTypeSprite = "ui_xinjineng";
    private const string EquipTypeSprite = "ui_xinzhuangbei";
    private const int EquipPartCount = 10;

    [KaWidget("NewEquip")] private GameObject? _newEquipGo;
    [KaWidget("Item")] private GameObject? _newEquipCell;
    private RuUIBagItem? _newEquipItem;
    [KaWidget("SpriteType")] private KaUISprite? _spriteType;
    [KaWidget("Skill")] private GameObject? _newSkillGo;
    [KaWidget("SkillIcon")] private KaUISprite? _newSkillIcon;
    [KaWidget("BtnView")] private KaUIButton? _btnViewNew;
    [KaWidget("LabelView")] private KaUILabel? _labelBtnViewNew;
    [KaWidget("BtnClose")] private KaUIButton? _btnCloseNew;
    private KaDelayFrame? _newTipsDelay;
    /// <summary>
    /// Null when nothing waits. It is emptied as soon as the tip is drawn, so it says nothing about
    /// the pop-up on screen.
    /// </summary>
    private KaDataEvent? _currentNewTips;
    private readonly KaRepeatTimer _newEquipTimer = new(1f, 1f);
    private int _equipTimer;
    /// <summary>
    /// Shared by skill and consumable tips, which can't be on display together; equipment counts in
    /// _equipTimer.
    /// </summary>
    private int _consumeTimer;

    public bool IsNewEquipShown => _newEquipGo?.ActiveSelf ?? false;
    public bool IsNewSkillShown => _newSkillGo?.ActiveSelf ?? false;
    public KaDataEvent? HeldNewTips => _currentNewTips;
    public string NewTipsLabel => _labelBtnViewNew?.Text ?? "";
    public string NewTipsType => _spriteType?.GetSpriteName() ?? "";

    private void InitNewTips()
    {
        if (_newEquipCell is { } item)
        {
            _newEquipItem = new RuUIBagItem(item, true, true, false);
            _newEquipItem.ItemBtn?.AddListener(OnNewItemClick);
            if (_newEquipItem.ItemBtn is { } cell) cell.UserData = _newEquipItem;
        }
        _btnViewNew?.AddListener(OnBtnViewNewClick);
        _btnCloseNew?.AddListener(_ => HideNewEquip());
        _newTipsDelay = new KaDelayFrame(NewTipsDelayFrames, OnNewTipsDelay);
    }

    /// <summary>An equipment tip replaces whatever is held.</summary>
    public void HoldEquipTip(RuDataBag.EventShowNewEquipTips tip)
    {
        _currentNewTips = tip;
        _newTipsDelay?.Begin();
    }

    /// <summary>A skill tip never replaces an equipment tip.</summary>
    public void HoldSkillTip(Core.Player.RuDataPlayer.EventShowNewSkillTips tip)
    {
        // A newer skill tip does replace an older one: with skill A held, skill B takes its place,
        // but with equipment held B is dropped here.
        if (_currentNewTips is not null and not Core.Player.RuDataPlayer.EventShowNewSkillTips) return;
        _currentNewTips = tip;
        _newTipsDelay?.Begin();
    }

    // On show: the bag raises a tip for one new item; a skill tip the player module kept while hidden takes its place.
    private void ShowWaitingTips()
    {
        _newTipsDelay?.Forbid();
        Data<RuDataBag>()?.ShowNewEquipOrGiftBoxTips();
        RefreshPreActivity();
        if (PlayerData is not { ShowNewSkillTips: { } waiting } player) return;
        player.ShowNewSkillTips = null;
        // Written straight to the field, because HoldSkillTip would refuse it while an equipment
        // tip from the bag is held.
        _currentNewTips = new Core.Player.RuDataPlayer.EventShowNewSkillTips { IsActiveSkill = waiting.IsActiveSkill, SkillId = waiting.SkillId };
        _newTipsDelay?.Begin();
    }

    public void HideNewEquip() => _newEquipGo?.SetActive(false);

    private void UpdateNewTips(float delta)
    {
        _newTipsDelay?.Update();
        // Once the guide is up, the waiting tip and the displayed one are both dropped without
        // their action, so a shown piece of equipment isn't put on.
        if (_newEquipGo is { ActiveSelf: true } && Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGuide))
        {
            _newTipsDelay?.Forbid();
            _currentNewTips = null;
            HideNewEquip();
        }
        // The timer is fed while the pop-up is visible in the hierarchy, so a hidden panel pauses
        // the countdown. An item of another bag type matches no branch below and stays until
        // something closes or refills the pop-up.
        if (_newEquipGo is not { ActiveInHierarchy: true } || !_newEquipTimer.Update(delta)) return;
        if (_newSkillGo is { ActiveInHierarchy: true })
        {
            SetViewLabel("UINewEquip_Skill", --_consumeTimer);
            if (_consumeTimer < 1) HideNewSkill();
        }
        else if (_newEquipItem?.BagType == RuItemBagType.Equip)
        {
            // A count of 3 was drawn as 3 when the pop-up opened; three ticks then give 2, 1 and
            // 0, and the third one acts.
            SetViewLabel("UINewEquip_Equip", --_equipTimer);
            if (_equipTimer < 1) OnBtnViewNewClick(this);
        }
        else if (_newEquipItem?.BagType == RuItemBagType.Consume)
        {
            SetViewLabel("UINewEquip_View", --_consumeTimer);
            // Run out, the pop-up goes and the consumable stays unused.
            if (_consumeTimer < 1) HideNewEquip();
        }
    }

    /// <summary>
    /// Tries to show the held tip. While a reward panel is open, or with nothing held, it starts
    /// the delay over and so asks again later. A tip that comes due while the pop-up is already up
    /// refills it and starts its count afresh.
    /// </summary>
    private void OnNewTipsDelay()
    {
        if (Game.UIManager.IsShow((int)RuUIPanelType.UIPanelRewardsGet) || Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGetMissionReward)
            || _currentNewTips is null)
        {
            _newTipsDelay?.Begin();
            return;
        }
        string typeSprite;
        switch (_currentNewTips)
        {
            case Core.Player.RuDataPlayer.EventShowNewSkillTips skill:
                // Both halves are switched in either case, since the last tip may have been of the
                // other kind. UpdateNewTips and OnBtnViewNewClick tell the kinds apart by the
                // state of _newSkillGo.
                _newEquipItem?.Go?.SetActive(false);
                _newSkillGo?.SetActive(true);
                _newSkillIcon?.SetSprite(SkillIcon(skill));
                _consumeTimer = (int)RuCfgConst.GetConstValue(RuConstsType.CountDownNewConsume);
                SetViewLabel("UINewEquip_Skill", _consumeTimer);
                typeSprite = SkillTypeSprite;
                break;
            case RuDataBag.EventShowNewEquipTips equip:
                _newEquipItem?.Go?.SetActive(true);
                _newSkillGo?.SetActive(false);
                _newEquipItem?.FillData(equip.BagIndex, equip.BagType, 1);
                _equipTimer = (int)RuCfgConst.GetConstValue(RuConstsType.CountDownNewEquip);
                _consumeTimer = (int)RuCfgConst.GetConstValue(RuConstsType.CountDownNewConsume);
                if (equip.BagType == RuItemBagType.Consume) SetViewLabel("UINewEquip_View", _consumeTimer);
                else if (equip.BagType == RuItemBagType.Equip) SetViewLabel("UINewEquip_Equip", _equipTimer);
                typeSprite = EquipTypeSprite;
                break;
            default:
                return;
        }
        _newEquipGo?.SetActive(true);
        _spriteType?.SetSprite(typeSprite);
        // Keeps this tip from showing twice and lets HoldSkillTip accept a skill tip again.
        _currentNewTips = null;
        _newTipsDelay?.Forbid();
    }

    /// <summary>
    /// Active and passive skills have separate tables with differently named icon columns; a
    /// missing table, row or icon gives an empty sprite name.
    /// </summary>
    private static string SkillIcon(Core.Player.RuDataPlayer.EventShowNewSkillTips tip) => tip.IsActiveSkill
        ? Table<RuCfgSkillNew>()?.TryGetTab(tip.SkillId)?.IconName ?? ""
        : Table<RuCfgPassiveSkill>()?.TryGetTab(tip.SkillId)?.Icon ?? "";

    private void SetViewLabel(string key, int seconds)
    {
        if (_labelBtnViewNew is not null) _labelBtnViewNew.Text = RuUITools.GetLanguage(key, seconds);
    }

    private void HideNewSkill()
    {
        _newSkillGo?.SetActive(false);
        HideNewEquip();
    }

    private static void OnNewItemClick(object widget)
    {
        if ((widget as KaUIButton)?.UserData is not RuUIBagItem cell) return;
        Game.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, BagIndex = (short)cell.BagIndex, BagType = cell.BagType, ShowBtns = false, IsCompare = false, IsRole = false,
        });
    }

    private void OnBtnViewNewClick(object widget)
    {
        if (_newSkillGo is { ActiveInHierarchy: true })
        {
            RuUITools.ShowPanel(RuUIPanelType.UIPanelSkill, null);
            HideNewSkill();
            return;
        }
        HideNewEquip();
        if (_newEquipItem is null) return;
        var bag = Data<RuDataBag>();
        switch (_newEquipItem.BagType)
        {
            case RuItemBagType.Consume:
                Game.DataManager.Operate<RuDataBag>(new RuDataBag.OpUseItem { BagIndex = (short)_newEquipItem.BagIndex, TabelId = _newEquipItem.ItemId, UseNum = 1 });
                if (bag is not null) bag.IsHasNewConsumeItem = false;
                RefreshMark("BtnBag");
                break;
            case RuItemBagType.Equip:
                if (bag is not null) EquipBestPieces(bag);
                break;
        }
    }

    /// <summary>The strongest wearable piece of the bag for each part, where it beats what is worn; ties keep what is worn.</summary>
    public static void EquipBestPieces(RuDataBag bag)
    {
        // Takes bag pieces alone. Worn pieces serve as rivals but aren't stored here, so a part
        // left null needs no operation.
        var best = new RuNetstEquipsInfo?[EquipPartCount];
        var worn = bag.MainFuncRoleEquips;
        var player = PlayerData;
        var items = Table<RuCfgItem>();
        var equipment = Table<RuCfgEquipment>();
        foreach (var piece in bag.BagEquips)
        {
            if (piece is null || piece.Level > (player?.Level ?? 0)) continue;
            // A missing item row counts as no profession limit, while a missing equipment row just
            // below rules the piece out, as its part can't be known.
            if (items?.TryGetTab(piece.Tableid) is { } item && item.ProfLimitV != RuCharJob.None && item.ProfLimitV != player?.Prof) continue;
            if (equipment?.TryGetTab(piece.Tableid) is not { } row) continue;
            int part = (int)RuUITools.ChangeEquipType2Part(row.EquipType);
            if (part < 0 || part >= EquipPartCount) continue;
            int power = RuUITools.GetEquipmentFightPower(piece);
            // With 500 worn and bag pieces of 480, 520 and 520 for one part, 480 loses to the worn
            // piece, the first 520 wins, and the second doesn't beat it. With nothing worn, the
            // first wearable piece becomes the rival to beat.
            var rival = best[part] ?? (part < worn.Length ? worn[part] : null);
            if (rival is null || RuUITools.GetEquipmentFightPower(rival) < power) best[part] = piece;
        }
        int preset = bag.PresetIndexDic.GetValueOrDefault(RuPresetFunction.MainInterface);
        // Sent after the whole bag has been compared, so a part gets at most one operation.
        for (var i = 0; i < EquipPartCount; i++)
        {
            if (best[i] is not { } piece) continue;
            Game.DataManager.Operate<RuDataBag>(new RuDataBag.OpEquipEquipment
            {
                SrcBagType = RuItemBagType.Equip, SrcBagIndex = piece.Bagindex, PresetIndex = preset, IsEquipAll = false, EquipPartVo = (RuEquipPart)i,
            });
        }
    }
}

/*
 * Shows the hero's details and runs the account actions. OnInitialize binds the buttons and two
 * player events; OnShow rewrites the texts through SetContent, which also decides which buttons
 * work and starts loading the body picture. The gift-code form is a small window inside the panel:
 * OnGiftOK sends the code, and the success event closes the form. _canOK and _timer together limit
 * how often a code is sent.
 */
using System.Globalization;
using Engine.Text;
using Game.Core.Player;
using Game.Framework.Resources;
using Game.Platform;
using Game.Scene.Battle;
using Game.Core.Login;

namespace Game.Ui.Player;

/// <summary>
/// The hero's own information: id, name, level, fight power, family, VIP, experience and body picture, with the
/// account actions (rename, settings, back to login or hero selection, the notice board and a gift-code form).
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPlayerInfo, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelPlayerInfo(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const int PeakLevelFrom = 500;

    public const string NoFamilyKey = "UIPlayerInfo_NoFamily";

    [KaWidget("LabelRoleID")] private KaUILabel? _labelRoleId;
    [KaWidget("LabelRoleName")] private KaUILabel? _labelRoleName;
    [KaWidget("LabelRoleLevel")] private KaUILabel? _labelRoleLevel;
    [KaWidget("LabelRoleFP")] private KaUILabel? _labelRoleFP;
    [KaWidget("LabelRoleVIP")] private KaUILabel? _labelRoleVIP;
    [KaWidget("LabelRoleGuild")] private KaUILabel? _labelRoleGuild;
    [KaWidget("LabelRoleExp")] private KaUILabel? _labelRoleExp;
    [KaWidget("RoleTex")] private KaUITexture? _roleTexture;
    [KaWidget("BtnClose", Under = "InfoContent")] private KaUIButton? _btnClose;
    [KaWidget("BtnSetting")] private KaUIButton? _btnSetting;
    [KaWidget("BtnAnnounce")] private KaUIButton? _btnAnnounce;
    [KaWidget("BtnGift")] private KaUIButton? _btnGift;
    [KaWidget("BtnBackLogin")] private KaUIButton? _btnBackLogin;
    [KaWidget("BtnRepickHero")] private KaUIButton? _btnRepickHero;
    [KaWidget("BtnChangeName")] private KaUIButton? _btnChangeName;
    [KaWidget("PanelGift")] private GameObject? _goGift;
    [KaWidget("InfoContent")] private Transform? _content;
    [KaWidget("Frame", Under = "InfoContent")] private Transform? _frame;
    /// <summary>
    /// Made at the first show and kept for later ones.
    /// </summary>
    private KaUIPopupPlace? _place;
    [KaWidget("Input", Under = "PanelGift")] private KaUIInput? _inputGift;
    [KaWidget("BtnClose", Under = "PanelGift")] private KaUIButton? _btnCloseGift;
    [KaWidget("BtnOK", Under = "PanelGift")] private KaUIButton? _btnGiftOK;
    /// <summary>
    /// Holds the body picture; not null means a load was already started, and OnDestroy unloads it.
    /// </summary>
    private KaAssetTexture? _assetTexture;
    private readonly KaOnceTimer _timer = new(1.0f);
    /// <summary>
    /// False from an accepted press of the gift form's OK until _timer runs out or the panel is
    /// shown again.
    /// </summary>
    private bool _canOK = true;
    private RuDataPlayer? _dataPlayer;
    private IRuHeroFamily? _family;
    private RuDataBattle? _dataBattle;

    public string NameLine => _labelRoleName?.Text ?? "";
    public string LevelLine => _labelRoleLevel?.Text ?? "";
    public string FamilyLine => _labelRoleGuild?.Text ?? "";
    public string ExpLine => _labelRoleExp?.Text ?? "";
    /// <summary>
    /// Covers three of the four buttons that SetContent switches by place; the gift button is not
    /// part of the answer.
    /// </summary>
    public bool AccountButtonsEnabled => _btnBackLogin is { IsEnabled: true } && _btnRepickHero is { IsEnabled: true } && _btnAnnounce is { IsEnabled: true };
    public bool IsGiftShown => _goGift is { ActiveSelf: true };
    public string GiftCode { set { if (_inputGift is not null) _inputGift.Text = value; } }

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => KaGame.Instance.UIManager.Hide(PanelType));
        _btnSetting?.AddListener(_ => Tap(() => RuUITools.ShowPanel(RuUIPanelType.UIPanelSystem, null)));
        _btnGift?.AddListener(_ => Tap(() =>
        {
            _goGift?.SetActive(true);
            _inputGift?.SetFocus();
        }));
        _btnBackLogin?.AddListener(_ => Tap(() => KaGame.Instance.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpReLogin())));
        _btnRepickHero?.AddListener(_ => Tap(() =>
        {
            PlatformSDK.Instance.SubmitRoleInfo(SubmitRoleInfoReason.ExitGame);
            KaGame.Instance.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpGotoRoleList());
        }));
        _btnAnnounce?.AddListener(_ => Tap(() => RuUITools.ShowPanel(RuUIPanelType.UIPanelMainNotice, null)));
        _btnChangeName?.AddListener(_ =>
            KaGame.Instance.UIManager.Show((int)RuUIPanelType.UIPanelChangeName, RuUIPanelChangeName.ChangeNameType.Role));
        _btnCloseGift?.AddListener(_ => CloseGift());
        _btnGiftOK?.AddListener(_ => OnGiftOK());
        _inputGift?.SubmitsWith(_btnGiftOK);
        _dataPlayer = Data<RuDataPlayer>();
        _family = KaGame.Instance.DataManager.FirstOf<IRuHeroFamily>();
        _dataBattle = Data<RuDataBattle>();
        // The form closes here, not at the press, so a code that brings no success event stays in
        // the input.
        Listen<RuDataPlayer.EventUseActiveCodeSuccess>(_ =>
        {
            if (!IsShownWithPlayer) return;
            CloseGift();
            RuUITools.ShowHintTipsByKey("UIGiftBag_GetTiliSuccess");
        });
        Listen<RuDataPlayer.EventChangeNameSuccess>(_ =>
        {
            if (IsShownWithPlayer) SetName(_dataPlayer!);
        });
    }

    protected override void OnDestroy()
    {
        // The texture is released and the widget's reference cleared, so the widget does not point
        // at an unloaded picture.
        _assetTexture?.SafeUnLoad();
        if (_roleTexture is not null) _roleTexture.MainTexture = null;
    }

    protected override void OnShow()
    {
        // A show starts with the press limit lifted, even if the panel was closed within the
        // second.
        _canOK = true;
        _timer.SetOver();
        SetContent();
        // Round its own place, where its edges cut no word of the town's screen read through its dim.
        if (_content is { } content) (_place ??= KaUIPopupPlace.RoundOwnPlace(content)).Place(_frame);
    }

    protected override bool TakesEscape => true;

    // Escape closes the gift-code window first, then the panel, as their close buttons do.
    protected override void OnEscape()
    {
        if (IsGiftShown) CloseGift();
        else base.OnEscape();
    }

    protected override void OnUpdate()
    {
        // An accepted press clears _canOK and resets the timer; this lets the button work again
        // after a second.
        if (!_timer.Update(Time.DeltaTime)) return;
        _timer.SetOver();
        _canOK = true;
    }

    /// <summary>
    /// Plays the tap sound, then acts. The close and rename buttons and the gift form's own buttons
    /// are bound without it.
    /// </summary>
    private static void Tap(Action action)
    {
        KaGame.Instance.AudioManager?.PlayUI((int)RuUISoundType.TabTap);
        action();
    }

    private void SetContent()
    {
        if (_dataPlayer is not { } player) return;
        _labelRoleId?.Text = RuUITools.GetLanguage("UIPlayerInfo_RoleID", player.PlayerGUID.ToString(CultureInfo.InvariantCulture));
        SetName(player);
        // Level 500 with peak 3 gives the peak line with both numbers; level 500 with peak 0 still
        // gives the plain line.
        _labelRoleLevel?.Text = player.Level == PeakLevelFrom && player.PeakLevel > 0
            ? RuUITools.GetLanguage("UIPlayerInfo_RolePeakLevel", player.Level, player.PeakLevel)
            : RuUITools.GetLanguage("UIPlayerInfo_RoleLevel", player.Level);
        _labelRoleFP?.Text = RuUITools.GetLanguage("UIPlayerInfo_RoleFP", player.FightPower);
        // A family name comes from another player: it is escaped before it reaches a label that reads marks. A hero
        // without a family reads so in words, where the shared empty text would leave the caption bare.
        _labelRoleGuild?.Text = RuUITools.GetLanguage("UIPlayerInfo_RoleFamily", _family is { HasFamilyInfo: true } family
            ? Markup.Escape(family.FamilyName)
            : RuUITools.GetLanguage(NoFamilyKey));
        bool vipOpen = player.GetGameModuleState(RuGameModule.VIP) == RuDataPlayer.GameModuleOpenState.Open;
        // The gift button follows the VIP module's state as well as the place check below.
        if (_btnGift is not null) _btnGift.Visible = vipOpen;
        _labelRoleVIP?.Text = vipOpen ? RuUITools.GetLanguage("UIPlayerInfo_RoleVIP", player.VipLevel) : "";
        // Null when no next level or peak row exists, which gives the full-experience line instead
        // of two numbers.
        long? need = RuCfgLevelUp.GetNextStepTab((int)player.Prof, player.Level, player.PeakLevel)?.Exp;
        _labelRoleExp?.Text = need is { } n
            ? RuUITools.GetLanguage("UIPlayerInfo_RoleExp", RuUITools.NumConverToWan(player.Exp), RuUITools.NumConverToWan(n))
            : RuUITools.GetLanguage("UIPlayerInfo_RoleExpFull");
        // Without a battle object this is false, so the buttons are disabled, with the reason
        // passed to each.
        bool inTown = _dataBattle?.Battle?.DungeonType is RuDungeonType.BottingGround or RuDungeonType.MainCity;
        foreach (var button in new[] { _btnBackLogin, _btnRepickHero, _btnAnnounce, _btnGift })
            if (inTown) button?.EnableButton();
            else button?.DisableButton("This can only be done in the town");
        LoadBody(player);
    }

    /// <summary>
    /// Escaped so marks in a name are shown as written and not read as formatting.
    /// </summary>
    private void SetName(RuDataPlayer player) => _labelRoleName?.Text = RuUITools.GetLanguage("UIPlayerInfo_RoleName", Markup.Escape(player.Name));

    private void LoadBody(RuDataPlayer player)
    {
        // The field is set before Load, so a second show returns here and starts no other load. A
        // missing config row leaves the field null, and the next show tries again.
        if (_assetTexture is not null) return;
        if (Table<RuCfgPlayerInfo>()?.TryGetTab((int)player.Prof) is not { } row) return;
        var asset = new KaAssetTexture();
        _assetTexture = asset;
        asset.Load(row.BodyTexResID, (_, result) =>
        {
            // Load answers through this callback; if it fails the widget keeps the picture it had.
            if (result == KaResult.OK && _roleTexture is not null && asset.Tex is { } texture) _roleTexture.MainTexture = texture;
        });
    }

    /// <summary>Sends the typed code; presses within a second of the last one do nothing.</summary>
    public void OnGiftOK()
    {
        if (!_canOK) return;
        // The limit starts before the empty check, so pressing OK on an empty input also blocks
        // the next second. A press dropped above does not restart the timer.
        _canOK = false;
        _timer.Reset();
        var code = _inputGift?.Text ?? "";
        if (code.Length == 0) return;
        KaGame.Instance.DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpUseActiveCode { ActiveCode = code });
    }

    private void CloseGift()
    {
        // Emptied so the next opening does not show the old code.
        if (_inputGift is not null) _inputGift.Text = "";
        _goGift?.SetActive(false);
    }

    /// <summary>
    /// Events may arrive while the panel is hidden or without player data. The handlers that touch
    /// the widgets ask this first, and the name handler relies on it for its non-null player. A
    /// name change missed this way is written by the next OnShow.
    /// </summary>
    private bool IsShownWithPlayer => KaGame.Instance.UIManager.IsShow(PanelType) && _dataPlayer is not null;
}

/*
 * Fills and refreshes the hero's block on the main screen. OnInitialize wires the taps, looks up
 * the data modules and registers the events; OnShow picks the fight-power preset for the current
 * battle type, writes the player's values and resets the partner block, the ping wait and the
 * leader flag. After that events change single parts, while OnUpdate runs the timers and polls the
 * team's leader. Modules and widgets may be absent, so their uses allow for null.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Ui.Player;

/// <summary>
/// The hero's portrait block on the main and battle screens: head, name, fight power, level and experience, the VIP
/// badge, the team-leader flag, the two ping readouts and, in battle, the partner fighting beside the hero.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelHead, KaUIPanelLayer.MainMenu)]
public sealed partial class RuUIPanelHead(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// HideServant leads to Hide from each state, a join leads to Show, and a partner falling in
    /// BottingGround leads to DieOut, where the block stays gray until a join.
    /// </summary>
    public enum PartnerState
    {
        Hide = 0,
        Show = 1,
        DieOut = 2,
    }

    public const string PingLostText = "[ff0000]10000ms[-]";
    public const string VipPayReason = "提示vip";
    public const int StarCount = 7;
    private const int SoundHead = 503220, SoundVip = 503219;
    private const string StarFilled = "zui_cwtx_xx", StarEmpty = "zui_cwtx_xxk";

    [KaWidget("LabelFP")] private KaUILabel? _labelFightPower;
    [KaWidget("LabelVip")] private KaUILabel? _labelVip;
    [KaWidget("LabelLevel")] private KaUILabel? _labelLevel;
    [KaWidget("LabelPeakLevel")] private KaUILabel? _labelPeakLevel;
    [KaWidget("LabelName")] private KaUILabel? _labelName;
    [KaWidget("LabelPing")] private KaUILabel? _labelPing;
    [KaWidget("LabelPingCS")] private KaUILabel? _labelPingCS;
    [KaWidget("SpriteVip")] private KaUISprite? _spriteVip;
    [KaWidget("FlagIcon")] private KaUISprite? _spriteFlag;
    [KaWidget("LevelBg")] private KaUISprite? _spriteLevel;
    [KaWidget("PeakLevelBg")] private KaUISprite? _spritePeakLevel;
    [KaWidget("ProgressExp")] private KaUISlider? _barExp;
    [KaWidget("G_effect_ProgressExp")] private GameObject? _goExpParticle;
    [KaWidget("BtnHead", Under = "Head")] private KaUIButton? _btnHead;
    [KaWidget("ServantHead")] private GameObject? _goServant;
    [KaWidget("HeadBg", Under = "ServantHead")] private KaUISprite? _spriteServantBg;
    [KaWidget("SpritePhoto", Under = "ServantHead")] private KaUISprite? _spriteServant;
    [KaWidget("DeadCD", Under = "ServantHead")] private KaUISprite? _spriteCD;
    [KaWidget("LabelCD", Under = "ServantHead")] private KaUILabel? _labelCD;
    [KaWidget("BtnHead", Under = "ServantHead")] private KaUIButton? _btnServantHead;
    private readonly KaUISprite?[] _spriteStars = new KaUISprite?[StarCount];
    private readonly KaOnceTimer _goExpTimer = new(0.5f);
    private readonly KaRepeatTimer _cdRefreshTimer = new(0f, 1f);
    /// <summary>
    /// Seconds without a ping of either kind before the ping counts as lost.
    /// </summary>
    private readonly KaOnceTimer _pingTimer = new(4f);
    private PartnerState _curParnterState;
    private int _curServantId, _curServantCfgId;
    private bool _isStartCD;
    /// <summary>
    /// Length of the partner's cooldown and the time passed since it fell, both in seconds; their
    /// difference is what the label shows.
    /// </summary>
    private float _maxPartnerCD, _cdTimer;
    /// <summary>
    /// The leader seen last, compared each frame to notice a change; 0 when there is no team
    /// module.
    /// </summary>
    private long _leaderGuid;
    /// <summary>
    /// Chosen in OnShow, so a later SetFightPower uses the battle type the panel was shown with.
    /// </summary>
    private RuPresetFunction _presetFunc;
    private RuDataPlayer? _dataPlayer;
    private IRuHeroMap? _map;
    private IRuHeroPartners? _partners;
    private IRuHeroTeam? _team;

    /// <summary>
    /// The text, value and flag readers below take their answer from the widget itself, not from
    /// the data behind it; a missing widget gives an empty text, zero or false.
    /// </summary>
    public string PingText => _labelPing?.Text ?? "";
    public string PingCSText => _labelPingCS?.Text ?? "";
    public string NameText => _labelName?.Text ?? "";
    public string FightPowerText => _labelFightPower?.Text ?? "";
    public float ExpValue => _barExp?.Value ?? 0f;
    public bool IsLeaderFlagShown => _spriteFlag?.IsActive ?? false;
    public bool IsServantShown => _goServant?.ActiveSelf ?? false;
    public PartnerState ServantState => _curParnterState;
    public string CountdownText => _labelCD?.Text ?? "";
    public float CountdownFill => _spriteCD?.FillAmount ?? 0f;
    public RuPresetFunction PresetFunction => _presetFunc;

    /// <summary>The star sprites by index: "" when hidden, else the sprite shown.</summary>
    public IEnumerable<string> Stars => _spriteStars.Select(s => s is { IsActive: true } ? s.GetSpriteName() : "");

    protected override void OnInitialize()
    {
        // The badge is a sprite, not a button, so its tap goes through the listener on its object;
        // without that component it takes no taps.
        if (_spriteVip?.CachedTransform.GameObject.GetComponent<UiEventListener>() is { } vip) vip.Click = _ => OnClickVip();
        _btnHead?.AddListener(_ => OnBtnHeadClick());
        _btnServantHead?.AddListener(_ => OnBtnServantHeadClick());
        // The servant's stars are numbered.
        for (var i = 0; i < StarCount; i++) _spriteStars[i] = Find<KaUISprite>("Star0" + (i + 1).ToString(CultureInfo.InvariantCulture), _goServant?.Transform);
        _dataPlayer = Data<RuDataPlayer>();
        _map = DataManager.FirstOf<IRuHeroMap>();
        _partners = DataManager.FirstOf<IRuHeroPartners>();
        _team = DataManager.FirstOf<IRuHeroTeam>();
        ListenToData();
    }

    protected override void OnShow()
    {
        // Must come before SetRoleContent, whose fight power is worked out for this preset.
        _presetFunc = PresetFor(BattleType);
        SetRoleContent();
        _curParnterState = PartnerState.Hide;
        // The countdown refresh stays ended until OnPartnerDown resets the timer.
        _cdRefreshTimer.SetOver();
        _pingTimer.Reset();
        _goServant?.SetActive(false);
        _leaderGuid = _team?.TeamLeaderGuid ?? 0;
        ShowLeaderFlag();
    }

    /// <summary>
    /// Read afresh at each use; without a map module it is None, which PresetFor turns into the
    /// main interface's preset.
    /// </summary>
    private RuDungeonType BattleType => _map?.BattleServerBattleType ?? RuDungeonType.None;

    /// <summary>The game function whose skill preset counts for the fight power shown in a battle of that type.</summary>
    public static RuPresetFunction PresetFor(RuDungeonType type) => type switch
    {
        RuDungeonType.TuiTu or RuDungeonType.SanskritTower => RuPresetFunction.TuiTuDungeon,
        RuDungeonType.LiLian => RuPresetFunction.LiLianDungeon,
        RuDungeonType.SingleSecret => RuPresetFunction.SingleSecretDungeon,
        RuDungeonType.MultiSecret => RuPresetFunction.MutilSecretDungeon,
        RuDungeonType.ArenaOnline or RuDungeonType.PVP1V1 => RuPresetFunction.Pvp3v3,
        RuDungeonType.ArenaOutline => RuPresetFunction.SinglePvp,
        RuDungeonType.BattleGround => RuPresetFunction.BattleGround,
        _ => RuPresetFunction.MainInterface,
    };

    private void ShowLeaderFlag()
    {
        if (_spriteFlag is not null) _spriteFlag.Visible = _dataPlayer is { } player && player.PlayerGUID == _leaderGuid;
    }

    // The name comes from the server like every other player's, so its marks show as written.
    private void ShowOwnName() => _labelName?.Text = Engine.Text.Markup.Escape(_dataPlayer?.Name);

    private void SetRoleContent()
    {
        if (_dataPlayer is not { } player) return;
        _btnHead?.SetSprite(RuUITools.GetCharHeadIconName(player.Prof));
        ShowOwnName();
        SetFightPower();
        _labelPing?.Text = "";
        _labelPingCS?.Text = "";
        RefreshSpecialValue();
    }

    private void SetFightPower() =>
        _labelFightPower?.Text = _dataPlayer is { } player ? player.GetRoleFightPower(_presetFunc).ToString(CultureInfo.InvariantCulture) : "";

    private void RefreshSpecialValue()
    {
        if (_dataPlayer is not { } player) return;
        if (_spriteVip is not null)
        {
            var open = player.GetGameModuleState(RuGameModule.VIP) == RuDataPlayer.GameModuleOpenState.Open;
            // While the module is closed the badge is hidden and its picture and number are left
            // untouched. When open, level 0 shows the first badge with no number, level 3 the
            // second one with a 3.
            _spriteVip.Visible = open;
            if (open)
            {
                _spriteVip.SetSprite(player.VipLevel < 1 ? "zui_touxiang_VIP01" : "zui_touxiang_VIP02");
                _labelVip?.Text = player.VipLevel < 1 ? "" : player.VipLevel.ToString(CultureInfo.InvariantCulture) ?? "";
            }
        }
        // One peak level is enough to swap the level background and label for the peak ones; the
        // label not in use keeps its old text.
        var peak = player.PeakLevel >= 1;
        if (_spriteLevel is not null) _spriteLevel.Visible = !peak;
        if (_spritePeakLevel is not null) _spritePeakLevel.Visible = peak;
        if (peak) _labelPeakLevel?.Text = player.PeakLevel.ToString(CultureInfo.InvariantCulture) ?? "";
        else _labelLevel?.Text = player.Level.ToString(CultureInfo.InvariantCulture) ?? "";
        if (_barExp is not null) _barExp.Value = ExpFraction(player);
    }

    /// <summary>Experience towards the next level row, or the next peak row past the top; full past both.</summary>
    public static float ExpFraction(RuDataPlayer player)
    {
        if (RuCfgLevelUp.GetNextStepTab((int)player.Prof, player.Level, player.PeakLevel) is not { } row) return 1f;
        // A need of zero or less gives an empty bar and avoids dividing by zero. The cast comes
        // before the division to keep the fraction: 250 of 1000 gives 0.25.
        return row.Exp <= 0 ? 0f : (float)player.Exp / row.Exp;
    }

    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        // Advanced before the refresh below so the countdown includes this frame.
        if (_isStartCD) _cdTimer += dt;
        if (_cdRefreshTimer.Update(dt)) RefreshCountdown();
        // Leader changes are polled here, not heard as an event, and the flag is redrawn only when
        // the id differs.
        if (_team is { } team && team.TeamLeaderGuid != _leaderGuid)
        {
            _leaderGuid = team.TeamLeaderGuid;
            ShowLeaderFlag();
        }
        if (_pingTimer.Update(dt))
        {
            // Offline no server is asked, so none can be lost.
            _labelPingCS?.Text = KaGame.Instance.NetManager?.IsPlayingOffline == true ? "" : PingLostText;
            _labelPing?.Text = "";
        }
        if (_goExpTimer.Update(dt)) _goExpParticle?.SetActive(false);
    }

    // The count stops at 0 and stays there until the partner's next event.
    private void RefreshCountdown()
    {
        // With a cooldown of 30 s and 12 s passed, 18 is left: the fill is 0.6 and the label reads
        // 18. The clamp keeps a late refresh from showing less than 0.
        var left = MathF.Max(0f, _maxPartnerCD - _cdTimer);
        if (_maxPartnerCD > 0f && _spriteCD is not null) _spriteCD.FillAmount = left / _maxPartnerCD;
        _labelCD?.Text = MathF.Round(left).ToString(CultureInfo.InvariantCulture) ?? "";
        if (left > 0f) return;
        // Ends the counting only. The block stays gray in DieOut until a join restores it.
        _isStartCD = false;
        _cdRefreshTimer.SetOver();
    }
}

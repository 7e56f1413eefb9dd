/*
 * Shows one chat record in a reusable line object. Assigning ChatItemInfo runs SetChatContent,
 * which fills bubble, name, text, voice parts and button, taking wording, width and the button's
 * conditions from RuChatLineText. Taps read the stored record and pass it on to data modules or
 * panels, so a line whose record is null ignores them. Playback is only tracked here: a flag and a
 * timer, advanced in Update, end the icon's animation once the voice's length has passed. Init
 * must bind the widgets before any of this, so both Awake and SetChatContent call it.
 */
using Engine.Ui;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Features.Team;
using Game.Scene.Battle;
using ChatEvent = Game.Features.Chat.RuDataChat.ChatItemInfo.ChatEvent;

namespace Game.Features.Chat;

/// <summary>
/// One line of the chat pages: a speech bubble with the sender's name, the time, the text or a voice message, and an
/// action button; taps on the name, a link, the voice icon and the button open views or ask other modules.
/// </summary>
public sealed class RuBhvMainChatItem : Script
{
    public const string OwnBubble = "ui_lt_bj3", SystemBubble = "ui_lt_bj2", OtherBubble = "ui_lt_bj";
    public const string SystemFlag = "ui_liaotian_xitong", TeamFlag = "ui_liaotian_duiwu", VoiceIcon = "ui_liaotian_bofang";
    /// <summary>
    /// Width of the text label while its text is measured. It lies above
    /// RuChatLineText.ChatMaxWidth (390), so a text wider than that limit is recognised and capped.
    /// </summary>
    public const int MeasureWidth = 490;
    public const int GetWayPanel = 700069, CommonDropPanel = 700169;

    private bool _hasInit;
    [KaWidget("Flag")] private KaUISprite? _iconFlag;
    [field: KaWidget("ChatBg")] public KaUISprite? Bubble { get; }
    [KaWidget("Anim")] private KaUISprite? _spriteAnim;
    [KaWidget("VIP")] private GameObject? _goVip;
    [field: KaWidget("LabelName")] public KaUILabel? LabelName { get; }
    [field: KaWidget("LabelTime")] public KaUILabel? LabelTime { get; }
    [field: KaWidget("LabelChat")] public KaUILabel? LabelChat { get; }
    [KaWidget("LabelOpreate")] private KaUILabel? _labelOpreate;
    [field: KaWidget("LabelAudio")] public KaUILabel? LabelAudio { get; }
    [KaWidget("TableName")] private GameObject? _tableNameNode;
    [field: KaWidget("BtnOpreate")] public KaUIButton? BtnOpreate { get; }
    [KaWidget("BtnPlayer")] private KaUIButton? _btnPlayer;
    private UiLabel? _uiLabelChat;
    private UiSpriteAnimation? _animAudio;
    private UiTable? _tabelName;
    private RuDataChat.ChatItemInfo? _chatItemInfo;
    private bool _isPlaying;
    /// <summary>
    /// The voice's length and the time played so far, both in seconds; a text line of a player sets
    /// the length to 0.
    /// </summary>
    private float _chatTime, _chatTimer;

    /// <summary>Set by the chat panel for lines of the player's own pool.</summary>
    public bool IsRight { get; set; }

    public bool HasSet => _chatItemInfo is not null;
    public bool IsPlaying => _isPlaying;

    public RuDataChat.ChatItemInfo? ChatItemInfo
    {
        get => _chatItemInfo;
        set
        {
            // Null only drops the record and leaves the widgets as they are;
            // RuChatLinePools.Restore uses this when a line goes back to its pool.
            _chatItemInfo = value;
            if (value is not null) SetChatContent(value);
        }
    }

    protected override void Awake() => Init();

    private void Init()
    {
        // Two paths lead here, and a second run would add the button listeners again, so that one
        // tap would act twice.
        if (_hasInit) return;
        _hasInit = true;
        KaWidgetBinder.Bind(this, Transform);
        _tabelName = _tableNameNode?.GetComponent<UiTable>();
        _uiLabelChat = LabelChat?.CachedTransform.GameObject.GetComponent<UiLabel>();
        _animAudio = _spriteAnim?.CachedTransform.GameObject.GetComponent<UiSpriteAnimation>();
        if (_spriteAnim is not null) UiEventListener.Get(_spriteAnim.CachedTransform.GameObject).Click = _ => OnPlayAudioClick();
        if (LabelChat is not null) UiEventListener.Get(LabelChat.CachedTransform.GameObject).Click = OnChatLabelClick;
        _btnPlayer?.AddListener(_ => OnPlayerNameClick());
        BtnOpreate?.AddListener(_ => OnChatOpreate());
    }

    private void SetChatContent(RuDataChat.ChatItemInfo info)
    {
        // A record can arrive before Awake has run; with unbound widgets the null checks below
        // would skip the display without a word.
        Init();
        // Own is tested before system, so a record that is both takes the own bubble.
        Bubble?.SetSprite(info.IsSelf ? OwnBubble : info.IsSystem ? SystemBubble : OtherBubble);
        // Set before the voice is parsed, so a voice line with too few parts still shows its
        // sender.
        SetName(info);
        RuChatLineText.Voice? voice = null;
        if (info.IsAudio)
        {
            // The local flag and path found here are written back to the record, where
            // OnPlayAudioClick reads them later.
            voice = RuChatLineText.ParseVoice(info);
            if (voice is null)
            {
                KaDebug.LogError("Voice line of {0} has too few parts: {1}", info.PlayerID, info.Content);
                return;
            }
            (info.IsLocal, info.URLPath) = (voice.Value.IsLocal, voice.Value.Path);
        }
        else (info.IsLocal, info.URLPath) = (false, "");
        if (info.Content.Length == 0) KaDebug.LogWarning("Chat line of {0} has no content", info.PlayerID);
        // The object may still be playing its former record's voice; flag and timer must be
        // cleared before the new length is set.
        StopAudio();
        var body = RuChatLineText.Body(info, voice);
        FitWidth(body);
        _goVip?.SetActive(false);
        if (info.IsSystem)
        {
            LabelTime?.Text = "";
            _spriteAnim?.Visible = false;
        }
        else
        {
            LabelTime?.Text = RuChatLineText.SecondToChatTime(info.Time);
            _spriteAnim?.Visible = voice is not null;
            // ParseVoice has turned milliseconds into seconds: "3400" gives 3.4, shown below as
            // "3.4''", with a point in every culture.
            _chatTime = voice?.Seconds ?? 0f;
            if (voice is not null) LabelAudio?.Text = _chatTime.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "''";
        }
        LabelAudio?.Visible = voice is not null;
        LabelChat?.Text = body;
        // Comes after the final width and text, because the collider is fitted to them.
        _uiLabelChat?.FitColliderToText();
        // Only a line with a link or a voice answers a press: a plain line is no control.
        if (LabelChat?.CachedTransform.GameObject.GetComponent<UiBoxCollider>() is { } press)
            press.Enabled = voice is not null || body.Contains("[url=", StringComparison.Ordinal);
        SetAction(info);
        // Repeated because SetAction may have put TeamFlag on the icon: a system line gets
        // SystemFlag back, and the name table is laid out with the final flag.
        SetName(info);
    }

    private void SetName(RuDataChat.ChatItemInfo info)
    {
        LabelName?.Text = RuChatLineText.GetChatName(info, KaGameServices.Data<RuDataPlayer>()?.Name);
        if (info.IsSystem) _iconFlag?.SetSprite(SystemFlag);
        _iconFlag?.Visible = info.IsSystem || info.ChatEventV == ChatEvent.MultiDungeon;
        // Last, since the name's length and the flag's visibility both change the layout.
        _tabelName?.Reposition();
    }

    /// <summary>
    /// Measures at the wide setting first; otherwise the text would wrap at the width left by the
    /// former record. The printed width is then clamped and rounded up: 37.2 becomes 54, 200.4
    /// becomes 201 and 420 becomes 390.
    /// </summary>
    private void FitWidth(string body)
    {
        if (LabelChat is null) return;
        LabelChat.WidgetWidth = MeasureWidth;
        LabelChat.Text = body;
        LabelChat.WidgetWidth = RuChatLineText.LabelWidth(LabelChat.TextWidth);
    }

    private void SetAction(RuDataChat.ChatItemInfo info)
    {
        // Without battle data the type is None, for which ShowsAction hides the button.
        var dungeon = KaGameServices.Data<RuDataBattle>()?.DungeonType ?? RuDungeonType.None;
        var shown = RuChatLineText.ShowsAction(info, dungeon);
        BtnOpreate?.Visible = shown;
        if (!shown) return;
        if (info.ChatEventV == ChatEvent.MultiDungeon)
        {
            _iconFlag?.SetSprite(TeamFlag);
            _iconFlag?.Visible = true;
        }
        // An item id of 1 or more decides the caption before the event does.
        _labelOpreate?.Text = RuUITools.GetLanguage(RuChatLineText.ActionKey(info));
    }

    /// <summary>
    /// Resets only this line's own signs of playback and sends nothing to RuDataChat. The sprite is
    /// set after the pause because the animation may have stopped on another frame.
    /// </summary>
    public void StopAudio()
    {
        _isPlaying = false;
        _chatTimer = 0f;
        _animAudio?.Pause();
        _spriteAnim?.SetSprite(VoiceIcon);
    }

    protected override void Update()
    {
        if (_chatItemInfo is null || _chatTime <= 0f || !_isPlaying) return;
        _chatTimer += Engine.Time.DeltaTime;
        // With a length of 3.4 and frames of 0.5 seconds, the seventh frame brings the timer to
        // 3.5 and stops the animation.
        if (_chatTimer >= _chatTime) StopAudio();
    }

    /// <summary>
    /// Update does not run on a disabled line, so the state is cleared here and the line does not
    /// come back half played.
    /// </summary>
    protected override void OnDisable() => StopAudio();

    public void OnPlayAudioClick()
    {
        if (_chatItemInfo is not { IsAudio: true } info) return;
        // Exactly one argument carries the path: the first for a local file, the second for an
        // address; the other is empty.
        KaGameServices.Data<RuDataChat>()?.StartPlayRequest(info.IsLocal ? info.URLPath : "", info.IsLocal ? "" : info.URLPath);
        _animAudio?.Play();
        _isPlaying = true;
    }

    private void OnChatLabelClick(GameObject tapped)
    {
        if (_uiLabelChat is null) return;
        var camera = KaGame.Instance.UIManager.GetUICamera();
        var pointer = UiSystem.Of(World).Events.LastPointerPosition;
        // The pointer's screen position becomes a world point, at which the label looks for a
        // link. Without a camera the link is null, yet a voice line still plays, because
        // OnChatLink tests for audio first.
        OnChatLink(camera is null ? null : _uiLabelChat.GetUrlAtPosition(camera.ScreenToWorld(pointer)));
    }

    /// <summary>A link of the line's text: only its own sender's player view or equipment opens.</summary>
    public void OnChatLink(string? link)
    {
        if (_chatItemInfo is not { } info) return;
        if (info.IsAudio)
        {
            OnPlayAudioClick();
            return;
        }
        if (string.IsNullOrEmpty(link)) return;
        // "1001" gives one part and opens player 1001; "1001_77" gives two and asks for equipment
        // 77 of player 1001. Other part counts, or parts that are no numbers, do nothing.
        var parts = link.Split('_');
        if (parts.Length == 1 && long.TryParse(parts[0], out var player) && player == info.PlayerID)
            RuUITools.ShowViewPlayer(player, LinkName(), Transform.Position, info.TeamId, true, RuPresetFunction.MainInterface);
        else if (parts.Length == 2 && long.TryParse(parts[0], out var owner) && owner == info.PlayerID && long.TryParse(parts[1], out var equipment))
            KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpReqEquipmentDetail { PlayerGUID = owner, EquipmentGUID = equipment });
    }

    /// <summary>
    /// Takes the text between the first link's opening and closing marks, without colour marks:
    /// "[url=1001]Hero[/url]" gives "Hero". Missing or misordered marks give an empty name.
    /// </summary>
    private string LinkName()
    {
        var text = LabelChat?.Text ?? "";
        int open = text.IndexOf("[url", StringComparison.Ordinal), close = text.IndexOf("[/url]", StringComparison.Ordinal);
        if (open < 0 || close < open) return "";
        var end = text.IndexOf(']', open);
        return end < 0 || end > close ? "" : Engine.Text.Markup.Strip(text[(end + 1)..close]);
    }

    public void OnPlayerNameClick()
    {
        // A system line has no player to show.
        if (_chatItemInfo is not { IsSystem: false } info) return;
        RuUITools.ShowViewPlayer(info.PlayerID, info.Sender, _btnPlayer?.Position ?? Transform.Position, info.TeamId, true, RuPresetFunction.MainInterface);
    }

    /// <summary>
    /// The event runs first and may veto the panel. A record without an event falls to RunEvent's
    /// default, which is true, so a plain item line still reaches its get-way panel.
    /// </summary>
    public void OnChatOpreate()
    {
        if (_chatItemInfo is not { } info) return;
        if (!RunEvent(info)) return;
        if (RuChatLineText.HasGetWays(info.ItemId)) KaGame.Instance.UIManager.Show(GetWayPanel, info.ItemId);
    }

    /// <summary>The line's event; false when it ended early, so no get-way panel follows.</summary>
    private static bool RunEvent(RuDataChat.ChatItemInfo info)
    {
        var data = KaGame.Instance.DataManager;
        switch (info.ChatEventV)
        {
            case ChatEvent.MultiDungeon:
                KaDebug.LogError("had abandoned logic. ");
                return true;
            case ChatEvent.Auctioneer:
                if (!ModuleOpen(RuGameModule.AuctionHouse)) return false;
                // Convert accepts a boxed int as well as a long, which a direct cast to long would
                // not; a missing parameter counts as 0.
                data.Operate<RuDataChat>(new RuDataChat.OpChatAuctioneer { itemGuid = Convert.ToInt64(info.ChatParam01 ?? 0L) });
                return true;
            case ChatEvent.BigWorld:
                if (!ModuleOpen(RuGameModule.Bigworld)) return false;
                data.Operate<RuDataWorld>(new RuDataWorld.OpEnterBattle { LineId = AsInt(info.ChatParam01), MapId = AsInt(info.ChatParam02) });
                return true;
            case ChatEvent.Team: return TeamEvent(info);
            case ChatEvent.BossDrop: return BossDrop(info);
            case ChatEvent.Announce:
                RuUITools.ShowPanel((RuUIPanelType)AsInt(info.ChatParam01), info.ChatParam02);
                return true;
            default: return true;
        }
    }

    /// <summary>
    /// Parameters arrive boxed, and unboxing a long straight to int would throw, so each type is
    /// matched by itself. Null or another type gives 0; a long must fit into an int.
    /// </summary>
    private static int AsInt(object? value) => value is int n ? n : value is long l ? (int)l : 0;

    private static bool ModuleOpen(RuGameModule module)
    {
        // Missing player data counts as closed, so the hint shows then too.
        if (KaGameServices.Data<RuDataPlayer>()?.GetGameModuleState(module) == RuDataPlayer.GameModuleOpenState.Open) return true;
        RuUITools.ShowModuleHint((int)module);
        return false;
    }

    private static bool TeamEvent(RuDataChat.ChatItemInfo info)
    {
        // The pair holds an activity id, looked up in RuCfgActivities, and the value for
        // EnterActive: of {12, 3}, 12 is looked up and 3 is passed on. ChatParam01 carries the
        // team to join.
        if (info.ChatParam02 is not int[] pair)
        {
            KaDebug.LogError("Params Type Wrong: team line of {0}", info.PlayerID);
            return false;
        }
        if (pair.Length != 2)
        {
            KaDebug.LogError("Params Num Wrong: team line of {0}", info.PlayerID);
            return false;
        }
        if (KaGameServices.Table<RuCfgActivities>()?.TryGetTab(pair[0]) is null) return false;
        var team = KaGameServices.Data<RuDataTeam>();
        if (team is null) return false;
        // A TeamID of 0 or more means the player already has a team and only gets a hint.
        // Otherwise the request goes out only if EnterActive agrees.
        if (team.TeamID >= 0) RuUITools.ShowHintTipsByKey("UITeam_HasTeam");
        else if (team.EnterActive(pair[1], true))
            KaGame.Instance.DataManager.Operate<RuDataTeam>(new RuDataTeam.OperEnterWorldTalk { TargetTeamId = AsInt(info.ChatParam01) });
        return true;
    }

    private static bool BossDrop(RuDataChat.ChatItemInfo info)
    {
        // Only a boxed int passes; unlike in AsInt, a long is refused here.
        if (info.ChatParam01 is not int boss)
        {
            KaDebug.LogError("Params Type Wrong: boss line of {0}", info.PlayerID);
            return false;
        }
        // A boss without a preview row opens no drop panel, but true still lets the item's get-way
        // panel follow.
        if (KaGameServices.Table<RuCfgDropPreview>()?.TryGetTab(boss) is not { } row) return true;
        var job = KaGameServices.Data<RuDataPlayer>()?.Prof ?? RuCharJob.None;
        if (job is not (RuCharJob.Monk or RuCharJob.Soldier or RuCharJob.Mage)) KaDebug.LogError("Prof Invalid");
        KaGame.Instance.UIManager.Show(CommonDropPanel, row.GetRewardShow(job));
        return true;
    }
}

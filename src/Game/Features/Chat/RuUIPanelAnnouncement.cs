using Engine.Text;
using Engine.Ui;
using CfgType = Game.Features.Chat.RuDataChat.AnnouncementCfgType;

namespace Game.Features.Chat;

/// <summary>
/// The scrolling banner across the top of the town and the battle: the head of the insert queue, else the head of
/// the triggered queue, else the loop rows in turn, one at a time with a pause between; each play also posts its
/// chat line.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAnnouncement, KaUIPanelLayer.Announce)]
public sealed class RuUIPanelAnnouncement(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const float EveryCharDistance = 102.75f;
    public const int PurCharDistance = 18;
    public const float FirstStartSeconds = 5f;
    public const string TownWidget = "TownWidget", BattleWidget = "BattleWidget";

    [KaWidget(TownWidget)] private GameObject? _townWidget;
    [KaWidget(BattleWidget)] private GameObject? _battleWidget;
    // Resident: made before the data modules, and kept when a new login makes them anew.
    private static RuDataChat? Chat => Data<RuDataChat>();

    [KaWidget("LblContent", Under = TownWidget)] private KaUILabel? _townContent;
    [KaWidget("Bg", Under = TownWidget)] private KaUISprite? _townBg;
    [KaWidget("LblContent", Under = BattleWidget)] private KaUILabel? _battleContent;
    [KaWidget("Bg", Under = BattleWidget)] private KaUISprite? _battleBg;
    private KaUILabel? _lblContent;
    private KaUISprite? _bg;
    private GameObject? _annoucementWidget;
    private RuCfgAnnouncement? _cfgAnnouncement;
    private readonly List<string> _systemAnnouncement = new();
    private readonly List<string> _systemChat = new();
    private int _systemIndex;
    private int _circlyTime;
    private int _triggerCircleTime;
    private TweenPosition? _posTween;
    private bool _isWriting;
    private int _interval;
    private readonly KaOnceTimer _startTimer = new(FirstStartSeconds);
    private KaOnceTimer? _timer;

    public bool IsWriting => _isWriting;
    public string Text => _lblContent?.Text ?? "";
    public GameObject? ShownWidget => _annoucementWidget;

    protected override void OnInitialize()
    {
        _cfgAnnouncement = Table<RuCfgAnnouncement>();
        _interval = Table<RuCfgConst>()?.GetValue(RuConstsType.AnnouncementInterval) ?? 0;
        if (_cfgAnnouncement is null) return;
        foreach (var id in _cfgAnnouncement.GetTabKeys())
        {
            if (_cfgAnnouncement.TryGetTab(id) is not { Type: (int)CfgType.Loop } row) continue;
            _systemAnnouncement.Add(row.AnnouncementContent ?? "");
            _systemChat.Add(row.ChatContent ?? "");
        }
    }

    protected override void OnShow()
    {
        _timer = new KaOnceTimer(_interval);
        var chosen = Chat?.OpenType switch
        {
            RuDataChat.OpenAnnouncement.Town => _townWidget,
            RuDataChat.OpenAnnouncement.Battle => _battleWidget,
            _ => _annoucementWidget,
        };
        if (chosen is null) return;
        _annoucementWidget = chosen;
        (chosen == _townWidget ? _battleWidget : _townWidget)?.SetActive(false);
        (_lblContent, _bg) = chosen == _townWidget ? (_townContent, _townBg) : (_battleContent, _battleBg);
        _posTween = _lblContent?.CachedTransform.GameObject.GetComponent<TweenPosition>();
        _bg?.Visible = false;
        _lblContent?.Visible = false;
        _posTween?.OnFinished.Add(FinishAnnouncement);
        chosen.SetActive(true);
    }

    protected override void OnUpdate()
    {
        var dt = Engine.Time.DeltaTime;
        if (_startTimer.Update(dt)) PlayAnnouncement();
        if (_timer?.Update(dt) == true) PlayAnnouncement();
        ShowStripOverTheScreenAlone();
    }

    // The strip runs across the hub or the battle, never across a window, a dialog, a question, the full chat or a
    // shade opened over it: there it waits, paused, until they close.
    private void ShowStripOverTheScreenAlone()
    {
        if (_annoucementWidget is not { } widget) return;
        bool clear = widget == _townWidget ? RuPanelSets.AnyPanelHide(false) : !RuPanelSets.AnyWindowOverTheFight();
        bool alone = !RuPanelSets.AnyDialogShown() && !FullChatOpen() && clear;
        if (widget.ActiveSelf != alone) widget.SetActive(alone);
    }

    private static bool FullChatOpen() =>
        KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelChat) is RuUIPanelChat { IsShow: true, CurChatState: RuUIPanelChat.ChatState.OpenChat };

    protected override void OnHide() => CloseAnnouncement();

    public void PlayAnnouncement()
    {
        if (_isWriting || Chat is not { } chat) return;
        _isWriting = true;
        _bg?.Visible = true;
        _lblContent?.Visible = true;
        if (chat.InsertAnnouncementList.Count > 0) PlayInsert(chat.InsertAnnouncementList[0]);
        else if (chat.AnnouncementList.Count > 0) PlayTriggered(chat.AnnouncementList[0]);
        else if (_systemAnnouncement.Count > 0) PlayLoop();
        else FinishAnnouncement();
    }

    private void PlayInsert(RuDataChat.InsertAnnounce entry)
    {
        SetText(entry.Content);
        ChatAnnouncment(new RuAnnouncementChatLine
        {
            Text = entry.ChatContent, IsBattleGround = entry.IsBattleGroud, Channel = entry.ChatType, Links = entry.AnnouncementTab?.Enumeration,
        });
        EndPlay(entry.IsShowTop, entry.CircleTimes, ref _circlyTime, RuDataChat.AnnouncementType.Insert);
    }

    private void PlayTriggered(RuDataChat.AnnounceItem entry)
    {
        var row = _cfgAnnouncement?.TryGetTab(entry.Id);
        var kind = (CfgType)(row?.Type ?? 0);
        var banner = row?.AnnouncementContent;
        var withPlayer = entry.PlayerGUID != 0;
        // The announced player's name and the server's parameters show as written in the banner.
        var name = Markup.Escape(entry.Content);
        var line = new RuAnnouncementChatLine
        {
            Text = row?.ChatContent ?? "", IsBattleGround = entry.IsBattleGroud, Channel = row?.ShowChannelType ?? RuChatChannelType.World,
            PlayerId = entry.PlayerGUID, PlayerName = entry.Content, Level = withPlayer ? entry.Level : 0, Params = [entry.Param],
            Links = withPlayer ? row?.Enumeration : null,
        };
        switch (kind)
        {
            case CfgType.ScoopBossShow:
                var show = entry.Treasureparam;
                if (show is not null) SetText(RuDataChat.Formatted(banner, name, Markup.Escape(show.LineNum), show.MapName, show.BossName));
                line.Params = [show?.LineNum ?? "", show?.MapName ?? "", show?.BossName ?? ""];
                line.BossId = entry.MonsterID;
                break;
            case CfgType.KillScoopBoss:
                var kill = entry.KillParam;
                if (kill is not null) SetText(RuDataChat.Formatted(banner, name, kill.MapName, kill.BossName));
                line.Params = [kill?.MapName ?? "", kill?.BossName ?? ""];
                line.BossId = entry.MonsterID;
                break;
            default:
                SetText(RuDataChat.Formatted(banner, name, Markup.Escape(entry.Param)));
                var boss = kind is CfgType.OutGroundBossDead or CfgType.BattleFieldBossDead or CfgType.BattleFieldBossFamilyKill;
                var item = kind is CfgType.GetItem or CfgType.GetFashion or CfgType.FirstTimeGetPet;
                if (boss) line.BossId = entry.MonsterID;
                else if (item) line.ItemId = entry.ItemID;
                if (!withPlayer)
                {
                    line.Text = RuDataChat.Formatted(row?.ChatContent, Markup.Escape(entry.ChatContent), Markup.Escape(entry.Param));
                    // The boss and item kinds keep their row's links about no player too, even when the name was not found.
                    line.Links = boss || item ? row?.Enumeration : null;
                }
                break;
        }
        // The treasure-boss kinds post their line only about a player.
        if (withPlayer || kind is not (CfgType.ScoopBossShow or CfgType.KillScoopBoss)) ChatAnnouncment(line);
        EndPlay(row?.IsShowOnTop == true, row?.CycleTimes ?? 0, ref _triggerCircleTime, RuDataChat.AnnouncementType.Trigger);
    }

    private void PlayLoop()
    {
        if (_systemIndex >= _systemAnnouncement.Count) _systemIndex = 0;
        SetText(_systemAnnouncement[_systemIndex]);
        Scroll();
        ChatAnnouncment(new RuAnnouncementChatLine { Text = _systemChat[_systemIndex] });
        _systemIndex++;
    }

    /// <summary>
    /// Counts the play of the head of a queue and takes it off after its last one. A count of 0 plays once: an
    /// entry that never left would hold the banner for good.
    /// </summary>
    private void EndPlay(bool scrolls, int times, ref int played, RuDataChat.AnnouncementType queue)
    {
        if (scrolls) Scroll();
        if (++played >= Math.Max(1, times))
        {
            played = 0;
            DataManager.Operate<RuDataChat>(new RuDataChat.OpRemoveAnnouncement { Type = queue });
        }
        if (!scrolls) FinishAnnouncement();
    }

    private void SetText(string text) => _lblContent?.Text = text;

    /// <summary>Moves the text from the tween's start to 18 units left of 0 per character, at a steady speed.</summary>
    private void Scroll()
    {
        if (_posTween is null) return;
        var end = -PurCharDistance * Text.Length;
        _posTween.To = new Vector3(end, _posTween.To.Y, _posTween.To.Z);
        _posTween.Duration = MathF.Abs(end - _posTween.From.X) / EveryCharDistance;
        _posTween.Play(true);
        _posTween.ResetToBeginning();
    }

    private static void ChatAnnouncment(RuAnnouncementChatLine line) =>
        DataManager.Operate<RuDataChat>(line.Build());

    // Between plays the text waits at the scroll's start, inside the strip's right end: it hides with the strip
    // rather than leave its first letters standing there.
    public void FinishAnnouncement()
    {
        _isWriting = false;
        _bg?.Visible = false;
        _lblContent?.Visible = false;
        _posTween?.ResetToBeginning();
        _timer?.Reset();
    }

    private void CloseAnnouncement()
    {
        _isWriting = false;
        _bg?.Visible = false;
        _lblContent?.Visible = false;
        if (_posTween is null) return;
        _posTween.ResetToBeginning();
        _posTween.Enabled = false;
    }
}

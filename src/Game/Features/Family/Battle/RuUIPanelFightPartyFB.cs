/*
 * Runs the family boss HUD from two sources: events raised by the family data and a local
 * countdown. Initialisation picks the guild boss map row and subscribes to the events. Each
 * showing resets the slider and the seconds left, then asks for the party infos. UpdateInfos
 * writes the counts, the aura and the ranking whenever infos arrive, while OnUpdate spends the
 * stay time one second at a time. The map row is shared by the countdown and the aura text, and
 * both cope with it being null.
 */
using System.Globalization;
using Engine.Text;
using Engine.Ui;
using Game.Core.Player;
using Game.Core.Town;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle;

namespace Game.Features.Family.Battle;

/// <summary>
/// The family boss battle's HUD: members present, revivals, the family aura, the stay time left and the damage
/// ranking (the top five and the hero's own row below them), the all-bosses-killed notice and the result.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightPartyFB, KaUIPanelLayer.Joystick)]
public sealed class RuUIPanelFightPartyFB(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int ChatDepth = 200;
    public const int TopRows = 5;

    /// <summary>
    /// Index is rank minus one; Init fills it once with TopRows entries and UpdateInfos relies on
    /// that length.
    /// </summary>
    private readonly List<RankItem> _rankList = new();
    [KaWidget("PeopleNum")] private KaUILabel? _peopleNum;
    [KaWidget("ReliveNum")] private KaUILabel? _reliveNum;
    [KaWidget("Buff")] private KaUILabel? _buff;
    [KaWidget("LabelLeftTime")] private KaUILabel? _labelLeftTime;
    [KaWidget("TimeSlider")] private KaUISlider? _timeSlider;
    /// <summary>
    /// Two slots, from the Show node and the Hide button; either is null when its node or tween is
    /// missing.
    /// </summary>
    private TweenPosition?[] _battleTweens = [];
    private const string AllKill = "AllKillTips";
    [KaWidget(AllKill)] private Transform? _allKillTips;
    [KaWidget("Close", Under = AllKill)] private KaUIButton? _allKillClose;
    [KaWidget("BtnLeft", Under = AllKill)] private KaUIButton? _allKillLeft;
    [KaWidget("BtnRight", Under = AllKill)] private KaUIButton? _allKillLeave;
    [KaWidget("ItemSelf")] private RankItem? _rankSelf;
    [KaWidget("RankGrid")] private Transform? _rankGrid;
    [KaWidget("Show")] private GameObject? _showTween;
    [KaWidget("Hide")] private KaUIButton? _hide;
    [KaWidget("ShowBtn")] private KaUIButton? _showBtn;
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataTown? _dataTown => Data<RuDataTown>();
    /// <summary>
    /// The first row of the guild boss type, or null when the table has none; null means a stay
    /// time of 0 and no aura.
    /// </summary>
    private RuCfgGuildBossMapTab? _cfgBossMapTab;
    /// <summary>
    /// Whole seconds left, counted down by OnUpdate.
    /// </summary>
    private int _stayTime;
    /// <summary>
    /// Seconds gathered since the last countdown step.
    /// </summary>
    private float _timer;
    /// <summary>
    /// Set once the countdown has ended, so that the final text is written a single time.
    /// </summary>
    private bool _timeOut;

    public string PeopleText => _peopleNum?.Text ?? "";
    public string BuffText => _buff?.Text ?? "";
    public string LeftTimeText => _labelLeftTime?.Text ?? "";
    public float TimeUsed => _timeSlider?.Value ?? 0;
    public bool IsTimeOut => _timeOut;
    public bool IsAllKillShown => _allKillTips?.GameObject.ActiveSelf ?? false;
    public IReadOnlyList<RankItem> Rows => _rankList;
    public RankItem? SelfRow => _rankSelf;

    protected override void OnInitialize()
    {
        Init();
        var table = Table<RuCfgGuildBossMap>();
        foreach (var key in table?.GetTabKeys() ?? [])
        {
            // A key without a row and a row of another type are both skipped; the first match ends
            // the search.
            if (table!.TryGetTab(key) is not { MapType: RuDungeonType.GuildBossBattle } row) continue;
            _cfgBossMapTab = row;
            break;
        }
        if (_cfgBossMapTab is null) KaDebug.LogError("Family boss HUD: no guild boss map row of type {0}.", (int)RuDungeonType.GuildBossBattle);
        Listen<RuDataFamily.EventFamilyFightPartyInfos>(UpdateInfos);
        Listen<RuDataFamily.EventFamilyFightPartyResult>(OnPartyResult);
        // The event's content is ignored: its arrival alone opens the notice.
        Listen<RuDataFamily.EventFamilyBossAllBeKilled>(_ => _allKillTips?.GameObject.SetActive(true));
    }

    private void Init()
    {
        _battleTweens = [_showTween?.GetComponent<TweenPosition>(), _hide?.CachedTransform.GameObject.GetComponent<TweenPosition>()];
        // Kept off so that the panel does not slide before a button asks for it.
        foreach (var tween in _battleTweens) if (tween is not null) tween.Enabled = false;
        // The ranking rows are numbered from 1.
        for (var i = 1; i <= TopRows; i++)
        {
            // The row is added even when its node is missing, otherwise later ranks would move to
            // the wrong index.
            var row = new RankItem();
            if (KaUIFind.Child("Item" + i.ToString(CultureInfo.InvariantCulture), _rankGrid) is { } node) row.Bind(node);
            _rankList.Add(row);
        }
        // Close and the left button only dismiss the notice; the right one leaves the battle.
        foreach (var close in new[] { _allKillClose, _allKillLeft })
            close?.AddListener(_ => _allKillTips?.GameObject.SetActive(false));
        _allKillLeave?.AddListener(_ => Leave());
        _hide?.AddListener(_ =>
        {
            foreach (var tween in _battleTweens) tween?.PlayReverse();
        });
        _showBtn?.AddListener(_ =>
        {
            foreach (var tween in _battleTweens)
            {
                if (tween is null) continue;
                // Init switched the tweens off, so they are enabled before playing.
                tween.Enabled = true;
                tween.PlayForward();
            }
        });
    }

    // The chat panel is lifted above this HUD; the two panels' depths are coupled on purpose.
    protected override void OnShow()
    {
        // Set relative to this panel's own depth, unlike the chat, which gets a fixed one.
        SetChildPanelDepth("SliderPanel", PanelDepth + 50);
        KaGame.Instance.UIManager.SetPanelDepth((int)RuUIPanelType.UIPanelChat, ChatDepth);
        if (_timeSlider is not null) _timeSlider.Value = 0;
        _stayTime = (int)(_cfgBossMapTab?.PlayerStayTimeLimit ?? 0);
        // The labels and rows are not filled here but in UpdateInfos, when the infos event comes.
        KaGame.Instance.DataManager.Operate<RuDataFamily>(new RuDataFamily.OpReqFamilyFightPartyInfos());
    }

    private static void Leave()
    {
        // Asks the battle to leave first, then takes down the revive panel.
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpBattleLeave());
        KaGame.Instance.UIManager.Hide((int)RuUIPanelType.UIPanelFightWorldRelive);
    }

    protected override void OnUpdate()
    {
        if (_stayTime > 0)
        {
            _timer += Time.DeltaTime;
            // Frames shorter than a second only add to the timer; nothing is redrawn until a full
            // second has gathered.
            if (_timer < 1f) return;
            // Written before the decrement, so with a limit of 600 the first step shows 600
            // seconds and leaves 599.
            _labelLeftTime?.Text = RuUITools.GetFromatTimeStr(_stayTime);
            _stayTime--;
            var limit = _cfgBossMapTab?.PlayerStayTimeLimit ?? 0;
            // The slider holds the share of time used, so it grows as the label falls; the limit
            // check avoids dividing by zero.
            if (_timeSlider is not null && limit > 0) _timeSlider.Value = (limit - _stayTime) / limit;
            _timer = 0;
            return;
        }
        if (_timeOut) return;
        _timeOut = true;
        _labelLeftTime?.Text = "00:00";
    }

    private void OnPartyResult(RuDataFamily.EventFamilyFightPartyResult result)
    {
        // A result that requests leaving is shown at once; any other is handed to the town data as
        // a dynamic panel. The same object reaches the result panel, which reads IsRequestLeave
        // again to decide what OK does.
        if (result.IsRequestLeave) RuUITools.ShowPanel(RuUIPanelType.UIPanelFightResultSucc, result);
        else _dataTown?.AddDynamicPanel((int)RuUIPanelType.UIPanelFightResultSucc, result);
    }

    private void UpdateInfos(RuDataFamily.EventFamilyFightPartyInfos infos)
    {
        _peopleNum?.Text = infos.FamilyMemberNum.ToString(CultureInfo.InvariantCulture);
        _reliveNum?.Text = infos.ReliveNum.ToString(CultureInfo.InvariantCulture);
        _buff?.Text = AuraText(infos.FamilyMemberNum);
        // Hidden first, so the hero's own row appears only if this list places the hero outside
        // the top rows.
        _rankSelf?.SetActive(false);
        var heroName = _dataPlayer?.Name;
        foreach (var entry in infos.DamageRangList)
        {
            if (string.IsNullOrEmpty(entry.Name)) continue;
            // The rank, name and damage stand in columns of their own: no list marks between them.
            var name = Markup.Escape(entry.Name);
            var damage = NumConverToWan(entry.Damage);
            // Guards the index below: rank 3 goes to _rankList[2], while 0 or 6 never touches the
            // list.
            var top = entry.Ranking is >= 1 and <= TopRows;
            if (top)
            {
                // The null rank leaves the row's rank label as it is.
                _rankList[entry.Ranking - 1].Show(null, name, damage);
                // Compares the raw name, because the escaped one may differ from the hero's.
                if (entry.Name == heroName) _rankSelf?.SetActive(false);
            }
            else if (entry.Name == heroName) _rankSelf?.Show(entry.Ranking.ToString(CultureInfo.InvariantCulture) + ".", name, damage);
        }
    }

    // Without its map or aura row the aura cannot be named, so none is shown.
    private string AuraText(int members)
    {
        if (_cfgBossMapTab is not { } map) return RuUITools.GetLanguage("UI_Empty");
        // Reaching the required number exactly is enough for the aura.
        if (members < map.GlobalAuraPlayerNum) return RuUITools.GetLanguage("UI_Empty");
        if (Table<RuCfgSkillAura>()?.TryGetTab(map.GlobalAuraId) is { } aura)
            return RuUITools.GetLanguage("UIFamilyFBBuff", aura.Name);
        // Logged, unlike the cases above, because the map names an aura that the table lacks.
        KaDebug.LogError("Family boss HUD: no skill aura row {0}.", map.GlobalAuraId);
        return RuUITools.GetLanguage("UI_Empty");
    }

    /// <summary>
    /// Damage in the family boss's units: the number below ten thousand, else whole ten-thousands, else whole
    /// hundred-millions when the rest holds no ten-thousand. The two units are never chained: with the English unit
    /// texts (ten-thousands as "0k", hundred-millions as "00M") that would read as one wrong number ("1200M34560k").
    /// </summary>
    public static string NumConverToWan(long n)
    {
        // 9999 stays "9999"; 120000000 leaves a rest of 20000000 and gives 12000 ten-thousands;
        // 100009999 leaves only 9999 and gives 1 hundred-million. The division drops the
        // remainder.
        const long Wan = 10000, Yi = 100000000;
        if (n < Wan) return n.ToString(CultureInfo.InvariantCulture);
        if (n < Yi || n % Yi >= Wan) return (n / Wan).ToString(CultureInfo.InvariantCulture) + RuUITools.GetLanguage("UIFamilyBoss_Wan");
        return (n / Yi).ToString(CultureInfo.InvariantCulture) + RuUITools.GetLanguage("UIFamilyBoss_Yi");
    }

    /// <summary>One ranking row.</summary>
    public sealed class RankItem : KaUIPart
    {
        [KaWidget("Rank")] public KaUILabel? Rank;
        [KaWidget("Name")] public KaUILabel? Name;
        [KaWidget("Damage")] public KaUILabel? Damage;

        public bool IsShown => Visible;

        public void SetActive(bool active) => Visible = active;

        public void Show(string? rank, string name, string damage)
        {
            // Null means keep the label's present text, which the top rows use; the hero's own row
            // passes its rank.
            if (rank is not null) Rank?.Text = rank;
            Name?.Text = name;
            Damage?.Text = damage;
            if (!Visible) Visible = true;
        }
    }
}

/*
 * Keeps a fixed row of head slots in step with battle and team events. A join event from the
 * hero's camp goes through JoinBattle, which picks a slot and fills it; later events find that
 * slot again, by entity id for health and the grey look and by player id for leaving the team. The
 * leader flag is the exception, as it is polled in OnUpdate and redrawn only when the leader
 * changes. Leaving merely hides a head: its data stays, which is how a returning player finds the
 * same slot.
 */
using System.Globalization;
using Game.Features.Team;
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The heads of up to three other players of the hero's camp: profession, level, name, health, the leader flag and a
/// grey look while dead or gone. A slot stays its player's for the battle, so a rejoining player gets it back; slots
/// are never handed to another player.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightTeam, KaUIPanelLayer.MainMenu)]
public sealed class RuUIPanelFightTeam(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int SlotCount = 3;

    private readonly List<CharHead> _charList = new();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuDataTeam? _dataTeam => Data<RuDataTeam>();
    /// <summary>
    /// The leader the flags were last drawn for, kept so that OnUpdate can skip the frames without
    /// a change.
    /// </summary>
    private long _curTeamCaptainGUID;

    public IReadOnlyList<CharHead> Slots => _charList;

    protected override void OnInitialize()
    {
        var root = CachedTransform;
        for (var i = 1; i <= SlotCount; i++)
            _charList.Add(new CharHead(root is null ? null : KaTools.FindChild("Char" + i, root, true)));
        Listen<RuBattleBase.EventPeopleJoinBattle>(OnPeopleJoined);
        // The event says whether the head is to look normal, so its value is turned round for
        // SetHeadGray.
        Listen<RuBattleBase.EventTogglePeopleHeadUI>(toggle => SetHeadGray(toggle.EntityID, !toggle.Toggle));
        Listen<RuBattleBase.EventCharChangeHp>(hp => SetHeadHp(hp.EntityId, hp.HpPercent));
        Listen<RuDataTeam.EventTeammateExit>(exit =>
        {
            foreach (var guid in exit.GUIDList) QuitTeam(guid);
        });
    }

    protected override void OnShow()
    {
        foreach (var head in _charList) head.SetVsible(false);
    }

    protected override void OnUpdate()
    {
        var leader = _dataTeam?.TeamLeaderGuid ?? 0;
        if (leader == _curTeamCaptainGUID) return;
        _curTeamCaptainGUID = leader;
        // A slot that was never filled has the id 0 and so matches when there is no leader. This
        // does not show, because such a slot is hidden and JoinBattle sets the flag anew when it
        // fills it.
        foreach (var head in _charList) head.SetFlag(head.GUID == leader);
    }

    private void OnPeopleJoined(RuBattleBase.EventPeopleJoinBattle join)
    {
        // The hero is needed to compare camps, so a join that comes while there is no main player
        // adds no head.
        if (_dataBattle?.Battle?.GetMainPlayer() is { } hero && hero.PlayerData.CampType == (int)join.CampType)
            JoinBattle(join.PlayerGUID, join.EntityID, join.Job, join.Name, join.Level);
    }

    public void JoinBattle(long guid, int entityId, RuCharJob job, string name, int level)
    {
        // Slots fill in order and IsValid is never cleared, so a known player's slot always comes
        // before the first free one. If players A and B hold slots 1 and 2 and A joins again, slot
        // 1 is found by its id before the free slot 3 is reached. A fourth different player finds
        // nothing and ends in the error below.
        var head = _charList.FirstOrDefault(h => h.GUID == guid || !h.IsValid);
        if (head is null)
        {
            KaDebug.LogError("Should never get here.");
            return;
        }
        head.FillData(guid, entityId, job, name, level);
        head.SetVsible(true);
        // Set here as well, since OnUpdate reacts only to a change of leader and would miss a
        // leader who joins later.
        head.SetFlag(guid == (_dataTeam?.TeamLeaderGuid ?? 0));
    }

    /// <summary>
    /// Hides the head but leaves IsValid and the ids alone, so the slot stays reserved and still
    /// takes health and grey changes while hidden.
    /// </summary>
    public void QuitTeam(long guid) => _charList.FirstOrDefault(h => h.GUID == guid && h.IsValid)?.SetVsible(false);

    /// <summary>
    /// Looks only at filled slots, because an empty one has the entity id 0 and could match by
    /// chance. An id without a head is ignored.
    /// </summary>
    public void SetHeadGray(int entityId, bool gray) => _charList.FirstOrDefault(h => h.IsValid && h.EntityId == entityId)?.SetGray(gray);

    public void SetHeadHp(int entityId, float hpPercent) => _charList.FirstOrDefault(h => h.IsValid && h.EntityId == entityId)?.SetHp(hpPercent);

    /// <summary>One head slot.</summary>
    public sealed class CharHead
    {
        [KaWidget("HeadIcon")] private KaUISprite? _headIcon;
        [KaWidget("FlagIcon")] private KaUISprite? _flagIcon;
        [KaWidget("HeadNum")] private KaUILabel? _headLevel;
        [KaWidget("CharName")] private KaUILabel? _charName;
        [KaWidget("SliderHp")] private KaUISlider? _hpSlider;
        [KaWidget("HpFore")] private KaUISprite? _hpBg;

        public CharHead(Transform? slot)
        {
            Go = slot?.GameObject;
            KaWidgetBinder.Bind(this, slot);
        }

        public GameObject? Go { get; }
        public bool IsValid { get; private set; }
        public long GUID { get; set; }
        public int EntityId { get; set; }
        public RuCharJob Job { get; set; }
        public string Name { get; set; } = "";
        public int Level { get; set; }
        public bool IsShown => Go?.ActiveSelf ?? false;
        public bool IsFlagShown => _flagIcon?.Visible ?? false;
        public bool IsGray { get; private set; }
        public float Hp => _hpSlider?.Value ?? 0f;

        /// <summary>
        /// Also runs for a returning player. The entity id is taken anew because health and grey
        /// events are matched by it, and the head starts at full health and ungreyed until the next
        /// event says otherwise.
        /// </summary>
        public void FillData(long guid, int entityId, RuCharJob job, string name, int level)
        {
            IsValid = true;
            (GUID, EntityId, Job, Name, Level) = (guid, entityId, job, name, level);
            _headIcon?.SetSprite(RuUITools.GetFightCharHeadIconName(job));
            if (_headLevel is not null) _headLevel.Text = level.ToString(CultureInfo.InvariantCulture);
            // Another player's name is shown as it stands, never read as colour marks.
            if (_charName is not null) _charName.Text = Engine.Text.Markup.Escape(name);
            SetHp(100f);
            SetGray(false);
        }

        public void SetVsible(bool visible) => Go?.SetActive(visible);

        public void SetFlag(bool visible)
        {
            if (_flagIcon is not null) _flagIcon.Visible = visible;
        }

        public void SetGray(bool gray)
        {
            IsGray = gray;
            if (gray)
            {
                _headIcon?.Grayed();
                _hpBg?.Grayed();
            }
            else
            {
                _headIcon?.DisGrayed();
                _hpBg?.DisGrayed();
            }
        }

        /// <summary>
        /// Takes a percentage and turns it into the slider's fraction: 45 becomes 0.45.
        /// </summary>
        public void SetHp(float hpPercent)
        {
            if (_hpSlider is not null) _hpSlider.Value = hpPercent / 100f;
        }
    }
}

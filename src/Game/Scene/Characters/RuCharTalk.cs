using Engine.Mathematics;
using Game.Core.Town;
using Game.Scene.Entities;

namespace Game.Scene.Characters;

/// <summary>
/// A random line in a speech bubble now and then, after a cool-down; optionally only once per approach of the hero.
/// </summary>
public sealed class RuCharTalk
{
    /// <summary>Compared with the squared distance, so the hero counts as near within about 5.9 units.</summary>
    public const float TALK_DIST = 35f;
    private const float CheckPeriod = 0.5f;

    private RuEntityCharacter? _owner;
    private readonly KaRepeatTimer _repeateTimer = new(0f, CheckPeriod);
    private KaOnceTimer _cdTimer = new(0f);
    private int _chance;
    private bool _isNeedNearPlayer;
    private readonly List<RuRandomTalkWrapper> _talkList = [];
    private RuEntityCharacter? _mainPlayer;
    private bool _nearSwitch;

    public void InitTalk(RuEntityCharacter owner, float cdTime, int chance, bool isNeedNearPlayer, IEnumerable<RuRandomTalkWrapper>? talkList)
    {
        _owner = owner;
        _chance = chance;
        _isNeedNearPlayer = isNeedNearPlayer;
        _cdTimer = new KaOnceTimer(cdTime);
        _cdTimer.SetOver();
        if (talkList is not null) _talkList.AddRange(talkList);
    }

    public void Update(float deltaTime)
    {
        if (!IsReadyToCheck(_owner, _cdTimer, _repeateTimer, deltaTime)) return;
        if (_isNeedNearPlayer)
        {
            _mainPlayer ??= _owner!.Battle?.GetMainPlayer();
            if (_mainPlayer?.Trans is null) return;
            if (!IsNearMainPlayer())
            {
                _nearSwitch = false;
                return;
            }
            if (_nearSwitch) return;
            _nearSwitch = true;
        }
        if (SharedRandom.Range(0, 100) > _chance) return;
        _cdTimer.Reset();
        if (_talkList.Count == 0) return;
        var line = _talkList[SharedRandom.Range(0, _talkList.Count)];
        KaGame.Instance.DataManager.SendDataEvent<RuDataPanel>(new RuDataPanel.EventShowChatBox
        {
            EntityID = _owner!.EntityID, Text = KaGameServices.Table<RuCfgLanguage>()?.GetLanguage(line.LanuageKey) ?? line.LanuageKey, LifeTime = line.Time, IsRepeatLastOne = false,
        });
    }

    public bool IsNearMainPlayer() => IsNear(_owner, _mainPlayer);

    internal static bool IsNear(RuEntityCharacter? owner, RuEntityCharacter? hero) =>
        owner?.Trans is { } a && hero?.Trans is { } b && Vector3.DistanceSquared(a.Position, b.Position) < TALK_DIST;

    /// <summary>The shared first steps of talk and salute: a living, unsimulated owner whose cool-down is over, at most every half second.</summary>
    internal static bool IsReadyToCheck(RuEntityCharacter? owner, KaOnceTimer cdTimer, KaRepeatTimer repeatTimer, float deltaTime)
    {
        if (owner?.Trans is null || owner.EntityState != RuEntityObject.RuEntityState.Life || owner.IsSimulate) return false;
        cdTimer.Update(deltaTime);
        if (!cdTimer.IsOver()) return false;
        return repeatTimer.Update(deltaTime);
    }
}

/*
 * Plays the owner's salute at most once per approach of the main player: Update passes the ready
 * check shared with RuCharTalk, then tests VIP level and distance, and draws the chance only on a
 * change from far to near, using the owner, chance and cooldown InitSalute supplies.
 */
using Engine.Animation;
using Engine.Mathematics;
using Game.Scene.Entities;

namespace Game.Scene.Characters;

/// <summary>An NPC salutes the hero with a clip when the hero comes near with a high enough VIP level.</summary>
public sealed class RuCharSalute
{
    public const string SaluteAnimName = "zhijing";
    /// <summary>Compared with the squared distance, as the talk does.</summary>
    public const float TALK_DIST = RuCharTalk.TALK_DIST;
    private const float CheckPeriod = 0.5f;
    private const float SaluteFadeTime = 0.1f;

    private RuEntityCharacter? _owner;
    private readonly KaRepeatTimer _repeateTimer = new(0f, CheckPeriod);
    private KaOnceTimer _cdTimer = new(0f);
    private int _chance;
    private int _needVipLevel;
    private RuEntityPlayer? _mainPlayer;
    private bool _nearSwitch;

    public void InitSalute(RuEntityCharacter owner, float cdTime, int chance)
    {
        _owner = owner;
        _chance = chance;
        _cdTimer = new KaOnceTimer(cdTime);
        // Marked as over, so the first salute need not wait out a cooldown.
        _cdTimer.SetOver();
        _needVipLevel = RuCfgConst.GetConstValue(RuConstsType.OpenNpcSaluteVipLevel);
    }

    public void Update(float deltaTime)
    {
        if (!RuCharTalk.IsReadyToCheck(_owner, _cdTimer, _repeateTimer, deltaTime)) return;
        _mainPlayer ??= _owner!.Battle?.GetMainPlayer();
        if (_mainPlayer?.Trans is null) return;
        if (_mainPlayer.PlayerData.VipLevel < _needVipLevel) return;
        if (!IsNearMainPlayer())
        {
            _nearSwitch = false;
            return;
        }
        if (_nearSwitch) return;
        // Set before the draw, so a lost draw is not repeated until the hero has left and come
        // back.
        _nearSwitch = true;
        // With a chance of 30, a draw of 30 salutes and 31 does not; only a won draw starts the
        // cooldown.
        if (_chance < SharedRandom.Range(0, 100)) return;
        _cdTimer.Reset();
        _owner!.CurAvatar?.AnimMgr?.PlayAnim(SaluteAnimName, SaluteFadeTime, PlayMode.StopSameLayer);
    }

    public bool IsNearMainPlayer() => RuCharTalk.IsNear(_owner, _mainPlayer);
}

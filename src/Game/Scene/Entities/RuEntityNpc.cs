using Engine.Animation;
using Engine.Mathematics;
using Game.Core.Town;
using Game.Level;

namespace Game.Scene.Entities;

/// <summary>
/// A non-player character of the scene; it belongs to no side and has no profession. It idles, plays acts the battle
/// asks for, says voice lines when the hero comes close, and may walk a way of the level by path moves, performing at
/// its points.
/// </summary>
public sealed class RuEntityNpc(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob, int npcId,
    RuXmlLevel.WayWrapper? way)
    : RuEntityCharacter(entityId, entityType, campType, charJob)
{
    public const float VoiceRandomTime = 60f;
    public const float VoiceCDTime = 3f;
    public const float ActEffectLifeTime = 10f;
    public const int ActAnimLayer = 3;
    public const int DefaultAnimLayer = 1;
    public const string AnimSalute = "zhijing";
    public const float NpcTalkCDTime = 60f;

    /// <summary>A way point counts as reached within this squared distance.</summary>
    private const float SqrArriveDist = 2f;

    private readonly KaOnceTimer _voiceRandomTimer = new(VoiceRandomTime);
    private readonly KaOnceTimer _voiceCDTimer = new(VoiceCDTime);
    private readonly List<RuXmlLevel.WayPointWrapper> _points = [];
    private int _voiceIndex;
    private bool _wayReverse = true;
    private bool _isExecuteChat;
    private bool _isExecuteAnim;
    private float _wayTimer;

    public int NpcId { get; } = npcId;
    public RuCfgNpcTab? Data { get; private set; }
    public bool IsNeedMoveOnTheWay => way is not null;

    /// <summary>The way point the NPC walks to or performs at; none while it stands.</summary>
    public RuXmlLevel.WayPointWrapper? WayTarget => _points.Count > 0 ? _points[0] : null;

    /// <summary>Plays an act: a clip on the act layer and an effect at the feet.</summary>
    public void SetAct(int effectId, string? animName)
    {
        if (CurAvatar is not { IsPrepare: true } avatar) return;
        if (!string.IsNullOrEmpty(animName) && avatar.AnimMgr is { } anim)
        {
            anim.InitAnimState(animName, ActAnimLayer, WrapMode.Once);
            anim.PlayAnim(animName, DefaultFadeTime, PlayMode.StopSameLayer);
        }
        if (effectId > 0) SkillMgr.AddBodyEffect(effectId, ActEffectLifeTime, RuEffectPartsType.Foot);
    }

    /// <summary>The main task's NPC shows nothing of its own yet.</summary>
    public void SetMainTaskState(bool isShow)
    {
    }

    /// <summary>The next voice line, at most one every 3 s; after a minute of silence it starts at a random line.</summary>
    public void PlayVoice()
    {
        if (!_voiceCDTimer.IsOver() || Data?.TalkSounds is not { Count: > 0 } sounds) return;
        if (_voiceRandomTimer.IsOver()) _voiceIndex = SharedRandom.Range(0, sounds.Count);
        var audio = KaGame.Instance.AudioManager;
        audio?.StopSound();
        audio?.PlaySound(sounds[_voiceIndex]);
        _voiceRandomTimer.Reset();
        _voiceCDTimer.Reset();
        _voiceIndex = (_voiceIndex + 1) % sounds.Count;
    }

    protected override bool OnPrepareData()
    {
        base.OnPrepareData();
        Data = KaGameServices.Table<RuCfgNpc>()?.TryGetTab(NpcId);
        if (Data is null) return false;
        PrepareBody(Data.ModelScaleRate, Data.AnimRunSpeed, Data.BuffScaleRate, RuMaterialType.Flesh, Data.BoxCollider);
        SetCharacterMoveSpeed(Data.MoveSpeed);
        InitTalk(NpcTalkCDTime, RuConstsType.NPCTalkProbability, true, Data.RandomTalkList);
        if (Data.SaluteWrapper is { Chance: > 0f } salute) InitSalute(salute.CD, (int)salute.Chance);
        _voiceRandomTimer.SetOver();
        return true;
    }

    protected override void OnPrepareMainAvatar()
    {
        base.OnPrepareMainAvatar();
        if (CurAvatar?.AnimMgr is not { } anim) return;
        if (!string.IsNullOrEmpty(Data!.DefaultAnimName))
        {
            anim.InitAnimState(Data.DefaultAnimName, DefaultAnimLayer, WrapMode.Loop);
            anim.AnimIdle = Data.DefaultAnimName;
            anim.PlayAnim(Data.DefaultAnimName, DefaultFadeTime, PlayMode.StopSameLayer);
        }
        if (Data.SaluteWrapper is { Chance: > 0f }) anim.InitAnimState(AnimSalute, ActAnimLayer, WrapMode.Once);
    }

    protected override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        UpdateWay(deltaTime);
        _voiceRandomTimer.Update(deltaTime);
        _voiceCDTimer.Update(deltaTime);
    }

    private void UpdateWay(float deltaTime)
    {
        if (way is null || Trans is null) return;
        if (_points.Count == 0)
        {
            bool isForward = _wayReverse;
            _wayReverse = !_wayReverse;
            _points.AddRange(way.Points);
            if (!isForward && way.WayTweenType == RuXmlLevel.WayWrapper.TweenLoopType.Pingpong) _points.Reverse();
            if (_points.Count == 0) return;
            MoveToWayTarget();
        }
        var point = _points[0];
        if (Vector3.DistanceSquared(point.Pos, Trans.Position) >= SqrArriveDist) return;
        if (!_isExecuteChat)
        {
            _isExecuteChat = true;
            ShowChat(point);
        }
        if (!_isExecuteAnim)
        {
            _isExecuteAnim = true;
            PlayPointAnim(point);
        }
        if (point.DelayTime > 0f && _wayTimer < point.DelayTime)
        {
            _wayTimer += deltaTime;
            if (_wayTimer < point.DelayTime) return;
        }
        _points.RemoveAt(0);
        _wayTimer = 0f;
        _isExecuteChat = false;
        _isExecuteAnim = false;
        if (_points.Count > 0) MoveToWayTarget();
    }

    /// <summary>Heads for the first point left; the move manager walks there.</summary>
    private void MoveToWayTarget() => MoveMgr.SimulationPathMove(_points[0].Pos);

    private static void ShowChat(RuXmlLevel.WayPointWrapper point)
    {
        if (string.IsNullOrEmpty(point.LanuageKey)) return;
        if (KaGameServices.Table<RuCfgLanguage>()?.TryGetText(point.LanuageKey) is not { } text) return;
        KaGame.Instance.DataManager?.Operate<RuDataPanel>(new RuDataPanel.OpShowChatBox { Text = text, LifeTime = point.ShowChatBoxTime });
    }

    private void PlayPointAnim(RuXmlLevel.WayPointWrapper point)
    {
        if (string.IsNullOrEmpty(point.AnimName) || CurAvatar?.AnimMgr is not { } anim) return;
        anim.InitAnimState(point.AnimName, point.AnimLayer, WrapMode.Once);
        anim.SetAnimSpeed(point.AnimName, point.AnimSpeed);
        anim.PlayAnim(point.AnimName, DefaultFadeTime, PlayMode.StopSameLayer);
    }
}

using Engine.Animation;
using Game.Scene.Avatar;
using Game.Scene.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Entities;

namespace Game.Story.SceneEvents;

/// <summary>
/// The sworn-alliance bow: copies of the players' models stand on the marks of a scene group, by entity id, while
/// the real models, the pets and the partners are hidden; the copies bow three times, 3.3 seconds apart, and the
/// models come back 3.3 seconds after the third bow.
/// </summary>
public sealed class PlayAllianceMovieEvent(int guid, PlayAllianceMovieWrapper wrapper) : RuSceneEvent(guid, wrapper)
{
    public const string IdleClip = "jiebai_daiji";
    public const string BowClip = "jiebai";
    public const float BowSeconds = 3.3f;
    private const int Bows = 3;
    private const int BowLayer = 1;

    private readonly int _objID = wrapper.ObjID;
    private readonly List<RuAvatar> _cacheAvatars = new();
    private readonly List<GameObject> _players = new();
    private readonly List<Animation?> _playerAnims = new();
    private readonly KaOnceTimer _timer = new(BowSeconds);
    private int _playRound;

    public int ObjID => _objID;

    /// <summary>The model copies standing on the marks, in the order of the marks.</summary>
    public IReadOnlyList<GameObject> Players => _players;

    public int PlayRound => _playRound;

    public override void Run()
    {
        base.Run();
        if (KaGameServices.Data<RuDataBattle>() is not { Battle: { } battle } data || !data.IsAllianceArea()
            || !StandPerformers(battle))
        {
            OnFinished();
            return;
        }
        Prepare();
        Bow();
        _needUpdate = true;
    }

    // The marks are the objects of the scene group; a performer without a model or its animation takes no mark.
    private bool StandPerformers(RuBattleBase battle)
    {
        foreach (var other in battle.Entities)
            if (other is RuEntityPet or RuEntityPartner && other.CurAvatar is { } companion) _cacheAvatars.Add(companion);
        var hero = battle.GetMainPlayer();
        var performers = battle.GetAllPeople().Where(p => p != hero).Cast<RuEntityObject>();
        if (hero is not null) performers = performers.Append(hero);
        if (Mgr?.GetSceneObject(_objID) is not { } group)
        {
            KaDebug.LogError("alliance movie {0}: the scene has no group {1} of stand marks", GUID, _objID);
            return false;
        }
        int mark = 0;
        foreach (var performer in performers.OrderBy(p => p.EntityID))
        {
            if (mark >= group.Objs.Length) break;
            if (performer.CurAvatar is not { } avatar) continue;
            _cacheAvatars.Add(avatar);
            if (avatar.GetTransform() is not { } model || avatar.GetAnimationComponent() is null) continue;
            var stand = group.Objs[mark++];
            if (!stand.IsAlive()) continue;
            var copy = EngineObject.Instantiate(model.GameObject, stand.Transform);
            copy.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            copy.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            _players.Add(copy);
            _playerAnims.Add(copy.GetComponent<Animation>());
        }
        return true;
    }

    // The copies stand unarmed in the idle of the bow, the bow itself above it.
    private void Prepare()
    {
        foreach (var avatar in _cacheAvatars) avatar.Visible = false;
        for (int i = 0; i < _players.Count; i++)
        {
            if (_playerAnims[i] is not { } animation)
            {
                _players[i].SetActive(false);
                continue;
            }
            var points = _players[i].GetComponent<RuBhvCharTransformData>();
            points?.GetTransformPoint(RuCharTransformPointType.LeftHandWeapon)?.GameObject.SetActive(false);
            points?.GetTransformPoint(RuCharTransformPointType.RightHandWeapon)?.GameObject.SetActive(false);
            if (animation[IdleClip] is { } idle)
            {
                idle.WrapMode = WrapMode.Loop;
                animation.Clip = idle.Clip;
                animation.Play(IdleClip);
            }
            if (animation[BowClip] is { } bow) bow.Layer = BowLayer;
        }
    }

    private void Bow()
    {
        for (int i = 0; i < _players.Count; i++)
        {
            if (_playerAnims[i] is { } animation) animation.CrossFade(BowClip);
            else _players[i].SetActive(false);
        }
        _playRound++;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!HadRun || !_needUpdate) return;
        // A model that shows itself again (a respawn, a dress change) stays hidden while the copies stand.
        foreach (var avatar in _cacheAvatars)
            if (avatar.Visible) avatar.Visible = false;
        if (!_timer.Update(deltaTime)) return;
        if (_playRound >= Bows)
        {
            _needUpdate = false;
            Undo();
            OnFinished();
            return;
        }
        Bow();
        _timer.Reset();
    }

    // The copies stay under their marks, switched off, until the scene goes.
    private void Undo()
    {
        foreach (var avatar in _cacheAvatars) avatar.Visible = true;
        foreach (var copy in _players)
            if (copy.IsAlive()) copy.SetActive(false);
    }

    /// <summary>Brings the models back at once; a stopped movie finishes, so nothing waits for it for ever.</summary>
    public override void Stop()
    {
        if (!HadRun || IsFinished)
        {
            base.Stop();
            return;
        }
        _needUpdate = false;
        Undo();
        OnFinished();
    }
}

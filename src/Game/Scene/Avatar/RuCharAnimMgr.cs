using Engine.Animation;

namespace Game.Scene.Avatar;

/// <summary>
/// The clips of a character's body by name, each on its layer: state reactions and births and deaths cover skills,
/// and skills cover idle and run. While all animation is paused (a frozen character) it refuses to start clips or
/// change their speed or time until the pause is cleared.
/// </summary>
public sealed class RuCharAnimMgr
{
    public const int DefaultLayer = 1;
    public const int SkillLayer = 3;
    public const int StateLayer = 4;
    public const int BornLayer = 5;
    public const int DeadLayer = 5;
    public const int TopLayer = 10;

    public const string StrZuoQiIdle = "idle";
    public const string StrZuoQiRun = "run";
    public const string StrTownIdle = "idle";
    public const string StrTownRun = "run";
    public const string StrFightIdle = "FightIdle";
    public const string StrFightRun = "FightRun";
    public const string StrRideIdle1 = "RideIdle1";
    public const string StrRideRun1 = "RideRun1";
    public const string StrRideIdle2 = "RideIdle2";
    public const string StrRideRun2 = "RideRun2";
    public const string StrRideIdle3 = "RideIdle";
    public const string StrRideRun3 = "RideRun";
    public const string StrUIIdle = "idle2";
    public const string StrHit = "hit";
    public const string StrStun = "stun";
    public const string StrFlight = "flight";
    public const string StrFly = "fly";
    public const string StrBack = "back";
    public const string StrBorn = "born";
    public const string StrBorn1 = "born1";
    public const string StrBorn2 = "born2";
    public const string StrBorn3 = "born3";
    public const string StrBorn4 = "born4";
    public const string StrBorn5 = "born5";
    public const string StrDead = "dead";
    public const string StrDead1 = "dead1";
    public const string StrDead2 = "dead2";
    public const string StrDead3 = "dead3";

    /// <summary>The drop that has no model of its own shows this resource; it has no clips to drive.</summary>
    private const int NoAnimationResId = 300001;

    private static readonly (string[] Clips, int Layer, WrapMode Wrap)[] InitialStates =
    [
        ([StrTownIdle, StrTownRun, StrFightIdle, StrFightRun, StrRideIdle1, StrRideRun1, StrRideIdle2, StrRideRun2, StrRideIdle3, StrRideRun3, StrUIIdle], DefaultLayer, WrapMode.Loop),
        ([StrHit, StrStun, StrFlight, StrFly, StrBack], StateLayer, WrapMode.Default),
        ([StrBorn, StrBorn1, StrBorn2, StrBorn3, StrBorn4, StrBorn5], BornLayer, WrapMode.Default),
        ([StrDead, StrDead1, StrDead2, StrDead3], DeadLayer, WrapMode.ClampForever),
    ];

    private readonly Animation? _animation;
    private bool _isPauseAll;
    // Every character asks for its idle and run clips every frame. A state found under a name stays the one under it:
    // clips are only ever added under names not yet taken and removed by who added them, so the states are kept while
    // the names stand instead of being looked up twice a frame in each character's clip table.
    private (string? Name, AnimationState? State) _idle, _run;

    public RuCharAnimMgr(RuAvatar avatar)
    {
        if (avatar.ResId == NoAnimationResId) return;
        _animation = avatar.GetAnimationComponent();
        if (_animation is null) return;
        foreach (var (clips, layer, wrap) in InitialStates)
            foreach (string clip in clips) InitAnimState(clip, layer, wrap);
    }

    public string AnimIdle { get; set; } = StrTownIdle;
    public string AnimRun { get; set; } = StrTownRun;

    public void InitAnimState(string name, int layer, WrapMode wrapMode)
    {
        var state = _animation?[name];
        if (state is null) return;
        state.Layer = layer;
        if (wrapMode != WrapMode.Default) state.WrapMode = wrapMode;
    }

    public void PlayAnim(string name, float fadeLength, PlayMode playMode) => PlayAnimEx(name, 0f, fadeLength, playMode);

    public void PlayAnimEx(string name, float normalizedTime, float fadeLength, PlayMode playMode)
    {
        if (_animation is null || _isPauseAll) return;
        var state = _animation[name];
        if (state is null) return;
        state.NormalizedTime = normalizedTime;
        _animation.CrossFade(name, fadeLength, playMode);
    }

    /// <summary>Poses the clip at <paramref name="progress"/> seconds, held at its ends; works while paused.</summary>
    public void SampleAnim(string name, float progress)
    {
        var state = _animation?[name];
        if (state is null || state.Length <= 0f) return;
        state.NormalizedTime = Math.Clamp(progress / state.Length, 0f, 1f);
        _animation!.Sample();
    }

    public bool IsPlaying(string name) => _animation is not null && State(name) is { Enabled: true };

    private AnimationState? State(string name)
    {
        if (ReferenceEquals(name, _idle.Name) && _idle.State is { } idle) return idle;
        if (ReferenceEquals(name, _run.Name) && _run.State is { } run) return run;
        var state = _animation?[name];
        if (ReferenceEquals(name, AnimIdle)) _idle = (name, state);
        else if (ReferenceEquals(name, AnimRun)) _run = (name, state);
        return state;
    }

    public bool IsContainsAinm(string name) => _animation is not null && _animation.HasClip(name);

    public void StopAnim(string name) => _animation?.Stop(name);

    public void StopAllAnim(int layer) => _animation?.StopLayer(layer);

    public void StopAllAnim() => _animation?.Stop();

    public void PauseAllAnim()
    {
        _isPauseAll = true;
        StopAllAnim();
    }

    public void ResumeAllAnim() => _isPauseAll = false;

    public void ResetPauseState() => _isPauseAll = false;

    public void SetAnimSpeed(string name, float speed)
    {
        if (_isPauseAll) return;
        var state = State(name);
        if (state is not null) state.Speed = speed;
    }

    public void SetNormalizedTime(string name, float normalizedTime)
    {
        if (_isPauseAll) return;
        var state = _animation?[name];
        if (state is not null) state.NormalizedTime = normalizedTime;
    }

    /// <summary>Limits the clip to the bone and everything below it.</summary>
    public void AddMixing(string name, Transform transform) => _animation?.AddMixingTransform(name, transform);
}

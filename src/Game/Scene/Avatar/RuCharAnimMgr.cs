using Engine.Animation;

namespace Game.Scene.Avatar;

/// <summary>
/// The clips of a character's body by name. While all animation is paused (a frozen character) it refuses to start
/// clips or change their speed until the pause is cleared.
/// </summary>
public sealed class RuCharAnimMgr
{
    /// <summary>The drop that has no model of its own shows this resource; it has no clips to drive.</summary>
    private const int NoAnimationResId = 300001;

    private readonly Animation? _animation;
    private bool _isPauseAll;

    public RuCharAnimMgr(RuAvatar avatar)
    {
        if (avatar.ResId == NoAnimationResId) return;
        _animation = avatar.GetAnimationComponent();
    }

    public string AnimIdle { get; set; } = "idle";
    public string AnimRun { get; set; } = "run";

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

    public bool IsPlaying(string name) => _animation is not null && _animation.IsPlaying(name);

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
        var state = _animation?[name];
        if (state is not null) state.Speed = speed;
    }
}

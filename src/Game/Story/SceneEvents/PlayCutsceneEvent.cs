/*
 * Run looks up the cutscene and opens the story dialog panel; Update waits until the panel reports
 * itself shown and then starts playback once. Where skipping is allowed, the event listens to the
 * drama data and turns a skip carrying its own id into a stop through the manager. CustomFinish is
 * the common end after playback: it withdraws the skip offer, starts the finish effect or hides
 * the panel, and finishes the event.
 */
using Engine.Cutscene;

namespace Game.Story.SceneEvents;

/// <summary>
/// Plays a scene cutscene behind the story dialog panel, offering the skip button where the rule allows, and closes
/// with the finish effect (or hides the panel without one).
/// </summary>
public sealed class PlayCutsceneEvent : RuSceneEvent
{
    private readonly int _cutsceneId;
    private readonly PlayCutsceneEventWrapper.EventSkipType _skipType;
    private CutscenePlayer? _cutscene;
    private bool _hadPlay;
    private bool _isCanSkip;

    public PlayCutsceneEvent(int guid, PlayCutsceneEventWrapper wrapper) : base(guid, wrapper)
    {
        _cutsceneId = wrapper.CutsceneID;
        _skipType = wrapper.SkipType;
        if (wrapper.FinishEffectType != RuStoryEffectWrapper.StoryEffectType.None)
            OnFinishEffectWrapper = new RuStoryEffectWrapper(wrapper.FinishEffectType, wrapper.FinishEffectTime, wrapper.IsEndEffect);
    }

    public RuStoryEffectWrapper? OnFinishEffectWrapper { get; }

    private static KaGame Game => KaGame.Instance;

    public override void Run()
    {
        base.Run();
        _cutscene = Mgr?.GetCutscene(_cutsceneId);
        Game.UIManager?.Show((int)RuUIPanelType.UIPanelStoryDialog, null);
        // After Run, NeedUpdate is true only through this flag, and Update has yet to start the
        // cutscene.
        if (_cutscene.IsAlive()) _needUpdate = true;
        else OnFinished();
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (!HadRun || !_needUpdate || _hadPlay) return;
        if (Game.UIManager?.IsShow((int)RuUIPanelType.UIPanelStoryDialog) != true) return;
        _hadPlay = true;
        _needUpdate = false;
        _cutscene!.Play(CustomFinish);
        if (Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLoading)) Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
        if (!CanSkip()) return;
        // Remembered so that CustomFinish takes back the listener and the skip offer only if they
        // were made.
        _isCanSkip = true;
        Game.DataManager.AddListener<RuDataDrama>(OnDramaEvent);
        Game.DataManager.Operate<RuDataDrama>(new RuDataDrama.OpSetStory(true, GUID));
    }

    private bool CanSkip() => _skipType switch
    {
        PlayCutsceneEventWrapper.EventSkipType.AlwaysCanSkip => true,
        PlayCutsceneEventWrapper.EventSkipType.CanNotSkipFirstTime => RuBhvSceneEventMgr.IsHadPassedCurrentDuplicate(),
        _ => false,
    };

    private void OnDramaEvent(KaDataEvent dataEvent)
    {
        if (RuDataDrama.EventStorySkip.Matches(dataEvent, GUID)) Mgr?.StopEvent(GUID);
    }

    /// <summary>
    /// A playing cutscene is stopped and left to end through the callback given to Play. One that
    /// has started but no longer plays is cleaned up directly, and one that never started has no
    /// skip offer to withdraw.
    /// </summary>
    public override void Stop()
    {
        if (_hadPlay && _cutscene.IsAlive() && _cutscene!.IsPlaying) _cutscene.Stop();
        else if (_hadPlay) CustomFinish();
        else OnFinished();
    }

    private void CustomFinish()
    {
        // Stop and the cutscene's callback can both lead here; the second arrival must not show
        // the effect again.
        if (IsFinished) return;
        if (_isCanSkip)
        {
            _isCanSkip = false;
            Game.DataManager.RemoveListener<RuDataDrama>(OnDramaEvent);
            Game.DataManager.Operate<RuDataDrama>(new RuDataDrama.OpSetStory(false, GUID));
        }
        if (OnFinishEffectWrapper is not null) Game.DataManager.Operate<RuDataDrama>(new RuDataDrama.OpShowEffect(OnFinishEffectWrapper));
        else Game.UIManager?.Hide((int)RuUIPanelType.UIPanelStoryDialog);
        OnFinished();
    }
}

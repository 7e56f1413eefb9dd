using Game.Scene.Battle;

namespace Game.Story.SceneEvents;

/// <summary>
/// One played scene event: it counts down its delay in game time, runs, and finishes once, playing its successor
/// before it announces its id to the battle's listeners.
/// </summary>
public abstract class RuSceneEvent(int guid, RuSceneEventWrapper wrapper)
{
    public RuBhvSceneEventMgr? Mgr;
    public readonly int GUID = guid;
    public RuSceneEvent? NextEvent;
    protected bool _needUpdate;
    private bool _hadRun;

    public float DelayTime { get; set; } = wrapper.DelayTime;

    public bool NeedUpdate => !_hadRun || _needUpdate;

    public bool HadRun => _hadRun;

    public bool IsFinished { get; private set; }

    public static RuSceneEvent? CreateEvent(RuBhvSceneEventMgr? manager, int guid, RuSceneEventWrapper? wrapper)
    {
        if (wrapper is null) return null;
        var sceneEvent = wrapper.NewEvent(guid);
        sceneEvent.Mgr = manager;
        return sceneEvent;
    }

    public virtual void Run() => _hadRun = true;

    public virtual void Update(float deltaTime)
    {
        if (_hadRun) return;
        DelayTime -= deltaTime;
        if (DelayTime < 0f) Run();
    }

    /// <summary>
    /// Ends the event without waiting for it. A node may wait for this id, so a stopped event finishes instead of
    /// staying live for ever; kinds that play something stop it and finish when it has stopped.
    /// </summary>
    public virtual void Stop() => OnFinished();

    /// <summary>Finishes an event whose kind could not end it on its own (its scene is going).</summary>
    internal void ForceFinish() => OnFinished();

    protected void OnFinished()
    {
        if (IsFinished) return;
        IsFinished = true;
        _needUpdate = false;
        if (NextEvent is not null && Mgr is { IsShuttingDown: false }) Mgr.PlaySceneEvent(NextEvent);
        KaGame.Instance.DataManager?.SendDataEvent<RuDataBattle>(new RuBattleBase.EventOnSceneEventFinish(GUID));
        Mgr?.OnEventFinish(GUID);
    }
}

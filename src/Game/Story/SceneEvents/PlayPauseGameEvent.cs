using Engine;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;

namespace Game.Story.SceneEvents;

[RuSceneEventWrapper(RuSceneEventType.PlayPauseGame)]
public sealed class PlayPauseGameEventWrapper : RuSceneEventWrapper
{
    [RuSceneEventProperty(3)] public bool IsPlay;

    public override bool Parse(string[] fields)
    {
        if (fields.Length != 4 || !base.Parse(fields)) return false;
        IsPlay = Bool(fields, 3);
        return true;
    }

    public override RuSceneEvent NewEvent(int guid) => new PlayPauseGameEvent(guid, this);
}

/// <summary>Pauses or resumes the battle as a battle server's pause message would, and finishes.</summary>
public sealed class PlayPauseGameEvent(int guid, PlayPauseGameEventWrapper wrapper) : RuSceneEvent(guid, wrapper)
{
    private readonly bool _isPlay = wrapper.IsPlay;

    public override void Run()
    {
        base.Run();
        KaGame.Instance.DataManager?.TryGetData<RuDataBattle>((int)RuDataType.Battle)?.OnDataReceive(new PK_BC_BattlePause { IsPause = !_isPlay });
        OnFinished();
    }
}

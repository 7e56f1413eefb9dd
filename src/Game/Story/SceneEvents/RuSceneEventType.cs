namespace Game.Story.SceneEvents;

/// <summary>The tags of the scene-event kinds; a cell names its kind by this number.</summary>
public enum RuSceneEventType
{
    PlayAnimation = 10001,
    HandleGameObject = 10003,
    PlayCameraPath = 10004,
    PlayCutscene = 10005,
    ShowOrHideEntity = 10006,
    PlayAllianceMovie = 10007,
    SetAnimatorBoolParam = 10021,
    PlayPauseGame = 20001,
}

/*
 * Reads a cutscene cell whose length may vary, so there is no exact count check. Fields 3 to 6 are
 * required, and a missing one throws through Field; only field 7 may be left out.
 */
namespace Game.Story.SceneEvents;

[RuSceneEventWrapper(RuSceneEventType.PlayCutscene)]
public sealed class PlayCutsceneEventWrapper : RuSceneEventWrapper
{
    /// <summary>
    /// PlayCutsceneEvent.CanSkip decides by these values; CanNotSkipFirstTime allows a skip once
    /// the current duplicate counts as passed.
    /// </summary>
    public enum EventSkipType
    {
        CanNotSkip = 0,
        AlwaysCanSkip = 1,
        CanNotSkipFirstTime = 2,
    }

    [RuSceneEventProperty(3)] public int CutsceneID;
    [RuSceneEventProperty(4)] public EventSkipType SkipType;
    [RuSceneEventProperty(5)] public RuStoryEffectWrapper.StoryEffectType FinishEffectType;
    [RuSceneEventProperty(6)] public float FinishEffectTime;
    [RuSceneEventProperty(7)] public bool IsEndEffect = true;

    public override bool Parse(string[] fields)
    {
        if (!base.Parse(fields)) return false;
        CutsceneID = Int(fields, 3);
        SkipType = Framework.Config.KaStringConvert.StringToEnum<EventSkipType>(Field(fields, 4));
        FinishEffectType = Framework.Config.KaStringConvert.StringToEnum<RuStoryEffectWrapper.StoryEffectType>(Field(fields, 5));
        FinishEffectTime = Framework.Config.KaStringConvert.ToFloat(Field(fields, 6));
        // A cell of seven fields, indexes 0 to 6, gives true; an eighth field decides for itself.
        IsEndEffect = fields.Length <= 7 || Bool(fields, 7);
        return true;
    }

    public override RuSceneEvent NewEvent(int guid) => new PlayCutsceneEvent(guid, this);
}

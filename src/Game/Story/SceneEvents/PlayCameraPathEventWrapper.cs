/*
 * Accepts only a cell of four fields, the last being the id by which PlayCameraPathEvent asks the
 * manager for its path.
 */
namespace Game.Story.SceneEvents;

[RuSceneEventWrapper(RuSceneEventType.PlayCameraPath)]
public sealed class PlayCameraPathEventWrapper : RuSceneEventWrapper
{
    [RuSceneEventProperty(3)] public int CameraPathID;

    public override bool Parse(string[] fields)
    {
        if (fields.Length != 4 || !base.Parse(fields)) return false;
        CameraPathID = Int(fields, 3);
        return true;
    }

    public override RuSceneEvent NewEvent(int guid) => new PlayCameraPathEvent(guid, this);
}

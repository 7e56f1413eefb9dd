using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Plays one prepared close-up clip of the hero; a skipped node ends without it.</summary>
[VSActionPortal(ActionNodeType.PlayPlayerCameraMovie)]
public sealed class PlayPlayerCameraMovieAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly int _clipId = GetData(node.IntData, 0, 0);

    public override void Execute() => _logic.PlayMovieCameraClip(_clipId);

    public override void Skip() => State = ActionState.Ended;
}

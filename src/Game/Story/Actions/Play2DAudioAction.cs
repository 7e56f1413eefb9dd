/*
 * Starts one 2D sound by its id, or stops audio, once when the node fires. The first int of the
 * node is the sound id and must be there; the second chooses the case and counts as PlaySound when
 * it is missing.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

[VSActionPortal(ActionNodeType.Play2DAudio)]
public sealed class Play2DAudioAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    public enum PlayType
    {
        PlaySound = 0,
        StopSound = 1,
    }

    private readonly int _resId = node.IntData[0];
    private readonly PlayType _playType = (PlayType)GetData(node.IntData, 1, (int)PlayType.PlaySound);

    public override void Execute()
    {
        // StopAudio takes no id, so _resId plays no part in that case; a value outside the enum
        // does nothing.
        if (_playType == PlayType.PlaySound) _logic.TryPlay2DAudio(_resId);
        else if (_playType == PlayType.StopSound) _logic.StopAudio();
    }

    /// <summary>A skipped sound is not played.</summary>
    public override void Skip() => ActionEnd();
}

/*
 * Sets the volume of one audio layer when the node fires, handing the node's first integer, as the
 * layer, and second float to the level logic.
 */
using Game.Framework.Audio;
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

[VSActionPortal(ActionNodeType.ChangeAudioVolume)]
public sealed class ChangeAudioVolumeAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly float _volume = node.FloatData[1];
    private readonly KaAudioLayer _audioLayer = (KaAudioLayer)node.IntData[0];

    public override void Execute() => _logic.ChangeAudioVolume(_audioLayer, _volume);
}

/*
 * Fires the event in Execute and, when waiting, listens for battle events until OnDataEvent
 * recognises the one for its own run. CheckEnded polls _canFinish and stops the listening before
 * it ends the action.
 */
using Game.Level;
using Game.Scene.Battle;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Plays one scene event through the battle and, if asked, waits until it has finished.</summary>
[VSActionPortal(ActionNodeType.PlaySceneEvent)]
public sealed class PlaySceneEvent(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly int _eventSetID = node.IntData[0];
    private readonly int _eventID = node.IntData[1];
    private readonly bool _isWaitReturn = node.Toggle[0];
    /// <summary>
    /// True from the start, so a node that does not wait can end at the first check after firing.
    /// </summary>
    private bool _canFinish = true;
    private int _eventGUID;

    public override void Execute()
    {
        if (_isWaitReturn)
        {
            _canFinish = false;
            Listen<RuBattleBase.EventOnSceneEventFinish>();
        }
        _logic.ClearPlayerBuff();
        _eventGUID = _logic.PlaySceneEvent(_eventSetID, _eventID);
    }

    protected override void OnDataEvent(KaDataEvent dataEvent)
    {
        // Other scene events can finish meanwhile, so the id returned by PlaySceneEvent decides
        // which finish counts.
        if (_logic.IsSceneEventFinish(dataEvent, _eventGUID)) _canFinish = true;
    }

    public override bool CheckEnded()
    {
        if (!_hadFired || !_canFinish) return false;
        if (_isWaitReturn) StopListening();
        ActionEnd();
        return true;
    }
}

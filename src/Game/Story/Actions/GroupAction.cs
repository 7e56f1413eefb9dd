/*
 * Runs a set of graph nodes as one unit. Execute triggers the start members through the engine,
 * and CheckEnded polls the states of all members until each has ended. Show and Drama groups also
 * listen for the skip event and may pause the battle; ReleaseStory takes both back, whether the
 * group ends by itself or is skipped. A Repeat group triggers its start members again until its
 * count is used up.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>
/// A container of graph nodes: it starts its start members and ends when all its members have ended; a Repeat group
/// runs them again, a Show or Drama group holds the story dialog and, if asked, the battle pause while it runs.
/// </summary>
[VSActionPortal(ActionNodeType.Group)]
public sealed class GroupAction : VSAction
{
    public enum GroupActionType
    {
        Show = 0,
        Logic = 1,
        Drama = 2,
        Repeat = 3,
    }

    private readonly GroupActionType _type;
    private readonly bool _isShowDialog;
    private readonly bool _isCanSkip;
    private readonly bool _isAutoPauseGame;
    private readonly int _targetRepeatTimes;
    private readonly List<int> _allNodes;
    private readonly List<int> _startNodes;
    /// <summary>
    /// Rounds finished so far, counted for Repeat groups only.
    /// </summary>
    private int _hadRunTimes;
    /// <summary>
    /// Set from taking the story until its release, so only a group that took it resumes the
    /// battle, and only once.
    /// </summary>
    private bool _holdsStory;

    public GroupAction(VSActionBridge bridge, ActionNode node) : base(bridge, node)
    {
        _type = (GroupActionType)GetData(node.IntData, 0, (int)GroupActionType.Logic);
        _targetRepeatTimes = GetData(node.IntData, 1, 1);
        _isShowDialog = GetData(node.Toggle, 0, false);
        _isCanSkip = GetData(node.Toggle, 1, false);
        _isAutoPauseGame = GetData(node.Toggle, 2, true);
        _allNodes = ActionTools.GroupMembers(node, 0);
        _startNodes = ActionTools.GroupMembers(node, 1);
        // A member naming no node would never end and hold the group for ever.
        _allNodes.RemoveAll(id =>
        {
            if (bridge.Engine.ActionGraphData?.GetNode(id) is not null) return false;
            KaDebug.LogError("Group {0} names member {1}, which is no node of the graph", Id, id);
            return true;
        });
    }

    private bool HoldsStory => _type is GroupActionType.Show or GroupActionType.Drama;

    public override void Execute()
    {
        // Once the current duplicate has been passed, a drama ends here, before any member starts
        // or the battle is paused.
        if (_type == GroupActionType.Drama && _logic.IsHadPassedCurrentDuplicate())
        {
            ActionEnd();
            return;
        }
        if (HoldsStory)
        {
            _holdsStory = true;
            Listen<RuDataDrama.EventStorySkip>();
            if (_isShowDialog) _logic.SetStory(_isCanSkip, Id);
            if (_isAutoPauseGame) _logic.StartAndPauseGame(true);
        }
        TriggerStartMembers(false);
    }

    private void TriggerStartMembers(bool repeat)
    {
        foreach (int id in _startNodes) _logic.Engine.TriggerGameAction(id, repeat);
    }

    public override bool CheckEnded()
    {
        if (!_hadFired) return false;
        foreach (int id in _allNodes)
            if (_logic.Engine.GetActionState(id) != ActionState.Ended) return false;
        ReleaseStory();
        if (_type == GroupActionType.Repeat)
        {
            _hadRunTimes++;
            // The target includes the first run: with 3, the counts 1 and 2 each start another
            // round and 3 ends the group. A target below 1 repeats without end.
            if (_targetRepeatTimes < 1 || _hadRunTimes < _targetRepeatTimes)
            {
                // Passing true asks the engine to run members again that have already ended.
                TriggerStartMembers(true);
                return false;
            }
        }
        ActionEnd();
        return true;
    }

    protected override void OnDataEvent(KaDataEvent dataEvent)
    {
        if (_logic.IsPressSkipButton(dataEvent, Id)) Skip();
    }

    public override void Skip()
    {
        base.Skip();
        // Members not yet started are skipped too, so a lasting effect, such as a time scale set
        // for good, is still applied.
        foreach (int id in _allNodes)
            if (_logic.Engine.GetAction(id) is { } member && !member.HadEnd()) member.Skip();
        ReleaseStory();
    }

    private void ReleaseStory()
    {
        StopListening();
        if (!_holdsStory) return;
        _holdsStory = false;
        if (_isAutoPauseGame) _logic.StartAndPauseGame(false);
    }

    public override void Reset()
    {
        base.Reset();
        // A group that is itself run again gets its full number of rounds.
        _hadRunTimes = 0;
    }
}

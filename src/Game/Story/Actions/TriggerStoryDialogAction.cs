/*
 * Execute shows the first dialog and listens for dialog ends; with no ids, or a duplicate already
 * passed, it ends at once. OnDataEvent moves _storyIndex on and shows the next dialog, or sets
 * _canFinish after the last. CheckEnded then closes the node through Finish, and Reset returns to
 * the first dialog for another run.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Shows its story dialogs one after the other, each after the end of the one before.</summary>
[VSActionPortal(ActionNodeType.TriggerStoryDialog)]
public sealed class TriggerStoryDialogAction : VSAction
{
    private readonly List<int> _storyDialogIDs;
    private readonly bool _closeUIOnFinish;
    private int _storyIndex;
    private bool _canFinish;

    public TriggerStoryDialogAction(VSActionBridge bridge, ActionNode node) : base(bridge, node)
    {
        _closeUIOnFinish = GetData(node.Toggle, 0, false);
        // Ids are joined by underscores: "12_15" shows 12, then 15.
        _storyDialogIDs = KaStringConvert.StringToList<int>(GetData(node.StringData, 0, ""), '_');
    }

    public override void Execute()
    {
        if (_logic.IsHadPassedCurrentDuplicate())
        {
            ActionEnd();
            return;
        }
        if (_storyDialogIDs.Count > 0)
        {
            Listen<RuDataDrama.EventDialogEnd>();
            _logic.ShowStoryDialog(_storyDialogIDs[_storyIndex]);
            return;
        }
        if (_closeUIOnFinish) _logic.CloseStoryDialog();
        ActionEnd();
    }

    protected override void OnDataEvent(KaDataEvent dataEvent)
    {
        // The index equals the count once the last dialog has ended, so the range test must come
        // first to keep a further event from indexing past the list.
        if (_storyIndex >= _storyDialogIDs.Count || !_logic.IsEventStoryFinish(dataEvent, _storyDialogIDs[_storyIndex])) return;
        _storyIndex++;
        if (_storyIndex < _storyDialogIDs.Count) _logic.ShowStoryDialog(_storyDialogIDs[_storyIndex]);
        else _canFinish = true;
    }

    public override bool CheckEnded()
    {
        if (!_hadFired || !_canFinish) return false;
        Finish();
        return true;
    }

    public override void Skip()
    {
        // Before firing, the action has no listener and has shown no dialog, so Finish would close
        // a dialog that is not its own.
        if (_hadFired) Finish();
        ActionEnd();
    }

    private void Finish()
    {
        StopListening();
        if (_closeUIOnFinish) _logic.CloseStoryDialog();
        ActionEnd();
    }

    public override void Reset()
    {
        base.Reset();
        _canFinish = false;
        _storyIndex = 0;
    }
}

/*
 * Execute starts the guide and either lets the node finish at once or, with the return flag set,
 * stops time and listens for the guide's event. OnDataEvent waits for the event that matches the
 * guide type, then gives the time scale back. CheckEnded holds the node open until one of the two
 * has set _canFinish.
 */
using Game.Core.Town;
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Starts a battle guide and, if asked, freezes the game until the player has done what it shows.</summary>
[VSActionPortal(ActionNodeType.SkillGuide)]
public sealed class SkillGuideAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private readonly bool _isNeedReturn = GetData(node.Toggle, 0, true);
    private readonly RuDataPanel.BattleGuideType _guideType =
        (RuDataPanel.BattleGuideType)GetData(node.IntData, 0, (int)RuDataPanel.BattleGuideType.BigSkill);
    private bool _canFinish;
    private float _cacheTimeScale = 1f;

    public override void Execute()
    {
        if (_logic.IsHadPassedCurrentDuplicate())
        {
            ActionEnd();
            return;
        }
        if (_isNeedReturn)
        {
            if (_logic.IsGamePaused()) _logic.StartAndPauseGame(false);
            _logic.GetLocalPlayer()?.MoveMgr.ClearMove();
            // Read before the next line sets the scale to 0; in the other order OnDataEvent would
            // restore 0 and time would stay stopped.
            _cacheTimeScale = _logic.TimeScale;
            _logic.TimeScale = 0f;
            Listen<RuDataPanel.EventBattleGuideTriggered>();
        }
        else
        {
            _canFinish = true;
        }
        _logic.TriggerGuideStart((int)_guideType, _guideType == RuDataPanel.BattleGuideType.BigSkill);
    }

    protected override void OnDataEvent(KaDataEvent dataEvent)
    {
        if (!_logic.IsSkillGuideFinish(dataEvent, (int)_guideType)) return;
        _logic.TimeScale = _cacheTimeScale;
        _canFinish = true;
        if (_guideType == RuDataPanel.BattleGuideType.BigSkill) _logic.PlayerPlayUltraSkill();
    }

    public override bool CheckEnded()
    {
        if (!_canFinish) return false;
        // The listener exists only in the freezing mode, so only that mode removes it.
        if (_isNeedReturn) StopListening();
        return base.CheckEnded();
    }
}

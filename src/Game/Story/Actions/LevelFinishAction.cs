/*
 * Closes a level in two stages. The first update clears the buffs and movement of all players;
 * Execute follows once the delay has passed and, if the node asks for it, the local player has no
 * skill running. LogicUpdate does not call the base method, so it counts the life time and sets
 * the fired flag itself.
 */
using Game.Level;
using Game.VirtualServer;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>The level's finish: every player calms down, then the HUD, the partners and the fight panels go.</summary>
[VSActionPortal(ActionNodeType.FinishLevel)]
public sealed class LevelFinishAction : VSAction
{
    private readonly bool _waitingSkillFinish;
    private readonly VSEntityCharacter? _player;
    private bool _firstUpdate = true;

    public LevelFinishAction(VSActionBridge bridge, ActionNode node) : base(bridge, node)
    {
        _waitingSkillFinish = GetData(node.Toggle, 0, false);
        _player = bridge.GetLocalPlayer();
    }

    public override void LogicUpdate(float deltaTime)
    {
        if (_firstUpdate)
        {
            _firstUpdate = false;
            foreach (var player in _logic.GetAllPlayers())
            {
                player.InfoMgr.ClearAllBuff();
                player.MoveMgr.ClearMove();
            }
        }
        _lifeTime += deltaTime;
        if (_hadFired || _lifeTime <= _actionDely) return;
        // This wait has no time limit; it is left out when no local player was found at
        // construction.
        if (_waitingSkillFinish && _player is not null && _logic.IsAnySkillLife(_player)) return;
        _hadFired = true;
        Execute();
    }

    public override void Execute()
    {
        _logic.ShowHideHUD(false);
        _logic.HidePlayerPartner();
        _logic.SendTriggerLevelFinishNodeOP();
    }

    public override void Skip()
    {
        base.Skip();
        LogShouldNotSkip();
    }
}

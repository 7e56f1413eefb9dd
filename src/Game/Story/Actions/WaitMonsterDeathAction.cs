/*
 * CheckEnded adds up frame times once the action has fired and asks for the live count when the
 * interval is full. LogicUpdate supplies the frame time, because CheckEnded takes no argument. Too
 * high a count starts a new interval.
 */
using Game.Level;
using Game.VirtualServer.Actions;

namespace Game.Story.Actions;

/// <summary>Waits until a spawner has no more live monsters than allowed, counting them at most every 0.2 seconds.</summary>
[VSActionPortal(ActionNodeType.WaitSpawnerMonsterDeath)]
public sealed class WaitMonsterDeathAction(VSActionBridge bridge, ActionNode node) : VSAction(bridge, node)
{
    private const float CheckInterval = 0.2f;

    private readonly int _spawnerId = node.IntData[0];
    /// <summary>
    /// Monsters that may remain alive; the fallback of 0 waits for all of them.
    /// </summary>
    private readonly int _checkCount = GetData(node.IntData, 1, 0);
    private float _timer;
    private float _frameTime;

    public override void LogicUpdate(float deltaTime)
    {
        _frameTime = deltaTime;
        base.LogicUpdate(deltaTime);
    }

    public override bool CheckEnded()
    {
        if (!_hadFired) return false;
        _timer += _frameTime;
        if (_timer < CheckInterval) return false;
        _timer = 0f;
        if (_logic.GetSpawnerLiveMonsterCount(_spawnerId) > _checkCount) return false;
        ActionEnd();
        return true;
    }

    public override void Skip()
    {
        base.Skip();
        LogShouldNotSkip();
    }
}

/*
 * Translates the result of a node's tick into the next node by a table for each kind of behaviour.
 * VSCharAI.RunNode looks the result up through the indexer, then stays, changes node or logs an
 * error. The tables hold no owner state, so AIs of one type share a single instance. A result
 * newly returned by a node needs a row in each map that can run that node, or it is logged and the
 * node stays.
 */
using R = Game.VirtualServer.VSAINode.Result;

namespace Game.VirtualServer;

/// <summary>An AI type's answer to each node result: stay, move to a node, or a result the type never expects.</summary>
public sealed class VSAINodeMap
{
    /// <summary>
    /// Negative, so neither marker can clash with a declared node type.
    /// </summary>
    public const VSAINodeType Stay = (VSAINodeType)(-1);
    public const VSAINodeType Unexpected = (VSAINodeType)(-2);

    /// <summary>
    /// Filled with Unexpected because the default 0 would read as the node None. Indexing by value
    /// needs results numbered from 0 without gaps.
    /// </summary>
    private readonly VSAINodeType[] _next = Enumerable.Repeat(Unexpected, Enum.GetValues<R>().Length).ToArray();

    public VSAINodeMap(params (VSAINodeType Next, R[] Results)[] rows)
    {
        // If a result is listed twice, the later row wins.
        foreach (var (next, results) in rows)
            foreach (var result in results) _next[(int)result] = next;
    }

    /// <summary>
    /// The cast turns a negative result into a huge number, so one comparison guards both ends.
    /// </summary>
    public VSAINodeType this[R result] => (uint)result < (uint)_next.Length ? _next[(int)result] : Unexpected;

    /// <summary>The map of the guard, decide, hunt, look and attack round.</summary>
    public static readonly VSAINodeMap Fighter = new(
        (Stay, [R.Processing, R.NotFindTarget]),
        (VSAINodeType.Guard, [R.TargetLost, R.MoveFailed, R.DecisionFailed, R.AttackComplete]),
        (VSAINodeType.Decision, [R.FindTarget]),
        (VSAINodeType.Stand, [R.DecisionStand]),
        (VSAINodeType.Sneer, [R.DecisionSneer]),
        (VSAINodeType.Beset, [R.DecisionBeset]),
        (VSAINodeType.Hunt, [R.DecisionFight, R.StandComplete, R.SneerComplete, R.BesetComplete]),
        (VSAINodeType.Look, [R.HuntComplete]),
        (VSAINodeType.Attack, [R.LookComplete]));

    public static readonly VSAINodeMap StandingAttacker = new(
        (Stay, [R.Processing, R.NotFindTarget]),
        (VSAINodeType.Guard, [R.TargetLost, R.MoveFailed, R.DecisionFailed, R.AttackComplete]),
        (VSAINodeType.Attack, [R.FindTarget]));

    /// <summary>
    /// With a flee count of 3, the owner stands and flees three times, then attacks. The count is
    /// not reset, so from then on each attack is followed by one stand and one flee.
    /// </summary>
    public static readonly VSAINodeMap Fleer = new(
        (Stay, [R.Processing, R.NotFindTarget]),
        (VSAINodeType.Guard, [R.TargetLost, R.MoveFailed, R.DecisionFailed]),
        (VSAINodeType.Stand, [R.FindTarget, R.AttackComplete, R.FleeComplete]),
        (VSAINodeType.Flee, [R.StandComplete]),
        (VSAINodeType.Attack, [R.FleeOver]));

    public static readonly VSAINodeMap Runner = new(
        (Stay, [R.Processing]),
        (VSAINodeType.Stand, [R.TargetLost, R.MoveFailed, R.DecisionFailed]),
        (VSAINodeType.Run, [R.StandComplete, R.AttackComplete]),
        (VSAINodeType.Attack, [R.RunComplete]));

    /// <summary>
    /// Losing the target or straying too far leads through ResetMonster before backTo. An attack
    /// returns to WorldHunt, so the distance from the born position is tested again before the next
    /// one.
    /// </summary>
    public static VSAINodeMap WorldFighter(VSAINodeType backTo) => new(
        (Stay, [R.Processing]),
        (VSAINodeType.ResetMonster, [R.TargetLost, R.MoveFailed, R.FarAwayBornPos]),
        (VSAINodeType.WorldHunt, [R.FindTarget, R.AttackComplete]),
        (VSAINodeType.Look, [R.HuntComplete]),
        (VSAINodeType.Attack, [R.LookComplete]),
        (backTo, [R.ResetMonsterOver]));

    public static readonly VSAINodeMap Wanderer = WorldFighter(VSAINodeType.Wander);
    public static readonly VSAINodeMap Patroller = WorldFighter(VSAINodeType.Patrol);

    /// <summary>
    /// Follow and Guard alternate while there is no enemy: FollowOver leads to Guard, and
    /// NotFindTarget leads back.
    /// </summary>
    public static readonly VSAINodeMap Follower = new(
        (Stay, [R.Processing]),
        (VSAINodeType.Follow, [R.TargetLost, R.MoveFailed, R.DecisionFailed, R.NotFindTarget, R.AttackComplete]),
        (VSAINodeType.Hunt, [R.FindTarget]),
        (VSAINodeType.Look, [R.HuntComplete]),
        (VSAINodeType.Attack, [R.LookComplete]),
        (VSAINodeType.Guard, [R.FollowOver]));

    public static readonly VSAINodeMap AutoFighter = new(
        (Stay, [R.Processing, R.NotFindTarget]),
        (VSAINodeType.Guard, [R.TargetLost, R.MoveFailed, R.DecisionFailed, R.AttackComplete, R.GoFightPosOver]),
        (VSAINodeType.GoFightPos, [R.FarAwayFightPos]),
        (VSAINodeType.Hunt, [R.FindTarget]),
        (VSAINodeType.Look, [R.HuntComplete]),
        (VSAINodeType.Attack, [R.LookComplete]));
}

namespace Game.VirtualServer;

/// <summary>Walks the patrol path in a loop; where a fight begins becomes the new born position.</summary>
public sealed class VSAINodePatrol(VSAINodeType nodeType, VSCharAI ai) : VSAINode(nodeType, ai)
{
    private int _pathIndex;
    private bool _isEmptyPathLogged;

    public override Result FixedUpdate(float deltaTime)
    {
        var owner = _ai.Owner;
        if (Brain.CheckTargetExist())
        {
            if (owner.Trans is { } trans) owner.SetBornPosition(trans.Position);
            return Result.FindTarget;
        }
        if (!Brain.IsCanMove) return Result.Processing;
        var path = _ai.PatrolPath;
        if (path.Count == 0)
        {
            // A patrol row without points is a data error: stand instead of reading outside the path.
            if (!_isEmptyPathLogged) KaDebug.LogError("Patrol path of entity {0} is empty.", owner.EntityID);
            _isEmptyPathLogged = true;
            return Result.Processing;
        }
        if (_pathIndex >= path.Count) _pathIndex = 0;
        var dest = owner.Room?.ClientPosToServerPos(path[_pathIndex]) ?? path[_pathIndex];
        if (Brain.IsCloseToDest(dest)) _pathIndex++;
        if (!Brain.IsPathMoving) Brain.MoveTo(dest);
        return Result.Processing;
    }

    public override void Exit() => Brain.ClearMove();
}

namespace Game.VirtualServer;

// Who a character may affect: one set of rules for skills, bullets, auras, traps, the AI and tab targeting.
public abstract partial class VSRoomBase
{
    // The searches below that only walk their candidates once fill this instead of a new list each time; nothing they
    // call searches again, so one list serves them all.
    private readonly List<VSEntityCharacter> _candidates = [];

    // Lists SkillFindChar hands out and its callers gave back; a search inside a walk of another's result takes its own.
    private readonly Stack<List<VSEntityCharacter>> _freeTargetLists = new();
    private const int MaxFreeTargetLists = 16;

    /// <summary>The live, visible characters that the rule admits for the owner, in creation order; the owner may be one.</summary>
    public List<VSEntityCharacter> FilterChar(VSEntityCharacter owner, RuTargetSelectRule selectRule, bool includeBreakObject,
        int exceptEntityId)
    {
        var result = new List<VSEntityCharacter>();
        FilterChar(owner, selectRule, includeBreakObject, exceptEntityId, result);
        return result;
    }

    private List<VSEntityCharacter> FilterCandidates(VSEntityCharacter owner, RuTargetSelectRule selectRule, bool includeBreakObject,
        int exceptEntityId)
    {
        _candidates.Clear();
        FilterChar(owner, selectRule, includeBreakObject, exceptEntityId, _candidates);
        return _candidates;
    }

    private void FilterChar(VSEntityCharacter owner, RuTargetSelectRule selectRule, bool includeBreakObject, int exceptEntityId,
        List<VSEntityCharacter> result)
    {
        if (owner.EntityState is VSEntityState.None or VSEntityState.Destroy) return;
        // Enemies are never of the owner's side: with one other side only that side is walked.
        if (selectRule == RuTargetSelectRule.Enemy && _campRoster.SoleOtherSide(owner.CampType, _entities) is { } side)
        {
            foreach (var character in side) AddWhenIncluded(owner, character, selectRule, includeBreakObject, exceptEntityId, result);
            return;
        }
        foreach (var entity in _entities)
            if (entity is VSEntityCharacter character) AddWhenIncluded(owner, character, selectRule, includeBreakObject, exceptEntityId, result);
    }

    private void AddWhenIncluded(VSEntityCharacter owner, VSEntityCharacter character, RuTargetSelectRule selectRule, bool includeBreakObject,
        int exceptEntityId, List<VSEntityCharacter> result)
    {
        if (character.Trans is null || character.EntityID == 0 || character.EntityID == exceptEntityId || character.EntityState != VSEntityState.Live) return;
        if (character.InfoMgr.IsDead || character.InfoMgr.IsDisappear || character.CampType == RuCampType.OutLands) return;
        if (character.EntityType == RuEntityType.God) return;
        if (character.EntityType == RuEntityType.BreakableItem && !includeBreakObject) return;
        if (IsIncludeChar(owner, character, selectRule)) result.Add(character);
    }

    public bool IsIncludeChar(VSEntityCharacter owner, VSEntityCharacter target, RuTargetSelectRule selectRule)
    {
        switch (selectRule)
        {
            case RuTargetSelectRule.All:
                return true;
            case RuTargetSelectRule.Self:
                return target.EntityID == owner.EntityID;
            case RuTargetSelectRule.Enemy:
                if (owner.CampType == target.CampType || owner.IsSafeState || target.IsSafeState) return false;
                return !IsNeedCheckPKMode(owner, target) || CheckPKModeResult(owner, target);
            case RuTargetSelectRule.Team:
                int ownerTeam = TeamOf(owner), targetTeam = TeamOf(target);
                if (ownerTeam >= 1 && ownerTeam == targetTeam) return true;
                return owner.CampType == target.CampType;
            case RuTargetSelectRule.SelfAndMaster:
                return target.EntityID == owner.EntityID || (owner.Master is { } master && master.EntityID == target.EntityID);
            case RuTargetSelectRule.SelfAndPets:
                if (target.EntityID == owner.EntityID) return true;
                if (owner is not VSEntityPlayer player) return false;
                return target.EntityType switch
                {
                    RuEntityType.Partner => player.CurFightPartner?.EntityID == target.EntityID,
                    RuEntityType.Pet => player.HasPet(target.EntityID),
                    _ => false,
                };
            default:
                KaDebug.LogError("Should never get here. {0}", selectRule);
                return false;
        }
    }

    /// <summary>Attack modes count only in the botting ground, between sides that each are or serve a player.</summary>
    public bool IsNeedCheckPKMode(VSEntityCharacter owner, VSEntityCharacter target) =>
        DungeonType == RuDungeonType.BottingGround && PlayerOf(owner) is not null && PlayerOf(target) is not null;

    private static int TeamOf(VSEntityCharacter character) => character switch
    {
        VSEntityPlayer player => player.PlayerData.TeamId,
        { EntityType: RuEntityType.Partner, Master: VSEntityPlayer master } => master.PlayerData.TeamId,
        _ => 0,
    };

    public List<VSEntityCharacter> FindAllEnemy(VSEntityCharacter owner) => FilterChar(owner, RuTargetSelectRule.Enemy, false, 0);

    public List<VSEntityCharacter> FindAllFriend(VSEntityCharacter owner) => FilterChar(owner, RuTargetSelectRule.Team, false, 0);

    private List<VSEntityCharacter> EnemyCandidates(VSEntityCharacter owner) => FilterCandidates(owner, RuTargetSelectRule.Enemy, false, 0);

    /// <summary>The nearest enemy within the radius; ties go to the one created first.</summary>
    public VSEntityCharacter? FindNearestEnemy(VSEntityCharacter owner, Vector3 position, float radius)
    {
        VSEntityCharacter? best = null;
        float bestDistance = radius * radius;
        foreach (var enemy in EnemyCandidates(owner))
        {
            float distance = Vector3.DistanceSquared(enemy.Trans!.Position, position);
            if (distance < bestDistance) (best, bestDistance) = (enemy, distance);
        }
        return best;
    }

    /// <summary>The farthest enemy within the radius; one standing on the position is never chosen, ties go to the first.</summary>
    public VSEntityCharacter? FindFarthestEnemy(VSEntityCharacter owner, Vector3 position, float radius)
    {
        VSEntityCharacter? best = null;
        float bestDistance = 0f, reach = radius * radius;
        foreach (var enemy in EnemyCandidates(owner))
        {
            float distance = Vector3.DistanceSquared(enemy.Trans!.Position, position);
            if (distance < reach && distance > bestDistance) (best, bestDistance) = (enemy, distance);
        }
        return best;
    }

    /// <summary>The enemy within the radius that lies closest to the forward direction.</summary>
    public VSEntityCharacter? FindFaceEnemy(VSEntityCharacter owner, Vector3 position, Vector3 forward, float radius)
    {
        VSEntityCharacter? best = null;
        float bestAngle = float.MaxValue, reach = radius * radius;
        foreach (var enemy in EnemyCandidates(owner))
        {
            var direction = enemy.Trans!.Position - position;
            if (direction.LengthSquared() >= reach) continue;
            float angle = VSSkillShape.AngleDegrees(direction, forward);
            if (angle < bestAngle) (best, bestAngle) = (enemy, angle);
        }
        return best;
    }

    public VSEntityCharacter? FindRandomEnemy(VSEntityCharacter owner, Vector3 position, float radius, int exceptEntityId)
    {
        var candidates = FilterCandidates(owner, RuTargetSelectRule.Enemy, false, exceptEntityId);
        int kept = 0;
        for (int i = 0; i < candidates.Count; i++)
            if (Vector3.DistanceSquared(candidates[i].Trans!.Position, position) < radius * radius) candidates[kept++] = candidates[i];
        candidates.RemoveRange(kept, candidates.Count - kept);
        return candidates.Count == 0 ? null : candidates[Rolls.Range(0, candidates.Count)];
    }

    public bool IsFindEnemy(VSEntityCharacter owner, Vector3 position, float radius) => AnyWithin(EnemyCandidates(owner), position, radius);

    /// <summary>The owner counts as its own friend.</summary>
    public bool IsFindFriend(VSEntityCharacter owner, Vector3 position, float radius) => AnyWithin(FilterCandidates(owner, RuTargetSelectRule.Team, false, 0), position, radius);

    /// <summary>
    /// The characters of the rule inside the shape: the owner's confirmed AI target alone when it is among them, otherwise
    /// up to the maximum drawn at random (a negative maximum takes them all, shuffled).
    /// </summary>
    public List<VSEntityCharacter>? SkillFindChar(VSEntityCharacter? owner, RuTargetSelectRule selectRule, int selectMaxCount,
        VSSkillShape? shape, bool confirmTarget, bool includeBreakObject)
    {
        if (owner is null || shape is null)
        {
            KaDebug.LogError("Invalid parameter.");
            return null;
        }
        var candidates = FilterCandidates(owner, selectRule, includeBreakObject, 0);
        KeepInShape(candidates, shape);
        var result = _freeTargetLists.TryPop(out var free) ? free : new List<VSEntityCharacter>();
        if (confirmTarget && owner.CharAI?.Brain.Target is { EntityID: not 0 } target && candidates.Contains(target))
        {
            result.Add(target);
            return result;
        }
        while (candidates.Count > 0 && result.Count != selectMaxCount)
        {
            int index = Rolls.Range(0, candidates.Count);
            result.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        return result;
    }

    /// <summary>
    /// Gives back a list <see cref="SkillFindChar"/> returned, once its caller has walked it and keeps nothing of it;
    /// a list never given back is simply collected.
    /// </summary>
    public void ReleaseTargets(List<VSEntityCharacter>? targets)
    {
        if (targets is null || _freeTargetLists.Count >= MaxFreeTargetLists) return;
        targets.Clear();
        _freeTargetLists.Push(targets);
    }

    // In place and in order, without the closure a predicate would take on every search.
    private static void KeepInShape(List<VSEntityCharacter> candidates, VSSkillShape shape)
    {
        int kept = 0;
        for (int i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i];
            if (shape.IsInShape(candidate.Trans!.Position, candidate.InfoMgr.BodyRadius)) candidates[kept++] = candidate;
        }
        candidates.RemoveRange(kept, candidates.Count - kept);
    }

    private static bool AnyWithin(List<VSEntityCharacter> characters, Vector3 position, float radius)
    {
        foreach (var character in characters)
            if (Vector3.DistanceSquared(character.Trans!.Position, position) < radius * radius) return true;
        return false;
    }
}

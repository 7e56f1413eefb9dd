using System.Numerics;
using Game.Config;
using Game.Framework;
using Game.Scene.Entities;

namespace Game.VirtualServer;

public abstract partial class VSRoomBase
{
    /// <summary>
    /// The room's characters, in creation order, that the rule admits for the owner: live, neither dead nor gone, not
    /// gods or outlanders, breakable items only when asked. An owner that is not yet or no longer in play finds nobody.
    /// </summary>
    public List<VSEntityCharacter> FilterChar(VSEntityCharacter owner, RuTargetSelectRule selectRule, bool includeBreakObject,
        int exceptEntityId)
    {
        var result = new List<VSEntityCharacter>();
        if (owner.EntityState is VSEntityState.None or VSEntityState.Destroy) return result;
        foreach (var entity in _entities)
            if (entity is VSEntityCharacter character && IsCandidate(owner, character, selectRule, includeBreakObject, exceptEntityId))
                result.Add(character);
        return result;
    }

    public bool IsFindEnemy(VSEntityCharacter owner, Vector3 position, float radius) =>
        IsFindChar(owner, RuTargetSelectRule.Enemy, position, radius);

    public bool IsFindFriend(VSEntityCharacter owner, Vector3 position, float radius) =>
        IsFindChar(owner, RuTargetSelectRule.Team, position, radius);

    /// <summary>
    /// The characters of the rule inside the shape: the AI's target alone when confirming and it is among them,
    /// otherwise up to <paramref name="selectMaxCount"/> drawn at random (a negative count takes them all).
    /// </summary>
    public List<VSEntityCharacter>? SkillFindChar(VSEntityCharacter? owner, RuTargetSelectRule selectRule, int selectMaxCount,
        VSSkillShape? shape, bool confirmTarget, bool includeBreakObject)
    {
        if (owner is null || shape is null)
        {
            KaDebug.LogError("Invalid parameter.");
            return null;
        }
        var candidates = FilterChar(owner, selectRule, includeBreakObject, 0);
        candidates.RemoveAll(c => c.Trans is not { } trans || !shape.IsInShape(trans.Position, c.InfoMgr.BodyRadius));
        if (confirmTarget && owner.CharAI?.Brain.FollowTarget is { } target && candidates.Contains(target)) return [target];

        var result = new List<VSEntityCharacter>();
        while (candidates.Count > 0 && result.Count != selectMaxCount)
        {
            int index = Rolls.Range(0, candidates.Count);
            result.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        return result;
    }

    public bool IsIncludeChar(VSEntityCharacter owner, VSEntityCharacter target, RuTargetSelectRule selectRule)
    {
        switch (selectRule)
        {
            case RuTargetSelectRule.All: return true;
            case RuTargetSelectRule.Self: return target.EntityID == owner.EntityID;
            case RuTargetSelectRule.Enemy:
                return owner.CampType != target.CampType && !owner.IsSafeState && !target.IsSafeState;
            case RuTargetSelectRule.Team:
                int ownerTeam = TeamOf(owner), targetTeam = TeamOf(target);
                return ownerTeam >= 1 && ownerTeam == targetTeam || owner.CampType == target.CampType;
            case RuTargetSelectRule.SelfAndMaster:
                return target.EntityID == owner.EntityID || owner.Master?.EntityID == target.EntityID;
            case RuTargetSelectRule.SelfAndPets:
                return target.EntityID == owner.EntityID || owner.IsPlayer && owner.HasPet(target.EntityID);
            default:
                KaDebug.LogError("Should never get here. {0}", (int)selectRule);
                return false;
        }
    }

    private bool IsFindChar(VSEntityCharacter owner, RuTargetSelectRule rule, Vector3 position, float radius)
    {
        if (owner.EntityState is VSEntityState.None or VSEntityState.Destroy) return false;
        float sqrRadius = radius * radius;
        foreach (var entity in _entities)
            if (entity is VSEntityCharacter character && IsCandidate(owner, character, rule, false, 0)
                && (character.Trans!.Position - position).LengthSquared() < sqrRadius)
                return true;
        return false;
    }

    private bool IsCandidate(VSEntityCharacter owner, VSEntityCharacter c, RuTargetSelectRule rule, bool includeBreakObject, int exceptId) =>
        c.GameObj is not null && c.Trans is not null && c.EntityID != 0 && c.EntityID != exceptId
        && c.EntityState == VSEntityState.Live && !c.InfoMgr.IsDead && !c.InfoMgr.IsDisappear
        && c.CampType != RuCampType.OutLands && c.EntityType != RuEntityType.God
        && (includeBreakObject || c.EntityType != RuEntityType.BreakableItem)
        && IsIncludeChar(owner, c, rule);

    private static int TeamOf(VSEntityCharacter character) => character switch
    {
        VSEntityPlayer player => player.PlayerData.TeamId,
        { EntityType: RuEntityType.Partner, Master: VSEntityPlayer master } => master.PlayerData.TeamId,
        _ => 0,
    };
}

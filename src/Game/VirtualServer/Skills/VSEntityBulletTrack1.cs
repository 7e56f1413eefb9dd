using System.Numerics;

namespace Game.VirtualServer;

/// <summary>A tracker that takes the owner's target, or a random enemy, within a circle about the owner.</summary>
public sealed class VSEntityBulletTrack1(int entityID, VSEntityCharacter owner, int configId, int fromSkillId)
    : VSEntityBulletTrackBase(entityID, owner, configId, fromSkillId)
{
    private const float SearchHeight = 2f;
    private float _trackDist;
    // Made on the first search; a reused bullet keeps its row, so only the owner it lies about changes.
    private VSSkillShapeCircle? _searchArea;

    public override bool OnPrepare()
    {
        if (!base.OnPrepare()) return false;
        _trackDist = Data!.MovementParams[0];
        return true;
    }

    /// <summary>The circle lies about the owner, not the bullet.</summary>
    protected override void FindTarget()
    {
        if (Owner.Trans is { } origin)
        {
            _searchArea ??= new VSSkillShapeCircle(origin, Vector3.Zero, _trackDist, SearchHeight);
            _searchArea.SetOrigin(origin);
        }
        TrackInArea(Owner.Trans is null ? null : _searchArea);
    }
}

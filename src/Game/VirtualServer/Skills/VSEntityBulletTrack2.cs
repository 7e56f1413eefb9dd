using System.Numerics;

namespace Game.VirtualServer;

/// <summary>A tracker that searches a sector ahead of the owner and turns its nose to its target during its first second.</summary>
public sealed class VSEntityBulletTrack2(int entityID, VSEntityCharacter owner, int configId, int fromSkillId)
    : VSEntityBulletTrackBase(entityID, owner, configId, fromSkillId)
{
    private const float SearchHeight = 2f;
    private float _trackDist;
    private float _trackAngle;
    // Made on the first search; a reused bullet keeps its row, so only the owner it lies ahead of changes.
    private VSSkillShapeSector? _searchArea;

    protected override bool TurnsFirst => true;

    public override bool OnPrepare()
    {
        if (!base.OnPrepare()) return false;
        (_trackDist, _trackAngle) = (Data!.MovementParams[0], Data.MovementParams[1]);
        return true;
    }

    protected override void FindTarget()
    {
        if (Owner.Trans is { } origin)
        {
            _searchArea ??= new VSSkillShapeSector(origin, Vector3.Zero, _trackDist, _trackAngle, SearchHeight);
            _searchArea.SetOrigin(origin);
        }
        TrackInArea(Owner.Trans is null ? null : _searchArea);
    }
}

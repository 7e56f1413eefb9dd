using System.Numerics;

namespace Game.VirtualServer;

/// <summary>A tracker that takes the owner's target, or a random enemy, within a circle about the owner.</summary>
public sealed class VSEntityBulletTrack1(int entityID, VSEntityCharacter owner, int configId, int fromSkillId)
    : VSEntityBulletTrackBase(entityID, owner, configId, fromSkillId)
{
    private const float SearchHeight = 2f;
    private float _trackDist;

    public override bool OnPrepare()
    {
        if (!base.OnPrepare()) return false;
        _trackDist = Data!.MovementParams[0];
        return true;
    }

    /// <summary>The circle lies about the owner, not the bullet.</summary>
    protected override void FindTarget() => TrackInArea(origin => new VSSkillShapeCircle(origin, Vector3.Zero, _trackDist, SearchHeight));
}

using Game.Features.Friend;

namespace Game.Features.Alliance;

/// <summary>One proposal of a vote list: the player, when it was made and how many agreed.</summary>
public abstract class RuAllianceVoteVo : RuNetGuidVo
{
    /// <summary>Seconds since 1970-01-01 UTC.</summary>
    public long Time { get; set; }
    public int AgreeNum { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Time = wire.Long(Time);
        AgreeNum = wire.Int(AgreeNum);
    }
}

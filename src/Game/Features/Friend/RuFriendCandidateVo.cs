namespace Game.Features.Friend;

/// <summary>A player the hero may ask, or was asked by, to be friends: the fields the candidate lists share.</summary>
public abstract class RuFriendCandidateVo : RuFriendPlayerVo
{
    /// <summary>1 while the player is online.</summary>
    public sbyte Online { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Online = wire.Sbyte(Online);
    }
}

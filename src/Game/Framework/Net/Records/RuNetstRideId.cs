namespace Game.Framework.Net.Records;

/// <summary>An activated mount id.</summary>
public sealed class RuNetstRideId : RuNetBase
{
    public int Id { get; set; }

    public override void Serialize(KaWire wire) => Id = wire.Int(Id);
}

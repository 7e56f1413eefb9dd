namespace Game.Framework.Net.Records;

/// <summary>An activated mount id.</summary>
[KaWireRecord]
public sealed partial class RuNetstRideId : RuNetBase
{
    public int Id { get; set; }
}

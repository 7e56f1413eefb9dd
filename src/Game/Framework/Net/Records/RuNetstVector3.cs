/*
 * Carries a position as three separate floats, each 0 in a newly made record.
 */
namespace Game.Framework.Net.Records;

/// <summary>A position.</summary>
[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstVector3 : RuNetBase
{
    public RuNetstVector3() { }

    public float PostionX { get; set; }
    public float PostionY { get; set; }
    public float PostionZ { get; set; }
}

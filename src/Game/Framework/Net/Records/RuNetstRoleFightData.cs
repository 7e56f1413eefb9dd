/*
 * Carries a role's PK mode, its position as three floats and its hit points.
 */
namespace Game.Framework.Net.Records;

[KaWireRecord]
public sealed partial class RuNetstRoleFightData : RuNetBase
{
    public sbyte PkMode { get; set; }
    public float PostionX { get; set; }
    public float PostionY { get; set; }
    public float PostionZ { get; set; }
    public int HpValue { get; set; }
}

/*
 * Record that wraps a single signed byte as a RuNetBase.
 */
namespace Game.Framework.Net.Records;

[KaWireRecord]
public sealed partial class RuNetstByteEx : RuNetBase
{
    public sbyte Data { get; set; }
}

/*
 * Record of one atronach birth entry, a level followed by an id.
 */
namespace Game.Framework.Net.Records;

[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstAtronachBirthInfo : RuNetBase
{
    public RuNetstAtronachBirthInfo() { }

    public int BirthLevel { get; set; }
    public int BirthId { get; set; }
}

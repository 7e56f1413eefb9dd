/*
 * Holds an advanced id and six practice ids, whose array starts as six zeros to match its declared
 * wire count.
 */
namespace Game.Framework.Net.Records;

/// <summary>Practice (cultivation) state.</summary>
[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstPracticeInfo : RuNetBase
{
    public const int PracticeCount = 6;

    public RuNetstPracticeInfo() { }

    public int AdvancedID { get; set; }
    [KaWireCount(nameof(PracticeCount))]
    public int[] PracticeID { get; set; } = new int[PracticeCount];
}

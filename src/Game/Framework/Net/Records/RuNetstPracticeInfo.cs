namespace Game.Framework.Net.Records;

/// <summary>Practice (cultivation) state.</summary>
public sealed class RuNetstPracticeInfo : RuNetBase
{
    public const int PracticeCount = 6;

    public RuNetstPracticeInfo() { }

    public RuNetstPracticeInfo(int advancedId, int[] practiceId)
    {
        AdvancedID = advancedId;
        PracticeID = practiceId;
    }

    public int AdvancedID { get; set; }
    public int[] PracticeID { get; set; } = new int[PracticeCount];

    public override void Serialize(KaWire wire)
    {
        AdvancedID = wire.Int(AdvancedID);
        PracticeID = wire.Ints(PracticeID, PracticeCount);
    }
}

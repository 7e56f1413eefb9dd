using Game.Framework.Net.Records;

namespace Game.VirtualServer;

/// <summary>Practice state of a player: the advanced practice row and one level id per practice attribute.</summary>
public sealed class VSPracticeInfo
{
    public VSPracticeInfo(RuNetstPracticeInfo practInfo)
    {
        AdvancedID = practInfo.AdvancedID;
        PracticeIDs = practInfo.PracticeID;
    }

    public int AdvancedID { get; set; }
    public int[] PracticeIDs;
}

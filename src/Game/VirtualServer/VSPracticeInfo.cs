namespace Game.VirtualServer;

/// <summary>Practice state of a player: the advanced practice row and one level id per practice attribute.</summary>
public sealed class VSPracticeInfo
{
    public const int PracticeAttrCount = 6;

    public VSPracticeInfo(int advancedID) : this(advancedID, new int[PracticeAttrCount]) { }

    public VSPracticeInfo(int advancedID, int[]? practiceLevelIDs)
    {
        AdvancedID = advancedID;
        PracticeIDs = practiceLevelIDs;
    }

    public VSPracticeInfo(RuNetstPracticeInfo practInfo) : this(practInfo.AdvancedID, practInfo.PracticeID) { }

    public int AdvancedID { get; set; }
    public int[]? PracticeIDs;

    /// <summary>Copies as many ids as both arrays hold; the rest stays.</summary>
    public void SetPracticeLevels(int[] ids)
    {
        if (PracticeIDs is null) return;
        Array.Copy(ids, PracticeIDs, Math.Min(ids.Length, PracticeIDs.Length));
    }

    public void SetToBaseData()
    {
        AdvancedID = 0;
        PracticeIDs = [];
    }
}

using Game.Framework;

namespace Game.Features.Tasks;

/// <summary>The achievement data module (data type 16): achievements and the titles they give.</summary>
public class RuDataAchievement() : KaDataModule(RuDataType.Achievement)
{
    /// <summary>The state of every title by id; 0 is not gained.</summary>
    public Dictionary<int, int> TitleStates { get; } = new();

    /// <summary>The title shown.</summary>
    public int CurTitleId { get; set; }

    public List<int> GetedTitleId()
    {
        var ids = new List<int>();
        foreach (var (id, state) in TitleStates)
            if (state != 0) ids.Add(id);
        return ids;
    }

    /// <summary>Whether an achievement reward can be taken.</summary>
    public bool IsShowRedPoint { get; set; }

    public bool AchievementPointsCanGet { get; set; }

    public bool IsAchievementCanGet { get; set; }

    /// <summary>A title was gained and not yet looked at.</summary>
    public bool GetNewTitle { get; set; }

    /// <summary>A gained title waiting for the title pop-up.</summary>
    public sealed class ShowTitleCmd
    {
        public int TitleID;
        public bool IsTimeLimit;
    }

    /// <summary>Gained titles the pop-up has not shown yet, in gain order.</summary>
    public List<ShowTitleCmd> TitleShowList { get; } = new();

    public sealed class EventAchievementCanGet : KaDataEvent;
    public sealed class EventRefreshAchievement : KaDataEvent;
    public sealed class EventGetNewTitle : KaDataEvent;
}

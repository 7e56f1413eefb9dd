namespace Game.Features.Team;

/// <summary>A team activity the player can pick as a goal, with its pickable sub-activities.</summary>
public sealed class TeamActiveInfo
{
    public RuCfgActivitiesTab? ActivityTab;
    public List<SubActivityInfo> SubList = new();

    public sealed class SubActivityInfo
    {
        public int MapId;
        public string MapName = "";
        /// <summary>Entries left today; 999 stands for no limit.</summary>
        public int Times;
        public int OpenLevel;
    }
}

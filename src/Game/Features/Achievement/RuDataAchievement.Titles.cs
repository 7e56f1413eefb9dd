using Game.Core.Player;
using Game.Core.Town;

namespace Game.Features.Achievement;

/// <summary>
/// Titles: the list the server reports, the worn one, the choice made while the achievement panel is open (sent
/// when it hides) and the queue of newly gained titles for the title pop-up. Any id below 1 means no title.
/// </summary>
public sealed partial class RuDataAchievement
{
    public sealed class TitleInfo(RuCfgTitleTab tab)
    {
        public RuCfgTitleTab TitleTab { get; } = tab;
        /// <summary>Owned: the progress reached the row's activation count.</summary>
        public bool TitleState { get; set; }
        /// <summary>Worn, or chosen while the panel is open.</summary>
        public bool IsShow { get; set; }
        public int Progress { get; set; }
        /// <summary>End of a time-limited title in seconds since 1970; below 1 never ends.</summary>
        public int EndTime { get; set; }
    }

    public sealed class OpShowTitle(int titleId, int showOrDown) : KaDataOperate
    {
        public int TitleId { get; } = titleId;
        /// <summary>0 wear, 1 take off.</summary>
        public int ShowOrDown { get; } = showOrDown;
    }

    public sealed class OpCloseTitle : KaDataOperate;
    public sealed class OpOpenedTitle : KaDataOperate;

    public sealed class EventGetNewTitle : KaDataEvent;
    public sealed class EventRefreshTitle : KaDataEvent;
    public sealed class EventRefreshTitleShow : KaDataEvent;

    /// <summary>The titles in the order of the last full list.</summary>
    public List<TitleInfo> TitleList { get; } = new();

    /// <summary>Gained titles the pop-up has not shown yet, in gain order.</summary>
    public List<ShowTitleCmd> TitleShowList { get; } = new();

    /// <summary>A title was gained since the titles page was last opened.</summary>
    public bool GetNewTitle { get; private set; }

    /// <summary>The worn title as the server confirmed it.</summary>
    public int CurTitleId { get; private set; }

    /// <summary>The title chosen in the open panel; -1 is to take the worn one off.</summary>
    public int OpenPanelCurTitleID { get; private set; }

    /// <summary>The last choice in the panel: 0 wear, 1 take off, -1 none pending.</summary>
    public sbyte ShowOrDown { get; private set; }

    public List<TitleInfo> GetedTitleList() => TitleList.FindAll(static t => t.TitleState);

    public List<int> GetedTitleId() => TitleList.Where(static t => t.TitleState).Select(static t => t.TitleTab.Id).ToList();

    private static bool Owned(RuCfgTitleTab row, int progress) => progress >= (row.ItemShow?.Num ?? 0);

    private void OnTitleInfo(PK_SC_TitleInfo msg)
    {
        CurTitleId = OpenPanelCurTitleID = msg.TitleShowId;
        if (msg.TitleInfotype == 0)
        {
            ReplaceTitles(msg.TitleList);
            // Owned titles add fight power, so the hero's total follows a full list as it follows a change.
            Data<RuDataPlayer>()?.RecountFightPower();
        }
        else if (msg.TitleInfotype == 1) PatchTitles(msg.TitleList);
    }

    private void ReplaceTitles(PK_SC_TitleInfo.TitleVo[] titles)
    {
        TitleList.Clear();
        var table = Table<RuCfgTitle>();
        foreach (var vo in titles)
        {
            if (table?.TryGetTab(vo.TitleId) is not { } row)
            {
                KaDebug.LogWarning("TitleCfg is null");
                continue;
            }
            TitleList.Add(new TitleInfo(row)
            {
                Progress = vo.TitleProgress, TitleState = Owned(row, vo.TitleProgress), EndTime = vo.TitleEndTime, IsShow = row.Id == CurTitleId,
            });
        }
    }

    // Every title the change leaves owned is announced, a renewed one again.
    private void PatchTitles(PK_SC_TitleInfo.TitleVo[] titles)
    {
        foreach (var vo in titles)
        {
            if (TitleList.Find(t => t.TitleTab.Id == vo.TitleId) is not { } title) continue;
            title.Progress = vo.TitleProgress;
            title.EndTime = vo.TitleEndTime;
            title.TitleState = Owned(title.TitleTab, vo.TitleProgress);
            if (!title.TitleState) continue;
            TitleShowList.Add(new ShowTitleCmd { TitleID = vo.TitleId, IsTimeLimit = title.TitleTab.TitleTypes == RuCfgTitleTab.Titletype.TimeLimit });
            Data<RuDataTown>()?.AddDynamicPanel((int)RuUIPanelType.UIPanelGetTitle, null);
            GetNewTitle = true;
            SendDataEvent(new EventGetNewTitle());
        }
        SendDataEvent(new EventRefreshTitle());
        if (CurTitleId < 1) RefreshShowTitle();
        Data<RuDataPlayer>()?.RecountFightPower();
    }

    private void OnTitleShowInfo(PK_SC_TitleShowInfo msg)
    {
        // The panel's next choice starts from the confirmed title, so a take-off confirmed as 0 leaves nothing pending.
        CurTitleId = OpenPanelCurTitleID = msg.TitleShowId;
        RefreshShowTitle();
    }

    /// <summary>Marks the worn title, tells the panel and has the town show it to other players.</summary>
    public void RefreshShowTitle()
    {
        foreach (var title in TitleList) title.IsShow = title.TitleTab.Id == CurTitleId;
        SendDataEvent(new EventRefreshTitleShow());
        DataManager.Operate<RuDataTown>(new RuDataTown.OpShowTitleSync { ShowTitleId = CurTitleId });
    }

    private void ChooseTitle(OpShowTitle show)
    {
        ShowOrDown = (sbyte)show.ShowOrDown;
        OpenPanelCurTitleID = ShowOrDown == 1 ? -1 : (short)show.TitleId;
        foreach (var title in TitleList) title.IsShow = title.TitleTab.Id == OpenPanelCurTitleID;
        SendDataEvent(new EventRefreshTitleShow());
    }

    // Sends the panel's choice when it changes what is worn; no request ever names a title below 1.
    private void SendTitleChoice()
    {
        int? request = ShowOrDown switch
        {
            1 when CurTitleId >= 1 => CurTitleId,
            0 when OpenPanelCurTitleID >= 1 && OpenPanelCurTitleID != CurTitleId => OpenPanelCurTitleID,
            _ => null,
        };
        if (request is not { } titleId || !FitsWire(titleId, "title")) return;
        Send(new PK_CS_TitleShowInfo { TitleId = titleId, TitleShowStatus = ShowOrDown });
        ShowOrDown = -1;
    }
}

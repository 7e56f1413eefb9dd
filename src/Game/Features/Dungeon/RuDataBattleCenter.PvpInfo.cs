namespace Game.Features.Dungeon;

public partial class RuDataBattleCenter
{
    /// <summary>The hero's PvP season record.</summary>
    public sealed class PvpInfo
    {
        /// <summary>The record is stale and is asked for again when the PvP panel opens.</summary>
        public bool IsNeedSync = true;
        public int LastFightingSeason = 1;
        public bool IsInSeasonEnd;
        public int Rank;
        public int Integration;
        public int AllPkNum;
        public int WinPkNum;
        public int KillNum;
        public int CurrentSeason = 1;
        public int SeasonLeftTime;
        public List<PVPItemInfo> PvpItemInfoList = new();

        /// <summary>The hero last fought in an earlier season, or the current one is ending.</summary>
        public bool IsSeasonEnd => LastFightingSeason < CurrentSeason || (LastFightingSeason == CurrentSeason && IsInSeasonEnd);

        /// <summary>The record of the season that starts: rank, score and time kept, the fights counted afresh.</summary>
        public PvpInfo GetCurrentSeasonCopy()
        {
            WarnUnlessSeasonEnd();
            return new PvpInfo
            {
                IsNeedSync = false, Rank = Rank, Integration = Integration, CurrentSeason = CurrentSeason, SeasonLeftTime = SeasonLeftTime,
            };
        }

        /// <summary>The season that ended.</summary>
        public int GetLastSeason()
        {
            WarnUnlessSeasonEnd();
            return IsInSeasonEnd ? CurrentSeason : CurrentSeason - 1;
        }

        /// <summary>The season's summary was shown: the hero now counts as fighting in the current season.</summary>
        public void ResetSenasonEnd()
        {
            IsInSeasonEnd = false;
            LastFightingSeason = CurrentSeason;
        }

        /// <summary>Wins per fight in whole percent, rounded down.</summary>
        public int GetWinProbability() => AllPkNum == 0 ? 0 : (int)((float)WinPkNum / AllPkNum * 100f);

        public void Apply(PK_SC_PvpInfo msg)
        {
            AllPkNum = msg.AllPKNum;
            LastFightingSeason = msg.LastFightingSeason;
            IsInSeasonEnd = msg.IsInSeasonEnd != 0;
            Integration = msg.Integration;
            KillNum = msg.KillNum;
            Rank = msg.Rank;
            WinPkNum = msg.WinPKNum;
            CurrentSeason = msg.CurrentSeason;
            SeasonLeftTime = msg.LeftTime;
            foreach (var each in msg.EachPvpInfoList)
            {
                var type = (RuDungeonType)each.BattleType;
                var item = PvpItemInfoList.Find(i => i.MapType == type);
                if (item is null) PvpItemInfoList.Add(item = new PVPItemInfo { MapType = type });
                item.UsedTimes = each.UsedTimes;
            }
            IsNeedSync = false;
        }

        private void WarnUnlessSeasonEnd()
        {
            if (!IsSeasonEnd) KaDebug.LogError("should not get here!");
        }
    }
}

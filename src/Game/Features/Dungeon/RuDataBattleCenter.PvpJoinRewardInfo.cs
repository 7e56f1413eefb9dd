namespace Game.Features.Dungeon;

public partial class RuDataBattleCenter
{
    /// <summary>The PvP join, kill and win boxes: the counts reached and which boxes are taken.</summary>
    public sealed class PvpJoinRewardInfo
    {
        public enum BoxState
        {
            NotReach = 0,
            CanGet = 1,
            HaveGet = 2,
        }

        private const int JoinType = 0;
        private const int KillType = 1;
        private const int WinType = 2;

        public bool JoinMsgOK;
        public bool BoxMsgOk;
        public List<PK_SC_PvpJionInfo.pvpJionInfo> JoinTimesInfos = new();
        public int JoinTimes;
        public int KillNum;
        public int WinTimes;
        public List<int> JoinBoxState = [0, 0, 0, 0, 0];
        public List<int> KillBoxState = [0, 0, 0, 0, 0];
        public List<int> WinBoxState = [0, 0, 0, 0, 0];

        public void SetJoinInfo(IReadOnlyList<PK_SC_PvpJionInfo.pvpJionInfo> infos)
        {
            foreach (var info in infos)
            {
                switch (info.Type)
                {
                    case JoinType: JoinTimes = info.Num; break;
                    case KillType: KillNum = info.Num; break;
                    case WinType: WinTimes = info.Num; break;
                }
            }
            JoinTimesInfos = [.. infos];
            JoinMsgOK = true;
        }

        /// <summary>Takes the box states; a box index outside the five boxes is logged and skipped.</summary>
        public void SetBoxState(IReadOnlyList<PK_SC_PvpJionGetRewardInfo.pvpGetRewardInfo> kinds)
        {
            foreach (var kind in kinds)
            {
                if (BoxesOf(kind.Type) is not { } boxes) continue;
                foreach (var box in kind.IndexInfoList)
                {
                    if (box.Index < 0 || box.Index >= boxes.Count)
                    {
                        KaDebug.LogError("{0}: box index {1} of kind {2} is out of range", RuNetMsgType.SC_PvpJionGetRewardInfo, box.Index, kind.Type);
                        continue;
                    }
                    boxes[box.Index] = box.IsGet;
                }
            }
            BoxMsgOk = true;
        }

        /// <summary>Once both the counts and the box states arrived, the module announces them and waits afresh.</summary>
        public void IsAllMsgOk()
        {
            if (!JoinMsgOK || !BoxMsgOk) return;
            ResetMsgTag();
            DataManager.Operate<RuDataBattleCenter>(new OpPvpInfoGetted());
        }

        /// <summary>Asks for both the counts and the box states.</summary>
        public void UpdateInfo()
        {
            ResetMsgTag();
            DataManager.Operate<RuDataBattleCenter>(new OpPvpJionInfo());
            DataManager.Operate<RuDataBattleCenter>(new OpPvpJionGetRewardInfo());
        }

        public void ResetMsgTag() => JoinMsgOK = BoxMsgOk = false;

        public BoxState GetBoxState(RuCfgTargetGiftBagTab row, int index)
        {
            if (CountOf(row.Type) is not { } count || BoxesOf(row.Type) is not { } boxes) return BoxState.NotReach;
            if (row.Target is not { } targets || index < 0 || index >= targets.Count || count < targets[index]) return BoxState.NotReach;
            return index < boxes.Count && boxes[index] != 0 ? BoxState.HaveGet : BoxState.CanGet;
        }

        /// <summary>Whether some box of the target gift bag table can be taken now.</summary>
        public bool IsCanGetReward()
        {
            var table = Table<RuCfgTargetGiftBag>();
            if (table is null) return false;
            // By index: the gift bag's red mark asks this every few seconds, and the list's interface enumerator is boxed.
            var keys = table.GetTabKeys();
            for (int k = 0; k < keys.Count; k++)
            {
                if (table.TryGetTab(keys[k]) is not { Target: { } targets } row) continue;
                for (int index = 0; index < targets.Count; index++)
                    if (GetBoxState(row, index) == BoxState.CanGet) return true;
            }
            return false;
        }

        private int? CountOf(int type) => type switch { JoinType => JoinTimes, KillType => KillNum, WinType => WinTimes, _ => null };

        private List<int>? BoxesOf(int type) => type switch { JoinType => JoinBoxState, KillType => KillBoxState, WinType => WinBoxState, _ => null };
    }
}

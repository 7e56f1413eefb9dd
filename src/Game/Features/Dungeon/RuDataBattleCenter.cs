using Game.Config;
using Game.Framework;

namespace Game.Features.Dungeon;

/// <summary>The battle-centre data module (data type 4): map lines and the entries to battles.</summary>
public class RuDataBattleCenter() : KaDataModule(RuDataType.BattleCenter)
{
    /// <summary>The monster whose drops the running story battle shows.</summary>
    public int DropMonsterID { get; set; }

    /// <summary>The kind of the battle the player enters or is in.</summary>
    public RuDungeonType BattleServerBattleType { get; set; }

    /// <summary>The world-map row of that battle.</summary>
    public int BattleConfigID { get; set; }

    /// <summary>The battle server's room of that battle.</summary>
    public int BattleServerRoomID { get; set; }

    /// <summary>Asks the server for the list of map lines.</summary>
    public sealed class OpGetLineInfo : KaDataOperate;

    /// <summary>A button of the main panel was clicked; the field panels fold their lists on it.</summary>
    public sealed class OpOnMainBtnClick : KaDataOperate;

    /// <summary>The PvP participation reward.</summary>
    public sealed class JoinReward
    {
        public bool IsCanGetReward;
    }

    public JoinReward JoinRewardInfo { get; } = new();
}

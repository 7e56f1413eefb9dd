using Game.Features.Bag;
using Game.Framework;

namespace Game.Features.Friend;

/// <summary>The friend data module (data type 6): friends, the black list, and the requests about other players.</summary>
public class RuDataFriend() : KaDataModule(RuDataType.Friend)
{
    public sealed class OpReqPlayerDetail : KaDataOperate
    {
        public long PlayerGUID;
        public RuPresetFunction presetFunction;
    }

    public sealed class OpAddToBlackList : KaDataOperate
    {
        public long PlayerGUID;
    }

    public sealed class OpApplyFriend : KaDataOperate
    {
        public List<long> ApplyGUIDs = new();
    }

    public List<PK_SC_FriendInfo.FriendInfoVo> FriendInfos { get; } = new();

    /// <summary>The sworn alliance's name head and tail and its member count.</summary>
    public string AllianceName { get; set; } = "";
    public string AllianceNameTail { get; set; } = "";
    public int AllianceCount { get; set; }

    /// <summary>The members of the hero's sworn alliance, the hero among them while in one.</summary>
    public List<long> CloseFriendInfos { get; } = new();

    public List<long> EnemyInfos { get; } = new();

    public bool IsCloseFriend(long guid) => CloseFriendInfos.Contains(guid);

    public bool IsEnemy(long guid) => EnemyInfos.Contains(guid);

    /// <summary>The friend list arrives with the friend feature; until then nobody is a friend.</summary>
    public virtual bool IsFriend(long guid) => false;

    /// <summary>The last player detail the server sent with success; none before one.</summary>
    public PK_SC_PlayerInfoDetail? ViewPlayerInfo { get; set; }

    public virtual bool IsBlack(long guid) => false;

    public sealed class EventApplyNumChange : KaDataEvent;

    /// <summary>The players asking to be friends, by id.</summary>
    public List<long> ApplyInfos { get; } = new();
}

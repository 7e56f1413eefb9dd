using Game.Features.Bag;
using Game.Framework;

namespace Game.Features.Friend;

/// <summary>The friend data module (data type 6): friends, the black list, and the requests about other players.</summary>
public class RuDataFriend() : KaDataModule(DataType)
{
    public const int DataType = 6;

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

    private readonly HashSet<long> _friends = new();
    private readonly HashSet<long> _blacks = new();

    public bool IsFriend(long guid) => _friends.Contains(guid);

    public bool IsBlack(long guid) => _blacks.Contains(guid);

    public void AddFriend(long guid) => _friends.Add(guid);

    public void AddBlack(long guid) => _blacks.Add(guid);
}

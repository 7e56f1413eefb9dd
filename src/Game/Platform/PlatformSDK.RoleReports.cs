using Game.Features.Player;
using Game.Framework;

namespace Game.Platform;

// Role reports to the channel. Which channel takes which moment is fixed here; the per-channel report calls come
// with the role reports themselves. A moment reported before the player data is complete waits for it.
public sealed partial class PlatformSDK
{
    // Moments reported before the player data was complete, each once, in the order reported.
    private readonly List<SubmitRoleInfoReason> _submitReasons = new();

    private static readonly Dictionary<ChannelType, SubmitRoleInfoReason[]> SubmitMoments = new()
    {
        [ChannelType.Pelin] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.CreateRole],
        [ChannelType.Papa] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.CreateRole],
        [ChannelType.PelinIOS] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.CreateRole],
        [ChannelType.IQiyi] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.CreateRole],
        [ChannelType.Qihoo] = Enum.GetValues<SubmitRoleInfoReason>(),
        [ChannelType.LinYou] = Enum.GetValues<SubmitRoleInfoReason>(),
        [ChannelType.Tamsa] = Enum.GetValues<SubmitRoleInfoReason>(),
        [ChannelType.UC] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.LevelUp],
        [ChannelType.HuaWei] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.LevelUp],
        [ChannelType.Vivo] = [SubmitRoleInfoReason.EnterGame],
        [ChannelType.Oppo] = [SubmitRoleInfoReason.EnterGame],
        [ChannelType.Downjoy] = [SubmitRoleInfoReason.EnterGame],
        [ChannelType.PPTV] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.LevelUp, SubmitRoleInfoReason.CreateRole],
        [ChannelType.BeiKun] = [SubmitRoleInfoReason.EnterGame, SubmitRoleInfoReason.LevelUp, SubmitRoleInfoReason.CreateRole],
        [ChannelType.SanXiang] = [SubmitRoleInfoReason.LevelUp, SubmitRoleInfoReason.CreateRole],
    };

    /// <summary>Whether the channel takes reports of this moment; channels without an SDK take none.</summary>
    public bool IsSubmitRoleInfo(SubmitRoleInfoReason reason) =>
        SubmitMoments.TryGetValue(mChannelType, out var moments) && moments.Contains(reason);

    /// <summary>
    /// Reports the role to the channel at this moment, when the channel takes it: at once while the player data is
    /// ready, else held (each moment once) until <see cref="CheckSubmitInfo"/> sends it. Nothing without a player module.
    /// </summary>
    public void SubmitRoleInfo(SubmitRoleInfoReason reason)
    {
        if (!IsSubmitRoleInfo(reason)) return;
        if (KaGame.Instance.DataManager?.GetData((int)RuDataType.Player) is not RuDataPlayer player) return;
        if (player.IsDataReady())
        {
            _submitReasons.Remove(reason);
            DoSubmit(reason);
            return;
        }
        if (_submitReasons.Contains(reason)) return;
        _submitReasons.Add(reason);
        KaDebug.Log("add submitroleInfo into cache reason:{0}", reason);
    }

    /// <summary>Once the player data is ready, sends every held moment in the order reported and forgets them.</summary>
    public void CheckSubmitInfo(bool ready)
    {
        if (!ready || _submitReasons.Count == 0) return;
        foreach (var reason in _submitReasons) DoSubmit(reason);
        _submitReasons.Clear();
    }

    private void DoSubmit(SubmitRoleInfoReason reason) =>
        KaDebug.Log("SubmitRoleInfo channelType ={0} {1}", (int)mChannelType, reason);
}

using Game.Framework;

namespace Game.Platform;

// Role reports to the channel. Which channel takes which moment is fixed here; the per-channel report calls come
// with the role reports themselves.
public sealed partial class PlatformSDK
{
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

    /// <summary>Reports the role to the channel at this moment, when the channel takes it.</summary>
    public void SubmitRoleInfo(SubmitRoleInfoReason reason)
    {
        if (!IsSubmitRoleInfo(reason)) return;
        DoSubmit(reason);
    }

    private void DoSubmit(SubmitRoleInfoReason reason) =>
        KaDebug.Log("SubmitRoleInfo channelType ={0} {1}", (int)mChannelType, reason);
}

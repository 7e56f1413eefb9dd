using Game.Features.Player;
using Game.Framework;

namespace Game.Platform;

/// <summary>
/// The bridge to the distribution channel's SDK. The desktop is a PC without a channel: the configuration is
/// invalid and the channel is <see cref="ChannelType.None"/>, so start-up keeps the scene's switches. These are the
/// desktop's answers, not failures.
/// </summary>
public class PlatformSDK
{
    public static PlatformSDK Instance { get; } = new();

    // Moments reported before the player data was complete, each once, in the order reported.
    private readonly List<SubmitRoleInfoReason> _submitReasons = new();

    protected PlatformSDK()
    {
    }

    public bool CheckConfigValid() => false;

    public bool SDKShowConsole => false;
    public bool SDKShowNewbie => true;
    public bool SDKShowGuide => true;
    public bool SDKEnableHotFix => true;
    public int SDKStationType => 0;

    public ChannelType GetChannel() => ChannelType.None;

    public RuDeviceType GetDeviceType() => RuDeviceType.PC;

    /// <summary>Whether a channel SDK takes part: never on a PC or without a channel.</summary>
    public bool IsUseSDk() => GetDeviceType() != RuDeviceType.PC && GetChannel() != ChannelType.None;

    /// <summary>Whether this installation is a test build; the desktop build never is.</summary>
    public bool IsTestAPK() => false;

    /// <summary>Reports the moment now while the player data is ready, else holds it until it is.</summary>
    public void SubmitRoleInfo(SubmitRoleInfoReason reason)
    {
        if (!IsSubmitRoleInfo(reason)) return;
        if (KaGame.Instance.DataManager.GetData((int)RuDataType.Player) is not RuDataPlayer player) return;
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

    /// <summary>Once the player data is ready, sends every held moment in the order reported.</summary>
    public void CheckSubmitInfo(bool ready)
    {
        if (!ready || _submitReasons.Count == 0) return;
        foreach (var reason in _submitReasons) DoSubmit(reason);
        _submitReasons.Clear();
    }

    /// <summary>Whether the channel takes this moment; a build without a channel takes none.</summary>
    protected virtual bool IsSubmitRoleInfo(SubmitRoleInfoReason reason) =>
        GetChannel() == ChannelType.PelinIOS && reason is SubmitRoleInfoReason.EnterGame or SubmitRoleInfoReason.CreateRole;

    /// <summary>Sends one report; the channels that take reports send their own calls.</summary>
    protected virtual void DoSubmit(SubmitRoleInfoReason reason) =>
        KaDebug.Log("SubmitRoleInfo channelType ={0}", (int)GetChannel());
}

using Game.Framework;

namespace Game.Features.Activities;

/// <summary>The activities of one group of a limited activity.</summary>
public sealed class RuActivityGroupInfo
{
    public List<RuActivityInfo> ActivityInfos { get; } = new();

    /// <summary>The activities whose reward window holds the server time now, in group order.</summary>
    public List<RuActivityInfo> GetValidActivitiyInfos()
    {
        var now = KaTime.ServerTime;
        var valid = new List<RuActivityInfo>();
        foreach (var info in ActivityInfos)
            if (info.IsValidAt(now)) valid.Add(info);
        return valid;
    }
}

/*
 * Start sets a countdown, Tick lowers it by the seconds passed and Left reads it; channels count
 * in an array, private chat by partner id.
 */
namespace Game.Features.Chat;

/// <summary>Seconds left before each channel, and each private partner, may be written to again.</summary>
internal sealed class RuChatCoolDowns
{
    /// <summary>
    /// A channel missing here, apart from Private, has no wait: Start ignores it and Left gives 0.
    /// </summary>
    private static readonly RuChatChannelType[] Timed = [RuChatChannelType.World, RuChatChannelType.Guild, RuChatChannelType.Line, RuChatChannelType.Team];

    private readonly float[] _channels = new float[(int)RuChatChannelType.Max];
    private readonly Dictionary<long, float> _partners = new();
    // Reused each frame: the tick allocates nothing.
    private readonly List<long> _cooling = new();

    public float Left(RuChatChannelType channel, long partner) => channel == RuChatChannelType.Private
        ? _partners.GetValueOrDefault(partner)
        : Array.IndexOf(Timed, channel) >= 0 ? _channels[(int)channel] : 0;

    public void Start(RuChatChannelType channel, long partner, float seconds)
    {
        if (channel == RuChatChannelType.Private) _partners[partner] = seconds;
        else if (Array.IndexOf(Timed, channel) >= 0) _channels[(int)channel] = seconds;
    }

    /// <summary>
    /// The last step may pass zero: 0.01 less 0.016 leaves -0.006, so callers should test for more
    /// than 0.
    /// </summary>
    public void Tick(float seconds)
    {
        foreach (var channel in Timed)
            if (_channels[(int)channel] > 0) _channels[(int)channel] -= seconds;
        if (_partners.Count == 0) return;
        // Running partners are collected first, so the dictionary is not written while it is
        // enumerated.
        _cooling.Clear();
        foreach (var (partner, left) in _partners)
            if (left > 0) _cooling.Add(partner);
        foreach (var partner in _cooling) _partners[partner] -= seconds;
    }
}

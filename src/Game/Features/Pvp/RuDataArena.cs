using Game.Framework;

namespace Game.Features.Pvp;

/// <summary>The arena data module (data type 18).</summary>
public class RuDataArena() : KaDataModule(RuDataType.Arena)
{
    /// <summary>What the arena panel opens on.</summary>
    public enum ShowCMD
    {
        Reward = 0,
    }

    /// <summary>Above 0 while an arena reward waits.</summary>
    public int HaveNewReward { get; set; }

    public sealed class EventGetHisReward : KaDataEvent;
    public sealed class EventPkRecord : KaDataEvent;
}

using Game.Config;
using Game.Framework;
using Game.Framework.Net;

namespace Game.Features.Player;

/// <summary>
/// The player data module. For now it holds what the rune table reads of the hero; the messages that
/// keep it arrive with the player feature.
/// </summary>
public sealed class RuDataPlayer : KaDataBase
{
    /// <summary>The hero's rune level, 0 before the first.</summary>
    public int LowerSpirit { get; set; }

    public RuCharJob Prof { get; set; }

    /// <summary>The server's opening, in local time; relative sale windows count their days from it.</summary>
    public DateTime ServerOpenTime { get; set; }

    /// <summary>The hero's total charge, in the unit of the VIP thresholds.</summary>
    public int ChargeCount { get; set; }

    /// <summary>The welfare card the hero holds, None for none.</summary>
    public RuGiftBagType CurWelfareType { get; set; } = RuGiftBagType.None;

    public override int GetDataType() => (int)RuDataType.Player;

    public override void Update()
    {
    }

    public override void OnGUI()
    {
    }

    public override void OnDestroy()
    {
    }

    public override void OnDataReceive(KaNetPacket msg)
    {
    }

    public override void OnOperate(KaDataOperate operate)
    {
    }
}

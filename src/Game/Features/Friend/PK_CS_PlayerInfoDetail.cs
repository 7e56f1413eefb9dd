using Game.Core.Bag;

namespace Game.Features.Friend;

/// <summary>Asks for another player in detail, with his preset for one game function.</summary>
[KaWireRecord]
public sealed partial class PK_CS_PlayerInfoDetail() : KaNetPacket(RuNetMsgType.CS_PlayerInfoDetail)
{
    public long Guid { get; set; }
    [KaWire(As = typeof(sbyte))]
    public RuPresetFunction PresetFunc { get; set; }
}

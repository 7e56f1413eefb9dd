using Game.Core.Bag;

namespace Game.Features.Friend;

/// <summary>Asks for another player in detail, with his preset for one game function.</summary>
public sealed class PK_CS_PlayerInfoDetail() : KaNetPacket(RuNetMsgType.CS_PlayerInfoDetail)
{
    public long Guid { get; set; }
    public RuPresetFunction PresetFunc { get; set; }

    public override void Serialize(KaWire wire)
    {
        Guid = wire.Long(Guid);
        PresetFunc = (RuPresetFunction)wire.Sbyte((int)PresetFunc);
    }
}

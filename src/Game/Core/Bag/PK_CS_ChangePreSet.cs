namespace Game.Core.Bag;

/// <summary>Binds a game function to a preset.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ChangePreSet() : KaNetPacket(RuNetMsgType.CS_ChangePreSet)
{
    [KaWire(As = typeof(sbyte))]
    public RuPresetFunction FunctionID { get; set; }
    public sbyte PresetID { get; set; }
}

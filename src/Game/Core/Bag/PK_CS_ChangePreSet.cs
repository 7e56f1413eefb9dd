namespace Game.Core.Bag;

/// <summary>Binds a game function to a preset.</summary>
public sealed class PK_CS_ChangePreSet() : KaNetPacket(RuNetMsgType.CS_ChangePreSet)
{
    public RuPresetFunction FunctionID { get; set; }
    public sbyte PresetID { get; set; }

    public override void Serialize(KaWire wire)
    {
        FunctionID = (RuPresetFunction)wire.Sbyte((int)FunctionID);
        PresetID = wire.Sbyte(PresetID);
    }
}

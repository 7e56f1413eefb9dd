namespace Game.Core.Player;

/// <summary>The hero's damage per second and toughness for equipment presets 0, 1 and 2; no count on the wire.</summary>
[KaWireRecord]
public sealed partial class PK_CS_DpsToughnessSync : KaNetPacket
{
    public PK_CS_DpsToughnessSync() : base(RuNetMsgType.CS_DpsToughnessSync) { }

    [KaWireCount(RuDataPlayer.PresetCount)]
    public DpsToughness[] DpsToughnessList { get; private set; } = [new(), new(), new()];

    [KaWireRecord]
    public sealed partial class DpsToughness : RuNetBase
    {
        public int Dps { get; set; }
        public int Toughness { get; set; }

        /// <summary>Figures beyond the 32 bits of the wire are sent as the nearest value it holds.</summary>
        public void Set(long dps, long toughness)
        {
            Dps = (int)Math.Clamp(dps, int.MinValue, int.MaxValue);
            Toughness = (int)Math.Clamp(toughness, int.MinValue, int.MaxValue);
        }
    }
}

namespace Game.Scene.Battle.Messages;

/// <summary>The hero's changed equipment models: exactly ten entries, empty ones with part -1 and id 0 (50 bytes).</summary>
[KaWireRecord]
public sealed partial class PK_CS_Cosplay : KaNetPacket
{
    public const int EntryCount = 10;

    public PK_CS_Cosplay() : base(RuNetMsgType.CS_Cosplay) { }

    [KaWireCount(nameof(EntryCount))]
    public EquipMeshInfo[] EquipMeshInfoList { get; private set; } = Enumerable.Range(0, EntryCount).Select(_ => new EquipMeshInfo()).ToArray();

    [KaWireRecord]
    public sealed partial class EquipMeshInfo : RuNetBase
    {
        public sbyte Pos { get; set; } = -1;
        public int TabelId { get; set; }
    }
}

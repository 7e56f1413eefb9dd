/*
 * Decodes the chosen presets: the reply head, then a counted list of two-byte records, each
 * pairing a game function with a preset id.
 */
using Game.Framework.Net.Records;

namespace Game.Framework.Net.Messages;

/// <summary>The presets chosen for the game functions.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PreSetInfo)]
public sealed class PK_SC_PreSetInfo : KaNetReply
{
    public PK_SC_PreSetInfo() : base(RuNetMsgType.SC_PreSetInfo) { }

    public int PreSetInfoListLen { get; private set; }
    public PreSetInfoVo[] PreSetInfoList { get; private set; } = [];

    public override void ReadByte(KaByteBuffer buffer)
    {
        base.ReadByte(buffer);
        // PreSetInfoVo.Size tells ReadList how many bytes one record takes.
        PreSetInfoList = RuNetBase.ReadList<PreSetInfoVo>(buffer, PreSetInfoVo.Size);
        // Derived from the array, so three decoded records give 3.
        PreSetInfoListLen = PreSetInfoList.Length;
    }

    public sealed class PreSetInfoVo : RuNetBase
    {
        /// <summary>
        /// Two sbytes of one byte each; it must grow with any field added to ReadByte.
        /// </summary>
        public const int Size = 2;

        public PreSetInfoVo() { }

        public PreSetInfoVo(sbyte functionId, sbyte presetId)
        {
            FunctionID = functionId;
            PresetID = presetId;
        }

        /// <summary>The game function the preset applies to.</summary>
        public sbyte FunctionID { get; set; }
        public sbyte PresetID { get; set; }

        /// <summary>
        /// Writes the function before the preset, the order ReadByte expects; both are single
        /// bytes, so a swap would go unnoticed.
        /// </summary>
        public override void WriteByte(KaByteBuffer buffer)
        {
            buffer.WriteSbyte(FunctionID);
            buffer.WriteSbyte(PresetID);
        }

        public override void ReadByte(KaByteBuffer buffer)
        {
            FunctionID = buffer.ReadSbyte();
            PresetID = buffer.ReadSbyte();
        }
    }
}

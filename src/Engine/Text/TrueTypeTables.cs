using System.Buffers.Binary;

namespace Engine.Text;

/// <summary>The table directory of a TrueType file: each table's tag and where it starts.</summary>
internal static class TrueTypeTables
{
    public static Dictionary<string, int> Read(ReadOnlySpan<byte> f)
    {
        var tables = new Dictionary<string, int>();
        int count = BinaryPrimitives.ReadUInt16BigEndian(f[4..]);
        for (int i = 0; i < count; i++)
        {
            int at = 12 + 16 * i;
            var tag = System.Text.Encoding.ASCII.GetString(f.Slice(at, 4));
            tables[tag] = (int)BinaryPrimitives.ReadUInt32BigEndian(f[(at + 8)..]);
        }
        return tables;
    }
}

using System.Buffers.Binary;
using Game.Framework;

namespace Game.Story;

/// <summary>The newbie guide's data module (data type 22): which guide steps the hero has completed.</summary>
public sealed class RuDataGuide() : KaDataModule(RuDataType.Guide)
{
    private const int GuideDataBytes = 128;
    private const int SecondWordOffset = 64;

    // Bit n is the completion of guide step n + 1.
    private readonly byte[] _guideData = new byte[GuideDataBytes];

    /// <summary>A newbie guide step sequence is running.</summary>
    public bool IsGuideRunning { get; set; }

    /// <summary>Whether a guide runs now; guides that can still be triggered join this when the guide is built.</summary>
    public bool HasGuide => IsGuideRunning;

    /// <summary>Takes the server's two progress words: the first at byte 0, the second at byte 64, little-endian.</summary>
    public void SetGuideData(long data1, long data2)
    {
        Array.Clear(_guideData);
        BinaryPrimitives.WriteInt64LittleEndian(_guideData, data1);
        BinaryPrimitives.WriteInt64LittleEndian(_guideData.AsSpan(SecondWordOffset), data2);
    }

    /// <summary>True for an id below 1 (no guide step) and for a completed step.</summary>
    public bool IsGuideComplete(int guideId)
    {
        if (guideId < 1) return true;
        int bit = guideId - 1;
        if (bit >= GuideDataBytes * 8) return false;
        return (_guideData[bit >> 3] & (1 << (bit & 7))) != 0;
    }
}

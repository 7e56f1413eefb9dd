using System.Buffers.Binary;
using System.Globalization;

namespace Game.Story;

/// <summary>
/// The finished guides, one set for the whole running game whichever module instance asks (kept per world, so
/// parallel headless games keep their own), and the last finished step kept in the stored preferences.
/// </summary>
public partial class RuDataGuide
{
    private const int GuideDataBytes = 128;
    private const int SecondWordOffset = 64;
    private const string StrGuideStep = "_guideStep";

    // Bit g - 1 is the finished state of guide g.
    private static readonly KaWorldLocal<byte[]> s_guideStates = new(static () => new byte[GuideDataBytes]);

    /// <summary>Takes the server's two guide words: the first at byte 0, the second at byte 64, little-endian.</summary>
    public void SetGuideData(long data1, long data2)
    {
        var states = s_guideStates.Value;
        Array.Clear(states);
        BinaryPrimitives.WriteInt64LittleEndian(states, data1);
        BinaryPrimitives.WriteInt64LittleEndian(states.AsSpan(SecondWordOffset), data2);
    }

    public static void ClearGuideStates() => Array.Clear(s_guideStates.Value);

    /// <summary>True for an id below 1 (no guide) and for a finished guide.</summary>
    public bool IsGuideComplete(int guideId)
    {
        if (guideId < 1) return true;
        int bit = guideId - 1;
        if (bit >= GuideDataBytes * 8) return false;
        return (s_guideStates.Value[bit >> 3] & (1 << (bit & 7))) != 0;
    }

    public bool IsGuideComplete(RuCfgGuideTab row) => IsGuideComplete(row.Id);

    public void SaveGuide(int guideId)
    {
        if (guideId < 1 || guideId > GuideDataBytes * 8) return;
        int bit = guideId - 1;
        s_guideStates.Value[bit >> 3] |= (byte)(1 << (bit & 7));
    }

    private string GuideStepKey => (_dataPlayer?.PlayerGUID ?? 0).ToString(CultureInfo.InvariantCulture) + StrGuideStep;

    public void SaveGuideStep(int stepId) => KaPlayerSetting.SetInt(GuideStepKey, stepId);

    /// <summary>Whether the stored step lies at or past the guide's first step.</summary>
    public bool IsGuideStarted(int guideId)
    {
        if (_guideTable?.TryGetTab(guideId) is not { GuideSteps: [var first, ..] }) return false;
        return KaPlayerSetting.HasKey(GuideStepKey) && KaPlayerSetting.GetInt(GuideStepKey, 0) >= first;
    }
}

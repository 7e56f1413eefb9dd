/*
 * Synthesises each sound of a fixed table and saves it as a WAV file, handing back one resource
 * entry per file. Write goes through the table: Samples turns a row's length and notes into 16-bit
 * values, Wav puts a header in front of them, and the bytes go to disk before the entry is
 * returned. Write is a lazy iterator, so files appear only as its result is enumerated.
 */
namespace Tools.AtlasGen;

/// <summary>The UI sounds (short tones) and the login and temple music loops, as 16-bit mono WAV files under Sounds/.</summary>
internal static class SoundTones
{
    public const int AudioType = 5;
    private const int Rate = 11025;

    /// <summary>Id, file name, seconds and the notes (Hz) played one after the other.</summary>
    private static readonly (int Id, string Name, float Seconds, float[] Notes)[] Sounds =
    [
        (500004, "MusicLogin", 6f, [196f, 246.9f, 293.7f, 392f, 329.6f, 293.7f, 246.9f, 220f, 174.6f, 220f, 261.6f, 220f]),
        (500100, "MusicTemple", 6f, [220f, 277.2f, 329.6f, 277.2f, 246.9f, 293.7f, 370f, 293.7f, 196f, 246.9f, 293.7f, 246.9f]),
        (503195, "UIAtronachActive", 0.5f, [392f, 493.9f, 587.3f, 784f]),
        (503196, "UIBack", 0.15f, [587.3f, 440f]),
        (503197, "UIBuyGoods", 0.25f, [659.3f, 880f, 1318.5f]),
        (503198, "UIOpenBox", 0.3f, [392f, 523.3f, 784f]),
        (503200, "UIConfirm", 0.15f, [523.3f, 784f]),
        (503201, "UITitleWear", 0.15f, [659.3f, 880f]),
        (503202, "UITitleTakeOff", 0.15f, [880f, 659.3f]),
        (503205, "UIMissionComplete", 0.45f, [659.3f, 784f, 1046.5f]),
        (503206, "UILevelUp", 0.5f, [523.3f, 659.3f, 784f, 1046.5f]),
        (503207, "UINewPartner", 0.5f, [523.3f, 659.3f, 784f, 1046.5f]),
        (503208, "UIClickLeft", 0.12f, [660f]),
        (503210, "UIGetSuccess", 0.4f, [784f, 987.8f, 1174.7f, 1568f]),
        (503211, "UIClickRight", 0.12f, [880f]),
        (503212, "UIRefine", 0.3f, [523.3f, 698.5f, 880f]),
        (503213, "UIRefineAll", 0.45f, [523.3f, 698.5f, 880f, 1046.5f]),
        (503214, "UIAsk", 0.25f, [523.3f, 659.3f]),
        (503215, "UISlide", 0.2f, [440f, 587.3f, 784f]),
        (503216, "UITab", 0.1f, [784f]),
        (503217, "UITaskClick", 0.1f, [740f, 987.8f]),
        (503218, "UIAchievement", 0.45f, [523.3f, 659.3f, 784f]),
        (503219, "UISkillSlot", 0.15f, [698.5f]),
        (503220, "UIWindowOpen", 0.15f, [493.9f, 587.3f]),
        (503305, "UIFallen", 0.5f, [392f, 329.6f, 261.6f]),
        (503306, "UIPotion", 0.3f, [440f, 554.4f, 659.3f]),
        (503307, "UIRelive", 0.4f, [261.6f, 392f, 523.3f]),
        (503308, "UIBoxPicked", 0.2f, [659.3f, 880f]),
        (503309, "UIStar", 0.15f, [1046.5f]),
        (503203, "UILotteryDiamond", 0.4f, [587.3f, 784f, 987.8f]),
        (503204, "UILotteryDiamondTen", 0.6f, [587.3f, 784f, 987.8f, 1174.7f]),
        (503313, "UILotteryGold", 0.3f, [440f, 523.3f, 659.3f]),
        (503314, "UILotteryGoldTen", 0.5f, [440f, 523.3f, 659.3f, 880f]),
        (503310, "UIWin", 0.6f, [523.3f, 659.3f, 784f, 1046.5f]),
        (503315, "UIPartnerBattle", 0.25f, [392f, 587.3f, 784f]),
        (503316, "UIPartnerLevelUp", 0.3f, [587.3f, 740f, 880f]),
        (503317, "UIProgress", 0.4f, [523.3f, 784f, 1046.5f]),
        (503318, "UIPartnerFloorUp", 0.25f, [659.3f, 784f]),
        (503319, "UIPartnerRest", 0.25f, [587.3f, 440f, 349.2f]),
        (503320, "UISkillUp", 0.25f, [659.3f, 987.8f]),
        (503323, "UISanskritLevelUp", 0.6f, [392f, 523.3f, 659.3f, 784f, 1046.5f]),
        (503321, "UIBirthUp", 0.25f, [523.3f, 698.5f]),
        (503324, "UIRuneOpen", 0.5f, [392f, 523.3f, 659.3f, 784f]),
        (503325, "UISkillEquip", 0.25f, [659.3f, 880f]),
        (503326, "UISkillSelect", 0.1f, [740f]),
        (503327, "UISkill", 0.3f, [392f, 587.3f]),
        (503547, "UITurntableSpin", 0.6f, [523.3f, 587.3f, 659.3f, 698.5f, 784f, 880f]),
        (503548, "UISnatchStep", 0.08f, [987.8f]),
    ];

    /// <summary>
    /// Calling this does nothing until the result is enumerated. Stopping early leaves the later
    /// files unwritten, and enumerating twice writes them all again over the first ones.
    /// </summary>
    public static IEnumerable<UiResource> Write(string content)
    {
        var folder = Path.Combine(content, "Sounds");
        Directory.CreateDirectory(folder);
        foreach (var (id, name, seconds, notes) in Sounds)
        {
            File.WriteAllBytes(Path.Combine(folder, name + ".wav"), Wav(Samples(seconds, notes)));
            // The entry's path leaves out ".wav", though the file on disk has it.
            yield return new UiResource(id, "Sounds/" + name, AudioType);
        }
    }

    // Each note rises and falls within its share of the time, so notes never click against each other.
    private static short[] Samples(float seconds, float[] notes)
    {
        // The fraction is cut off: 0.15 s at 11025 samples a second is 1653.75, giving 1653
        // samples.
        var samples = new short[(int)(seconds * Rate)];
        // Whole division, so a few samples may be left over: 1653 over 2 notes gives 826 each and
        // 1 spare. A row needs at least one note and no more notes than samples, or a division by
        // zero follows.
        var perNote = samples.Length / notes.Length;
        for (var i = 0; i < samples.Length; i++)
        {
            // The cap gives the spare samples to the last note. In the example, sample 1652 would
            // be note 2 of a two-note array; it becomes note 1, with t at 1, where the envelope is
            // practically zero.
            var note = Math.Min(i / perNote, notes.Length - 1);
            var t = (i - note * perNote) / (float)perNote;
            var envelope = MathF.Sin(MathF.PI * t);
            // The wave's phase runs on from the start of the clip, not of the note, so a note may
            // begin mid-wave; the envelope is zero there and hides the jump. The peak of 9000 is
            // well within a short's 32767, so the cast cannot overflow.
            samples[i] = (short)(MathF.Sin(2f * MathF.PI * notes[note] * i / Rate) * envelope * 9000f);
        }
        return samples;
    }

    private static byte[] Wav(short[] samples)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        // The size counts everything after its own field: 4 bytes for "WAVE", 24 for the format
        // chunk, 8 for the data header, then 2 per sample. The u8 literals write bare bytes, where
        // a string would get a length prefix.
        w.Write("RIFF"u8); w.Write(36 + samples.Length * 2); w.Write("WAVE"u8);
        // The short casts choose two-byte fields; a plain int would write four and shift the rest
        // of the header. The values stand for PCM, one channel, 11025 samples and 22050 bytes a
        // second, 2 bytes a sample and 16 bits.
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(Rate); w.Write(Rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples.Length * 2);
        foreach (var s in samples) w.Write(s);
        return stream.ToArray();
    }
}

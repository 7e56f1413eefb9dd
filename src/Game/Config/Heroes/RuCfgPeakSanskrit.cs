namespace Game.Config;

/// <summary>Peak rune levels by peak rune level.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPeakSanskrit : KaAssetConfig<RuCfgPeakSanskritTab>
{
    public const int Id = (int)RuConfigType.PeakSanskrit;

    private const int JobKeyFactor = 1000;

    /// <summary>A profession-and-level key; the peak rows themselves are keyed by level alone.</summary>
    public static int ConvertTabID(int charJob, int sanskritLevel) => sanskritLevel + charJob * JobKeyFactor;
}

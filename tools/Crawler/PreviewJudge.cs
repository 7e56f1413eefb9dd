namespace Tools.Crawler;

/// <summary>Judges a feature's preview: it names a feature still to open, never one the hero's level has opened.</summary>
internal static class PreviewJudge
{
    public static Finding? Judge(string feature, int openLevel, int heroLevel) =>
        openLevel <= heroLevel ? new Finding(FailureKind.Preview, $"the preview names {feature}, open since level {openLevel}, at level {heroLevel}") : null;
}

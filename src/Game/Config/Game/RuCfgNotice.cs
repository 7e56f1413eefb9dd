namespace Game.Config;

/// <summary>Start-up notices; the login module replaces the rows with the downloaded notice file.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgNotice : KaAssetConfig<RuCfgNoticeTab>
{
    public const int Id = (int)RuConfigType.Notice;

    protected override IReadOnlyList<string> RequiredTitles { get; } = ["id", "name", "details"];
}

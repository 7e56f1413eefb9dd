namespace Game.Config;

/// <summary>The game servers; the login module replaces the rows with the downloaded server list.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgServer : KaAssetConfig<RuCfgServerTab>
{
    public const int Id = (int)RuConfigType.Server;

    // Without its versions no row admits a client, so a list lacking them would hide every server.
    protected override IReadOnlyList<string> RequiredTitles { get; } = ["ID", "Name", "MinVersion", "MaxVersion"];
}

/*
 * Holds one row of the server station table, filled cell by cell through a column table that pairs
 * each column name with the setter for its property.
 */
namespace Game.Framework.Config;

/// <summary>One station, by station type.</summary>
public sealed class RuCfgServerStationTab : KaCfgTab
{
    public string Desc { get; set; } = "";
    public string ServerURL { get; set; } = "";
    public string NoticeURL { get; set; } = "";
    public string ChannelURL { get; set; } = "";
    public string MainAssetServer { get; set; } = "";
    public string BackupAssetServer { get; set; } = "";

    /// <summary>The address of the initial-configuration document (column "InitConfig").</summary>
    public string BackstageURL { get; set; } = "";

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// The setters take the row as an argument and capture nothing, so one static table serves all
    /// rows. Text cells are stored as they stand, while an ID that is not an integer throws
    /// KaConvertException.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgServerStationTab> ColumnReaders = new()
    {
        { "ID", (t, c) => t.Id = KaStringConvert.ToInt(c) },
        { "Desc", (t, c) => t.Desc = c.ToString() },
        { "ServerURL", (t, c) => t.ServerURL = c.ToString() },
        { "NoticeURL", (t, c) => t.NoticeURL = c.ToString() },
        { "ChannelURL", (t, c) => t.ChannelURL = c.ToString() },
        { "MainAssetServer", (t, c) => t.MainAssetServer = c.ToString() },
        { "BackupAssetServer", (t, c) => t.BackupAssetServer = c.ToString() },
        { "InitConfig", (t, c) => t.BackstageURL = c.ToString() },
    };
}

/*
 * Holds the addresses of one station, filled cell by cell through ReadCell instead of a column
 * table. The texts start as empty strings, so a column that never arrives leaves "" and not null.
 */
using Game.Framework.Config;

namespace Game.Config;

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

    /// <summary>
    /// Stores the cell under its title and returns true, or returns false for a title it does not
    /// know. Titles match by exact case, so "Id" would not be taken for "ID".
    /// </summary>
    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "ID": Id = KaStringConvert.ToInt(cell); return true;
            case "Desc": Desc = cell; return true;
            case "ServerURL": ServerURL = cell; return true;
            case "NoticeURL": NoticeURL = cell; return true;
            case "ChannelURL": ChannelURL = cell; return true;
            case "MainAssetServer": MainAssetServer = cell; return true;
            case "BackupAssetServer": BackupAssetServer = cell; return true;
            case "InitConfig": BackstageURL = cell; return true;
            default: return false;
        }
    }
}

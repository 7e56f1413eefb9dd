/*
 * Describes one server of the list: its address, group, state and flags, and the range of client
 * versions it accepts. ColumnReaders converts the text cells, and Admits then compares a client's
 * version with the two bounds through RuVersion. Both bounds must have been read, since a row
 * lacking either admits no client.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A game server of the server list.</summary>
public sealed class RuCfgServerTab : KaCfgTab
{
    public string? Name { get; private set; }
    public string? IP { get; private set; }
    public int Port { get; private set; }
    public string? GroupName { get; private set; }
    public int GroupID { get; private set; }
    /// <summary>Shown when the player tries to enter a server in state <see cref="RuServerState.Outline"/>.</summary>
    public string? Hints { get; private set; }
    public RuServerState State { get; private set; }
    /// <summary>
    /// Parsing throws a FormatException unless the cell holds two to four numbers joined by dots.
    /// </summary>
    public RuVersion? MinVersion { get; private set; }
    /// <summary>
    /// The bound is inclusive, but a longer version counts as higher: with a maximum of 1.4, client
    /// 1.4 enters, while 1.4.0 compares as above it and is refused. Write the bound with as many
    /// parts as the clients' versions have.
    /// </summary>
    public RuVersion? MaxVersion { get; private set; }
    public bool IsNew { get; private set; }
    public bool IsRecommend { get; private set; }
    public bool IsEntrance { get; private set; }

    /// <summary>Whether a client of this version may enter: MinVersion ≤ version ≤ MaxVersion.</summary>
    public bool Admits(RuVersion version) =>
        MinVersion != null && MaxVersion != null && MinVersion.CompareTo(version) <= 0 && version.CompareTo(MaxVersion) <= 0;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgServerTab> ColumnReaders = new()
    {
        { "ID", (t, c) => t.Id = Int(c) },
        { "Name", (t, c) => t.Name = c.ToString() },
        { "IP", (t, c) => t.IP = c.ToString() },
        { "Port", (t, c) => t.Port = Int(c) },
        { "GroupName", (t, c) => t.GroupName = c.ToString() },
        { "GroupId", (t, c) => t.GroupID = Int(c) },
        { "Hints", (t, c) => t.Hints = c.ToString() },
        { "State", (t, c) => t.State = Enum<RuServerState>(c) },
        { "MinVersion", (t, c) => t.MinVersion = RuVersion.Parse(c.ToString()) },
        { "MaxVersion", (t, c) => t.MaxVersion = RuVersion.Parse(c.ToString()) },
        { "IsNew", (t, c) => t.IsNew = Flag(c) },
        { "IsRecommend", (t, c) => t.IsRecommend = Flag(c) },
        { "IsEntrance", (t, c) => t.IsEntrance = Flag(c) },
    };
}

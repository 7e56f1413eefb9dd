using System.Text;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Assets;
using Game.Config;

namespace Game.Bench;

/// <summary>
/// Taking a downloaded server list of <see cref="Rows"/> rows (about 95 bytes each, as a station serves them) from
/// its bytes into the server table, as the login road does when the download ends.
/// Figures (ShortRun, median, allocated): 400,000 rows (38 MB) took 949 ms and 433 MB when every row was read into
/// a second table and copied over; with the rows read in place and capped at 10,000 they take 22 ms and 83 MB, most
/// of it the decoded text. 10,000 rows take 13 ms and 9.6 MB.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ServerListDownloadBenchmark
{
    private byte[] _download = [];
    private readonly RuCfgServer _servers = new();

    [Params(10_000, 400_000)]
    public int Rows { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        var text = new StringBuilder("ID\tName\tIP\tPort\tGroupName\tGroupId\tHints\tState\tMinVersion\tMaxVersion\tIsNew\tIsRecommend\tIsEntrance");
        for (int id = 1; id <= Rows; id++)
            text.Append($"\r\n{id}\tServer number {id}\t10.{id / 65536 % 256}.{id / 256 % 256}.{id % 256}\t7000\tGroup {id / 100}\t{id / 100}\tUnder maintenance\t1\t1.0.0\t9.9.9\t0\t0\t0");
        _download = Encoding.UTF8.GetBytes(text.ToString());
    }

    [Benchmark]
    public int TakeDownloadedList()
    {
        _servers.TryReplace(TextAsset.Decode(_download));
        return _servers.GetTabCount();
    }
}

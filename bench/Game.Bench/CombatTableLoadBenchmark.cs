using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Application;
using Game.Config;
using Game.Framework.Config;

namespace Game.Bench;

/// <summary>
/// One operation parses 1000 rows of one of the widest or costliest tables, so the figure is the load time per 1000
/// rows. The rows are the shipped ones repeated under fresh ids, so every column and structured cell of the real data
/// is read.
/// </summary>
[MemoryDiagnoser]
public class CombatTableLoadBenchmark
{
    private const int Rows = 1000;
    private string _text = "";

    [Params("SkillNew", "Monster", "MainMap", "Map", "PassiveSkill", "LevelUp", "EquipAttr", "PlayerInfo", "Sanskrit", "SecretMap",
        "StoryMap", "PeakSanskrit", "SkillBullet", "ConstNum", "TargetGiftBag", "PvpReward")]
    public string Table { get; set; } = "";

    private int ConfigId => Table switch
    {
        "SkillNew" => RuCfgSkillNew.Id,
        "Monster" => RuCfgMonster.Id,
        "MainMap" => RuCfgMainMap.Id,
        "Map" => RuCfgMap.Id,
        "PassiveSkill" => RuCfgPassiveSkill.Id,
        "EquipAttr" => RuCfgEquipAttr.Id,
        "PlayerInfo" => RuCfgPlayerInfo.Id,
        "Sanskrit" => RuCfgSanskrit.Id,
        "SecretMap" => RuCfgSecretMap.Id,
        "StoryMap" => RuCfgStoryMap.Id,
        "PeakSanskrit" => RuCfgPeakSanskrit.Id,
        "SkillBullet" => RuCfgSkillBullet.Id,
        "ConstNum" => RuCfgConstNum.Id,
        "TargetGiftBag" => RuCfgTargetGiftBag.Id,
        "PvpReward" => RuCfgPvpReward.Id,
        _ => RuCfgLevelUp.Id,
    };

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        var lines = File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Config", Table + ".txt")).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var text = new System.Text.StringBuilder(lines[0]);
        for (int row = 0; row < Rows; row++)
        {
            var record = lines[1 + row % (lines.Length - 1)];
            text.Append("\r\n").Append(row + 1).Append(record.AsSpan(record.IndexOf('\t')));
        }
        _text = text.ToString();
    }

    [Benchmark]
    public int Load1000Rows()
    {
        var table = KaConfigHandler.Handle(ConfigId)!;
        table.ParseDataFromCustomData(_text);
        return table.GetTabCount();
    }
}

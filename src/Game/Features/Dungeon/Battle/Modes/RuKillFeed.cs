using System.Text;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The feed of the last kills of the PvP and family battle HUDs: at most three notices, oldest first, cleared six
/// seconds after the last one; the battle's first kill gets a text of its own.
/// </summary>
public sealed class RuKillFeed(KaUILabel? label)
{
    public const int MaxTips = 3;
    public const float ShowSeconds = 6f;

    private readonly Queue<string> _tipsQueue = new();
    private readonly StringBuilder _killInfoStr = new(180);
    private bool _isFirstKill = true;
    private bool _killStart;
    private float _killTotalTime = ShowSeconds;

    public bool IsShown => _killStart;
    public string Text => _killStart ? label?.Text ?? "" : "";

    /// <summary>Adds "killer defeated victim" when both are named; nothing when either is not a player.</summary>
    public void AddKill(string? killer, string? victim)
    {
        if (string.IsNullOrEmpty(killer) || string.IsNullOrEmpty(victim)) return;
        AddTips(RuUITools.GetLanguage(_isFirstKill ? "UIPvpFirstKillInfo" : "UIPvpKillInfo", killer, victim));
        _isFirstKill = false;
    }

    public void AddTips(string text)
    {
        _tipsQueue.Enqueue(text);
        if (_tipsQueue.Count > MaxTips) _tipsQueue.Dequeue();
        _killStart = true;
        _killTotalTime = ShowSeconds;
        if (label is null) return;
        label.Visible = true;
        label.Text = GetKillInfo();
    }

    /// <summary>Each notice followed by a line break, with an empty line between two notices.</summary>
    private string GetKillInfo()
    {
        _killInfoStr.Clear();
        foreach (var tip in _tipsQueue)
        {
            if (_killInfoStr.Length > 0) _killInfoStr.Append('\n');
            _killInfoStr.Append(tip).Append('\n');
        }
        return _killInfoStr.ToString();
    }

    public void Update(float dt)
    {
        if (!_killStart) return;
        _killTotalTime -= dt;
        if (_killTotalTime > 0) return;
        _killStart = false;
        if (label is not null) label.Visible = false;
        _tipsQueue.Clear();
    }
}

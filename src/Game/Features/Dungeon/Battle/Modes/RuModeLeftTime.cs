namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The whole seconds left of a map's limit on the battle clock, never below 0, written to their label only when they
/// change; until then the label keeps what it shows.
/// </summary>
public sealed class RuModeLeftTime(KaUILabel? label)
{
    private int _leftTime;

    public int TimeLimit { get; set; }

    public string Text => label?.Text ?? "";

    public void Update(double battleTime)
    {
        var left = (int)MathF.Max(0f, MathF.Floor(TimeLimit - (float)battleTime));
        if (left == _leftTime) return;
        _leftTime = left;
        if (label is not null) label.Text = RuUITools.GetFromatTimeStr(left);
    }
}

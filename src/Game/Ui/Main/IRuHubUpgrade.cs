namespace Game.Ui;

/// <summary>What tells the hub to show its upgrade hint (the upgrade helper), and waits again once the hint is put away.</summary>
public interface IRuHubUpgrade
{
    bool IsShowUpgrade { get; }

    void ResetTimer();
}

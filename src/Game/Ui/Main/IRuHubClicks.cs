namespace Game.Ui;

/// <summary>What hears a click on one of the hub's buttons (the field panels fold their lists on it).</summary>
public interface IRuHubClicks
{
    void MainBtnClicked();
}

namespace Game.Ui;

/// <summary>What opens the list of the map's lines (the battle centre): it asks the server, whose answer opens the list.</summary>
public interface IRuMapLines
{
    void AskLines();
}

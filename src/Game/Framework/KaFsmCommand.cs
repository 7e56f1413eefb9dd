namespace Game.Framework;

/// <summary>A named turn of the game's road sent to the states ("Continue", "NewbieBattleOver"); its name is what the state log shows.</summary>
public abstract record KaFsmCommand(string Name)
{
    public sealed override string ToString() => Name;
}

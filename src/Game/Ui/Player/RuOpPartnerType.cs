namespace Game.Ui.Player;

/// <summary>What was done with a partner.</summary>
public enum RuOpPartnerType
{
    GoIntoBattle = 0,
    HaveRest = 1,
    Follow = 2,
    CallBack = 3,
}

namespace Game.Ui.Tips;

/// <summary>The family button of the player card: an elder may put out a common member, the chief manages any.</summary>
public enum RuCardFamilyButton
{
    None = 0,
    KickOut = 1,
    Manage = 2,
}

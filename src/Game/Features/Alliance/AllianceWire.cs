namespace Game.Features.Alliance;

/// <summary>Widths the alliance messages share.</summary>
public static class AllianceWire
{
    /// <summary>Player slots of every list message: the most members an alliance has.</summary>
    public const int Slots = 8;
    public const int TitleBytes = 10, LastTitleBytes = 4, NameBytes = 25;
}

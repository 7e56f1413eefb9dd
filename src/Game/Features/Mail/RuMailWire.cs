namespace Game.Features.Mail;

/// <summary>Widths of the mail bodies' fixed text fields, in bytes.</summary>
public static class RuMailWire
{
    public const int SenderBytes = 25;
    public const int TitleBytes = 128;
    public const int ContentBytes = 512;
}

namespace Game.Features.Mail;

/// <summary>The kinds of mail; an int8 on the wire.</summary>
public enum RuMailType : sbyte
{
    System = 0,
    Family = 1,
    Personal = 2,
    Auction = 3,
}

namespace Game.Features.Fashion;

/// <summary>The answer to a piece purchase; it names no fashion.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BuyFashSpecies)]
public sealed class PK_SC_BuyFashSpecies : KaNetReply
{
    public PK_SC_BuyFashSpecies() : base(RuNetMsgType.SC_BuyFashSpecies) { }
}

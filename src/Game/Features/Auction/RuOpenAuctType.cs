namespace Game.Features.Auction;

/// <summary>How the auction house panel opens: as asked, or on the goods of a clicked ad.</summary>
public enum RuOpenAuctType
{
    Normal = 0,
    Ad_MineGoods = 1,
    Ad_OtherGoods = 2,
}

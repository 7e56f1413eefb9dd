namespace Game.Features.Friend;

/// <summary>Widths the friend messages share.</summary>
internal static class FriendWire
{
    /// <summary>A role name's fixed field, in bytes.</summary>
    public const int NameBytes = 25;
}

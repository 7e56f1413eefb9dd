namespace Game.Framework.Resources;

/// <summary>One file to download.</summary>
public sealed class RefreshAsset(int resId)
{
    public int ResID { get; } = resId;
    public RefreshState State { get; set; }
}
